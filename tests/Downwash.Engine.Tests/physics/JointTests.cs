/*
 * Hangs chains of five links from a moving or fixed top and checks that joints hold, carry a load
 * and let go. Chain builds them with a kinematic first link, which the tests move or replace,
 * while the other links follow through their joints.
 */
namespace Downwash.Tests;

public class JointTests : PhysicsYard
{
    private const float LinkLength = 0.8f;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chain_hangs_from_a_fast_hook_and_follows_it_through_a_jump(bool hinged)
    {
        // One physics step per frame lets the AfterFrame checks see every step.
        Game.FrameSeconds = Time.Step;
        var hook = Body(new Vector3(0, 100, 0), new SphereCollider { IsTrigger = true }, new RigidBody { UseGravity = false });
        var chain = Chain(hinged);
        EachStep(() =>
        {
            hook.Velocity = hook.Velocity.MovedTowards(Quaternion.FromEuler(0, Time.Now * 46, 0) * Vector3.Forward * 39,
                40 * Time.Step);
            chain[0].MoveWith(hook.Owner);
        });
        Game.Wait(0.1f).AfterFrame += () =>
        {
            AssertNear(hook.Owner.Position, chain[0].Owner.Position, 0.05f);
            for (var i = 1; i < chain.Count; i++)
                AssertNear(chain[i - 1].Owner.ToWorld(Vector3.Down * LinkLength), chain[i].Owner.Position, 0.12f);
        };
        Game.Wait(8);
        Assert.InRange(hook.Owner.Position.Y - chain[^1].Owner.Position.Y, 2.5f, 3.3f);
        // The checks added to AfterFrame are still running, so the whole chain must arrive with
        // the hook at once and not be dragged after it.
        hook.Owner.Position = new Vector3(900, 50, 900);
        Game.Wait(2);
    }

    [Fact]
    public void A_load_welded_on_at_run_time_is_lifted_and_drops_when_the_joint_goes()
    {
        Terrain((_, _) => 0);
        // The last link starts at 5.4 - 4 × 0.8 = 2.2 and ends at 1.4, just at the top of the
        // load.
        var chain = Chain(hinged: false, top: new Vector3(0, 5.4f, 0));
        var load = Body(new Vector3(0.5f, 0.7f, 1), new BoxCollider { Size = new Vector3(2, 1.4f, 4) }, new RigidBody { Mass = 8 });
        Game.Wait(1);
        var weld = load.Owner.Add(new FixedJoint { ConnectedBody = chain[^1] });
        var held = chain[^1].Owner.ToLocal(load.Owner.Position);
        EachStep(() => chain[0].Owner.Position += new Vector3(0, 3, 3) * Time.Step);
        Game.Wait(5);
        // Five seconds at 3 units per second lift the load by 15, from 0.7 to about 15.7.
        Assert.True(load.Owner.Position.Y > 14);
        AssertNear(held, chain[^1].Owner.ToLocal(load.Owner.Position), 0.1f);
        weld.Destroy();
        Game.Wait(4);
        // The load may come to rest flat, with its centre at 0.7, or on its end, at 2.
        Assert.InRange(load.Owner.Position.Y, 0.6f, 2.1f);
    }

    [Fact]
    public void A_chain_falls_when_the_body_it_hangs_from_is_destroyed_unless_the_next_one_takes_over()
    {
        var chain = Chain(hinged: true);
        Game.Wait(0.5f);
        chain[0].Owner.Destroy();
        // Set before another step runs, so the second link holds the rest where it hung and the
        // last stays at -3.2.
        chain[1].IsKinematic = true;
        Game.Wait(1);
        Assert.Equal(-4 * LinkLength, chain[^1].Owner.Position.Y, 0.05f);
        chain[1].Owner.Destroy();
        Game.Wait(1);
        Assert.True(chain[^1].Owner.Position.Y < -7);
    }

    private static List<RigidBody> Chain(bool hinged, Vector3 top = default)
    {
        var chain = new List<RigidBody>();
        for (var i = 0; i < 5; i++)
        {
            // A link's origin is its upper end, so the capsule's centre lies half a length below
            // it.
            var link = Body(
                top + Vector3.Down * LinkLength * i,
                new CapsuleCollider { Radius = 0.1f, Height = LinkLength, Center = Vector3.Down * LinkLength / 2 },
                new RigidBody { Mass = 2, Inertia = new Vector3(0.4f), Drag = 0.3f, AngularDrag = 2, IsKinematic = i == 0 });
            // The joint belongs to the lower link. The new link isn't in the list yet, so
            // chain[^1] is the one above.
            if (i > 0)
                link.Owner.Add<Joint>(hinged ? new HingeJoint { Limit = 6 } : new BallJoint { SwingLimit = 12, TwistLimit = 10 })
                    .ConnectedBody = chain[^1];
            chain.Add(link);
        }
        return chain;
    }
}
