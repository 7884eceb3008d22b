/*
 * Drives the real program through RealGame and checks what it leaves behind: exit code, error
 * output, log and saved numbers. Where buttons must be clicked, a twin from TestGame first walks
 * the same screens, and Place notes the buttons' positions in the game's pixels, which
 * RealGame.Click converts to the window's. Clicks that may come too early are repeated until the
 * log or the store shows their effect. Overlay and TixLocalization are reached statically, so a
 * twin's positions are gathered before another twin is started.
 */
namespace Downwash.Tests;

public class RealWindowTests
{
    [Fact]
    public void A_first_launch_is_played_by_mouse_and_keys_in_a_resized_window()
    {
        // A game without a window tells where the buttons are, laid out again for the window's new shape.
        var twin = TestGame.InMenu(new() { FirstLaunch = true });
        Boot.Resize(1000, 900);
        var under13 = Place(twin, "Under13");
        Vector2[] toThirdHelicopter = [Place(twin, "Garage"), Place(twin, "Dot3")];
        var next = Place(twin, "Next");
        var quit = Place(twin.Press(Key.Escape).Press(Key.Escape), "Yes");

        using var game = new RealGame();
        game.Resize(1000, 900);
        game.Repeat(() => game.Click(under13), until: () => game.HasLogged("Under 13 selected"));
        game.Repeat(() => Array.ForEach(toThirdHelicopter, point => game.Click(point)), until: () => game.Stored("car") == 3);
        // Clicked once, not through Repeat: another click could go past helicopter 4, and the wait
        // for exactly 4 would then run out.
        game.Click(next);
        game.WaitUntil(() => game.Stored("car") == 4);
        game.Press("Escape");
        game.Press("Escape");
        game.Click(quit);

        var (exitCode, errors) = game.WaitForExit();
        Assert.Equal(0, exitCode);
        // A machine without a sound card hears nothing and is told so once; the terminal gets nothing else.
        Assert.All(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries),
            line => Assert.Equal("There is no sound device; the game runs silently.", line));
        Assert.Equal((int)PersonalisationMode.Under13, game.Stored("personalisation_mode"));
    }

    /// <summary>
    /// RealGame sets the variable last, so an entry for DISPLAY replaces the virtual display's
    /// name. The Mesa override reports OpenGL 2.1, below the 3.3 the message asks for.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY=", "{}", "needs a display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE=2.1", "{}", "needs OpenGL 3.3")]
    public void A_game_that_cannot_start_says_why_in_one_line(string variable, string settings, string advice)
    {
        using var game = new RealGame(variable, settings);

        var (exitCode, errors) = game.WaitForExit();

        Assert.Contains(advice, Assert.Single(errors.Trim().Split('\n')));
        Assert.Equal(1, exitCode);
    }

    [Fact]
    public void A_second_copy_on_the_same_saved_games_says_so_and_closes_while_the_first_plays_on_and_saves()
    {
        var twin = TestGame.InMenu(new() { FirstLaunch = true });
        var (under13, toGarage, toSecondHelicopter) = (Place(twin, "Under13"), Place(twin, "Garage"), Place(twin, "Dot2"));

        // A mission won in an earlier run must outlive both copies.
        var won = new Dictionary<string, int> { ["mission_4"] = 3, ["stars"] = 3 };
        using var first = new RealGame(settings: "{\n  \"width\": 1280,\n  \"colour\": \"red\",\n  \"height\": tall\n}", saved: won);
        first.Repeat(() => first.Click(under13), until: () => first.HasLogged("Under 13 selected"));
        Assert.True(first.HasLogged("settings.json, line 4: the file is not used"));

        using (var second = new RealGame(besides: first))
        {
            second.AwaitWindow();
            var (exitCode, errors) = second.WaitForExit();
            Assert.Equal(1, exitCode);
            Assert.Equal("Downwash is already running with these saved games, so this copy closes without changing them.", errors.Trim());
        }

        first.Repeat(() => { first.Click(toGarage); first.Click(toSecondHelicopter); }, until: () => first.Stored("car") == 2);
        first.Terminate();
        Assert.Equal(0, first.WaitForExit().ExitCode);
        Assert.Equal((2, (int)PersonalisationMode.Under13), (first.Stored("car"), first.Stored("personalisation_mode")));
        Assert.Equal((3, 3), (first.Stored("mission_4"), first.Stored("stars")));
        // The second copy neither wrote a log of its own nor set the first one's aside.
        Assert.True(first.HasLogged("Under 13 selected"));
        Assert.False(first.HasLoggedBefore(""));
    }

    [Fact]
    public void A_German_desktop_gets_German_words_but_plain_numbers_and_a_termination_signal_saves()
    {
        var under13 = Place(TestGame.InMenu(new() { FirstLaunch = true }), "Under13");
        var announcement = AnnouncementIn("German");

        using var game = new RealGame("LANG=de_DE.UTF-8");
        game.Repeat(() => game.Click(under13), until: () => game.HasLogged("Under 13 selected"));
        Assert.True(game.HasLogged($"in 86400 s: {announcement}"));
        // A German number format would write a decimal comma: "12.5" matches here, "12,5" does
        // not.
        Assert.Matches(@"^\d+(\.\d+)?$", game.StoredText("secfirstlaunch"));
        // The choice is already in the log but not yet on the disk. Finding it there after
        // Terminate shows that the signal made the game save.
        Assert.Equal((int)PersonalisationMode.NotChosen, game.Stored("personalisation_mode"));

        game.Terminate();

        Assert.Equal(0, game.WaitForExit().ExitCode);
        Assert.Equal((int)PersonalisationMode.Under13, game.Stored("personalisation_mode"));
    }

    [Fact]
    public void On_a_Turkish_desktop_the_hidden_prompt_switches_to_German_and_reads_a_capital_I_as_i()
    {
        var twin = TestGame.InMenu(new() { FirstLaunch = true });
        // The order matters: Place also clicks, so DebugButton is looked up on the screen that
        // Credits has opened.
        var (under13, credits, hidden) = (Place(twin, "Under13"), Place(twin, "Credits"), Place(twin, "DebugButton"));
        var (turkish, german) = (AnnouncementIn("Turkish"), AnnouncementIn("German"));

        using var game = new RealGame("LANG=tr_TR.UTF-8");
        game.Repeat(() => game.Click(under13), until: () => game.HasLogged("Under 13 selected"));
        Assert.True(game.HasLogged($"in 86400 s: {turkish}"));

        game.Repeat(() => Command("language=de"), until: () => game.HasLogged("Set language to de"));
        game.Repeat(() => Command("SENDNOTIFICATIONS"), until: () => game.HasLogged("in 20 s: "));
        Assert.True(game.HasLogged($"in 10 s: {german}"));

        // The pause at the end gives the game a second to log the result before Repeat looks, and
        // types the command again if it is missing.
        void Command(string text)
        {
            game.Click(credits);
            game.Click(hidden, times: 20);
            game.TypeLine(text);
            Thread.Sleep(1000);
        }
    }

    /// <summary>The start of the first notification's title: a text of the game's that reaches the log in the player's language.</summary>
    private static string AnnouncementIn(string language)
    {
        TestGame.InMenu(new() { Language = language });
        return TixLocalization.Instance.GetTS("new_helicopter");
    }

    /// <summary>
    /// Clicking comes last because it takes the twin on to the screen where the next button is
    /// looked up. A button that isn't on show has no position, and Value then throws.
    /// </summary>
    private static Vector2 Place(TestGame twin, string button)
    {
        twin.Wait(0.5f);
        var point = Overlay.Locate(button)!.Value;
        twin.Click(button);
        return point;
    }
}
