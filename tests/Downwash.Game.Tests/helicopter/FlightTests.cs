/*
 * Flies a simulated helicopter and checks its engine states, speed limits, crashes, shadow, the
 * map's edge and the trip to the garage. A test starts a game on an airstrip or in a map, moves
 * time on by holding keys or by letting game.Pilot steer, and then reads the controller and the
 * scene. Config, Scene and Time are static, so a game has to be started before they are read.
 * Worst cases are gathered in AfterFrame handlers, which must be attached before the flight they
 * watch.
 */
using static Downwash.Game.HelicopterController;

namespace Downwash.Tests;

public class FlightTests
{
    public static TheoryData<int> Fleet => [.. Enumerable.Range(1, 12)];

    [Fact]
    public void The_engine_spools_for_a_second_lifts_off_idles_after_a_landing_and_stops_when_told()
    {
        var game = Airstrip.Start();
        var heli = game.Helicopter;
        InputFeed.SetKey(Key.W, true);
        // The two waits bracket the spool-up: 0.9 s is still short of the second, and 0.3 s more,
        // 1.2 s in all, is past it.
        game.Wait(0.9f);
        Assert.Equal((Engine_START, true, true), (heli.EngineStatus, heli.IsOnGround, heli.PropSlow.Active));
        game.Wait(0.3f);
        Assert.Equal((Engine_READY, false, true), (heli.EngineStatus, heli.IsOnGround, heli.PropFast.Active));
        game.Hold(1.7f, Key.W);
        Assert.Equal(Engine_MAX, heli.EngineStatus);

        game.Hold(5, Key.S);
        Assert.Equal((Engine_IDLEGROUND, 0f, true), (heli.EngineStatus, heli.GroundDistance, heli.SoundPale.IsPlaying));

        // After one more hop the engine ends up off instead of idling, and the request has been
        // cleared, so it does not outlast that stop.
        heli.ForceStopEngine = true;
        game.Hold(1.5f, Key.W).Hold(5, Key.S);
        Assert.Equal((Engine_OFF, false, false), (heli.EngineStatus, heli.ForceStopEngine, heli.SoundPale.IsPlaying));
    }

    [Fact]
    public void Full_forward_stick_holds_the_height_at_nearly_the_top_speed()
    {
        var game = Airstrip.Start();
        game.Pilot.TakeOff(40).Wait(3).LetGo();
        game.Frames(20).Hold(15, Key.Up);

        Assert.InRange(game.Helicopter.SpeedTotal / game.Helicopter.FORWARD_MAXSPEED, 0.9f, 1.01f);
        Assert.InRange(game.Helicopter.Owner.Position.Y, 35, 46);
        Assert.InRange(game.Helicopter.Owner.Euler.X, 14, 18);
    }

    [Fact]
    public void A_lowered_top_speed_changes_what_the_cap_cuts_to_but_not_when_it_cuts()
    {
        var heli = Airstrip.Start().Helicopter;
        // Read before SetTopSpeed, because the speed at which the cap sets in stays at this value.
        // One below it passes whole, even where that lies over the new limit of 10, and one above
        // it comes back as 10.
        var atWake = heli.FORWARD_MAXSPEED;
        heli.SetTopSpeed(10);

        Assert.Equal((15f, 6f, 3f, 15f), (heli.LAND_MAXSPEED, heli.STRAFE_MAXSPEED, heli.BACKWARD_MAXSPEED, heli.TURN_ACC));
        Assert.Equal(atWake - 1, heli.Capped(Vector3.Forward * (atWake - 1)).Z);
        Assert.Equal(10, heli.Capped(Vector3.Forward * (atWake + 1)).Z);
    }

    [Theory]
    [MemberData(nameof(Fleet))]
    public void A_full_stick_descent_lands(int helicopter)
    {
        var game = Airstrip.Start(helicopter).Hold(9, Key.W).Hold(14, Key.S);

        Assert.Equal((true, false), (game.Helicopter.IsOnGround, game.Helicopter.IsCrashing));
        Assert.Equal(0.9f, game.Helicopter.Owner.Position.Y, 0.1f);
    }

    [Fact]
    public void A_dive_into_the_ground_burns_without_passing_through_and_a_repair_undoes_it()
    {
        var game = Airstrip.Start().Hold(6, Key.W);
        var (heli, lowest) = (game.Helicopter, float.PositiveInfinity);
        // The lowest height is kept frame by frame, since a dip through the ground and back would
        // not show in the final position.
        game.AfterFrame += () => lowest = MathF.Min(lowest, heli.CenterMass.Position.Y);
        // Counted before the crash, so that the last assertion proves the repair also removes the
        // loose copies of the parts.
        var objects = Scene.Objects.Count();
        game.Hold(10, Key.Up, Key.S);

        Assert.Equal((true, true, false), (heli.IsCrashing, heliCrash, heli.CrashWater));
        Assert.InRange(lowest, 0, 2);
        Assert.All(heli.DetachDetailObject, part => Assert.False(part.Active));
        Assert.Equal(heli.DetachDetailObject.Count,
            heli.DetachDetailObjectClone.Count(part => part.Require<RigidBody>().WorldCenterOfMass.Y > 0));

        heli.Owner.Pose = new(Vector3.Up);
        heli.RepairRespawnHeli();
        game.Wait(1);
        Assert.False(heli.IsCrashing);
        Assert.All(heli.DetachDetailObject, part => Assert.True(part.Active));
        Assert.Equal(objects, Scene.Objects.Count());
    }

    /// <summary>
    /// A solid obstacle crashes the helicopter only while CanCrash is on, and the default layer
    /// does not even then. The crash zone and the water are triggers and crash it with CanCrash
    /// off.
    /// </summary>
    [Theory]
    [InlineData(Layers.Obstacle, false, true, true)]
    [InlineData(Layers.Obstacle, false, false, false)]
    [InlineData(Layers.Default, false, true, false)]
    [InlineData(Layers.CrashZone, true, false, true)]
    [InlineData(Layers.Water, true, false, true)]
    public void What_is_hit_at_speed_decides_on_a_crash(int layer, bool isTrigger, bool canCrash, bool crashes)
    {
        var game = Airstrip.Start().Hold(4, Key.W);
        Airstrip.Block(layer, new(0, 0, 120), new(200, 400, 4), isTrigger);
        game.Helicopter.CanCrash = canCrash;
        game.Hold(6, Key.Up);

        Assert.Equal((crashes, layer == Layers.Water), (game.Helicopter.IsCrashing, game.Helicopter.CrashWater));
    }

    [Fact]
    public void Scraping_a_wall_throws_sparks_until_the_helicopter_is_free()
    {
        var game = Airstrip.Start().Hold(4, Key.W);
        var sparks = game.Helicopter.SparksEffects.Owner.Require<ParticleEmitter>();
        Airstrip.Block(Layers.Obstacle, new(12, 0, 0), new(4, 400, 200));
        // SetKey keeps D down while WaitUntil runs, which names no key itself. The sparks must
        // start within 5 s; holding A then pulls the helicopter clear.
        InputFeed.SetKey(Key.D, true);
        game.WaitUntil(() => sparks.IsPlaying, 5).Hold(0.1f, Key.D).Hold(2, Key.A);

        Assert.Equal((false, false), (sparks.IsPlaying, game.Helicopter.IsCrashing));
    }

    [Fact]
    public void A_respawn_out_of_a_steep_dive_does_not_crash_on_the_pad()
    {
        var game = Airstrip.Start().Hold(9, Key.W);
        var heli = game.Helicopter;
        // The fall speed is forced in, and two frames run with it before the respawn. Were it
        // carried over, touching the pad could count as a crash.
        heli.HelicopterRigid.Velocity = Vector3.Down * 25;
        game.Frames(2);
        heli.Owner.Pose = new(Vector3.Up);
        heli.RepairRespawnHeli();
        heli.IsOnGround = true;

        Assert.False(game.Wait(1).Helicopter.IsCrashing);
    }

    [Fact]
    public void Ditching_in_the_lake_loses_with_its_own_explanation()
    {
        var game = TestGame.InFlight();
        game.Pilot.FlyTo(Valley.Lake.Middle.Above(15)).LetGo();
        game.Frames(20).Hold(5, Key.S);

        Assert.Equal((Config.Step_LOST, true), (Config.Step, game.Helicopter.CrashWater));
        Assert.True(game.Shows(TixLocalization.Instance.GetTS("failed_water")));
    }

    [Fact]
    public void The_edge_of_the_map_shows_itself_and_pushes_back()
    {
        var game = TestGame.InFlight(2, new() { Prefs = { ["car"] = 6 } });
        // Heading 180 faces negative Z, so holding Up flies outward from z = -1100. The checks
        // negate Z to compare it with Reach.
        game.Pilot.FlyTo(new(0, 80, -1100), heading: 180).LetGo();
        game.Frames(20).Hold(20, Key.Up);
        Assert.InRange(-game.Pilot.Position.Z, ManageLimit.Reach, ManageLimit.Reach + 100);
        Assert.NotNull(Scene.Find("Boundary"));

        game.Wait(8);
        Assert.InRange(-game.Pilot.Position.Z, 0, ManageLimit.Reach);
        Assert.Null(Scene.Find("Boundary"));
    }

    [Fact]
    public void Landing_on_the_hangar_pad_leads_to_the_garage()
    {
        var game = TestGame.InFlight();
        game.Pilot.Land(Lands.HangarPad(1));

        AwaitGarageTrip(game);
    }

    /// <summary>After the touchdown on the hangar pad, which stops its glow, the helicopter is held 2 s, then the menu opens into the garage.</summary>
    internal static void AwaitGarageTrip(TestGame game)
    {
        var glow = Scene.FindAll<HangarObj>().Select(pad => pad.emit1!).Single();
        game.WaitUntil(() => !glow.Emitting, timeLimit: 3);
        // The glow going out marks the touchdown. Both ends of the hold are found by polling, so
        // the window leaves some room around the 2 s.
        var touchdown = Time.Now;
        game.WaitUntil(() => Config.jumpDirectlyToGarage, timeLimit: 3);
        Assert.InRange(Time.Now - touchdown, 1.95f, 2.1f);
        game.WaitUntil(() => Scene.Name == Boot.FirstScene && CamGarage.instance is { isGarageActive: true }, timeLimit: 3);
        Assert.Equal(("None", false), (Menu46.instance.StepDraw, Config.jumpDirectlyToGarage));
    }

    [Fact]
    public void Between_physics_steps_the_shadow_keeps_to_the_slope_below_the_helicopter()
    {
        var game = Airstrip.Start(setup: new() { FramesPerSecond = 144 });
        // The tilt of -12 degrees lifts the far end. The top face crosses height 0 near z = 155
        // and stands about 18 high at z = 240, so only the second half of the flight is over the
        // visible slope.
        var ramp = new SceneObject("Ramp") { Layer = Layers.Ground, Position = new(0, 0, 160), Rotation = Quaternion.FromEuler(-12, 0, 0) };
        ramp.Add(new BoxCollider { Size = new(80, 2, 300) });
        Scene.Spawn(ramp);
        var ground = Physics.Mask(Layers.Ground);
        // A miss gives NaN, which fails the comparison with 1 in the handler below, so a frame
        // without ground under the shadow is left out.
        float GroundAt(Vector3 point) => Physics.Raycast(point.WithY(300), Vector3.Down, 600, out var hit, ground) ? hit.Point.Y : float.NaN;

        var shadow = Scene.Require("OmbreParent");
        var (worst, frames) = (0f, 0);
        game.AfterFrame += () =>
        {
            // Where the slope stands clear of the plain, away from the line where the two meet.
            var below = GroundAt(shadow.Position);
            if (shadow.ActiveInScene && below > 1 && game.Helicopter.SpeedTotal > 10)
                (worst, frames) = (MathF.Max(worst, MathF.Abs(shadow.Position.Y - below)), frames + 1);
        };
        game.Pilot.TakeOff(8).FlyThrough(new Vector3(0, 8, 60), new Vector3(0, GroundAt(new(0, 0, 240)) + 8, 240));

        // Without this count the test would pass with nothing measured, as worst starts at 0.
        Assert.True(frames > 100, $"{frames} frames over the slope");
        Assert.InRange(worst, 0, 0.02f);
    }

    /// <summary>
    /// Over ground, dust shows at 19 but not at 20, where the shadow is still there; at 25 both are
    /// gone. Over water, spray replaces dust, the shadow is missing at 0.8 but present at 5, and at
    /// 21 nothing is left.
    /// </summary>
    [Theory]
    [InlineData(false, 25, false, false, false)]
    [InlineData(false, 20, true, false, false)]
    [InlineData(false, 19, true, true, false)]
    [InlineData(true, 0.8f, false, false, true)]
    [InlineData(true, 5, true, false, true)]
    [InlineData(true, 21, false, false, false)]
    public void The_height_ray_lays_shadow_dust_or_spray_by_what_it_meets_and_how_far(bool water, float distance, bool shadow,
        bool dust, bool spray)
    {
        var game = Airstrip.Start();
        Time.Scale = 0;
        var ombre = game.Helicopter.Owner.Require<Ombre>();
        var (parent, rotorDust) = (Scene.Require("OmbreParent"), Scene.Require<ParticleEmitter>("DustHeli"));
        var hit = new CastHit(Scene.Require<Collider>("Terrain"), Vector3.Zero, Vector3.Up, distance);
        if (water)
            ombre.RaycastWatter(hit);
        else
            ombre.RaycastMap(hit);

        Assert.Equal((shadow, dust, spray), (parent.Active, rotorDust.Emitting, Scene.Require<ParticleEmitter>("WatterPlane").IsPlaying));
    }

    [Fact]
    public void The_shadow_fades_with_height_and_is_gone_above_twenty_metres()
    {
        var game = Airstrip.Start();
        var material = Scene.Require("OmbreParent").GetInChildren<MeshRenderer>()!.Material;
        game.Pilot.TakeOff().Hover(new(0, 9, 0), tolerance: 0.3f);
        Assert.Equal(0.6f, material.Color.A, 0.02f);

        game.Pilot.Hover(new(0, 24, 0));
        Assert.Null(Scene.Find("OmbreParent"));
    }

    [Fact]
    public void The_shadow_lies_loose_of_the_helicopter_and_still_turns_with_its_heading()
    {
        var game = Airstrip.Start();
        var shadow = Scene.Require("OmbreParent");
        game.Pilot.TakeOff().Hover(new(0, 9, 0), heading: 120, tolerance: 0.3f);

        var heading = Flat(game.Helicopter.Owner.Rotation);
        // A turn of 120 degrees gives a dot product of about -0.5 with straight ahead, so -0.3
        // proves that the turn took place. Otherwise a shadow that never turns could pass the next
        // check, whose 0.998 allows about 3.6 degrees.
        Assert.True(Vector2.Dot(heading, Flat(Quaternion.Identity)) < -0.3f, $"the helicopter faces {heading}");
        Assert.True(Vector2.Dot(heading, Flat(shadow.Rotation)) > 0.998f, $"the shadow faces {Flat(shadow.Rotation)}, the helicopter {heading}");

        // Turns the forward axis and drops its height before scaling to length 1, so pitch and
        // roll do not count as a difference in heading.
        static Vector2 Flat(Quaternion rotation) => Vector2.Normalize((rotation * Vector3.Forward).XZ);
    }
}
