/*
 * Assembles the mission side of a flight scene in order of need: the dialogs hold the pause box,
 * the HUD takes that and returns the garage button, and ManageMission receives both along with the
 * pads.
 */
namespace Downwash.Content;

/// <summary>Adds all that missions need to a flight scene: pads, bonus stars, dialogs, the text HUD and the map.</summary>
public static class MissionWorld
{
    /// <summary>Call once the scene has its camera and its controls.</summary>
    public static void AddTo(SceneDraft scene, int map)
    {
        var dialogs = scene.Add(FlightDialogs.Build());
        var pause = dialogs.RequireChild(SceneNames.PauseBox).Require<PauseGui>();
        var garageButton = FlightHud.AddTo(scene, map, pause);
        scene.Add(BonusStars(map));

        var root = scene.Add(SceneNames.Missions);
        // ToArray builds the pads here and only once; left lazy, each pass over the query would
        // add them to the scene again.
        var pads = Missions.On(map).Select(mission => StartPads.Add(root, mission, scene)).ToArray();
        StartPads.AddHangarPad(root, Lands.HangarPad(map));
        root.Add(new AudioSource { Clip = Sounds.PadChosen });
        // Single throws unless exactly one pad on the map has a tutorial's number.
        root.Add(new ManageMission
        {
            mapN = map,
            StarOn = PadLooks.StarOn,
            StarOff = PadLooks.StarOff,
            pause = pause,
            garageMessage = dialogs.RequireChild(GarageReminder.Name),
            garageButton = garageButton,
            HangarPos = root.Stand("HangarPos", Lands.RespawnOf(Lands.HangarPad(map))),
            TutorialMission = pads.Single(pad => pad.ID is InitMissions.FirstTutorial or InitMissions.SecondTutorial),
        });
    }

    private static SceneObject BonusStars(int map)
    {
        var root = new SceneObject("MainStars");
        root.Add(new StarsMain { MapNumber = map, balloonExplode = GoldStars.Burst });
        root.Add(new AudioSource { Clip = Sounds.Star });
        // Numbering runs on across maps: the first star of map 2 gets BonusStarsOnAMap + 1.
        // Reordering the places changes their IDs.
        var id = (map - 1) * Progress.BonusStarsOnAMap;
        foreach (var place in Lands.BonusStars(map))
            root.AddChild(GoldStars.Build("BonusStar", place)).Add(new StarsOne { ID = ++id });
        return root;
    }
}
