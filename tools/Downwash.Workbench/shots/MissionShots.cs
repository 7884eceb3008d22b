/*
 * Plays two games one after the other and snaps the screens on the way. The first gives the pad
 * and map of mission 27; the second, beside pad 4, is carried on through pause, reminder,
 * briefing, flight, win and loss. The steps build on the dialog or pose left by the step before,
 * so moving or dropping a click changes the later shots.
 */
namespace Downwash.Workbench;

/// <summary>Pads, maps, the four dialogs and the text HUD. <c>./dev fly --shots</c> shows each mission itself.</summary>
internal sealed class MissionShots() : ShotSet("missions")
{
    public override void Take(Studio studio)
    {
        var setup = studio.Setup with { Prefs = new() { ["mission_1"] = 3, ["mission_4"] = 2, ["mission_8"] = 1, ["mission_27"] = 2 } };
        TakeMap(studio, TestGame.BesidePad(27, setup), "coast");
        var game = TestGame.BesidePad(4, setup);
        TakeMap(studio, game, "valley");
        TakePads(studio);

        game.Press(Key.Escape).Wait(0.5f);
        studio.Snap("pause");
        game.Press(Key.Escape);
        GarageAnalytics.gameplayTime = 0;
        game.Wait(0.5f);
        studio.Snap("garage-reminder");
        game.Click("Later").StandOnPad(4).Wait(2.5f);
        studio.Snap("briefing");
        game.Click("Go").Wait(7.5f);
        studio.Snap("instruction");
        FlightPlan.FlyCurrentMission(game, stage => studio.Snap($"course-{stage}"));
        game.Wait(2.7f);
        studio.Snap("won");

        // Left 12 above the middle of the lake, the helicopter needs no pilot to lose: the second
        // Escape lets time run on until the step turns to lost.
        game.Click("Retry").Click("Go").PutHelicopter(Valley.Lake.Middle.Above(12).Pose).Press(Key.Escape).Wait(0.5f);
        studio.Snap("pause-in-mission");
        game.Press(Key.Escape).WaitUntil(() => Config.Step == Config.Step_LOST).Wait(1.4f);
        studio.Snap("lost");
    }

    private static void TakeMap(Studio studio, TestGame game, string name)
    {
        // At 1280x720 this is (1250, 690). The same click opens the map and closes it again, so
        // the game can be played on afterwards.
        var corner = Screen.Size - new Vector2(30);
        game.Wait(4);
        studio.Snap($"pad-{name}");
        game.ClickAt(corner).Wait(0.3f);
        studio.Snap($"map-{name}");
        game.ClickAt(corner).Wait(0.3f);
    }

    private static void TakePads(Studio studio)
    {
        var (school, star) = (Lands.StartPad(1), Valley.Church.Spire.Above(6));
        studio.SnapFrom("pads-from-the-air", school.Offset(130, 90).Above(70), school.Offset(0, -70));
        studio.SnapFrom("pad-approach", school.Offset(35, 35).Above(25), school);
        var beacon = Scene.Spawn(new SceneObject("Target")).Beacon(Lands.Home(1));
        studio.SnapFrom("beacon", school.Offset(150, 260).Above(45), beacon.Position + Vector3.Up * 40);
        // Removed at once, as this game is played on after these shots.
        beacon.Root.Destroy();
        studio.SnapFrom("bonus-star", star.Shifted(14, 30).Above(4), star);
    }
}
