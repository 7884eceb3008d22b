/*
 * Tests the missions in which the player must keep up with a car, a police helicopter or a boat.
 * The tests start a mission by id, then either leave the leader alone or place the helicopter at a
 * known gap, and read the step, score and stars from Config. Chase limits are often raised so that
 * distance cannot end the run before the behaviour under test shows. The last two tests need no
 * mission and build a few objects in an empty scene.
 */
namespace Downwash.Tests;

public class ChaseTests
{
    private static Write Hud => Scene.Require<Write>(Camera.MainName);

    private static SceneObject Mission => Scene.Require(SceneNames.Mission);

    [Theory]
    [InlineData(3, "outrun"), InlineData(12, "outrun"), InlineData(21, "outrun")]
    [InlineData(18, "msg_outrun"), InlineData(25, "outrun"), InlineData(40, "outrun")]
    public void A_player_who_stays_behind_loses_and_wins_the_retry(int id, string explanation)
    {
        // A boat leaves by itself; the other leaders wait for a first input.
        var game = TestGame.InMission(id);
        if (Config.currentMISSION!.Type == MissionType.FollowVehicle)
            game.Press(Key.W);

        game.WaitUntil(() => Config.Step == Config.Step_LOST).Wait(1.2f);
        Assert.True(game.Shows(MissionTexts.Text(explanation)));
        Assert.False(game.Helicopter.IsCrashing);
        // Applies to the car missions; with a boat or a helicopter as leader the lookup gives null
        // and the check passes.
        Assert.True(Mission.Get<FollowCar>()?.aiCar.Require<AIMain>().isFinnish ?? true);

        // The same game goes on through the dialog, so the win also proves that nothing of the
        // lost attempt lingers. The explanation must be gone after it too.
        FlightPlan.FlyCurrentMission(game.Click("Retry").Click("Go"));
        Assert.Equal(3, Config.winNbStar);
        Assert.False(game.Wait(1.2f).Shows(MissionTexts.Text(explanation)));
    }

    [Theory, InlineData(3), InlineData(12), InlineData(21), InlineData(18), InlineData(25), InlineData(40)]
    public void Left_alone_a_leader_reaches_the_end_of_its_course(int id)
    {
        for (var seed = 1; seed <= 5; seed++)
        {
            var game = TestGame.InMission(id, new() { Seed = seed, FramesPerSecond = 30 }).Press(Key.W);
            // The player's helicopter is frozen in place and the losing distance is lifted, so the
            // leader gets its full course with nobody near it.
            game.Helicopter.HelicopterRigid.IsKinematic = true;
            Mission.GetInChildren<FollowLeader>()?.DistanceFailed = float.MaxValue;
            Mission.Get<BoatChasing>()?.loseDistance = float.MaxValue;

            if (Mission.Get<FollowCar>()?.aiCar.Require<AIMain>() is { } car)
            {
                game.WaitUntil(() => car.isFinnish, timeLimit: 150);
                // A null nextId means that the last checkpoint was reached; inOUT must be false as
                // well, or the car ended as a wreck.
                Assert.True(car is { inOUT: false, currentCheck.nextId: null }, $"Seed {seed}: wrecked at {car.Owner.Position}");
            }
            else if (Mission.GetInChildren<FollowMeCopter>() is { } police)
            {
                game.WaitUntil(() => police.isFinnished, timeLimit: 150);
                var position = police.Owner.Position;
                // The police helicopter must stand on the ground at its end: terrain height plus
                // standing height, within 0.25 m.
                Assert.Equal(Valley.Land.HeightAt(position.XZ) + MissionKit.StandingHeight, position.Y, 0.25f);
            }
            else
            {
                var boat = Mission.Require<BoatChasing>().boatMove;
                // Checked after each frame, not just at the end, because a boat could cross a
                // shoal and float again. The sea bed must lie more than 1 m below zero under it.
                game.AfterFrame += () => Assert.True(Coast.Land.HeightAt(boat.Owner.Position.XZ) < -1, $"Aground at {boat.Owner.Position}");
                game.WaitUntil(() => Config.Step == Config.Step_WON, timeLimit: 150);
                // The boat mission is won when the boat arrives, even with the player far behind,
                // but with a single star.
                Assert.Equal((null, boat.maximumoSpeed, 1), (boat.currentCheck.nextId, boat.MAXSPEED, Config.winNbStar));
            }
        }
    }

    /// <summary>
    /// Metres are cut to whole ones and divided by 1.5: 53.9 gives 53 / 1.5 = 35.3, where rounding
    /// would give 36.0. 75.9 gives exactly 50.0 and still wins, while 76.1 gives 50.7, beyond the
    /// limit of 50 set below, and loses.
    /// </summary>
    [Theory, InlineData(53.9f, "35.3", 2), InlineData(52.4f, "34.7", 3), InlineData(75.9f, "50.0", 2), InlineData(76.1f, null, 0)]
    public void The_gap_to_a_car_is_whole_metres_over_the_ground_in_units_of_one_and_a_half(float metres, string? score, int stars)
    {
        var game = TestGame.InMission(3).Press(Key.W);
        var chase = Mission.Require<FollowCar>();
        chase.DistanceFailed = 50;
        // Keeps the car parked, so the gap set below is still the same when it is measured.
        chase.aiCar.Require<AIMain>().waitBegin = float.MaxValue;
        game.Wait(chase.waitBegin);

        // The 60 m of height must not show in the score, since the gap to a car is taken over the
        // ground.
        game.PutHelicopter(new Pose(chase.aiCar.Position + new Vector3(metres, 60, 0)));
        chase.aiCar.Require<AIMain>().ForceFinnish();
        game.Wait(1);

        Assert.Equal(score is null, Config.Step == Config.Step_LOST);
        Assert.Equal(score is not null, chase.landPad!.Active);
        if (score is not null)
            Assert.Equal((score, stars), (Config.winScore, Config.winNbStar));
    }

    /// <summary>
    /// Here the stars go by whole metres without division: 35.9 counts as 35 and earns three, 50.9
    /// counts as 50 and earns two, 51.1 counts as 51 and earns one. The score text keeps the
    /// decimal.
    /// </summary>
    [Theory, InlineData(35.9f, 3), InlineData(50.9f, 2), InlineData(51.1f, 1)]
    public void The_gap_to_a_boat_includes_height_and_is_rated_in_whole_metres(float metres, int stars)
    {
        var game = TestGame.InMission(25);
        var chase = Mission.Require<BoatChasing>();
        game.WaitUntil(() => chase.waited);

        chase.boatMove.ForceFinnish();
        // Straight above the boat the ground distance is zero, so the whole gap comes from height.
        game.Helicopter.Owner.Position = chase.boat.Position + Vector3.Up * metres;
        game.Frames(1);

        Assert.Equal((Config.Step_WON, $"{metres:F1}", stars), (Config.Step, Config.winScore, Config.winNbStar));
    }

    [Fact]
    public void A_crash_is_not_blamed_on_the_boat_that_draws_away()
    {
        var game = TestGame.InMission(25).Wait(5);
        game.Helicopter.setCrash();
        game.WaitUntil(() => Mission.Require<BoatChasing>().isLose);

        // The boat draws away from the wreck and the chase is lost by distance as well, yet the
        // player must not be told that the boat got away.
        Assert.False(Hud.hasFailedExplication);
    }

    [Fact]
    public void The_helicopter_is_scored_from_three_seconds_on_until_its_last_scoring_node()
    {
        var game = TestGame.InMission(18).Press(Key.W);
        var (police, pad) = (Scene.Require<FollowMeCopter>("AI"), Scene.Require<Clignote>(SceneNames.EndMission));
        // A landing before the rating wins nothing: there are no stars yet to win.
        game.PutHelicopter(new Pose(pad.Owner.Position + 0.97f * Vector3.Up)).Wait(2.5f);
        // A score of -1 stands for not rated yet. Standing on the pad in that state must leave the
        // mission running.
        Assert.Equal((Config.Step_PLAYING, true, -1), (Config.Step, game.Helicopter.IsOnGround, Config.currentScore));

        // Placing the helicopter lets the game run on, which is what ends this loop. The pad must
        // stay unarmed for as long as the leader is scoring.
        while (!police.StopScoring)
        {
            Assert.Equal((Config.Step_PLAYING, false), (Config.Step, pad.isWarning));
            game.PutHelicopter(new Pose(police.Owner.Position + new Vector3(45, 100, 0)));
        }
        var score = Config.winScore;
        // Far from the leader now: the score taken at the last scoring node must not change any
        // more, and the pad is armed.
        game.PutHelicopter(new Pose(new Vector3(600, 200, 0))).WaitUntil(() => police.isFinnished).Wait(10);

        Assert.Equal((Config.Step_PLAYING, score, 2, true), (Config.Step, Config.winScore, Config.winNbStar, pad.isWarning));
        Assert.InRange(Scene.Require<HeliRotateY>("ai_pale1").rotationSpeed, 20, 25);
    }

    /// <summary>Nothing calls it, but a scene that did would end the chase.</summary>
    [Fact]
    public void Running_into_the_car_to_follow_stops_it_and_loses()
    {
        var game = TestGame.InMission(3).Press(Key.W).Wait(5);
        var chase = Mission.Require<FollowCar>();
        var car = chase.aiCar.Require<AIMain>();
        // Makes sure that the car was still driving, so that its stop below is the work of the
        // collision.
        Assert.False(car.isFinnish);

        chase.CollisionAi();
        game.Wait(1.2f);
        Assert.Equal((Config.Step_LOST, true), (Config.Step, car.isFinnish));
        Assert.True(game.Shows("You have hit the president..."));
    }

    /// <summary>Nobody steers it once the mission is over: without letting go it would fly on as its sticks were left.</summary>
    [Theory, InlineData(Config.Step_LOST), InlineData(Config.Step_WON)]
    public void Once_the_mission_is_over_the_helicopter_to_follow_lets_go_of_its_sticks_and_comes_to_rest(int end)
    {
        var game = TestGame.InMission(18).Press(Key.W);
        var (police, leader) = (Scene.Require<AiPhysique>("AI"), Scene.Require<FollowMeCopter>("AI"));
        // For a loss nothing more is needed: the leader flies off and the idle player falls
        // behind.
        if (end == Config.Step_WON)
        {
            // Rated at the last scoring node, then landed on the pad while it still flies on to the end of its route.
            while (!leader.StopScoring)
                game.PutHelicopter(new Pose(police.Owner.Position + new Vector3(45, 100, 0)));
            var pad = Scene.Require(SceneNames.EndMission).Position;
            // Dropped from 6 m, the pilot lands while the leader is still under way. The check
            // after it makes sure of that, or the test would prove nothing about letting go.
            game.PutHelicopter(new Pose(pad + 6 * Vector3.Up)).Pilot.Land(pad);
            Assert.False(leader.isFinnished);
        }
        game.WaitUntil(() => Config.Step == end, timeLimit: 60);
        // Guards against a leader that was already at rest, for which the zeros below would hold
        // anyway.
        Assert.True(police.vitesseZ > 5, $"It flew at only {police.vitesseZ:F1} m/s.");

        // Its damping brings it to rest from its top speed in about three seconds.
        game.Wait(5);
        // Stick and speeds must be exactly zero, not merely small; the rigid body itself is
        // allowed a remainder below 0.1 m/s.
        Assert.Equal((0f, 0f, 0f), (police.forceZ, police.vitesseZ, police.vitesseY));
        Assert.True(police.Owner.Require<RigidBody>().Velocity.Length() < 0.1f);
    }

    [Fact]
    public void The_getaway_car_throws_every_dawdler_aside_and_the_roadblock_stops_short_of_it()
    {
        // The getaway car waits for the first input, so the twenty seconds let the traffic spread
        // over the road before the chase begins.
        var game = TestGame.InMission(12).Wait(20).Press(Key.W);
        var chase = Mission.Require<FollowCar>();
        chase.DistanceFailed = float.MaxValue;
        // The dawdlers are the cars that can be thrown and whose traffic driver does not have
        // changeMaxSpeed set.
        var dawdlers = Mission.GetAllInChildren<DumpAway>().Where(car => !car.Owner.Require<TrafficCar>().changeMaxSpeed).ToArray();

        game.WaitUntil(() => chase.isFinnish, timeLimit: 90).Wait(8);

        // A thrown car has recorded its collision and has its motor switched off.
        Assert.Equal(7, dawdlers.Count(car => car.colision is not null && !car.Owner.Require<CarMotor>().Enabled));
        Assert.All(Mission.GetAllInChildren<FinishEscort>().Select(escort => escort.aicar.Owner), police =>
        {
            Assert.InRange(Vector3.Distance(police.Position, chase.aiCar.Position), 6, 50);
            // A police car must stand still with its motor still enabled: it braked by itself and
            // was not thrown like the dawdlers.
            Assert.True(police.Require<RigidBody>().Velocity.Length() < 0.2f && police.Require<CarMotor>().Enabled);
        });
    }

    [Fact]
    public void A_crash_is_heard_softer_from_afar_not_at_all_beyond_its_reach_and_never_over_one_still_playing()
    {
        TestGame.Empty();
        var (ear, car) = (Scene.Spawn(new SceneObject("Ear")), Scene.Spawn(new SceneObject("Car") { Position = new(0, 0, 50) }));
        var crashes = Scene.Spawn(new SceneObject(nameof(DumpSFX)));
        var sound = crashes.Add(new DumpSFX { audi = crashes.Add(new AudioSource()), sfx = [Sounds.Crash], distanceHeard = 150, maxVolume = 0.6f });

        // Volume falls in a straight line with distance: 0.6 * (1 - 50 / 150) = 0.4.
        sound.playSFX(ear, car);
        Assert.Equal((true, 0.4f), (sound.audi.IsPlaying, sound.audi.Volume));
        Assert.InRange(sound.audi.Pitch, 0.91f, 1.01f);
        car.Position = new(0, 0, 10);
        // At 10 m a new crash would be louder, at 0.56. The volume stays at 0.4 because the first
        // one is still playing.
        sound.playSFX(ear, car);
        Assert.Equal(0.4f, sound.audi.Volume);

        // Stopped first, or the call below would be ignored like the one before. One metre beyond
        // the reach the sound still starts, but at volume zero and not below.
        sound.audi.Stop();
        car.Position = new(0, 0, 151);
        sound.playSFX(ear, car);
        Assert.Equal((true, 0f), (sound.audi.IsPlaying, sound.audi.Volume));
    }

    [Fact]
    public void Outside_a_traffic_mission_no_car_is_thrown()
    {
        TestGame.Empty();
        var car = Scene.Spawn(new SceneObject("Car"));
        car.Add(new RigidBody());

        // The component removes itself as soon as it is added, since the empty scene has no
        // traffic mission.
        Assert.True(car.Add(new DumpAway()).IsDestroyed);
    }
}
