/*
 * Tests landing on a pad carried by a truck or a boat. Board puts the helicopter on the pad at the
 * vehicle's speed, and the tests then watch the ride, the rating or a late crash. Others leave the
 * vehicle alone, stand in its way or hover above it. The mission object holds either a car or a
 * boat, so speed and checkpoint are read from whichever is there.
 */
namespace Downwash.Tests;

/// <summary>Landing on a moving truck or boat.</summary>
public class LandingTests
{
    private static TruckMain Landing => Scene.Require<TruckMain>("Pad");

    private static SceneObject Pad => Landing.myTruckPad;

    [Theory, InlineData(6), InlineData(11), InlineData(22), InlineData(35)]
    public void Left_alone_the_vehicle_ends_its_course_and_the_mission_is_lost_and_a_retry_wins(int id)
    {
        var game = TestGame.InMission(id, new() { FramesPerSecond = 30 });
        for (var seed = 1; seed <= 5; seed++)
        {
            Rng.Seed(seed);
            var start = Time.Now;
            game.WaitUntil(() => Config.Step == Config.Step_LOST, timeLimit: 180).Wait(1.2f);

            Assert.InRange(Time.Now - start, 80, 180);
            Assert.Null((Landing.myCar?.currentCheck ?? Landing.myBoat!.currentCheck).nextId);
            Assert.False(Landing.myCar is { inOUT: true });
            // The landing clock has not moved, because the player gave no input during the whole
            // run.
            Assert.Equal(0, Landing.mytime);
            Assert.True(game.Shows("reached the end of its run"));
            game.Click("Retry").Click("Go");
        }

        FlightPlan.FlyCurrentMission(game);
    }

    [Theory]
    [InlineData(22, 30, 1), InlineData(22, 60, 12), InlineData(22, 144, 11)]
    [InlineData(35, 30, 11), InlineData(35, 60, 1), InlineData(35, 144, 12)]
    public void The_helicopter_rides_the_deck_at_any_frame_rate_and_stays_upright_when_it_stops(int id, int fps, int heli)
    {
        var game = TestGame.InMission(id, new() { FramesPerSecond = fps, Prefs = { ["car"] = heli } }).Wait(2.2f).Tap();
        var helicopter = game.Helicopter.Owner;

        // With the rules looking away, the vehicle drives on under the helicopter.
        Landing.isFinnished = true;
        Board(game).Wait(1);
        // The seat is kept in the pad's own coordinates, so turns and travel of the vehicle do not
        // count as sliding.
        var (seat, from) = (Pad.ToLocal(helicopter.Position), Pad.Position);
        game.Wait(25);
        // Proves that the vehicle really drove during the 25 seconds; on a parked one the
        // helicopter would stay in place anyway.
        Assert.InRange(Vector3.Distance(from, Pad.Position), 150, 300);
        Assert.InRange(Vector3.Distance(seat, Pad.ToLocal(helicopter.Position)), 0, 0.3f);

        // A boat stops dead, and the helicopter skids a little.
        Landing.isFinnished = false;
        // With the rules watching again, the helicopter already on the deck must win within about
        // two seconds.
        game.WaitUntil(() => Config.Step == Config.Step_WON, timeLimit: 2.2f).Wait(3);
        Assert.InRange(Vector3.Distance(seat, Pad.ToLocal(helicopter.Position)), 0, 1.5f);
        Assert.InRange(helicopter.Up.Y, 0.98f, 1.01f);
    }

    /// <summary>
    /// Facing forward or turned by 90 degrees, time decides: 34.96 is rated as 35 and earns two
    /// stars, 35.06 as 35.1 and earns one. Turned by 110 degrees the landing earns three even after
    /// 80.75 seconds. Halves go to the even tenth: 12.25 becomes 12.2 and 80.75 becomes 80.8.
    /// </summary>
    [Theory]
    [InlineData(0, 34.96f, 2, "35")]
    [InlineData(0, 35.06f, 1, "35.1")]
    [InlineData(90, 12.25f, 2, "12.2")]
    [InlineData(110, 80.75f, 3, "80.8")]
    public void A_landing_is_rated_by_its_heading_and_then_by_its_time(float turned, float seconds, int stars, string score)
    {
        // The clock stands before the first input, so it keeps the time that it is given.
        var game = TestGame.InMission(6).Wait(2.2f).Tap();
        Landing.mytime = seconds;

        Board(game, turned).WaitUntil(() => Config.Step == Config.Step_WON, timeLimit: 3);

        Assert.Equal((stars, score), (Config.winNbStar, Config.winScore));
    }

    [Fact]
    public void A_crash_after_the_touchdown_is_a_loss_and_no_win_follows()
    {
        var game = Board(TestGame.InMission(11).Wait(2.2f).Tap()).WaitUntil(() => Landing.isFinnished, timeLimit: 2);

        // The touchdown has been accepted, but the win is not yet declared after 1.5 s. The crash
        // in the lake must cancel it, and no stars are saved.
        game.Wait(1.5f).PutHelicopter(Valley.Lake.Middle.Pose).Wait(4);

        Assert.Equal((Config.Step_LOST, 0), (Config.Step, Progress.BestStars(11)));
    }

    [Fact]
    public void Being_run_into_on_the_road_is_no_landing()
    {
        var game = TestGame.InMission(6).Wait(2.2f).Tap();
        var road = Valley.Roads.Ring;
        // A spot on the road 25 m ahead of the pad and 2.7 m right of the centre line, where the
        // vehicle will meet the standing helicopter.
        var verge = road.PoseAt(road.DistanceOf(Pad.ToWorld(Vector3.Forward * 25)), right: 2.7f);

        game.PutHelicopter(verge with { Position = verge.Position + Vector3.Up * MissionKit.StandingHeight }).Wait(6);

        Assert.False(Landing.isFinnished);
    }

    [Fact]
    public void The_slow_zone_travels_with_the_pad_and_lets_the_helicopter_keep_up_backwards()
    {
        var game = TestGame.InMission(11).Wait(12.5f);
        var heli = game.Helicopter;
        // The normal limits are read before entering the zone, to check that leaving it restores
        // them.
        var free = (heli.FORWARD_MAXSPEED, heli.BACKWARD_MAXSPEED);

        game.PutHelicopter(new Pose(Pad.Position + Vector3.Up * 25)).Wait(0.6f);
        // At 25 m above the pad both directions are limited to 15; the climb to 80 m below leaves
        // the zone.
        Assert.Equal((15, 15, true), (heli.FORWARD_MAXSPEED, heli.BACKWARD_MAXSPEED, heli.ForceStopEngine));
        Assert.True(Scene.Require<Write>(Camera.MainName).isInstruction);

        game.PutHelicopter(new Pose(Pad.Position + Vector3.Up * 80));
        Assert.Equal(free, (heli.FORWARD_MAXSPEED, heli.BACKWARD_MAXSPEED));
    }

    [Fact]
    public void Giving_up_after_a_win_at_sea_does_not_leave_the_helicopter_where_the_deck_was()
    {
        var game = Board(TestGame.InMission(35).Wait(2.2f).Tap()).WaitUntil(() => Config.Step == Config.Step_WON, timeLimit: 4);

        // Retry after the win and then Abort: the helicopter must not end up over open water,
        // where the deck used to be, and crash.
        game.Wait(1.2f).Click("Retry").Wait(2).Click("Abort").Wait(3);

        Assert.True(Config.IsPlayingOrReady && !game.Helicopter.IsCrashing);
    }

    /// <summary>Sets the helicopter on the pad, at the vehicle's speed.</summary>
    private static TestGame Board(TestGame game, float turned = 0)
    {
        game.Helicopter.Owner.Pose = new Pose(Pad.Position + Pad.Up * MissionKit.StandingHeight, Pad.Euler.Y + turned);
        // The speed follows the pad's direction and not the helicopter's nose, so a helicopter set
        // down sideways does not slide off.
        game.Helicopter.HelicopterRigid.Velocity = Pad.Forward * (Landing.myCar?.Speed ?? Landing.myBoat!.Speed);
        return game;
    }
}
