/*
 * Follows a toast from showToast to the closing of its panel, on game time that the test moves on
 * by hand.
 */
namespace Downwash.Tests;

public class MessageBoxTests
{
    [Fact]
    public void A_message_shows_for_four_seconds_a_second_one_starts_them_again_and_a_stopped_clock_holds_it()
    {
        SceneObject panel = null!;
        var game = TestGame.With(scene =>
        {
            panel = scene.Add("ToastBox");
            panel.AddChild("Words").Add(new UiText());
            scene.Add("Toast").Add(new Toast { toastTargetObj = panel });
        });
        Assert.False(panel.Active);

        Config.myToast!.showToast("first");
        game.Wait(3);
        Config.myToast.showToast("second");
        game.Wait(3);
        // Six seconds after the first message, its own time would be over.
        Assert.Equal((true, "second"), (panel.Active, panel.GetAllInChildren<UiText>().Single().Text));

        Time.Scale = 0;
        game.Wait(5);
        Assert.True(panel.Active);
        Time.Scale = 1;
        // Three seconds had run before the clock stopped, so 1.1 more pass the fourth.
        game.Wait(1.1f);
        Assert.False(panel.Active || Config.myToast.toastActive);
    }
}
