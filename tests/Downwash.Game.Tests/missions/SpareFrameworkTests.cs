/*
 * Exercises developer tools and rarely used mission parts by adding them to a running scene or by
 * altering what the scene builder makes. Each test sets up its own game, drives the tool through
 * its buttons or fields, and checks the effect on the helicopter, the stored progress, a written
 * picture or the HUD.
 */
namespace Downwash.Tests;

/// <summary>The parts of the mission framework that no scene of the game holds.</summary>
public class SpareFrameworkTests
{
    [Fact]
    public void The_overlay_jumps_to_a_pad_and_wipes_the_progress()
    {
        // A stored result is needed beforehand, or the check that Reset removes it would prove
        // nothing.
        var game = TestGame.InFlight(1, new() { Prefs = { ["mission_4"] = 3 } });
        var tools = Scene.Spawn(new SceneObject("Tools"));
        tools.Add(new DebugMission());

        game.Frames(1).Click("--").Click("GO").Click("++").Click("++").Click("GO").Click("Reset");

        // The list counts from zero, so index 1 is the second pad, where the last GO must have put
        // the helicopter.
        var second = Scene.Require<ManageMission>(SceneNames.Missions).allMission[1];
        Assert.True(Vector3.Distance(game.Helicopter.Owner.Position, second.ReSpawn.Position) < 1);
        Assert.False(PrefStore.HasKey("mission_4"));
    }

    [Fact]
    public void The_map_generator_marks_each_pad_with_a_plus_north_up()
    {
        var folder = Directory.CreateTempSubdirectory();
        // The picture is expected beside the data folder, not in it, hence the extra level inside
        // the temporary folder.
        var game = TestGame.InFlight(1, new() { DataFolder = Path.Combine(folder.FullName, "data") });
        Scene.Spawn(new SceneObject("Tools")).Add(new GenerateMap { sizePNG = 300 });

        game.Frames(1).Click("Generate Map");

        var picture = Picture.Decode(File.ReadAllBytes(Path.Combine(folder.FullName, "Minimap.png")))!;
        folder.Delete(recursive: true);
        // Ten units of land make one pixel. With the middle of 300 pixels at 150 and rows counted
        // downwards, a spot at (200, 500) is looked for at x 170, y 99.
        var pad = Lands.StartPad(19).Spot / 10;
        var (x, y) = (150 + (int)pad.X, 149 - (int)pad.Y);
        // The middle is red and the pixel below it opaque, but the diagonal one is clear, which
        // tells a plus from a filled square.
        Assert.Equal((new Color(1, 0, 0), 1, 0), (picture.ColorAt(x, y), picture.ColorAt(x, y + 1).A, picture.ColorAt(x + 1, y + 1).A));
    }

    [Fact]
    public void A_scene_without_pads_can_still_have_a_mission_and_a_map_handle()
    {
        TestGame.InMenu();
        var tools = Scene.Spawn(new SceneObject("Tools"));

        tools.Add(new DebugCar());
        tools.Add(new ActiveMapGUI());

        Assert.Equal((1, 1, tools), (Config.currentMISSION!.Id, Config.nbMission, ActiveMapGUI.instance!.selfObj));
    }

    [Fact]
    public void The_developer_switches_launch_a_mission_and_win_it_after_five_seconds()
    {
        var game = TestGame.InMenu();
        var build = Resources.Catalog.Scenes["FreeFlight1"];
        // Wraps the scene's own builder, so that the switches are set as soon as the scene is
        // built and before it runs.
        Resources.Catalog.Scenes["FreeFlight1"] = scene =>
        {
            build(scene);
            var missions = scene.Require(SceneNames.Missions).Require<ManageMission>();
            (missions.DirectLaunch, missions.DirectWin, missions.TestMission) = (true, true,
                scene.Require("StartPad8").Require<StartMission>());
        };

        game.Load("FreeFlight1").Wait(4.8f);
        Assert.Equal((Config.MissionStep_RUNNING, 8), (Config.MissionStep, Config.currentMISSION!.Id));
        Assert.True(game.Wait(1.4f).Shows("Mission complete"));
    }

    [Fact]
    public void A_race_warns_of_the_wrong_way_until_the_player_has_turned_round()
    {
        var game = TestGame.InMission(4).Press(Key.D);
        var hud = Scene.Require<Write>(Camera.MainName);
        var start = game.Helicopter.Owner.Pose;
        Config.currentMISSION = new OneMission { Type = 24 };
        hud.ecrireTopLeft("Race", Write.White, radar: true);

        // The waits bracket both delays: the warning is absent after 1.8 s and present by 2.2 s,
        // then still there 1.1 s after turning back and gone by 1.5 s.
        game.PutHelicopter(Lands.StartPad(4).Turned(180).Above(1).Pose);
        Assert.False(game.Wait(1.8f).Shows("Wrong way"));
        Assert.True(game.Wait(0.4f).Shows("!! Wrong way !!"));
        Assert.True(game.PutHelicopter(start).Wait(1.1f).Shows("Wrong way"));
        Assert.False(game.Wait(0.4f).Shows("Wrong way"));
    }
}
