namespace Downwash.Game;

/// <summary>
/// Free flight as it was when a mission began. Missions may change the helicopter, the camera, the controls, the HUD, the weather
/// and the traffic without tidying up: <see cref="Restore"/> puts back what the lifecycle's undo of the pad's overrides does not,
/// however the mission is left, and <see cref="Changes"/> tells what differs now. Both go by the one list of <see cref="Settings"/>.
/// </summary>
public sealed class FreeFlight
{
    private readonly Setting[] settings = Settings();
    private readonly object[] saved;

    public FreeFlight() => saved = Array.ConvertAll(settings, setting => setting.Read());

    /// <summary>Each setting that differs from what it was, with both values, read from the scene that is loaded now.</summary>
    public List<string> Changes()
    {
        var (settingsNow, changes) = (Settings(), new List<string>());
        for (int i = 0; i < settingsNow.Length; i++)
            if (settingsNow[i].Read() is var now && !now.Equals(saved[i]))
                changes.Add($"{settingsNow[i].Name} was {saved[i]}, is {now}");
        return changes;
    }

    public void Restore()
    {
        for (int i = 0; i < settings.Length; i++)
            settings[i].Restore?.Invoke(saved[i]);
    }

    /// <summary>
    /// One thing that a mission may change: how to read it, and how to put it back given what was read. What has no way back is
    /// put back by the lifecycle itself, and is listed so that it is checked too.
    /// </summary>
    private sealed record Setting(string Name, Func<object> Read, Action<object>? Restore = null);

    /// <summary>In the order in which they are put back.</summary>
    private static Setting[] Settings()
    {
        var heli = Scene.Require<HelicopterController>(SceneNames.Player);
        var camera = Scene.Require<CameraMove>(Camera.MainName);
        var gui = Scene.Require<ManageGUI>(SceneNames.GuiControl);
        var hud = Scene.Require<Write>(Camera.MainName);
        var missions = Scene.Require<ManageMission>(SceneNames.Missions);
        var dialogs = Scene.Require<ManageDialog>(SceneNames.Dialogs);
        var sun = Scene.Require<Light>(Skies.Sun);
        return
        [
            new("phase", () => (Config.MissionStep, Time.Scale, Scene.Find(SceneNames.Mission) is null)),
            // The top speed, the crash permission, the camera's angle, heights and detached flight, and the sticks: by the lifecycle.
            new("top speeds", () => (heli.FORWARD_MAXSPEED, heli.BACKWARD_MAXSPEED, heli.STRAFE_MAXSPEED, heli.CRASH_MAXSPEED)),
            new("crash permission", () => heli.CanCrash),
            new("helicopter", () => (heli.ForceDrag, heli.tempestRight, heli.ForceStopEngine), was =>
                (heli.ForceDrag, heli.tempestRight, heli.ForceStopEngine) = ((float, float, bool))was),
            new("crash", () => heli.IsCrashing),
            new("things on the helicopter", () => heli.Owner.SelfAndDescendants().Count()),
            new("camera", () => (camera.AngleDefault, camera.UpDefault, camera.RightDefault, camera.isDecroching)),
            new("camera's chase and spring", () => (camera.isTarget2, camera.isRetourAngleNormal), _ =>
            {
                camera.setTarget2(false);
                camera.isRetourAngleNormal = true;
            }),
            new("controls", () => (Config.PadMode, PrefStore.GetInt(PauseGui.PadModeKey), gui.guiLeftPad.IsActive,
                gui.guiRightPad.IsActive, gui.guiCenterPad.IsActive, gui.guiBreak.IsActive), was =>
            {
                // A mode that the player chose meanwhile stays; one that the mission imposed goes.
                var (padMode, storedPadMode, _, _, _, _) = ((int, int, bool, bool, bool, bool))was;
                if (PrefStore.GetInt(PauseGui.PadModeKey) == storedPadMode)
                    Config.PadMode = padMode;
            }),
            new("HUD", () => (Config.showGUI, hud.isInstruction, Scene.Find<MapGui>(SceneNames.MapButton)?.isActive,
                missions.garageButton.ActiveInScene)),
            new("dialog", () => dialogs.Canvas.Active),
            new("pads", () => missions.allMission.Count(pad => pad.IsActive)),
            // The map's own weather comes back all at once.
            new("sky", () => string.Join(", ", new[] { Skies.Fair, Skies.Storm, Skies.Night }.Where(sky => Scene.Find(sky) is not null)),
                _ => fixico.fix()),
            new("light", () => (sun.Color, sun.Intensity, Atmosphere.Ambient, Atmosphere.FogColor, Atmosphere.FogDensity,
                Scene.FindAll<Light>().Length)),
            new("traffic", () => (TamselFastTraffic.desibleSpawn, TamselFastTraffic.inMission),
                was => (TamselFastTraffic.desibleSpawn, TamselFastTraffic.inMission) = ((bool, bool))was),
            new("pose after the next win", () => (Config.ForcePositionCopter, Config.ForceRotationCopter),
                _ => (Config.ForcePositionCopter, Config.ForceRotationCopter) = (Vector3.Zero, Quaternion.Identity)),
        ];
    }
}
