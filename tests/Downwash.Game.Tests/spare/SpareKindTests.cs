/*
 * Plays missions that the tests build themselves, one for each mission kind under test. Start
 * registers a template for mission 1, fills in the options and star goals, lets the test's
 * callback add its pieces to the mission's root, and then presses a key to start the clock. From
 * there a test moves the helicopter with PutHelicopter or calls the mission script directly, runs
 * frames, and reads the outcome from Config, whose state is static: Step, winNbStar and winScore.
 * Animal, Pursuit and Robber build the pieces that several tests need.
 */
namespace Downwash.Tests;

/// <summary>Each kind that no row of the table uses, in a small mission of its own on the meadows.</summary>
public class SpareKindTests
{
    private static readonly Place Work = Valley.Meadows.Middle;
    private static readonly Place Pad = Valley.Meadows.EndPad;

    /// <summary>
    /// With goals of 2 and 1, no pickup gives one star, one gives two and both give three. The
    /// score shown is the number of pickups.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(false, 2, 3)]
    [InlineData(true, 1, 2)]
    public void A_parking_and_a_course_rate_their_stars_on_the_end_pad(bool course, int pickups, int stars)
    {
        // It starts inactive, so finding it active proves that the course switched it on; the
        // parking has no such piece and must leave it off.
        var piece = new SceneObject("Piece") { Active = false };
        var game = Start(mission =>
        {
            mission.Pickup<ParkingStar>(Work.Above(20));
            mission.Pickup<ParcoursStar>(Work.Offset(0, 30).Above(20));
            mission.EndPad(Pad, armed: true);
            mission.AddChild(piece);
            mission.Add<MissionScript>(course ? new ParcoursMain { ActiveThisone = piece } : new ParkingMain());
        }, goals: (2, 1));
        Assert.True(piece.Active == course && game.Shows(course ? "Go to the parking space" : "Follow your friend"));
        foreach (var star in new[] { Work.Above(20), Work.Offset(0, 30).Above(20) }.Take(pickups))
            game.PutHelicopter(star.Pose).PutHelicopter(Work.Above(60).Pose);

        game.PutHelicopter(Pad.Above(1).Pose).WaitUntil(() => Config.Step == Config.Step_WON, timeLimit: 3);
        Assert.Equal((stars, $"{pickups}"), (Config.winNbStar, Config.winScore));
    }

    /// <summary>
    /// The far boar shows when a run starts and ends, the near one what a hit does. Its time limit
    /// is 60 s, so a score that starts with "5" is the time left during play, while the score at
    /// the end is the number of hits. Under the goals that Start sets by default, one hit still
    /// earns three stars.
    /// </summary>
    [Fact]
    public void A_boar_starts_when_the_helicopter_comes_near_stops_after_its_run_and_counts_when_hit()
    {
        var game = Start(mission =>
        {
            foreach (var (name, place) in new[] { ("Boar", Work.Offset(0, 150)), ("Near", Work) })
            {
                var boar = mission.Mark(name, place.Above(1).Pose);
                boar.Add(new SphereCollider { Radius = 2, IsTrigger = true });
                boar.Add(new SanglierOne { typeTurnCircle = true, maxSpeed = 0.2f, accRot = 1 });
            }
            mission.EndPad(Pad, armed: true);
            mission.Add(new SanglierMain());
        }, opt1: 60);
        var (far, near) = (Scene.Require("Boar"), Scene.Require("Near"));
        // Kept from before the run, as the boar must first be shown to stand still and then to
        // have moved and turned.
        var (start, ahead) = (far.Position, far.Forward);
        game.Wait(1);
        Assert.Equal(start, far.Position);
        Assert.True(game.Shows("Drive quickly & safely to the goal"));

        game.PutHelicopter(Work.Offset(0, 80).Above(30).Pose).Wait(2);
        // Both flags are needed: the run has begun at some time, and it is over again within the 2
        // s.
        Assert.True(far.Require<SanglierOne>().isOnceActivate && !far.Require<SanglierOne>().isActivate);
        Assert.InRange(Vector3.Distance(start, far.Position), 3, 20.5f);
        Assert.InRange(far.Forward.AngleTo(ahead), 5, 180);

        // The second placing at the same spot must not add another hit.
        game.PutHelicopter(near.Pose).PutHelicopter(near.Pose);
        Assert.Equal(1, Config.currentScore);
        Assert.StartsWith("5", Config.winScore);

        game.PutHelicopter(Pad.Above(1).Pose).WaitUntil(() => Config.Step == Config.Step_WON, timeLimit: 3);
        Assert.Equal(("1", 3), (Config.winScore, Config.winNbStar));
    }

    [Fact]
    public void A_boar_drive_is_lost_when_the_time_is_up()
    {
        var game = Start(mission => mission.Add(new SanglierMain()), opt1: 3);
        // The limit is opt1 = 3 s, counted from the key press in Start. At 2.9 s the mission still
        // runs; 1.5 s later it must be lost.
        game.Wait(2.9f);
        Assert.Equal(Config.Step_PLAYING, Config.Step);
        game.Wait(1.5f);
        Assert.Equal(Config.Step_LOST, Config.Step);
        game.WaitUntil(() => game.Shows("Time is up..."), timeLimit: 3);
    }

    [Fact]
    public void A_bridge_dodge_counts_each_car_once_and_a_fall_loses_it()
    {
        var game = Start(mission =>
        {
            mission.Add(new DodgeMain());
            mission.Zone(new FallBridge(), Work, radius: 20, name: "River");
        });
        var dodge = Scene.Require<DodgeMain>(SceneNames.Mission);
        // The cars are never put into the scene. They only serve to tell one car from another, so
        // firstCheck can stay null.
        var cars = Enumerable.Range(0, 2).Select(_ => new SceneObject("Car").Add(new AIMain { firstCheck = null! })).ToArray();
        Assert.True(game.Shows("Go to the end of the bridge"));
        dodge.CollisionAi(cars[0]);
        // The same car again adds nothing, so the three calls count two cars.
        dodge.CollisionAi(cars[0]);
        dodge.CollisionAi(cars[1]);
        game.Frames(1);
        Assert.Equal(2, Config.currentScore);

        dodge.MissionOK();
        // A second call must leave the result as it is. Two cars hit give two stars, as the
        // default goals are 1 for three stars and 2 for two.
        dodge.MissionOK();
        Assert.Equal((Config.Step_WON, "2", 2), (Config.Step, Config.winScore, Config.winNbStar));

        // A new mission is started within the same test because the first is already won and could
        // no longer be lost.
        Start(mission =>
        {
            mission.Add(new DodgeMain());
            mission.Zone(new FallBridge(), Work, radius: 20, name: "River");
        }).PutHelicopter(Work.Above(5).Pose);
        Assert.Equal(Config.Step_LOST, Config.Step);
        game.WaitUntil(() => game.Shows("Don't fall from the bridge !"), timeLimit: 3);
    }

    [Fact]
    public void The_road_clearing_counts_each_thing_once_and_rates_the_count()
    {
        var game = Start(mission =>
        {
            mission.Zone(new DemolitionOne(), Work, radius: 10, name: "Crate");
            mission.Add(new DemolitionCount());
        }, goals: (2, 1));
        // In, out and in again: 40 away is well outside the zone's radius of 10, so the crate is
        // entered twice but counted once. One thing cleared under goals of 2 and 1 gives two
        // stars.
        game.PutHelicopter(Work.Above(5).Pose).PutHelicopter(Work.Offset(0, 40).Above(5).Pose).PutHelicopter(Work.Above(5).Pose);
        Assert.Equal(1, Config.currentScore);
        Scene.Require<DemolitionCount>(SceneNames.Mission).MissionOK();
        Assert.Equal((Config.Step_WON, "1", 2), (Config.Step, Config.winScore, Config.winNbStar));
    }

    /// <summary>
    /// Two cars are expected, and each reports either that it is out or that it got through. One
    /// out of two is enough to win; with none out the mission is lost. The verdict is read 1.5 s
    /// after the last report.
    /// </summary>
    [Theory]
    [InlineData(new[] { true, false }, Config.Step_WON)]
    [InlineData(new[] { false, false }, Config.Step_LOST)]
    public void A_push_off_convoy_is_decided_when_every_car_is_out_or_through(bool[] crashed, int step)
    {
        var game = Start(mission =>
        {
            // The praise is handed over so that its silence can be checked, since the cars are
            // reported with playMusic off.
            var praise = mission.Sound("Praise", Sounds.Star);
            mission.Add(new NoescapeMain { audioOk = praise });
        }, opt2: 2, type: MissionType.PushOffConvoy);
        var convoy = Scene.Require<NoescapeMain>(SceneNames.Mission);
        Assert.True(game.Shows("Push the opponents off the bridge !"));
        foreach (var isOut in crashed)
        {
            if (isOut)
                convoy.isOUT(playMusic: false);
            else
                convoy.finishOK();
        }
        game.Wait(1.5f);
        Assert.Equal(step, Config.Step);
        Assert.False(Scene.Require<AudioSource>("Praise").IsPlaying);
        // There is no tool to fire: the rocket convoy's help would tell of one.
        Assert.False(game.Shows(MissionTexts.Item("level_help_message_rockets", 0)[..12]));
        if (step == Config.Step_LOST)
            Assert.True(game.Shows("All opponents are escaped..."));
    }

    /// <summary>
    /// Here a real car drives its course of 40 and reports by itself, where the test above makes
    /// the calls in its place. Its escape is counted in currentScore2, and as the sole car it loses
    /// the mission.
    /// </summary>
    [Fact]
    public void A_car_of_the_push_off_convoy_that_reaches_its_end_reports_its_escape()
    {
        var game = Start(mission =>
        {
            MissionCars.Add(mission, CarModels.Gangster(), MissionCars.Course(mission, new Route([Work.Position, Work.Offset(0, 40).Position])), 10);
            mission.Add(new NoescapeMain());
        }, opt2: 1, opt3: 1, type: MissionType.PushOffConvoy);
        Assert.True(game.Shows("Crash all the gangsters !"));
        game.WaitUntil(() => Config.Step == Config.Step_LOST, timeLimit: 20);
        Assert.Equal(1, Config.currentScore2);
    }

    [Fact]
    public void A_police_chase_is_captured_by_staying_near_with_the_mark_over_the_car()
    {
        // Filled in by the callback, which runs before Start returns, so it is set by the time the
        // test reads it.
        TargetMark mark = null!;
        var game = Start(mission =>
        {
            var chase = (ChaseMission)Pursuit(mission, Work.Offset(0, 100).Position, speedAdd: 50, minDistance: 40, radar: null, out mark);
            (chase.siren, chase.audioOk) = (mission.Sound("Siren", Sounds.Star), mission.Sound("Praise", Sounds.Knock));
            mission.Add(chase);
        });
        // The car is 100 from the middle of the meadows and the chase needs 40 or less. Until the
        // helicopter is near, no progress is made and the mark shows the distance instead of the
        // capture label.
        game.Wait(1.5f);
        Assert.True(game.Shows("Gangster"));
        Assert.Equal((0, false), (ChaseMission.chasingProgress, ChaseMission.isCHASING));
        Assert.Equal((true, false), (mark.Distance.Owner.Active, mark.Capturing.Active));
        Assert.EndsWith(" M", mark.Distance.Text);

        // 5 short of the car and 10 above it is about 11 away, well within 40. At a speedAdd of
        // 50, more than 40 must have gathered after this second, and the labels change places.
        game.PutHelicopter(Work.Offset(0, 95).Above(10).Pose).Wait(1);
        Assert.True(ChaseMission.isCHASING && ChaseMission.chasingProgress > 40);
        Assert.Equal((false, true, true), (mark.Distance.Owner.Active, mark.Capturing.Active, mark.Sight.Active));
        Assert.InRange(Scene.Require<AudioSource>("Siren").Volume, 0.2f, 0.5f);
        game.WaitUntil(() => Config.Step == Config.Step_WON, timeLimit: 3);
        // Winning turns the siren down to 0.05 and takes the mark away. The praise is not yet
        // playing at that moment but follows within about a second.
        Assert.Equal((0.05f, false), (Scene.Require<AudioSource>("Siren").Volume, mark.Follower.Owner.Active));
        var praise = Scene.Require<AudioSource>("Praise");
        Assert.False(praise.IsPlaying);
        game.WaitUntil(() => praise.IsPlaying, timeLimit: 1.1f);
    }

    /// <summary>Only a time of nothing at all loses: one of less than a second is a win in 0 s.</summary>
    [Theory, InlineData(1e5f, Config.Step_LOST, "robber are escaped..."), InlineData(200f, Config.Step_WON, "0")]
    public void A_radar_search_is_decided_by_the_time_of_the_capture_and_then_hides_its_scope(float speedAdd, int step, string shown)
    {
        // Both are set inside the callback, which has run when Start returns.
        SceneObject radar = null!;
        TargetMark mark = null!;
        var game = Start(mission =>
        {
            radar = mission.AddChild("Scope");
            // The huge minDistance puts the car in reach from wherever the helicopter starts, so
            // speedAdd alone decides how long the capture takes: next to no time at 1e5, under a
            // second at 200.
            mission.Add(Pursuit(mission, Work.Position, speedAdd, minDistance: 1e5f, radar, out mark));
        });
        game.WaitUntil(() => Config.Step == step, timeLimit: 1);
        Assert.False(radar.Active);
        Assert.False(mark.Follower.Owner.Active);
        // The last argument of a row has two uses: the score of a win, or a part of the text shown
        // for a loss.
        if (step == Config.Step_WON)
            Assert.Equal((shown, 3), (Config.winScore, Config.winNbStar));
        else
            game.WaitUntil(() => game.Shows(shown), timeLimit: 3);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Only_the_police_chase_has_the_arrow_by_its_objective(bool police)
    {
        var game = Start(mission =>
        {
            // 300 away with a minDistance of 1, the car cannot be caught by a helicopter that
            // stays put, so the mission is still open after the long wait below. Giving a scope
            // makes it a radar search instead of a police chase.
            mission.Add(Pursuit(mission, Work.Offset(0, 300).Position, speedAdd: 1, minDistance: 1, police ? null : mission.AddChild("Scope"), out _));
        });

        // Once the help has gone.
        game.Wait(11);
        Assert.True(game.Shows(police ? "Chase the robber !" : "Find the robber !"));
        // The arrow is looked for among the pictures that the overlay would draw, by comparing
        // each with the loaded picture itself.
        var (drawn, arrow) = (new OverlayList(), Resources.Load<Picture>("img/fleche"));
        Overlay.Collect(drawn);
        Assert.Equal(police, drawn.Items.ToArray().Any(item => item.Picture == arrow));
    }

    /// <summary>
    /// The limit is 10 s. The row that arrives does so after about 1 s and stops 20 from the
    /// beacon, so more than 8 s are left as the score, enough for three stars under goals of 8 and
    /// 5. The other row stays away for 12 s in all and is too late.
    /// </summary>
    [Theory]
    [InlineData(true, Config.Step_WON)]
    [InlineData(false, Config.Step_LOST)]
    public void The_drive_to_the_accident_is_won_by_stopping_there_in_time(bool arrives, int step)
    {
        var game = Start(mission =>
        {
            Scene.Require(SceneNames.Player).Add(new CarPhysics { heliSplash = () => new SceneObject("Splash") });
            mission.Add(new RescueMain { Beacon = mission.Beacon(Work.Position) });
        }, opt1: 10, goals: (8, 5));
        game.Wait(1);
        if (arrives)
            game.PutHelicopter(Work.Offset(0, 20).Above(2).Pose);
        game.Wait(11);
        Assert.Equal(step, Config.Step);
        Assert.True(arrives ? Config.winNbStar == 3 && float.Parse(Config.winScore) > 8 : game.Shows("It is too late..."));
    }

    /// <summary>
    /// Follows one mission from end to end: one wolf flees to the end of its way, one is touched,
    /// and a bird is driven off its place. The three stand 60 apart, so that the helicopter can
    /// deal with each in turn.
    /// </summary>
    [Fact]
    public void Wolves_flee_along_their_way_a_touched_one_counts_as_hurt_and_a_bird_flies_off()
    {
        var game = Start(mission =>
        {
            Animal(mission, "Runner", Work, Work.Offset(0, 30));
            Animal(mission, "Victim", Work.Offset(60, 0), Work.Offset(60, 30));
            var bird = mission.Mark("Bird", Work.Offset(-60, 0).Above(1).Pose);
            bird.Add(new BirdExtOne
            {
                // So short a reach that only the half of its sound that is heard alike everywhere reaches the camera.
                thisAudio = bird.Add(new AudioSource { Range = 2 }),
                flySound = Sounds.Magnet,
                firstCHECK = mission.Mark("Tree", Work.Offset(-60, 40).Above(15).Position),
                verylastCHECK = mission.Mark("Perch", Work.Offset(-100, 40).Above(2).Position),
            });
            mission.Add(new BirdExt());
        }, opt1: 1, type: MissionType.Herding, goals: (10, 30));
        Assert.True(game.Shows("Find and frightens the 5 wolves : 0 / 5"));

        // 8 behind the wolf and 4 above the ground is near enough to make it flee at once, without
        // touching it.
        game.PutHelicopter(Work.Offset(0, -8).Above(4).Pose);
        var runner = Scene.Require<WolfOne>("Runner");
        Assert.Equal(WolfOne.Fleeing, runner.stepAnim);
        game.WaitUntil(() => runner.isOut, timeLimit: 15);
        Assert.True(game.Shows("1 / 5"));

        // 1 above the ground is on top of the animal, which counts as hurt in currentScore.
        game.PutHelicopter(Work.Offset(60, 0).Above(1).Pose);
        Assert.Equal(1, Config.currentScore);
        // The bird, too, is one of those to be out.
        Assert.False(Scene.Require<BirdExt>(SceneNames.Mission).isFinished);
        game.PutHelicopter(Work.Offset(-60, -5).Above(3).Pose);
        var bird = Scene.Require<BirdExtOne>("Bird");
        Assert.True(bird.isOut && bird.AnimStep == BirdExtOne.Flying);
        Assert.InRange(AudioSource.Voices.Single(voice => voice.Source == bird.thisAudio).Loudness, 0.2f, 0.5f);
        Assert.Equal(-1, Config.currentScore2);
        // The bird goes by the tree, 15 up, and comes to rest at the perch; the distance below
        // proves that it ended there and not at the tree.
        game.WaitUntil(() => bird.AnimStep == BirdExtOne.Resting, timeLimit: 20);
        Assert.True(Vector3.Distance(bird.Owner.Position, Work.Offset(-100, 40).Above(2).Position) < 1.5f);

        // With both wolves and the bird dealt with, the mission ends by itself.
        game.WaitUntil(() => Config.Step == Config.Step_WON, timeLimit: 4);
        Assert.Equal(2, Config.winNbStar);
    }

    /// <summary>
    /// The sheep has two points ahead, at 20 and 40. Having the three clips makes the mission
    /// bleat, and any one of them may be the one playing.
    /// </summary>
    [Fact]
    public void Sheep_that_bleat_stop_at_each_point_until_driven_on()
    {
        var game = Start(mission =>
        {
            Animal(mission, "Sheep", Work, Work.Offset(0, 20), Work.Offset(0, 40));
            mission.Add(new BirdExt { clip1 = Sounds.Horn, clip2 = Sounds.TruckHorn, clip3 = Sounds.Knock });
        }, opt1: 2, type: MissionType.Herding);
        var sheep = Scene.Require<WolfOne>("Sheep");
        game.Wait(2);
        Assert.Contains(Scene.Require<AudioSource>("Mission").Clip, new[] { Sounds.Horn, Sounds.TruckHorn, Sounds.Knock });

        // The helicopter stays where it was while the sheep runs to the first point. After 12 s
        // the sheep must be standing near there, neither fleeing nor out.
        game.PutHelicopter(Work.Offset(0, -8).Above(4).Pose).Wait(12);
        Assert.True(sheep.stepAnim != WolfOne.Fleeing && !sheep.isOut);
        Assert.InRange(Vector3.Distance(sheep.Owner.Position, Work.Offset(0, 20).Position), 0, 10);

        // It does not stop at an exact spot, so the second fright is placed from its present
        // position and heading: again 8 behind and 4 above.
        game.PutHelicopter(new Pose(sheep.Owner.Position - 8 * sheep.Owner.Forward + 4 * Vector3.Up));
        game.WaitUntil(() => sheep.isOut, timeLimit: 20).WaitUntil(() => Config.Step == Config.Step_WON, timeLimit: 4);
        Assert.Equal((3, "0"), (Config.winNbStar, Config.winScore));
    }

    /// <summary>The end of a bite must not stop a flight begun during it, or the animal would stand still on its way.</summary>
    [Fact]
    public void An_animal_that_is_frightened_while_it_bites_flees_on()
    {
        var game = Start(mission =>
        {
            Animal(mission, "Wolf", Work, Work.Offset(0, 200));
            mission.Add(new BirdExt());
        }, opt1: 1, type: MissionType.Herding);
        var wolf = Scene.Require<WolfOne>("Wolf");

        // At 20 the wolf attacks; at 8, just below, it flees. The distance chooses between the
        // two.
        game.PutHelicopter(Work.Offset(0, -20).Above(4).Pose);
        Assert.Equal(WolfOne.Attacking, wolf.stepAnim);
        // The helicopter is taken 100 away at once, so that nothing frightens the wolf anew while
        // the second passes and the bite comes to its end. Its way is 200 long, so that it is
        // still on the way when it is checked.
        game.PutHelicopter(Work.Offset(0, -8).Above(4).Pose).PutHelicopter(Work.Offset(-100, 0).Above(30).Pose).Wait(1);

        Assert.Equal((WolfOne.Fleeing, 1), (wolf.stepAnim, wolf.check));
    }

    /// <summary>
    /// Puts an animal at its home with a way of points to flee along. The points are linked in the
    /// order given and the last has no next one: for two points the loop runs once and links the
    /// first to the second. At least one point is needed, as the animal is given the first.
    /// </summary>
    private static void Animal(SceneObject mission, string name, Place home, params Place[] way)
    {
        var checks = way.Select(place => mission.Mark("Check", place.Above(1).Position).Add(new WolfCheck())).ToArray();
        for (var i = 0; i + 1 < checks.Length; i++)
            checks[i].nextId = checks[i + 1];
        var animal = mission.Mark(name, home.Above(1).Pose);
        animal.Add(new SphereCollider { Radius = 1.5f, IsTrigger = true });
        animal.Add(new WolfOne { firstCheck = checks[0] });
    }

    /// <summary>
    /// Tests the two halves of one mission: the camera's flash as the car goes by, and the arrest
    /// by staying near the car. The car's course leads from 60 to 400 along the meadows, and a
    /// trigger of radius 8 on the car senses the helicopter.
    /// </summary>
    [Fact]
    public void The_speed_camera_flashes_and_holding_against_the_car_arrests_it()
    {
        AIMain car = null!;
        var game = Start(mission =>
        {
            Scene.Require(SceneNames.Player).Add(new CarPhysics { heliSplash = () => new SceneObject("Splash") });
            var camera = mission.Mark("SpeedCamera", Work.Offset(20, 0).Position);
            camera.Add(new RadarFlash { white = camera.Add(new Light { Kind = LightKind.Spot, Intensity = 0 }) });
            // The camera has to be known to the mission manager as Radar1, and this is set while
            // the mission is still being built.
            Scene.Require<ManageMission>(SceneNames.Missions).Radar1 = camera;
            car = MissionCars.Add(mission, CarModels.Gangster(), MissionCars.Course(mission, new Route([Work.Offset(0, 60).Position, Work.Offset(0, 400).Position])), 1);
            car.Owner.AddChild("Arrest").Add(new SphereCollider { Radius = 8, IsTrigger = true }).Owner.Add(new RadarCollide());
            mission.Pickup<RadarStar>(Work.Above(20));
            mission.Add(new RadarMain { myAICar = car, TimeToArrest = 1 });
        }, opt1: 1, type: MissionType.SpeedCamera, goals: (2, 1));
        var light = Scene.Require<Light>("SpeedCamera");
        game.Wait(1.5f);
        Assert.Equal(0, light.Intensity);
        // The flash is short: it must come within a second, and half a second after it is seen the
        // light must be back at 0.
        game.WaitUntil(() => light.Intensity > 10, timeLimit: 1).Wait(0.5f);
        Assert.Equal(0, light.Intensity);

        // The star is fetched first, then the helicopter is put 3 above the car, inside the
        // trigger. Half of the TimeToArrest of 1 s gives a progress of about 50, and the range
        // leaves room for the frames in between. One star under goals of 2 and 1 rates as two.
        game.PutHelicopter(Work.Above(20).Pose).PutHelicopter(new Pose(car.Owner.Position + 3 * Vector3.Up)).Wait(0.5f);
        Assert.InRange(Config.currentScore2, 30, 70);
        game.WaitUntil(() => Config.Step == Config.Step_WON, timeLimit: 1);
        Assert.Equal((true, 2, "1"), (car.isFinnish, Config.winNbStar, Config.winScore));
    }

    /// <summary>
    /// Both rows fetch the cow in the same way and differ in how the mission ends. In its place,
    /// CowEnter wins as soon as the cow arrives. On the platform, the delivery only arms the end
    /// pad, and landing there wins.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cow_is_hooked_on_in_the_hover_box_and_set_down_in_its_place_or_on_the_platform(bool platform)
    {
        var (field, drop) = (Work, Work.Offset(0, 120));
        var game = Start(mission =>
        {
            var hook = Scene.Require(SceneNames.Player).AddChild("Hook", new Vector3(0, -8, 0));
            // There are two cows: the one standing in the field, and this one, hidden until it is
            // hooked on and then hung under the hook.
            var carried = mission.Mark("CarriedCow", field.Above(1).Pose);
            (carried.Tag, carried.Active) = ("cow", false);
            carried.Add(new BoxCollider { Size = new(1, 1, 2), IsTrigger = true });
            if (platform)
            {
                // The platform takes the magnet's load, once, and nothing else that is tagged as a cow.
                carried.Add(new RigidBody { IsKinematic = true });
                carried.Add(new MeshRenderer { Mesh = Mesh.Quad(1, 1), Material = new() });
                Magnets.MakeLoad(carried);
                // The stray lies at the drop from the start with the same tag, so a platform that
                // went by the tag alone would count it, and the score of 1 below would not hold.
                var stray = mission.Mark("StrayCow", drop.Position);
                stray.Tag = "cow";
                stray.Add(new BoxCollider { Size = new(1, 1, 2), IsTrigger = true });
                stray.Add(new RigidBody { IsKinematic = true });
            }
            var box = mission.Mark("HoverBox", field.Above(15).Pose);
            box.Add(new BoxCollider { Size = new(8, 6, 8), IsTrigger = true });
            box.Add(new LadderCheck1 { Fleches = box.AddChild("Arrows") });
            mission.Zone(new DockerBslow1(), field, radius: 40, name: "Grab");
            mission.Zone(new DockerBslow1 { ID = 1 }, drop, radius: 30, name: "Drop");
            var place = mission.Mark("Place", drop.Position);
            place.Add(new BoxCollider { Size = new(10, 30, 10), IsTrigger = true });
            place.Add<Component>(platform ? new DockerBend1() : new CowEnter());
            mission.Pickup<DockerBstar1>(field.Offset(0, 60).Above(20));
            // Not armed here, unlike in the other missions, so that the warning light checked
            // below can only come from the delivery.
            mission.EndPad(Pad);
            mission.Add(new FlyingCowMission
            {
                CameraFirstPos = mission.CameraPoint(field.Offset(30, 0).Above(20), field.Position),
                CheckLadder = box,
                Beacon = mission.Beacon(field.Position),
                Beacon2pos = mission.Mark("Home", drop.Position),
                Cow = mission.Mark("Cow", field.Position),
                cowNm = carried,
                cowPos = hook,
                cowRope = mission.AddChild("CowRope"),
                rope = mission.AddChild("Rope"),
                aimant = mission.AddChild("Magnet"),
                yPosEnd = drop.Position.Y,
            });
        }, goals: (2, 1));
        var cow = Scene.Require<FlyingCowMission>(SceneNames.Mission);
        game.Wait(2.1f).ClickAt(Screen.Size / 2).Wait(0.5f);

        // 30 from the cow is inside the grab zone of radius 40, which slows the helicopter to a
        // top speed of 15 before it reaches the hover box.
        game.PutHelicopter(field.Offset(0, 30).Above(30).Pose);
        Assert.Equal((RescueHeli.stepSlowMode, 15), (cow.Step, game.Helicopter.FORWARD_MAXSPEED));
        game.PutHelicopter(field.Above(15).Pose);
        Assert.Equal(RescueHeli.stepGoBack, cow.Step);
        // Hooking on swaps the cows: the one in the field goes, the carried one appears under the
        // hook, and the speed limit is lifted again.
        Assert.True(cow.cowNm.Active && !cow.Cow.Active && cow.cowNm.Parent!.Name == "Hook" && game.Helicopter.FORWARD_MAXSPEED > 15);

        // The star is picked up on the way. The hook hangs 8 below the helicopter, so at 12 above
        // the drop the cow is about 4 up, within the box of the place.
        game.PutHelicopter(field.Offset(0, 60).Above(20).Pose).PutHelicopter(drop.Above(12).Pose);
        if (platform)
        {
            Assert.Equal((1, true), (Config.currentScore2, Scene.Require<Clignote>(SceneNames.EndMission).isWarning));
            game.PutHelicopter(Pad.Above(1).Pose).WaitUntil(() => Config.Step == Config.Step_WON, timeLimit: 3);
            return;
        }
        // Without the platform the mission is already won here, and the field cow is shown again
        // at the drop.
        Assert.Equal((Config.Step_WON, 2, "1"), (Config.Step, Config.winNbStar, Config.winScore));
        Assert.True(cow.Cow.Active && Vector3.Distance(cow.Cow.Position, drop.Position) < 1);
    }

    [Fact]
    public void The_latest_colour_box_is_the_one_coloured_and_the_obstacle_trigger_tells_only_an_obstacle()
    {
        var (earlier, latest) = (new Material(), new[] { new Material(), new Material() });
        var game = TestGame.With(scene =>
        {
            // The order matters: SetColors is static and must reach the box added last, in both of
            // its materials, while the earlier box keeps its white.
            scene.Add("EarlierBox").Add(new ColorBox { mt = [earlier] });
            scene.Add("Box").Add(new ColorBox { mt = latest });
            var gate = scene.Add("Gate");
            gate.Add(new BoxCollider { Size = new(4, 4, 4), IsTrigger = true });
            gate.Add(new loseMission());
        }).Frames(1);
        var red = Color.Hex(0xC02020);
        ColorBox.SetColors(red);
        Assert.Equal((Color.White, red, red), (earlier.Color, latest[0].Color, latest[1].Color));

        var lose = Scene.Require<loseMission>("Gate");
        // The obstacle comes first, so the crate has to turn the answer back to false; in the
        // other order, a value that was never set would pass.
        foreach (var (tag, isObstacle) in new[] { ("obs", true), ("Crate", false) })
        {
            var thing = Scene.Spawn(new SceneObject("Thing") { Tag = tag, Position = new(0, 50, 0) });
            thing.Add(new RigidBody { IsKinematic = true });
            thing.Add(new BoxCollider { Size = new(1, 1, 1) });
            // The thing spends a frame 50 above the gate, so that moving it to the origin is a
            // true entry into the trigger.
            game.Frames(1);
            thing.Position = Vector3.Zero;
            game.Frames(2);
            Assert.Equal(isObstacle, lose.lastWasObstacle);
            // Taken away so that it is not still in the gate when the next one comes.
            thing.Destroy();
        }
    }

    /// <summary>A car to chase, with the beacon on it and the body that must be in view for its mark to show.</summary>
    /// <summary>A chase after a robber's car at a point, with the mark over the car: the police's with its labels, or with a radar a search.</summary>
    private static DistanceChase Pursuit(SceneObject mission, Vector3 at, float speedAdd, float minDistance, SceneObject? radar, out TargetMark mark)
    {
        // The chase is returned without being added to the mission, so the caller can still set
        // fields such as the siren before adding it. Both kinds use the mark's Sight and Follower,
        // but only the police chase is given the Distance and Capturing labels.
        var (car, body) = Robber(mission, at);
        mark = new TargetMark(mission);
        return radar is null
            ? new ChaseMission
            {
                goalCapture = car,
                targetUI = mark.Sight,
                capture = mark.Follower,
                bodyFix = body,
                distanceText = mark.Distance,
                capturingText = mark.Capturing,
                speedAdd = speedAdd,
                minDistance = minDistance,
            }
            : new RadarMission
            {
                goalCapture = car,
                targetUI = mark.Sight,
                capture = mark.Follower,
                bodyFix = body,
                speedAdd = speedAdd,
                minDistance = minDistance,
                Radar = radar,
            };
    }

    /// <summary>
    /// Returns the body along with the car, because the chase needs both: the car as its goal and
    /// the renderer as its bodyFix.
    /// </summary>
    private static (SceneObject Car, MeshRenderer Body) Robber(SceneObject mission, Vector3 at)
    {
        mission.Beacon(at);
        var car = mission.Mark("Robber", at);
        return (car, car.Add(new MeshRenderer { Mesh = Mesh.Quad(2, 2), Material = new() }));
    }

    /// <summary>
    /// Starts mission 1 with the given pieces instead of its own. With no goals given, three stars
    /// need 1 and two need 2, which suits the kinds where a lower count is better; kinds that
    /// reward a higher count pass goals such as (2, 1). A type of 0 leaves the mission's own type
    /// as it is.
    /// </summary>
    private static TestGame Start(Action<SceneObject> build, float opt1 = 0, float opt2 = 0, float opt3 = 0, int type = 0, (float Three, float Two)? goals = null)
    {
        // The first touch of a control starts the clock.
        return TestGame.InMission(1, new() { Prepare = () => Resources.Catalog.Templates[ManageMission.TemplatePath(1)] = Build })
            .WaitUntil(() => Config.Step is Config.Step_READY or Config.Step_PLAYING or Config.Step_INTRO or Config.Step_LOST, timeLimit: 3).Press(Key.W);

        // Runs when the game asks for the mission's template, by which time currentMISSION must be
        // set. The options and goals are written before the test's pieces are built, so the
        // callback finds them in place.
        SceneObject Build()
        {
            var mission = Config.currentMISSION!;
            (mission.opt1, mission.opt2, mission.opt3, mission.star3, mission.star2) = (opt1, opt2, opt3, goals?.Three ?? 1, goals?.Two ?? 2);
            if (type != 0)
                mission.Type = type;
            var holder = new SceneObject("Spare");
            // The pieces go under the mission's root, and the holder around it is what the game
            // receives as the template.
            build(holder.AddChild(MissionKit.Root()));
            return holder;
        }
    }
}
