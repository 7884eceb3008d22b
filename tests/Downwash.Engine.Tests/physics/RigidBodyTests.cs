/*
 * Tests of how rigid bodies move: pushes, drag, resting, fast impacts, stacking, moving platforms
 * and repeatability. Each builds its scene with PhysicsYard, runs simulated time and compares
 * positions and velocities with values worked out by hand. Several hang a check on
 * Game.AfterFrame, so that a fault in any frame fails the test even if the body recovers later. A
 * physics step lasts 0.02 s, on which the expected numbers depend.
 */
namespace Downwash.Tests;

public class RigidBodyTests : PhysicsYard
{
    /// <summary>
    /// With mass 2 and a push of 10, a force gives 10 / 2 * 0.02 = 0.1, an acceleration 10 * 0.02 =
    /// 0.2, an impulse 10 / 2 = 5 and a velocity change 10. The torque is a tenth of the push and
    /// the inertia equals the mass, so the spin is a tenth of the speed.
    /// </summary>
    [Theory]
    [InlineData(ForceKind.Force, 0.1f)]
    [InlineData(ForceKind.Acceleration, 0.2f)]
    [InlineData(ForceKind.Impulse, 5)]
    [InlineData(ForceKind.VelocityChange, 10)]
    public void A_push_acts_in_the_very_next_step_and_only_then(ForceKind kind, float speed)
    {
        // One frame now holds exactly one step.
        Game.FrameSeconds = Time.Step;
        var body = Body(Vector3.Zero, body: new RigidBody
        {
            Mass = 2,
            Inertia = new Vector3(2),
            UseGravity = false,
            AngularDrag = 0,
        });
        // Turned by 90 degrees, the body's own Z axis points along the world's X, which tells a
        // local force from a world one.
        body.Owner.Euler = new Vector3(0, 90, 0);
        body.AddLocalForce(new Vector3(0, 0, 10), kind);
        body.AddTorque(new Vector3(0, 1, 0), kind);
        // The second round expects the same speeds, which shows that the push was not applied
        // again.
        for (var step = 0; step < 2; step++)
        {
            Game.Frames(1);
            AssertNear(new Vector3(speed, 0, 0), body.Velocity, 1e-4f);
            AssertNear(new Vector3(0, speed / 10, 0), body.AngularVelocity, 1e-4f);
        }
        Assert.True(body.Owner.Euler.Y > 90);
    }

    [Fact]
    public void Drag_frozen_axes_and_the_spin_cap_limit_motion()
    {
        var body = Body(Vector3.Zero, body: new RigidBody { Drag = 2, AngularDrag = 0, FrozenRotation = Axes.X | Axes.Z });
        body.AddTorque(new Vector3(50, 50, 50), ForceKind.VelocityChange);
        Game.Wait(6);
        // Each step adds gravity and then keeps 1 - 2 * 0.02 = 0.96 of the speed. The speed
        // settles where v = 0.96 * (v - 9.81 * 0.02), which gives -9.81 * 0.96 / 2, about -4.71.
        Assert.Equal(-9.81f * 0.96f / 2, body.Velocity.Y, 0.01f);
        // Two axes of the spin are frozen, and the 50 asked for on the third is cut to the cap.
        AssertNear(new Vector3(0, Physics.MaxAngularSpeed, 0), body.AngularVelocity, 1e-3f);
        AssertNear(Vector3.Up, body.Owner.Up, 1e-3f);
    }

    [Theory]
    [InlineData("box")]
    [InlineData("cylinder")]
    [InlineData("hull")]
    public void A_body_rests_on_sloped_terrain(string shape)
    {
        var ground = Terrain((x, z) => 0.3f * x + 0.1f * z).Field;
        // Each shape has its underside 0.5 below the object's origin, so one expected distance
        // serves them all.
        var body = Body(new Vector3(1, 1.6f, 1), shape switch
        {
            "box" => new BoxCollider { Size = new Vector3(2.4f, 1, 6) },
            "cylinder" => new CylinderCollider { Radius = 1.5f, Height = 1 },
            _ => new HullCollider { Points = [new(-2, -0.5f, -1), new(2, -0.5f, -1), new(0, -0.5f, 2), new(0, 0.5f, 0)] },
        }, new RigidBody { Mass = 80 });
        Game.Wait(4);
        var settled = body.Owner.Position;
        // The long second wait catches slow creep down the slope, not just a failure to settle.
        Game.Wait(30);
        AssertNear(settled, body.Owner.Position, 0.02f);
        var normal = ground.NormalAt(settled.X, settled.Z);
        AssertNear(normal, body.Owner.Up, 0.02f);
        // The vertical gap times the normal's Y is the distance at right angles to the slope. Here
        // that Y is about 0.953, so a gap of 0.524 comes to 0.5.
        Assert.Equal(0.5f, (settled.Y - ground.HeightAt(settled.X, settled.Z)) * normal.Y, 0.02f);
    }

    /// <summary>
    /// Each pair is a speed of about 41 m/s, or 0.82 m a step, four times the size of the bodies.
    /// One goes straight down, one aslant and one level.
    /// </summary>
    [Theory]
    [InlineData(0, -41)]
    [InlineData(29, -29)]
    [InlineData(41, 0)]
    public void Nothing_sinks_into_terrain_at_top_speed(float along, float down)
    {
        // The ramp that begins at x = 21 gives the level flight something to run into, and the
        // sine makes the ground uneven across the lanes.
        var ground = Terrain((x, z) => MathF.Max(0, 2 * (x - 21)) + 0.3f * MathF.Sin(z)).Field;
        var bodies = Enumerable.Range(0, 20).Select(i => Body(
            new Vector3(i * 0.13f, 12 + i * 0.07f, i * 10),
            i % 2 == 0 ? new BoxCollider { Size = new Vector3(0.2f) } : new SphereCollider { Radius = 0.1f },
            new RigidBody { Velocity = new Vector3(along, down, 0) })).ToArray();
        var witnesses = bodies.Select(body => body.Owner.Add(new Witness())).ToArray();
        // Centres lie 0.1 above the underside, so the tolerance lets a body in by at most its own
        // half size below the surface.
        Game.AfterFrame += () => Assert.All(bodies.Select(body => body.Owner.Position),
            at => Assert.True(at.Y > ground.HeightAt(at.X, at.Z) - 0.1f, $"buried at {at}"));
        Game.Wait(2);
        Assert.All(witnesses, witness => Assert.Equal("Untagged hit Terrain", witness.Seen[0]));
    }

    [Fact]
    public void A_body_lands_on_a_lone_peak_wherever_it_stands_in_the_grid()
    {
        // The ground is 3 m a cell. Peaks one sample wide stand inside and at the edges of the blocks that the terrain sums up.
        int[] samples = [7, 16, 23, 41];
        // Sample 7 lies at 7 * 3 - 384 = -363. Pairing the four samples in both directions gives
        // 16 peaks.
        var peaks = samples.SelectMany(x => samples.Select(z => new Vector2(x * 3 - 384, z * 3 - 384))).ToArray();
        var ground = Terrain((x, z) => peaks.Any(peak => Vector2.Distance(peak, new Vector2(x, z)) < 0.1f) ? 6 : 0).Field;
        // Each ball starts 3 m above its peak's tip. If the peak were overlooked, the centre would
        // drop below 6 - 0.1 and the check after that frame would fail.
        var bodies = peaks.Select(peak => Body(new Vector3(peak.X, 9, peak.Y), new SphereCollider { Radius = 0.3f })).ToArray();
        Game.AfterFrame += () => Assert.All(bodies.Select(body => body.Owner.Position),
            at => Assert.True(at.Y > ground.HeightAt(at.X, at.Z) - 0.1f, $"buried at {at}"));
        Game.Wait(2);
    }

    [Fact]
    public void A_rocket_stops_at_a_thin_trunk_and_reports_it_but_a_near_miss_flies_on()
    {
        var trunks = new StaticShapes();
        // Trunks stand 18 m apart, 160 to a row. Column 80 and row 80 fall on the origin, so the
        // next one ahead of the rockets is at z = 18.
        for (var i = 0; i < 25_000; i++)
            trunks.AddCylinder(new Vector3(i % 160 * 18 - 1440, 4, i / 160 * 18 - 1440), 0.25f, 8);
        Scene.Spawn(new SceneObject("Trunks")).Add(new StaticShapesCollider { Shapes = trunks });
        // Trunk and rocket radii add up to 0.37. A rocket at x = 0 therefore stops near z = 17.63,
        // while one at 0.42 clears the trunk by 0.05. At 100 m/s a step covers 2 m, so a test of
        // end positions alone could skip the trunk.
        var (hit, miss) = (Rocket(0, 2), Rocket(0.42f, 5));
        Game.Wait(0.2f);
        Assert.Equal("Untagged hit Trunks", hit.Seen[0]);
        Assert.InRange(hit.Owner.Position.Z, 17, 17.7f);
        Assert.Empty(miss.Seen);

        static Witness Rocket(float x, float y) => Body(new Vector3(x, y, 3), new SphereCollider { Radius = 0.12f },
            new RigidBody { UseGravity = false, Velocity = new Vector3(0, 0, 100) }).Owner.Add(new Witness());
    }

    [Fact]
    public void Boxes_dropped_on_a_vast_slab_far_from_the_origin_stack_flat()
    {
        // The slab's top is at height 0, so boxes 2 high must come to rest with their centres at 1
        // and 3.
        Block(new Vector3(0, -1, 0), new Vector3(3000, 2, 3000));
        var lower = Body(new Vector3(1200, 6, -1100), new BoxCollider { Size = new Vector3(2.4f, 2, 6) },
            new RigidBody { Mass = 80 });
        var upper = Body(new Vector3(1200.2f, 12, -1100), new BoxCollider { Size = new Vector3(2.4f, 2, 6) },
            new RigidBody { Mass = 80 });
        Game.Wait(10);
        AssertNear(new Vector3(1200, 1, -1100), lower.Owner.Position, 0.08f);
        AssertNear(new Vector3(1200.2f, 3, -1100), upper.Owner.Position, 0.08f);
    }

    [Theory]
    [InlineData(60, true)]
    [InlineData(30, false)]
    [InlineData(60, false)]
    [InlineData(144, false)]
    public void A_body_rides_a_pad_that_speeds_up_and_turns(float framesPerSecond, bool movedInSteps)
    {
        Game.FrameSeconds = 1 / framesPerSecond;
        var pad = Body(Vector3.Zero, new BoxCollider { Size = new Vector3(6, 0.2f, 8), Friction = 1.5f },
            new RigidBody { IsKinematic = true });
        var rider = Body(new Vector3(1, 0.6f, 1), new BoxCollider { Size = new Vector3(2, 1, 3) }, new RigidBody { Mass = 800 });
        // Moving the pad once a frame gives it uneven motion per step whenever the frame rate
        // differs from 50, and the rider must stay on all the same.
        if (movedInSteps)
            EachStep(Drive);
        else
            Game.AfterFrame += Drive;
        Game.Wait(20);
        // The rider sits 1 m nearer the centre of the circle, so it goes at about 39 / 40 of the
        // pad's 12 m/s, well inside the tolerance.
        Assert.Equal(12, rider.Velocity.Length(), 0.6f);
        AssertNear(new Vector3(1, 0.6f, 1), pad.Owner.ToLocal(rider.Owner.Position), 0.6f);

        void Drive()
        {
            const float Radius = 40;
            // The path length is t * t up to 6 s and 12 * t - 36 after. Both give 36 m and 12 m/s
            // at the joint, so the pad never jerks. Divided by the radius, it is the angle turned.
            var turned = (Time.Now < 6 ? Time.Now * Time.Now : 12 * Time.Now - 36) / Radius;
            pad.Owner.Pose = new Pose(new Vector3(1 - MathF.Cos(turned), 0, MathF.Sin(turned)) * Radius, turned * Maths.RadToDeg);
        }
    }

    [Fact]
    public void A_body_can_be_put_elsewhere_frozen_and_let_go_again()
    {
        Terrain((_, _) => 0);
        var body = Body(new Vector3(0, 0.5f, 0));
        Game.Wait(1);
        // The body has come to rest by now, so moving it and freezing it must not leave it tied to
        // its old contact.
        body.Owner.Position = new Vector3(50, 10, 0);
        body.IsKinematic = true;
        Game.Wait(1);
        AssertNear(new Vector3(50, 10, 0), body.Owner.Position, 1e-4f);
        (body.IsKinematic, body.Mass) = (false, 80);
        // From height 10 the fall takes about 1.4 s, which leaves time to settle.
        Game.Wait(3);
        AssertNear(new Vector3(50, 0.5f, 0), body.Owner.Position, 0.02f);
    }

    [Fact]
    public void A_busy_scene_repeats_exactly_and_allocates_nothing()
    {
        Assert.Equal(Run(), Run());

        static Pose[] Run()
        {
            // Every run has a game of its own, so that both begin from the same state.
            var game = TestGame.Empty();
            // The bowl gathers the bodies in the middle, where they crowd each other and the
            // trigger.
            Terrain((x, z) => 0.01f * (x * x + z * z));
            Block(Vector3.Zero, new Vector3(6), isTrigger: true).Owner.Add(new SphereCollider());
            var bodies = Enumerable.Range(0, 20).Select(i => Body(new Vector3(i % 5 * 1.1f, 3 + i, i % 3 * 0.4f))).ToArray();
            game.Wait(30);
            // Counting starts after 30 s, so what is allocated while the scene warms up is left
            // out. Only this thread's allocations are counted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Wait(5);
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
            return [.. bodies.Select(body => body.Owner.Pose)];
        }
    }
}
