/*
 * Launches a mission, disturbs it, leaves it and compares free flight with a snapshot taken before
 * the first launch. LeaveByEveryWay runs this round for each entry of WaysOut, and the tests
 * differ only in what they do to the mission before leaving. One game serves all rounds of a test,
 * so anything left behind by one way out also shows in the later ones.
 */
namespace Downwash.Tests;

/// <summary>However a mission is left, free flight is as it was. A new mission joins this table by being listed.</summary>
public class WaysOutTests
{
    /// <summary>
    /// Each way starts with the mission under way and must end in free flight. The key is the name
    /// given in a failure message.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> WaysOut = new()
    {
        ["win, continue"] = game => Win(game).Click("Continue"),
        ["win, back key at once"] = game => Win(game, untilOpen: false).Press(Key.Escape),
        ["win, retry, give up"] = game => Win(game).Click("Retry").Click("Abort"),
        ["crash, give up"] = game => Crash(game).Click("Abort"),
        ["crash, retry, back key"] = game => Crash(game).Click("Retry").Press(Key.Escape),
        ["pause, give up"] = game => game.Press(Key.Escape).Click("Abort"),
        ["pause, retry, Go, pause, give up"] = game =>
            game.Press(Key.Escape).Click("Retry").Click("Go").Wait(0.2f).Press(Key.Escape).Click("Abort"),
        ["pause, home"] = game => ByWayOfTheMenu(game.Press(Key.Escape)),
        ["crash, home"] = game => ByWayOfTheMenu(Crash(game)),
    };

    private static ManageMission Lifecycle => Scene.Require<ManageMission>(SceneNames.Missions);

    [Theory, MemberData(nameof(ContentTests.MissionIds), MemberType = typeof(ContentTests))]
    public void Leaving_a_mission_from_inside_its_slow_zone_restores_free_flight(int id) => LeaveByEveryWay(id, game =>
    {
        game.Wait(2.2f).Tap();
        // Missions without an active slow zone are left from where they started.
        if (Scene.Require(SceneNames.Mission).GetAllInChildren<SlowZone>().FirstOrDefault(zone => zone.IsActive) is { } zone)
            game.PutHelicopter(new Pose(zone.Owner.Require<Collider>().Bounds.Center));
    });

    [Theory, InlineData(2), InlineData(29)]
    public void Leaving_a_rescue_while_the_person_climbs_restores_free_flight(int id) => LeaveByEveryWay(id, game =>
    {
        var rescue = Scene.Require<RescueHeli>(SceneNames.Mission);
        var box = rescue.CheckLadder.Pose;
        // The offset is in the box's own axes, 2 up and 22 back, so it fits a box turned any way.
        // From there the helicopter is put into the box itself.
        game.Wait(2.2f).Tap().PutHelicopter(new Pose(box.ToWorld(new(0, 2, -22)), box.Rotation)).PutHelicopter(box);
        // Without this check the exits might be tried before the climb has begun.
        Assert.Equal(RescueHeli.stepManClimbLadder, rescue.Step);
    });

    [Theory, InlineData(7), InlineData(34)]
    public void Leaving_after_a_delivery_inside_a_slow_zone_restores_free_flight(int id) => LeaveByEveryWay(id, game =>
    {
        var mission = Scene.Require(SceneNames.Mission);
        // Single fails unless exactly one zone has this ID, so the wrong zone cannot be picked
        // unnoticed.
        var drop = mission.GetAllInChildren<WreckSlowmode>().Single(zone => zone.ID == WreckMain.DropZone);
        var (load, yard) = (mission.Require<WreckMain>().allChildren[0], mission.GetInChildren<WreckEnd>()!);
        // The helicopter enters the zone before the load is delivered. The load is then set down
        // in the yard at rest, so that it does not carry on out of it.
        game.Wait(2.2f).Tap().PutHelicopter(new Pose(drop.Owner.Require<Collider>().Bounds.Center));
        (load.Owner.Position, load.Body.Velocity) = (yard.Owner.Require<Collider>().Bounds.Center, Vector3.Zero);
        game.WaitUntil(() => load.isInTrash, timeLimit: 2).PutHelicopter(Lands.StartPad(id).Above(30).Pose);
        // Delivered and out of the zone, the helicopter must have its full speed back even before
        // the mission is left.
        Assert.Equal(SlowZone.TopSpeed, game.Helicopter.FORWARD_MAXSPEED);
    });

    [Fact]
    public void A_mission_may_change_everything_and_tidy_up_nothing() => LeaveByEveryWay(1, game =>
    {
        var (heli, camera, gui) = (game.Helicopter, Scene.Require<CameraMove>(Camera.MainName), Scene.Require<ManageGUI>(SceneNames.GuiControl));
        // The values need only differ from those of free flight. Nothing here undoes them, so
        // leaving the mission has to.
        heli.SetTopSpeed(15);
        (heli.ForceDrag, heli.tempestRight, heli.CanCrash, heli.ForceStopEngine) = (5, 0.3f, false, true);
        heli.ChangeBackwardMaxspeed();
        heli.Owner.AddChild("Spotlight").Add(new Light { Kind = LightKind.Spot });
        (camera.UpDefault, camera.RightDefault, camera.isRetourAngleNormal, camera.target2) = (1, 2, false, heli.Owner);
        camera.SetAngle(40);
        camera.setTarget2(true);
        camera.DecrocheAndGo(new(0, 200, 0), Vector3.Zero, Vector3.Zero);
        (gui.AllControls.Active, gui.guiBreak.Owner.Active, Config.showGUI) = (false, true, false);
        Scene.Require(SceneNames.Mission).AddChild(Weather.Night()).Add(new SetTrafic { disableTraffic = true });
        Config.ForcePositionCopter = Lands.Home(1).Above(MissionKit.StandingHeight);
    });

    private static void LeaveByEveryWay(int id, Action<TestGame> meddle)
    {
        var game = TestGame.BesidePad(id, new() { Prefs = { ["pad"] = Config.PadMode_HARD } });
        // The snapshot must be taken before any launch, as it is the measure for every round.
        var freeFlight = new FreeFlight();
        foreach (var (name, leave) in WaysOut)
        {
            meddle(game.Launch(id));
            // Proves that the snapshot notices the mission. Otherwise a comparison that sees
            // nothing would pass.
            Assert.NotEmpty(freeFlight.Changes());

            leave(game);
            game.Frames(2);
            AssertUnchanged(freeFlight, name);

            // A second look after a respawn catches what takes effect late, and the next round
            // starts from there.
            game.Press(Key.Escape).Click("Respawn").Wait(1.2f);
            AssertUnchanged(freeFlight, $"a second after {name}");
        }
    }

    private static void AssertUnchanged(FreeFlight before, string when)
    {
        var changes = before.Changes();
        Assert.True(changes is [], $"{when}: {string.Join("; ", changes)}");
    }

    /// <param name="untilOpen">Whether to wait for the dialog, or only for a few frames of the win.</param>
    private static TestGame Win(TestGame game, bool untilOpen = true)
    {
        // The win is called for directly instead of being flown, so the star has to be set before
        // WinMission.
        game.PutHelicopter(Lifecycle.currentMissionStart!.ReSpawn.Pose);
        Config.winNbStar = 1;
        Lifecycle.WinMission();
        // The short wait leaves the mission while the win is still under way, without waiting for
        // Continue to be clickable.
        return untilOpen ? game.WaitUntil(() => game.CanClick("Continue"), timeLimit: 3) : game.Wait(0.3f);
    }

    private static TestGame Crash(TestGame game)
    {
        game.Helicopter.setCrash();
        return game.WaitUntil(() => game.CanClick("Abort"), timeLimit: 3);
    }

    private static void ByWayOfTheMenu(TestGame game)
    {
        // The name has to be kept before going home, since Scene.Name is then the menu's. Loading
        // it again means that the snapshot is compared with a newly built scene.
        var flight = Scene.Name;
        game.Click("Home");
        Assert.Equal("Menu", Scene.Name);
        game.Load(flight).Wait(1.2f);
    }
}
