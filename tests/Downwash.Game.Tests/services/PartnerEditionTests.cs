/*
 * Runs the game with PartnerEdition set, against a scripted SDK in the partner's place. Start puts
 * the test's own sdk into NorveltaSDK.Native before the menu is used, so a test reads the counters
 * and sets the answers on the very object that the game calls. The SDK runs its callbacks on
 * another thread and waits for them, so a callback is over by the test's next line, while what it
 * changes in the game may show only after further frames.
 */
namespace Downwash.Tests;

public class PartnerEditionTests
{
    private readonly ScriptedSdk sdk = new();

    [Fact]
    public void It_starts_in_Chinese_without_the_consent_screen_and_starts_the_sdk_once()
    {
        var game = Start();

        Assert.Equal(("zh", 1), (TixLocalization.Instance.ISOLanguage, sdk.Starts));
        Assert.Null(Overlay.Locate("Under13"));
        Assert.Null(Overlay.Locate("Social"));
        game.Click("Options").Wait(0.5f);
        Assert.Null(Overlay.Locate("MoreGames"));
        Assert.True(game.Shows(ScriptedSdk.Contact));
    }

    [Fact]
    public void Five_of_its_videos_pay_the_chest_on_the_main_thread_and_no_sixth_is_asked_for()
    {
        var game = Start().Click("Garage").Click("Previous").Wait(0.5f);
        // The completion callback has already run when the values are compared, yet the count is
        // still the old one (0 in the first round, 4 in the last): the pay must wait for the
        // frames that follow. The stars stay at 0 until the fifth video is paid, which brings 2.
        for (var watched = 0; watched < 5; watched++)
        {
            game.Click("Reward");
            sdk.FinishVideo();
            Assert.Equal((watched, 0), (PrefStore.GetInt("dailyrewardads-watched"), Config.STARS));
            game.Wait(0.5f);
        }

        // This click may only bring up the daily limit's text, so Videos stays at 5.
        game.Click("Reward");

        Assert.Equal((2, 2, 5), (Config.STARS, PrefStore.GetInt("stars"), sdk.Videos));
        Assert.True(game.Shows(TixLocalization.Instance.GetTS("daily_rewards_max")));
    }

    [Fact]
    public void A_chest_no_longer_offered_is_not_left_standing_in_the_garage()
    {
        var game = Start().Click("Garage").Click("Previous").Wait(0.5f);
        var chest = CamGarage.instance.allCars[^1].container;
        Assert.True(chest.Active);
        game.Press(Key.Escape);

        // As the developer's command to act as a store without adverts does.
        Config.debugSimulateNoAdSupport = true;
        game.Click("Garage").Wait(0.5f);

        Assert.False(chest.Active);
        Assert.Null(Overlay.Locate("Dot13"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Quitting_goes_through_its_exit_when_it_asks_for_that(bool wantsExit)
    {
        sdk.WantsExit = wantsExit;

        Start().Press(Key.Escape).Click("Yes");

        // Just one way out may be taken: true gives (true, false), false gives (false, true).
        Assert.Equal((wantsExit, !wantsExit), (sdk.HasExited, App.QuitRequested));
    }

    private TestGame Start() => TestGame.InMenu(new()
    {
        FirstLaunch = true,
        Settings = new() { PartnerEdition = true, SocialPage = "https://social.example/downwash" },
        Prepare = () => NorveltaSDK.Native = sdk,
    }).Wait(1);

    /// <summary>Gives every answer from a thread of its own, as the real one does.</summary>
    private sealed class ScriptedSdk : IPartnerSdk
    {
        public const string Contact = "help@partner.example";

        /// <summary>
        /// Kept from the latest PlayRewardedVideo, so FinishVideo needs a video to have been asked
        /// for first.
        /// </summary>
        private Action? videoCompleted;

        public int Starts { get; private set; }
        public int Videos { get; private set; }
        public bool WantsExit { get; set; }
        public bool HasExited { get; private set; }

        public void Init(Action succeeded, Action<string> failed)
        {
            Starts++;
            Answer(succeeded);
        }

        /// <summary>
        /// Loading is answered at once, but completion is held back so that the test decides when
        /// the video ends.
        /// </summary>
        public void PlayRewardedVideo(Action loaded, Action completed)
        {
            (Videos, videoCompleted) = (Videos + 1, completed);
            Answer(loaded);
        }

        public void FinishVideo() => Answer(videoCompleted!);
        public void RequestContactText(Action<string> received, Action failed) => Answer(() => received(Contact));
        public bool IsAdsEnabled() => true;
        public bool ShouldUseSDKExit() => WantsExit;
        public void Exit() => HasExited = true;

        /// <summary>
        /// The join makes the order certain for the test. A callback that waited for the main
        /// thread would hang here, since that thread is the one waiting.
        /// </summary>
        private static void Answer(Action callback)
        {
            var thread = new Thread(() => callback());
            thread.Start();
            thread.Join();
        }
    }
}
