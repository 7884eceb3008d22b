/*
 * Checks ScreenAwake with a counter in place of the real reset, then with whatever display the
 * machine has; App.KeepScreenAwake is shared state, so both tests switch it off in a finally
 * block.
 */
using Downwash.Desktop;

namespace Downwash.Tests;

public class ScreenAwakeTests
{
    [Fact]
    public void The_saver_is_reset_at_once_and_then_every_period_while_the_game_asks()
    {
        var resets = 0;
        var awake = new ScreenAwake(() => resets++);
        try
        {
            App.KeepScreenAwake = false;
            awake.Update(100);
            Assert.Equal(0, resets);

            App.KeepScreenAwake = true;
            awake.Update(1f / 60);
            Assert.Equal(1, resets);
            for (var frame = 0; frame < 60 * 95; frame++)
                awake.Update(1f / 60);
            // The loop covers 95 seconds. The 1 is the immediate reset, and the integer division
            // counts the whole periods that follow.
            Assert.Equal(1 + 95 / (int)ScreenAwake.ResetPeriod, resets);
        }
        finally
        {
            App.KeepScreenAwake = false;
        }
    }

    [Fact]
    public void Without_a_display_or_with_one_opening_and_resetting_does_not_fail()
    {
        App.KeepScreenAwake = true;
        try
        {
            using var awake = ScreenAwake.Open();
            awake.Update(ScreenAwake.ResetPeriod);
            awake.Update(ScreenAwake.ResetPeriod);
        }
        finally
        {
            App.KeepScreenAwake = false;
        }
    }
}
