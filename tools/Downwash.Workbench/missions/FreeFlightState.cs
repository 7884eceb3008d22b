/*
 * Takes a snapshot of the scene and the game's static settings, and lists what differs between two
 * of them. Call Now once before a mission and again after it, both times with the player, camera,
 * controls and mission objects in the scene, then ask the later reading for its differences from
 * the earlier. An empty list means that nothing recorded here has changed.
 */
namespace Downwash.Workbench;

/// <summary>A reading of all that a mission may change and must leave as it found it.</summary>
public sealed class FreeFlightState
{
    private readonly Dictionary<string, object> values;

    private FreeFlightState(Dictionary<string, object> values) => this.values = values;

    public static FreeFlightState Now()
    {
        var heli = Scene.Require<HelicopterController>("Player");
        var camera = Scene.Require<CameraMove>(Camera.MainName);
        var gui = Scene.Require<ManageGUI>("GuiControl");
        var hud = Scene.Require<Write>(Camera.MainName);
        var missions = Scene.Require<ManageMission>("Missions");
        var sun = Scene.Require<Light>(Skies.Sun);
        // Related values share a tuple, so a change to one of them reports the whole group under
        // its key. Entries need a type that compares by content: the skies are joined into a
        // string because two arrays with equal items would still count as different.
        return new(new()
        {
            ["phase"] = (Config.MissionStep, Time.Scale, Scene.Find("Mission") is null),
            ["top speeds"] = (heli.FORWARD_MAXSPEED, heli.BACKWARD_MAXSPEED, heli.STRAFE_MAXSPEED, heli.CRASH_MAXSPEED),
            ["helicopter"] = (heli.ForceDrag, heli.tempestRight, heli.CanCrash, heli.IsCrashing, heli.ForceStopEngine),
            ["things on the helicopter"] = heli.Owner.SelfAndDescendants().Count(),
            ["camera"] = (camera.AngleDefault, camera.UpDefault, camera.RightDefault, camera.isDecroching, camera.isTarget2,
                camera.isRetourAngleNormal),
            ["controls"] = (Config.PadMode, gui.guiLeftPad.IsActive, gui.guiRightPad.IsActive, gui.guiCenterPad.IsActive,
                gui.guiBreak.IsActive),
            ["HUD"] = (Config.showGUI, hud.isInstruction, Scene.Find<MapGui>("MapButton")?.isActive,
                missions.garageButton.ActiveInScene),
            ["dialog"] = Scene.Require<ManageDialog>("Dialogs").Canvas.Active,
            ["pads"] = missions.allMission.Count(pad => pad.IsActive),
            ["sky"] = string.Join(", ", new[] { Skies.Fair, Skies.Storm, Skies.Night }.Where(sky => Scene.Find(sky) is not null)),
            ["light"] = (sun.Color, sun.Intensity, Atmosphere.Ambient, Atmosphere.FogColor, Atmosphere.FogDensity,
                Scene.FindAll<Light>().Length),
            ["traffic"] = (TamselFastTraffic.desibleSpawn, TamselFastTraffic.inMission),
            ["pose after the next win"] = (Config.ForcePositionCopter, Config.ForceRotationCopter),
        });
    }

    /// <summary>
    /// Both readings come from Now and so have the same keys. Equality is exact, without tolerance
    /// for rounding, so a value must be put back, not merely brought close. Eleven active pads
    /// after twelve gives "pads was 12, is 11".
    /// </summary>
    public List<string> DifferencesFrom(FreeFlightState before) =>
    [
        .. values.Where(now => !now.Value.Equals(before.values[now.Key]))
            .Select(now => $"{now.Key} was {before.values[now.Key]}, is {now.Value}"),
    ];
}
