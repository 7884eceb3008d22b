/*
 * Feeds raw key and touch events through InputFeed and checks what Input reports after whole
 * frames have run.
 */
namespace Downwash.Tests;

public class InputTests
{
    [Fact]
    public void An_axis_eases_in_and_lets_go_when_the_window_loses_focus()
    {
        var game = TestGame.Empty();
        InputFeed.SetKey(Key.S, true);
        game.Wait(0.05f);
        Assert.InRange(Input.Axis("Vertical2"), -0.5f, -0.2f);
        game.Wait(0.15f);
        Assert.Equal(-1, Input.Axis("Vertical2"));

        // S is never released, so only the loss of focus can bring the axis back to 0.
        App.SetFocus(false);
        game.Wait(0.2f);
        Assert.Equal(0, Input.Axis("Vertical2"));
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_is_seen_to_begin_and_to_end()
    {
        var game = TestGame.Empty();
        // Both events arrive before a frame runs, yet they must be reported one frame apart.
        InputFeed.SetTouch(0, new(10, 20), down: true);
        InputFeed.SetTouch(0, new(10, 20), down: false);

        game.Frames(1);
        Assert.Equal((TouchPhase.Began, true), (Input.Touches[0].Phase, Input.MousePressed));
        game.Frames(1);
        Assert.Equal((TouchPhase.Ended, true), (Input.Touches[0].Phase, Input.MouseReleased));
        game.Frames(1);
        Assert.True(Input.Touches.IsEmpty);
    }
}
