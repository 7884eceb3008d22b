/*
 * Winds a hanging rope in and out with the arrow keys and checks that a closed one cannot be
 * resized. Links of length 1 hang from a holder at height 20, so the height of the last link tells
 * how many spans are out.
 */
namespace Downwash.Tests;

public class RopeTests
{
    private readonly TestGame game = TestGame.Empty();

    [Fact]
    public void The_arrow_keys_wind_a_rope_in_to_its_shortest_and_pay_it_out_to_its_longest()
    {
        var holder = Scene.Spawn(new SceneObject("Winch") { Position = new(0, 20, 0) });
        var rope = holder.Add(new Rope { LinkCount = 6, LinkLength = 1 });
        holder.Add(new RopeController { minJointCount = 3, maxSpeed = 2, acceleration = 4 });
        game.Wait(2);
        // Six links have five spans between them: 20 - 5 = 15. Wound in to minJointCount = 3, two
        // spans remain, which gives 18.
        Assert.Equal(15, rope.Links[^1].Position.Y, 0.1f);

        game.Hold(1, Key.Up).Wait(0.5f);
        Assert.InRange(rope.Length, 2.5f, 3.5f);
        game.Hold(2, Key.Up).Wait(1);
        Assert.Equal((3, 2f), (rope.Links.Count, rope.Length));
        Assert.Equal(18, rope.Links[^1].Position.Y, 0.1f);

        game.Hold(3, Key.Down).Wait(1);
        Assert.Equal((6, 5f), (rope.Links.Count, rope.Length));
        Assert.Equal(15, rope.Links[^1].Position.Y, 0.1f);
    }

    [Fact]
    public void A_closed_rope_is_left_alone()
    {
        var holder = Scene.Spawn(new SceneObject("Loop") { Position = new(0, 20, 0) });
        var rope = holder.Add(new Rope { LinkCount = 8, IsLoop = true });
        var controller = holder.Add(new RopeController());
        game.Hold(1, Key.Up);
        // The controller must have switched itself off, so the held key changes nothing.
        Assert.Equal((false, 8, false), (controller.Enabled, rope.Links.Count, rope.CanResize));
    }
}
