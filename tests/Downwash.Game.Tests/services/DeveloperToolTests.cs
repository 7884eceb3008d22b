/*
 * Tests what the game does through the phone (notifications, toasts, sharing) and the tools for
 * developers: the hidden command prompt, the preference tool and the test screen. Start plugs one
 * recording Phone into the game for all three services, and the tests read what it gathered. The
 * phone belongs to the test, not to the game, so its records outlive a restart.
 */
namespace Downwash.Tests;

public class DeveloperToolTests
{
    private readonly Phone phone = new();

    [Fact]
    public void Notifications_are_scheduled_at_the_first_launch_only()
    {
        Start().Restart();
        // The delays are one and two days in seconds. Scheduling again after the restart would
        // make four entries.
        Assert.Equal([(1, 86_400), (2, 172_800)], phone.Scheduled);
    }

    [Theory]
    [InlineData("other:x|notificationId:2|:|junk", 8)]
    [InlineData("notificationId:7", null)]
    [InlineData("notificationId:x", null)]
    public void A_tapped_notification_opens_the_garage_on_its_helicopter(string extras, int? entry)
    {
        phone.Extras = extras;
        var game = Start().Wait(1);
        // A null entry plus 1 is null and falls to 9, so the rejected extras look for the same
        // name as the accepted ones with entry 8, and expect it not to show.
        Assert.Equal(entry is not null, game.Shows(TixLocalization.Instance.GetTS($"heli_{entry + 1 ?? 9}")));
    }

    [Fact]
    public void Twenty_taps_open_the_prompt_and_four_wrong_commands_in_a_row_close_it()
    {
        var game = Start().Click("Credits");
        Tap(game, 19);
        Assert.Null(TextPrompt.Current);

        // Two known commands follow three wrong ones and must reset the count, or "a" would be the
        // fourth and close the prompt early. The commands a to d are then four wrong ones in a
        // row.
        foreach (var command in (string[])["x", "y", "z", "SendNotifications", "58PLUMBS", "a", "b", "c", "d"])
        {
            Tap(game, 20);
            InputFeed.Type(command);
            game.Press(Key.Enter);
        }
        Tap(game, 20);

        Assert.Null(TextPrompt.Current);
        // The first two notifications come from the launch itself and are skipped.
        Assert.Equal([(1, 10), (2, 20)], phone.Scheduled[2..]);
        Assert.Contains("Mediation test suite opened if this device is a tester!", phone.Toasts);
        Assert.Equal("Command 'd' not found.. Try again", phone.Toasts[^1]);
        Assert.DoesNotContain(game.LogEntries, entry => entry.Message.Contains("plumbs", StringComparison.OrdinalIgnoreCase));
    }

    [Theory]
    [InlineData(true, "share_icon_cache.png")]
    [InlineData(false, null)]
    public void The_test_panel_shares_with_the_icon_when_it_can_be_read(bool hasIcon, string? image)
    {
        var game = Start();
        // Without the icon ReadAppIcon throws an IOException, and the message must be shared all
        // the same, with no image.
        phone.HasIcon = hasIcon;
        Scene.Spawn(new SceneObject("Panel")).Add(new AdButtons()).DoShareTest();
        game.Frames(5);
        Assert.Equal([("Title of the share message!", image, "Share Via")], phone.Shared);
    }

    [Fact]
    public void The_preference_tool_completes_missions_and_counts_their_stars_once()
    {
        TestGame.InMenu(new() { Prefs = { ["mission_1"] = 2, ["stars"] = 2 } });
        Scene.Spawn(new SceneObject("Tool")).Add(new deletePrefs { completeLevels = true, levelsCount = 2 });
        // Two missions at 3 stars make 6: the 2 already stored, 1 more for mission_1 and 3 for
        // mission_2.
        Assert.Equal((6, 3), (PrefStore.GetInt("stars"), PrefStore.GetInt("mission_2")));
    }

    [Fact]
    public void The_test_screen_wipes_the_progress_for_good_and_a_kept_object_outlives_its_scene()
    {
        var game = TestGame.InMenu(new() { Prefs = { ["stars"] = 9 } });
        var screen = Scene.Spawn(new SceneObject("TestScreen"));
        screen.Add(new DontDestroy());
        screen.Add(new ForceException());
        game.Load("Menu");

        // The object is found after another scene has loaded, because DontDestroy was added to it.
        Scene.Require<ForceException>("TestScreen").ClearDataAndQuit();

        Assert.True(App.QuitRequested);
        game.Restart();
        Assert.Equal(0, Config.STARS);
    }

    private static void Tap(TestGame game, int times)
    {
        // Tapping stops as soon as the prompt is open, so the given number is an upper bound.
        for (var i = 0; i < times && TextPrompt.Current is null; i++)
            game.Click("DebugButton");
    }

    private TestGame Start() => TestGame.InMenu(new()
    {
        Prepare = () => (JarLoader.Attach, ShareManager.Sheet) = (() => new() { LocalNotifications = phone, Toasts = phone }, phone),
    });

    private sealed class Phone : ILocalNotifications, IToasts, IShareSheet
    {
        public string Extras { get; set; } = "";
        public bool HasIcon { get; set; }
        public List<(int Id, int Delay)> Scheduled { get; } = [];
        public List<string> Toasts { get; } = [];
        public List<(string, string?, string?)> Shared { get; } = [];

        public void SendNotification(
            int id, string channelId, string title, string body, int delaySeconds, string smallIcon, string largeIcon, bool dismissOnTap) =>
            Scheduled.Add((id, delaySeconds));

        public void CreateNotificationChannel(string id, string groupId, string name, string description, bool onStatusBar, bool sound, bool headsUp) { }
        public void CreateNotificationGroup(string id, string name) { }
        public void CancelNotification(int id) { }
        public string GetLaunchIntentExtras() => Extras;
        public void Show(string text, int seconds) => Toasts.Add(text);
        public void Hide() { }
        public byte[] ReadAppIcon() => HasIcon ? [1] : throw new IOException();

        /// <summary>
        /// GetFileName drops the folder and passes null through, so a share without an image is
        /// recorded as null.
        /// </summary>
        public void Share(string message, string subject, string? imagePath, string? chooserTitle) =>
            Shared.Add((message, Path.GetFileName(imagePath), chooserTitle));
    }
}
