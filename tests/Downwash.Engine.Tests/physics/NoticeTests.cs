/*
 * Tests of the notices that physics sends to components when colliders touch or overlap. Each test
 * builds a small scene with the helpers of PhysicsYard, hangs a Witness on the objects of
 * interest, lets the game run and then compares the ordered notices with what is expected. The
 * counts of stays rest on a physics step of 0.02 s, or 50 steps a second.
 */
namespace Downwash.Tests;

public class NoticeTests : PhysicsYard
{
    [Fact]
    public void A_compound_body_has_one_contact_that_names_the_part_that_touched()
    {
        var terrain = Terrain((_, _) => 0).Owner.Add(new Witness());
        // At 16 m/s downwards the skids, whose undersides are 0.65 below the centre, touch after
        // about 0.3 s. That is some 16 of the 100 steps in the first 2 s, which leaves about 84
        // stays.
        var body = Body(new Vector3(0, 6, 0), body: new RigidBody { Velocity = new Vector3(0, -16, 0) });
        foreach (var side in new[] { -1, 1 })
        {
            var skid = body.Owner.AddChild("Skid", new Vector3(side, -0.6f, 0));
            skid.Tag = "Landing";
            skid.Add(new BoxCollider { Size = new Vector3(0.1f, 0.1f, 3) });
        }
        // The witness is disabled and still expected to hear its contacts.
        var witness = body.Owner.Add(new Witness { Enabled = false });
        Game.Wait(2);
        body.Velocity = new Vector3(0, 8, 0);
        Game.Wait(0.3f);
        Assert.Equal(["Landing hit Terrain", "left Terrain"], witness.Seen);
        // The terrain names its own collider's tag, so it reports Untagged where the body reports
        // Landing.
        Assert.Equal(["Untagged hit Body", "left Body"], terrain.Seen);
        Assert.InRange(witness.Stays, 80, 90);
    }

    [Fact]
    public void A_trigger_keeps_reporting_a_body_at_rest_and_hiding_it_sends_no_exit()
    {
        Terrain((_, _) => 0);
        // The zone spans heights 0.25 to 1.75, so it overlaps a unit box that rests with its
        // centre at 0.5. In 10 s there are 500 steps, nearly all of which must bring a stay.
        var zone = Block(new Vector3(0, 1, 0), new Vector3(10_000, 1.5f, 10_000), isTrigger: true).Owner.Add(new Witness());
        var body = Body(new Vector3(300, 0.5f, -300)).Owner.Add(new Witness());
        Game.Wait(10);
        Assert.InRange(zone.Stays, 498, 500);
        // Hiding the zone adds no exit on either side, but showing it again brings a second enter.
        zone.Owner.Active = false;
        Game.Wait(0.1f);
        zone.Owner.Active = true;
        Game.Wait(0.1f);
        body.Owner.Position = new Vector3(0, 30, 0);
        Game.Wait(0.1f);
        Assert.Equal(["enter Body", "enter Body", "exit Body"], zone.Seen);
        Assert.Equal(["Untagged hit Terrain", "enter Block", "enter Block", "left Terrain", "exit Block"], body.Seen);
    }

    [Fact]
    public void A_pickup_that_destroys_itself_is_taken_once_and_both_sides_hear_of_it()
    {
        var pickup = Block(Vector3.Zero, new Vector3(4), isTrigger: true).Owner.Add(new Witness());
        // Witness notes the enter before it calls this, so the notice is on record when the pickup
        // goes.
        pickup.Entered = pickup.Owner.Destroy;
        var body = Body(Vector3.Zero).Owner.Add(new Witness());
        // The second collider overlaps the pickup too, yet the body must be reported only once.
        body.Owner.AddChild("Tail").Add(new BoxCollider());
        Game.Wait(0.2f);
        Assert.Single(pickup.Seen);
        Assert.Equal(["enter Block"], body.Seen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_turning_trigger_sweeps_a_fixed_one(bool hasBody)
    {
        var target = Block(new Vector3(20, 0, 0), Vector3.One, isTrigger: true).Owner.Add(new Witness());
        Block(new Vector3(-20, 0, 0), Vector3.One, isTrigger: true);
        var beam = Scene.Spawn(new SceneObject("Beam"));
        // The capsule reaches from the origin 30 out along its forward axis, far enough to sweep a
        // block at distance 20.
        beam.Add(new CapsuleCollider { IsTrigger = true, Axis = Axes.Z, Height = 30, Center = new Vector3(0, 0, 15) });
        if (hasBody)
            beam.Add(new RigidBody { IsKinematic = true });
        Game.AfterFrame += () => beam.Euler = new Vector3(0, Time.Now * 45, 0);
        // At 45 degrees a second the beam has turned 81 degrees after 1.8 s, just short of the
        // target at 90. A second later it is at 126 and has passed. The block opposite would be
        // met only at 270.
        Game.Wait(1.8f);
        Assert.Empty(target.Seen);
        Game.Wait(1);
        Assert.Equal(["enter Beam", "exit Beam"], target.Seen);
    }

    [Fact]
    public void Layers_kept_apart_and_ignored_bodies_pass_through_each_other()
    {
        Physics.SetLayersMeet(3, 0, false);
        var floor = Body(Vector3.Zero, new BoxCollider { Size = new Vector3(20, 1, 20) }, new RigidBody { IsKinematic = true });
        Block(Vector3.Zero, new Vector3(2, 10, 2), isTrigger: true);
        // All three start above the floor, whose top is at 0.5. Only the plain one may land, with
        // its centre at 1; the others fall about 20 in 2 s.
        var (ghost, ignored, plain) = (Body(new Vector3(0, 2, 0)), Body(new Vector3(4, 2, 0)), Body(new Vector3(8, 2, 0)));
        ghost.Owner.Layer = 3;
        floor.Ignore(ignored);
        var witness = ghost.Owner.Add(new Witness());
        Game.Wait(2);
        Assert.Empty(witness.Seen);
        Assert.True(ghost.Owner.Position.Y < -5 && ignored.Owner.Position.Y < -5);
        Assert.Equal(1, plain.Owner.Position.Y, 0.02f);
    }

    [Fact]
    public void A_collider_taken_off_a_resting_body_stays_behind_and_no_longer_holds_it_up()
    {
        Terrain((_, _) => 0);
        var body = Body(new Vector3(0, 1.5f, 0));
        // The foot fills heights 0 to 1 below the body's own box, so the body stands on it until
        // it is taken off and then drops by 1.
        var foot = body.Owner.AddChild("Foot", Vector3.Down).Add(new BoxCollider());
        Game.Wait(1);
        Assert.Same(body, foot.Body);
        foot.Owner.SetParent(null);
        foot.Owner.Position += new Vector3(5, 0, 0);
        Game.Wait(2);
        Assert.Null(foot.Body);
        AssertNear(new Vector3(0, 0.5f, 0), body.Owner.Position, 0.03f);
    }
}
