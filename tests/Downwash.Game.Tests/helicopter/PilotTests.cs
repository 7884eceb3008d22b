/*
 * Tests the automatic pilot, which steers the helicopter by keys, for accuracy, speed and
 * restraint. Blocking calls such as FlyThrough, Hover and Land run the game until the manoeuvre is
 * done, so anything to be measured on the way is recorded by an AfterFrame handler attached
 * beforehand. Later tests switch on HumanPilot, which limits how often keys may change, and allow
 * wider misses in return. The extreme helicopters are flown at differing frame rates, so a pilot
 * tuned to one rate fails.
 */
namespace Downwash.Tests;

public class PilotTests
{
    private static readonly Vector3[] Slalom =
        [new(0, 15, 100), new(40, 25, 220), new(-10, 10, 340), new(20, 35, 460), new(120, 20, 530), new(230, 8, 490), new(260, 8, 380)];

    /// <summary>The lightest, the fastest and the most sluggish helicopter, each at another frame rate.</summary>
    public static TheoryData<int, float> Extremes => new() { { 1, 60 }, { 6, 144 }, { 12, 30 } };

    [Theory]
    [MemberData(nameof(FlightTests.Fleet), MemberType = typeof(FlightTests))]
    public void Each_helicopter_takes_off_crosses_a_map_and_lands(int helicopter)
    {
        // Even numbers fly on map 1 and odd ones on map 2, so helicopter 12 gets map 1 and
        // helicopter 11 gets map 2.
        var map = 1 + helicopter % 2;
        var game = TestGame.InFlight(map, new() { Prefs = { ["car"] = helicopter } });
        // Map 1 takes the pads of missions 1 to 20 and map 2 those of 21 to 40, as the second
        // argument of Range is a count.
        var farthest = Enumerable.Range(map == 1 ? 1 : 21, 20).Select(mission => Lands.RespawnOf(Lands.StartPad(mission)).Position)
            .MaxBy(spot => Vector3.Distance(spot, game.Pilot.Position));
        Assert.True(Vector3.Distance(farthest, game.Pilot.Position) > 1200);

        game.Pilot.Land(farthest).Wait(1);

        Assert.Equal((true, Config.Step_PLAYING), (game.Helicopter.IsOnGround, Config.Step));
        Assert.InRange(Vector3.Distance(farthest, game.Pilot.Position), 0, 2);
    }

    /// <summary>
    /// A speed cap of 0 means none is set. The time limit belongs to the whole row and has to be
    /// revised if its helicopter, cap or gusts change.
    /// </summary>
    [Theory]
    [InlineData(1, 60, 0, false, 32)]
    [InlineData(12, 30, 0, true, 38)]
    [InlineData(6, 144, 15, false, 68)]
    public void It_flies_through_waypoints_closely_and_fast(int helicopter, float fps, float speedCap, bool gusts, float timeLimit)
    {
        var game = Airstrip.Start(helicopter, new() { FramesPerSecond = fps });
        var heli = game.Helicopter;
        if (speedCap > 0)
            heli.Owner.Add(new changeMaxSpeed { helicontroll = heli, maxSpeed = speedCap, changed = true });
        // Holds the closest approach to each waypoint. Starting from infinity, a point that is
        // never neared fails the range check.
        var misses = Array.ConvertAll(Slalom, _ => float.PositiveInfinity);
        game.AfterFrame += () =>
        {
            // The side wind changes every 3 s in the cycle -1, 0, 1: at 4 s, 4 / 3 is cut to 1,
            // and 1 % 3 - 1 gives 0.
            heli.tempestRight = gusts ? (int)(Time.Now / 3) % 3 - 1 : 0;
            for (var i = 0; i < Slalom.Length; i++)
                misses[i] = MathF.Min(misses[i], Vector3.Distance(Slalom[i], heli.Owner.Position));
        };

        game.Pilot.FlyThrough(Slalom);

        Assert.All(misses, miss => Assert.InRange(miss, 0, 2));
        Assert.InRange(Time.Now, 0, timeLimit);
    }

    [Theory]
    [MemberData(nameof(Extremes))]
    public void It_hovers_on_a_heading_with_a_load_and_moves_no_key_more_than_ten_times_a_second(int helicopter, float fps)
    {
        var game = Airstrip.Start(helicopter, new() { FramesPerSecond = fps });
        // The last change is set to one second before zero, so a key pressed in the first frame is
        // not taken for a hasty one.
        var keys = Enum.GetValues<Key>().ToDictionary(key => key, _ => (Held: false, Since: -1.0));
        game.AfterFrame += () =>
        {
            // ToArray finishes the query before the loop writes to the dictionary that it reads.
            foreach (var (key, was) in keys.Where(entry => entry.Value.Held != Input.KeyHeld(entry.Key)).ToArray())
            {
                Assert.True(Time.RealNow - was.Since > 0.0999, $"{key} changed after {Time.RealNow - was.Since} s");
                keys[key] = (!was.Held, Time.RealNow);
            }
        };
        var spot = new Vector3(10, 14, -8);
        HangLoad(game.Pilot.TakeOff(), game.Helicopter);

        game.Pilot.Hover(spot, heading: 130).UseTool().UseTool().Wait(2);

        for (var second = 0; second < 10; second++, game.Wait(1))
        {
            Assert.InRange(Vector3.Distance(spot, game.Pilot.Position), 0, 1);
            Assert.Equal(130, game.Helicopter.Owner.Euler.Y, 8f);
        }
    }

    [Theory]
    [MemberData(nameof(Extremes))]
    public void It_follows_a_truck_and_lands_on_it_backwards(int helicopter, float fps)
    {
        var game = Airstrip.Start(helicopter, new() { FramesPerSecond = fps });
        var truck = Flatbed.Spawn(new(40, 0, 60), speed: 12);
        // The offset is in the truck's own frame, 12 up and 10 behind. Point() is called again for
        // the check because the spot moves with the truck.
        var behind = Aim.Beside(truck, new(0, 12, -10));
        game.Pilot.Settle(behind).Wait(5);
        Assert.InRange(Vector3.Distance(behind.Point(), game.Pilot.Position), 0, 2.5f);

        // Turned by 180 degrees, the helicopter must fly tail first to keep up with the truck, so
        // its backward limit matters and is changed before the approach.
        game.Helicopter.ChangeBackwardMaxspeed();
        game.Pilot.LandOn(Aim.Beside(truck).HeadingAs(truck, turned: 180)).Wait(3);

        Assert.True(game.Helicopter.IsOnGround);
        Assert.InRange(truck.ToLocal(game.Pilot.Position).XZ.Length(), 0, 2);
        Assert.InRange(truck.Forward.AngleTo(game.Helicopter.Owner.Forward), 165, 180);
    }

    [Fact]
    public void It_climbs_over_what_is_in_the_way_and_says_so_when_it_crashes()
    {
        var game = Airstrip.Start();
        // The wall is 120 high and both targets lie at 10, so the straight line is blocked on the
        // way out and back.
        Airstrip.Block(Layers.Obstacle, new(0, 0, 150), new(600, 120, 3));
        game.Pilot.FlyTo(new(0, 10, 300)).FlyThrough([new(0, 10, 0)]).Stop();
        Assert.False(game.Helicopter.IsCrashing);

        Airstrip.Block(Layers.CrashZone, new(0, 0, -150), new(600, 600, 3), isTrigger: true);
        var failure = Assert.Throws<PilotException>(() => game.Pilot.FlyTo(new(0, 10, -300)));
        Assert.StartsWith("Crashed while flying to <0, 10, -300>", failure.Message);
    }

    [Fact]
    public void With_human_limits_it_carries_its_speed_through_a_slalom()
    {
        var game = Airstrip.Start(1, new() { HumanPilot = true });
        var heli = game.Helicopter;
        var misses = Array.ConvertAll(Slalom, _ => float.PositiveInfinity);
        game.AfterFrame += () =>
        {
            for (var i = 0; i < Slalom.Length; i++)
                misses[i] = MathF.Min(misses[i], Vector3.Distance(Slalom[i], heli.Owner.Position));
        };

        game.Pilot.FlyThrough(Slalom);

        // Within a ring's radius of each point; one that lets the nose go in the bends takes 36 s.
        Assert.All(misses, miss => Assert.InRange(miss, 0, 10));
        Assert.InRange(Time.Now, 0, 34);
    }

    [Theory]
    [MemberData(nameof(Extremes))]
    public void With_human_limits_it_flies_out_hovers_taps_presses_keys_and_lands_making_no_more_than_five_changes_in_any_second(
        int helicopter, float fps)
    {
        var game = Airstrip.Start(helicopter, new() { FramesPerSecond = fps, HumanPilot = true });
        var held = Enum.GetValues<Key>().ToDictionary(key => key, _ => false);
        // Times of the key and mouse changes within the last second, oldest first. Its length
        // after each frame is the number of changes in that window, and most keeps the peak.
        var changes = new Queue<double>();
        var (most, taps, mouseHeld) = (0, 0, false);
        game.AfterFrame += () =>
        {
            taps += Input.MousePressed ? 1 : 0;
            // Enqueue returns a value only so that it can sit in the tuple: the state is flipped
            // and the time noted in one statement.
            foreach (var key in held.Keys.Where(key => held[key] != Input.KeyHeld(key)).ToArray())
                (held[key], _) = (!held[key], Enqueue());
            if (mouseHeld != Input.MouseHeld)
                (mouseHeld, _) = (!mouseHeld, Enqueue());
            // A change exactly one second old leaves the window; the small margin keeps rounding
            // from holding it for another frame.
            while (changes.Count > 0 && changes.Peek() <= Time.RealNow - 1 + 1e-5)
                changes.Dequeue();
            most = Math.Max(most, changes.Count);
        };
        var (spot, pad) = (new Vector3(60, 15, 90), new Vector3(-40, 0, 30));

        game.Pilot.FlyTo(spot, heading: 200).Wait(3);
        // Taken before the taps and the landing, which would otherwise spoil the figures for the
        // hover.
        var (miss, facing) = (Vector3.Distance(spot, game.Helicopter.Owner.Position), game.Helicopter.Owner.Euler.Y);
        // Prompts and lessons come while the pilot is busy holding its place: their taps and keys share the same fingers.
        game.Pilot.Tap().Press(Key.W, 0.6f).Tap().Tap();
        game.Pilot.Land(pad).Wait(1);

        Assert.InRange(miss, 0, 4);
        Assert.Equal(200, facing, 10f);
        Assert.True(game.Helicopter.IsOnGround);
        Assert.InRange(Vector2.Distance(pad.XZ, game.Helicopter.Owner.Position.XZ), 0, 6);
        // The lower bound of 1 shows that the recorder saw changes at all.
        Assert.InRange(most, 1, 5);
        Assert.Equal(3, taps);

        bool Enqueue()
        {
            changes.Enqueue(Time.RealNow);
            return true;
        }
    }

    [Theory]
    [MemberData(nameof(Extremes))]
    public void With_human_limits_it_holds_a_hover_on_its_heading_and_turns_onto_another_without_overshooting(int helicopter, float fps)
    {
        var game = Airstrip.Start(helicopter, new() { FramesPerSecond = fps, HumanPilot = true });
        var heli = game.Helicopter;
        var spot = new Vector3(30, 15, 60);
        game.Pilot.FlyTo(spot, heading: 40).Wait(3);
        var (swing, overshoot) = (0f, float.NegativeInfinity);
        void Swing() => swing = MathF.Max(swing, MathF.Abs(Maths.DeltaAngle(40, heli.Owner.Euler.Y)));
        // A named function, so that it can be detached again: the swing is measured during the 20
        // s hold and not during the turn.
        game.AfterFrame += Swing;
        game.Pilot.Wait(20);
        game.AfterFrame -= Swing;

        // Well round, to the right: it may fall short of the heading on the way, never carry on past it by much.
        game.AfterFrame += () => overshoot = MathF.Max(overshoot, Maths.DeltaAngle(160, heli.Owner.Euler.Y));
        game.Pilot.Hover(spot, heading: 160).Wait(8);

        Assert.InRange(swing, 0, 2);
        Assert.InRange(overshoot, 0, 5);
        Assert.Equal(160, heli.Owner.Euler.Y, 2f);
    }

    /// <summary>
    /// Call it in the air, as the load starts 4 m below the pilot's position. The anchor 3.7 m
    /// above the load puts the joint 0.3 m under that position.
    /// </summary>
    private static void HangLoad(Pilot pilot, HelicopterController heli)
    {
        var load = new SceneObject("Load") { Position = pilot.Position + Vector3.Down * 4 };
        load.Add(new RigidBody { Mass = 30, Drag = 0.3f });
        load.Add(new BallJoint { ConnectedBody = heli.HelicopterRigid, Anchor = Vector3.Up * 3.7f });
        Scene.Spawn(load);
    }
}
