/*
 * Checks the cargo missions with the magnet: when a load counts as delivered, when it is lost in
 * water, and when the magnet may take it again. A test starts the barge or the scrapyard mission,
 * skips its intro and places the loads with Deliver or Drown, both of which go through Put. It
 * then reads the outcome from the static Config and from the texts on screen. The loads are found
 * through the current mission object, so after a retry the properties give those of the new
 * attempt.
 */
namespace Downwash.Tests;

/// <summary>The magnet, the transports and the unloading. Loads are put in place by hand here; the flight tests lift them.</summary>
public class MagnetTests
{
    private const int Barge = 13, Scrapyard = 7;

    private static SceneObject Mission => Scene.Require(SceneNames.Mission);

    private static CanMagnet[] Loads => Mission.Require<MagnetDelivery>().allChildren;

    [Fact]
    public void A_container_in_the_water_loses_the_mission_even_with_the_pad_armed_and_a_retry_then_wins()
    {
        var game = SkipIntro(TestGame.InMission(Barge));
        foreach (var load in Loads)
            Deliver(game, load);
        // With both loads delivered the end pad signals that it is armed. The drowning below has
        // to lose the mission even in this state.
        Assert.True(Scene.Require<Clignote>(SceneNames.EndMission).isWarning);

        Drown(game, Loads[0]);
        Assert.Equal(Config.Step_LOST, Config.Step);
        Assert.True(game.Wait(1.2f).Shows("A container fell into the water!"));

        game.Click("Retry").Click("Go");
        FlightPlan.FlyCurrentMission(game);
        // The full three stars and a third score of 0 show that nothing from the lost attempt was
        // carried over.
        Assert.Equal((3, 0f), (Config.winNbStar, Config.currentScore3));
    }

    [Fact]
    public void A_container_that_falls_into_the_water_after_the_win_does_not_lose_it()
    {
        var game = SkipIntro(TestGame.InMission(Barge));
        foreach (var load in Loads)
            Deliver(game, load);
        game.Pilot.Land(Scene.Require(SceneNames.EndMission).Position).WaitUntil(() => Config.Step == Config.Step_WON);

        // The same fall that loses a running mission comes after the win here; the wait covers the
        // delay after which the loss would be explained.
        Drown(game, Loads[1]);
        game.Wait(1.2f);
        Assert.Equal(Config.Step_WON, Config.Step);
        Assert.False(game.Shows("fell into the water"));
    }

    [Fact]
    public void A_container_set_down_on_its_side_counts_as_delivered_but_costs_the_third_star()
    {
        var game = SkipIntro(TestGame.InMission(Barge));
        Deliver(game, Loads[0], Quaternion.FromEuler(0, 0, 90));
        // The load counts in both scores: as delivered in the second, as tipped over in the third.
        Assert.Equal((1f, 1f), (Config.currentScore2, Config.currentScore3));

        // Righting it does not undo the count.
        Loads[0].Owner.Rotation = Quaternion.Identity;
        Deliver(game, Loads[1]);
        game.Pilot.Land(Scene.Require(SceneNames.EndMission).Position).WaitUntil(() => Config.Step == Config.Step_WON);
        Assert.Equal((1, "0", 1f), (Config.winNbStar, Config.winScore, Config.currentScore3));
    }

    [Fact]
    public void Entering_the_grab_zone_shows_the_count_at_once_and_only_the_first_time()
    {
        var game = SkipIntro(TestGame.InMission(Barge));
        var grab = Mission.GetAllInChildren<DockerBslow>().Single(zone => zone.ID == DockerBoat.GrabZone);
        // Moving the helicopter into the centre of the zone's collider stands in for flying there.
        game.PutHelicopter(new Pose(grab.Owner.Require<Collider>().Bounds.Center));
        Assert.True(Scene.Require<Write>(Camera.MainName).isInstruction);
        Assert.True(game.Wait(6.5f).Shows("Containers unloaded : 0 / 2"));
        // The zone switches itself off after the first entry, so its text cannot come a second
        // time.
        Assert.False(grab.Owner.Active);
    }

    [Fact]
    public void A_released_load_cannot_be_taken_again_for_a_second_and_the_first_grab_leads_to_the_yard()
    {
        var game = SkipIntro(TestGame.InMission(Scrapyard));
        // The top speed is read before the helicopter enters the slow zone, to be compared once
        // the grab has lifted the limit.
        var (magnet, wreck, topSpeed) = (Mission.Require<MagnetDelivery>().myAimant, Loads[0], game.Helicopter.FORWARD_MAXSPEED);
        var grab = Mission.GetAllInChildren<WreckSlowmode>().Single(zone => zone.ID == WreckMain.GrabZone);
        game.PutHelicopter(new Pose(grab.Owner.Require<Collider>().Bounds.Center));
        Assert.Equal(SlowZone.TopSpeed, game.Helicopter.FORWARD_MAXSPEED);

        magnet.AttachObject(wreck);
        Assert.True(wreck.isConnect && game.Wait(6.5f).Shows("Take the wreck to the scrapyard"));
        Assert.Equal((topSpeed, false), (game.Helicopter.FORWARD_MAXSPEED, grab.Owner.Active));
        Assert.Same(Mission.Require<WreckMain>().myBeacon, Scene.Require<Write>(Camera.MainName).radarTarget);

        game.Press(Key.Space);
        Assert.False(magnet.isMagnet || wreck.isConnect);
        // Directly after the release the magnet must refuse the load, or it would snatch back what
        // it has just let go. After 1.05 s it takes it again.
        magnet.AttachObject(wreck);
        Assert.False(wreck.isConnect);
        game.Wait(1.05f);
        magnet.AttachObject(wreck);
        Assert.True(wreck.isConnect);
    }

    /// <summary>
    /// The wait is needed, because a tap in the first two seconds does not skip the intro.
    /// </summary>
    private static TestGame SkipIntro(TestGame game) => game.Wait(2.2f).Tap().Wait(0.2f);

    /// <summary>Sets a load down on the platform, a little apart from the others.</summary>
    private static void Deliver(TestGame game, CanMagnet load, Quaternion? rotation = null)
    {
        var platform = Mission.GetInChildren<DeliveryZone>()!.Owner.Position;
        // The load's index turns the offset by 180 degrees, so loads 0 and 1 stand 5 to either
        // side of the centre. A third load would land on the spot of the first.
        var spot = platform + Quaternion.FromEuler(0, 180 * Array.IndexOf(Loads, load), 0) * Vector3.Forward * 5;
        Put(load, new Pose(spot + Vector3.Up * 2, rotation ?? Quaternion.Identity));
        game.WaitUntil(() => load.isInTrash, timeLimit: 5).Wait(1);
    }

    private static void Drown(TestGame game, CanMagnet load)
    {
        var water = Mission.RequireChild("Water").Require<Collider>().Bounds;
        // One below the surface, so the load is in the water from the start.
        Put(load, new Pose(water.Center.WithY(water.Max.Y - 1)));
        game.Wait(0.1f);
    }

    /// <summary>
    /// Both velocities are cleared along with the move, or the load would carry on with the motion
    /// it had before.
    /// </summary>
    private static void Put(CanMagnet load, Pose pose) => (load.Owner.Pose, load.Body.Velocity, load.Body.AngularVelocity) = (pose, default, default);
}
