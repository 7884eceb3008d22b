/*
 * Drives the front end as a player would, by clicking overlay buttons by name and pressing keys,
 * and then reads the result from the menu, the configuration and the scene. A test starts its own
 * game, mostly through TestGame.InMenu, whose setup fixes window size, stored preferences and
 * first launch. Game time passes only through calls such as Wait and Frames, so a check after a
 * click often needs a short wait first. Work on real threads or sockets is awaited with
 * LoopbackServer.Await instead.
 */
namespace Downwash.Tests;

public class MenuTests
{
    /// <summary>
    /// Looked up on each use, so that after a restart or a scene load the tests read the current
    /// menu and not one kept from before.
    /// </summary>
    private static Menu46 Menu => Menu46.instance;

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2100, 900)]
    public void Every_screen_can_be_reached_and_its_texts_fit(int width, int height)
    {
        // A first launch opens on the consent question, so the tour can pass through that screen
        // too.
        var game = TestGame.InMenu(new() { FirstLaunch = true, Settings = new() { Width = width, Height = height } });

        // Faults are prefixed with the screen they were found on, so a failing assertion lists
        // where each text does not fit.
        FrontEndTour.Walk(game, screen => Assert.Empty(game.TextFaults().Select(fault => $"{screen}: {fault}")));
    }

    [Theory]
    [InlineData("Options", "Option")]
    [InlineData("Credits", "About")]
    [InlineData("Quit", "Quit")]
    [InlineData("Play", "Select")]
    [InlineData("Garage", "None")]
    public void One_press_of_escape_goes_back_one_level(string button, string screen)
    {
        var game = TestGame.InMenu().Click(button).Wait(0.2f);
        // Without this check a click that did nothing would pass, because the menu would be
        // showing anyway.
        Assert.Equal(screen, Menu.StepDraw);

        game.Press(Key.Escape);

        Assert.Equal("Menu", Menu.StepDraw);
        // The state name alone would not prove the return: the model and the menu's buttons must
        // be there as well.
        Assert.NotNull(Scene.Find(SceneNames.Player));
        Assert.NotNull(Overlay.Locate("Play"));
    }

    [Fact]
    public void The_quit_box_asks_with_three_buttons_and_no_advert()
    {
        var game = TestGame.InMenu();
        // Whatever the box showed before, it opens the same.
        (Menu.uiPubIas.Active, Menu.uiPubQuitYN.Active, Menu.uiPubQuitYNR.Active) = (true, true, false);
        game.Click("Quit").Wait(0.2f);

        // All three flags set above are the opposite of what is expected here, so opening the box
        // has to set each of them itself.
        Assert.Equal((true, true, true, false, false),
            (Menu.uiPub.Active, Menu.uiPubQuit.Active, Menu.uiPubQuitYNR.Active, Menu.uiPubQuitYN.Active, Menu.uiPubIas.Active));
    }

    [Fact]
    public void The_menu_model_stands_where_the_screen_shape_has_it_now_though_the_window_changed_shape()
    {
        // 1024 by 768 is a 4:3 window and takes the first square position; 1280 by 720 below is
        // 16:9 and takes the first rectangle position.
        var game = TestGame.InMenu(new() { Settings = new() { Width = 1024, Height = 768 }, Prefs = { ["car"] = 3 } });
        var stand = CarMenu.instance;
        Assert.Equal(stand.SquerePos[0].Position, Scene.Require("Player").Position);

        (Screen.Width, Screen.Height) = (1280, 720);
        // The trip to the garage and back makes the menu place the model again, this time by the
        // new shape.
        game.Click("Garage").Wait(0.5f).Press(Key.Escape).Wait(0.2f);

        Assert.Equal(stand.RectanglePos[0].Position, Scene.Require("Player").Position);
    }

    [Fact]
    public void The_credits_letters_follow_the_window_when_it_changes_size()
    {
        var game = TestGame.InMenu(new() { Settings = new() { Width = 2560, Height = 1440 } }).Click("Credits").Wait(0.2f);
        var credits = Scene.FindAll<CreditText>().Single();
        Assert.Equal(Maths.RoundToInt(Config.WidthRatio * 30), credits.sizeTitre);

        // Both sizes are 16:9, so only the scale changes. The expected values below use
        // Config.WidthRatio as it is after the resize.
        Boot.Resize(800, 450);
        game.Frames(1);

        Assert.Equal((Maths.RoundToInt(Config.WidthRatio * 30), Maths.RoundToInt(Config.WidthRatio * 20)), (credits.sizeTitre, credits.sizeText));
        // The shared style must follow too, not only the number kept by the component.
        Assert.Equal(credits.sizeTitre, Config.guiskin["CreditTitre"].FontSize);
    }

    [Fact]
    public void The_options_survive_a_restart()
    {
        TestGame.InMenu().Click("Options").Click("Mute").Click("LeftHand").Restart();

        // The stored values must reach the configuration and the audio output, and the switches on
        // the screen must agree with them.
        Assert.True(Config.muteAll && Config.leftHand && AudioListener.Paused);
        Assert.True(Menu.optSound.IsOn && Menu.optLefthand.IsOn);
    }

    [Fact]
    public void A_loaded_map_waits_for_the_player_and_an_abort_starts_the_menu_afresh()
    {
        var game = InMenuWithSmallMap().Click("Play").Click("Map2").Wait(1);
        // The map is chosen but not entered: the scene is still the menu, the loading step is 2
        // and the menu's sound has stopped.
        Assert.Equal(("Menu", 2, false), (Scene.Name, Menu.StepLoading, Menu.menuCameraAudioSource.IsPlaying));

        // The built map is dropped: not a frame of it comes in.
        var scenes = new HashSet<string>();
        // A named local function, so that the same handler can be taken off again below.
        void Record() => scenes.Add(Scene.Name);
        game.AfterFrame += Record;
        game.Press(Key.Escape).Wait(1);
        game.AfterFrame -= Record;
        // The set holds each scene name seen after a frame; a single frame of the map would add a
        // second name.
        Assert.Equal(["Menu"], scenes);
        Assert.Equal(("Menu", "Menu", true), (Scene.Name, Menu.StepDraw, Menu.menuCameraAudioSource.IsPlaying));

        // The abort must leave the loader usable, so the same map is loaded again and entered.
        game.Click("Play").Click("Map2").Click("Fly");
        Assert.Equal("FreeFlight2", Scene.Name);
    }

    [Fact]
    public void The_loading_label_animates_while_the_map_is_being_built()
    {
        using var mayFinish = new ManualResetEventSlim();
        var game = TestGame.InMenu();
        // The builder blocks until the event is set, which holds the loading state open for as
        // long as the test needs.
        Resources.Catalog.Scenes["FreeFlight1"] = _ => mayFinish.Wait();
        // Must be set before the map is clicked. On the game's own thread the blocked builder
        // would stop the frames, and the test would hang.
        SceneLoader.UsesWorkerThread = true;
        List<string> labels = [];
        game.Click("Play").Click("Map1").AfterFrame += () => labels.Add(Menu.Loading.Text);

        game.Wait(1);
        // Distinct keeps the order of first appearance, so this checks the sequence of the texts
        // and ignores how many frames each one lasted.
        Assert.Equal(["LOADING", "LOADING.  ", "LOADING.. ", "LOADING..."], labels.Distinct());
        Assert.Null(Overlay.Locate("Fly"));

        mayFinish.Set();
        // The worker finishes in real time, so the button is polled for rather than expected after
        // a fixed number of frames.
        LoopbackServer.Await(game, () => Overlay.Locate("Fly") is not null);
    }

    /// <summary>
    /// Only the first line of a reply counts, so "7\nmore" gives 7. Text that is not a number, or a
    /// status of 500 even with a good body, leaves the provider at 0.
    /// </summary>
    [Theory]
    [InlineData("7\nmore", 200, 7)]
    [InlineData("<html>7", 200, 0)]
    [InlineData("7", 500, 0)]
    public void Launch_statistics_go_once_and_only_a_good_reply_changes_the_provider(string body, int status, int provider)
    {
        using var server = new LoopbackServer(_ => (LoopbackServer.Reply)body with { Status = status });
        // Debug mode makes the request write the "Stat " log entry that is awaited below as the
        // sign that the reply was handled.
        var game = TestGame.InMenu(new() { Settings = new() { StatisticsHost = server.Host }, Prepare = () => Config.DEBUG = true });

        LoopbackServer.Await(game, () => game.LogEntries.Exists(entry => entry.Message.StartsWith("Stat ")));
        // Loading the menu again gives a second request its chance; half a second of real time
        // lets it arrive before the requests are counted.
        game.Load("Menu");
        var later = Time.RealNow + 0.5;
        LoopbackServer.Await(game, () => Time.RealNow > later);

        Assert.Equal((provider, provider), (Config.PubProvider, PrefStore.GetInt("pubprovider")));
        Assert.Equal("/heli/version.php?do=new&type=brumkettkesh", Assert.Single(server.Requests));
    }

    [Fact]
    public void Without_a_statistics_host_nothing_is_sent_and_nothing_is_logged()
    {
        var game = TestGame.InMenu(new() { Prepare = () => Config.DEBUG = true }).Wait(1);

        // The step counts as done even with no host.
        Assert.True(Config.StatOnce);
        Assert.DoesNotContain(game.LogEntries, entry => entry.Message.StartsWith("Stat ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("English", ": 7")]
    [InlineData("Arabic", "7 :")]
    public void The_star_balance_reads_in_the_language_s_direction(string language, string balance)
    {
        TestGame.InMenu(new() { Language = language, Prefs = { ["stars"] = 7 } });

        // The expected digit goes through the same localisation as the label, so the test fixes
        // the order of number and colon, not the shape of the digit.
        Assert.Equal(balance.Replace("7", TixLocalization.NumberToLocalizedString(7)), Menu.StarNbLabel.Text);
    }

    [Theory]
    [InlineData("Under13", false, false)]
    [InlineData("Personalised", true, true)]
    [InlineData("NotPersonalised", false, true)]
    public void Consent_is_asked_once_cannot_be_escaped_and_reaches_the_ad_facade(string answer, bool granted, bool mature)
    {
        // Neither key may answer or close the question, so the menu's Play button must still be
        // missing.
        var game = TestGame.InMenu(new() { FirstLaunch = true }).Press(Key.Escape).Press(Key.Enter);
        Assert.Null(Overlay.Locate("Play"));

        game.Click(answer);
        Assert.Equal("Menu", Menu.StepDraw);
        // Options can be clicked straight after the restart only if the question is not asked
        // again. The answer is read after the restart, so it must have been stored.
        game.Restart().Click("Options").Click("Privacy").Press(Key.Escape);

        Assert.NotNull(Overlay.Locate("Privacy"));
        Assert.Equal((granted, mature), (AdNetworkManager.instance!.IsPersonalisationGranted(), AdNetworkManager.instance.IsMatureUser()));
    }

    [Fact]
    public void The_partner_edition_has_no_consent_screen_and_without_adverts_no_chest()
    {
        // On a first launch this click works only if no consent screen stands in the way.
        var game = TestGame.InMenu(new() { FirstLaunch = true, Settings = new() { PartnerEdition = true } }).Wait(0.5f).Click("Options");
        Assert.Null(Overlay.Locate("Privacy"));

        game.Press(Key.Escape).Click("Garage").Click("Previous");

        // Stepping back lands on 12 and there is no thirteenth dot, so the garage ends at twelve
        // entries.
        Assert.Equal(12, Config.CAR);
        Assert.Null(Overlay.Locate("Dot13"));
    }

    [Fact]
    public void Dragging_the_age_wheel_marks_the_number_in_its_middle()
    {
        var game = TestGame.Empty();
        var list = Kit.Canvas("Canvas").Group("Wheel", Slot.Center(0, 0, 50, 50));
        list.Add(new UiMask { Softness = 10 });
        // Mask, scroll and wheel sit on one object, whose own rectangle serves as the viewport.
        var wheel = list.Add(new GenerageAgeNumbers { horizontalScrollSnap = list.Add(new UiScrollSnap()), viewportRect = list.Require<UiRect>() });
        Scene.Spawn(list.Root);
        wheel.GenerateAgeValues();

        // The drag goes 250 units to the left; the wait lets the wheel settle on a number.
        game.Frames(1).Drag(Screen.Size / 2, Screen.Size / 2 - new Vector2(250, 0)).Wait(1);

        Assert.Equal(3, wheel.activeSelectedAge);
        // Exactly one number may carry the selected colour, and it must be the one at position 0,
        // the middle.
        var marked = Assert.Single(wheel.generatedAgeUI, item => item.Color == wheel.selectedColor);
        Assert.Equal(("3", 0), (marked.Text, marked.Rect.Position.X));
    }

    /// <summary>
    /// Replaces the builder of map 2 with one that adds a single object, so loading can be tested
    /// without a real map.
    /// </summary>
    private static TestGame InMenuWithSmallMap() =>
        TestGame.InMenu(new() { Prepare = () => Resources.Catalog.Scenes["FreeFlight2"] = scene => scene.Add("Ground") });
}
