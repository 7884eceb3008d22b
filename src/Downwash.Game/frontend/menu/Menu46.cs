using static Downwash.Game.Phrases;

namespace Downwash.Game;

/// <summary>The controller of the menu scene: it switches the screens, keeps the options and loads the chosen map.</summary>
public sealed class Menu46 : Component
{
    /// <summary>Ahead of the notification set-up, which marks the first launch as past before the statistics could report it.</summary>
    public const int FrameOrder = -1;

    private const float ProgressToPlay = 0.8f;

    /// <summary>Opens the garage in the menu's next frame.</summary>
    public static bool GoGarage;

    public static int mapNubmer;
    public static SceneLoad? loadingLevel;

    /// <summary>A developer's switch: opens the garage as the notification of a new helicopter does.</summary>
    public bool testMove;

    public SceneObject menuObjects = null!;

    /// <summary>The object of the garage's controller, hidden until the garage first opens.</summary>
    public SceneObject garageControl = null!;
    public SceneObject uiMenu = null!, uiOption = null!, uiAbout = null!, uiLoading = null!, chooseUI = null!, uiPub = null!;
    /// <summary>Within the quit box: its advert, its question, and its rows of two buttons (yes, no) and three (yes, no, rate).</summary>
    public SceneObject uiPubIas = null!, uiPubQuit = null!, uiPubQuitYN = null!, uiPubQuitYNR = null!;

    public SceneObject BtGo = null!, BtLoading = null!;
    public UiImage background = null!;
    public Picture background1 = null!, background2 = null!, background3 = null!, background4 = null!;
    public UiToggle optSound = null!, optLefthand = null!;
    public UiText Loading = null!, KMtext = null!, Speedtext = null!, StarNbLabel = null!, Startext = null!;
    public AudioSource menuCameraAudioSource = null!;

    private AudioSource? audioClic;
    private int StepLoadingLabel;
    private float countLoadingLabel;

    public static Menu46 instance { get; private set; } = null!;

    /// <summary>The helicopter behind the main menu.</summary>
    public SceneObject? myCar { get; set; }

    /// <summary>The name of the screen that was selected last.</summary>
    public string StepDraw { get; private set; } = "";

    /// <summary>0 while no map is loading, 1 while one is, 2 when it is ready.</summary>
    public int StepLoading { get; private set; }

    public override int Order => FrameOrder;

    public void SelectUi(string ui)
    {
        (SceneObject? shown, background.Picture) = ui switch
        {
            "Menu" => (uiMenu, background1),
            "Option" => (uiOption, background2),
            "About" => (uiAbout, background2),
            "Select" => (chooseUI, background4),
            "Loading" => (uiLoading, background3),
            "Quit" => (uiPub, background2),
            "None" => (null, background1),
            _ => (null, background.Picture),
        };
        foreach (var screen in (ReadOnlySpan<SceneObject>)[uiMenu, uiOption, uiAbout, uiPub, uiLoading, chooseUI])
            screen.Active = screen == shown;
        myCar?.Active = shown == uiMenu;
        if (shown == uiPub)
            (uiPubIas.Active, uiPubQuit.Active, uiPubQuitYN.Active, uiPubQuitYNR.Active) = (false, true, false, true);
        if (shown == uiMenu)
            AdNetworkManager.instance?.HideBannerAd(false);
        if (ui is "Option" or "About" or "Select" or "Loading" or "Quit" or "Pub")
            IAS_Manager.RefreshBanners(0, IAS_Manager.TallSlot);
        if (ui is "Quit" or "Pub")
            IAS_Manager.RefreshBanners(0, IAS_Manager.SquareSlot);
        StepDraw = ui;
    }

    public void SelectUiMenu()
    {
        if (!chooseUI.Active)
            SelectUi("Menu");
    }

    public void onClickOption() => ClickTo("Option");

    public void onClickAbout() => ClickTo("About");

    public void onClickPub() => ClickTo("Quit");

    public void onClickQuitNo() => ClickTo("Menu");

    public void onClickQuitYes()
    {
        if (CrossPlatformManager.IsPartnerEdition && NorveltaSDK.GetInstance().ShouldUseSDKExit())
            NorveltaSDK.GetInstance().Exit();
        else
            App.Quit();
    }

    public void onClickQuitRate()
    {
        audioClic?.Play();
        PrefStore.SetInt("already_rate", 1);
        AnalyticsManager.LogEvent("Rate", "Rate the game", "");
        RatingPopupManager.instance?.OpenRateLinkURL();
    }

    public void onClickFB()
    {
        AnalyticsManager.LogEvent("Social", "Open the social page", "");
        Links.Open(Settings.Current.SocialPage);
    }

    public void moreGames() => RatingPopupManager.instance?.OpenMoreGamesLink();

    public void onClickOptionSound()
    {
        Config.muteAll = optSound.IsOn;
        audioClic?.Play();
        PrefStore.SetInt("muteall", Config.muteAll ? 1 : 0);
        AudioListener.Paused = Config.muteAll;
    }

    public void onClickOptionLefthand()
    {
        Config.leftHand = optLefthand.IsOn;
        audioClic?.Play();
        PrefStore.SetInt("lefthand", Config.leftHand ? 1 : 0);
    }

    public void clickMap1() => ChooseMap(1);

    public void clickMap2() => ChooseMap(2);

    public void backChoose() => SelectUi("Menu");

    public void onClickPlay()
    {
        loadingLevel?.AllowActivation = true;
        loadingLevel = null;
    }

    /// <summary>
    /// The built map is dropped, never let in: entering a whole map only to leave it would show it for a frame and cost a
    /// long one, and the menu that is loaded in its place starts afresh.
    /// </summary>
    public void onClickPlayAbort()
    {
        if (loadingLevel is null)
            return;
        loadingLevel.Cancel();
        loadingLevel = null;
        SceneLoader.Load(SceneNames.MenuScene);
    }

    public void onClickGarage()
    {
        SelectUi("None");
        audioClic?.Play();
        IAS_Manager.RefreshBanners(0, IAS_Manager.SquareSlot);
        IAS_Manager.RefreshBanners(0, IAS_Manager.TallSlot);
        // The garage's controller sits on an object of its own that comes hidden, so that it wakes, and counts the visit,
        // only when the garage first opens; showing it here is what wakes it.
        garageControl.Active = true;
        CamGarage.instance.OnEnterGarage();
    }

    public void onClickBackToGarage() => onClickGarage();

    public void onClickBack() => returnMenu();

    public void returnMenu()
    {
        OnEnterMenu();
        menuCameraAudioSource.Resume();
        SelectUi("Menu");
    }

    public void openChoose()
    {
        OnEnterMenu();
        SelectUi("Select");
    }

    public void OnLeaveMenu() => menuObjects.Active = false;

    public void OnEnterMenu()
    {
        CarMenu.instance.UpdateActiveMenuCar();
        CamGarage.instance.OnLeaveGarage();
        menuObjects.Active = true;
    }

    protected override void OnWake()
    {
        instance = this;
        optLefthand.IsOn = Config.leftHand;
        optSound.IsOn = Config.muteAll;
    }

    protected override void OnEnable()
    {
        menuCameraAudioSource.Seconds = Config.AudioTime;
        if (!menuCameraAudioSource.IsPlaying && !Config.muteMusic)
            menuCameraAudioSource.Play();
    }

    protected override void OnDisable() => StopTasks();

    protected override void OnFirstFrame()
    {
        CarMenu.instance.UpdateActiveMenuCar();
        ShowTotals();
        myCar ??= Scene.Find(SceneNames.Player);
        if (!Config.muteAll)
            AudioListener.Paused = false;
        audioClic = Scene.Require<AudioSource>(SceneNames.ClickSound);
        if (!Config.StatOnce)
        {
            Config.StatOnce = true;
            Run(LaunchStatistics.Send());
        }

        if (Config.jumpDirectlyToGarage)
            onClickGarage();
        else
            SelectUi("Menu");
        Config.jumpDirectlyToGarage = false;

        if (testMove)
            (GarageAnalytics.heliName, GoGarage) = (5, true);
    }

    protected override void OnFrame()
    {
        if (GoGarage)
        {
            GoGarage = false;
            onClickGarage();
        }
        if (Input.BackPressed)
            GoBack();
        if (StepLoading == 1)
            WatchLoading();
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (StepDraw != "Ads")
            return;
        CancelDelayed();
        SelectUiMenu();
    }

    protected override void OnAppPaused(bool paused)
    {
        if (!paused && Config.muteAll)
            AudioListener.Paused = true;
    }

    private void ClickTo(string screen)
    {
        audioClic?.Play();
        SelectUi(screen);
    }

    /// <summary>The garage and the consent screen answer the key themselves, and take it.</summary>
    private void GoBack()
    {
        if (StepDraw is "Menu" or "Ads")
            ClickTo("Quit");
        else if (StepLoading != 0)
            onClickPlayAbort();
        else if (StepDraw != "None")
            ClickTo("Menu");
    }

    private void ShowTotals()
    {
        KMtext.Text = Line(Word("total_dist"), Number(Config.DistanceKM, "F1"), Word("km"));
        Speedtext.Text = Line(Word("max_speed_tips"), Number(Config.MaxSpeed * Config.SpeedAdjust, "F0"), Word("km/h"));
        StarNbLabel.Text = Line(":", Number(Config.STARS));
    }

    /// <summary>The click is heard as the loading screen opens, and once more when the load has begun.</summary>
    private void ChooseMap(int map)
    {
        LoadMap(map);
        audioClic?.Play();
    }

    private void LoadMap(int map)
    {
        Startext.Text = Line(Word("bonus_stars_tips"), Number(Progress.BonusStarsFound(map)), "/", Number(Progress.BonusStarsOnAMap));
        mapNubmer = map;
        ClickTo("Loading");
        AnalyticsManager.LogScreen($"FreeFlightMap {map}");

        (StepLoadingLabel, countLoadingLabel) = (0, 0);
        menuCameraAudioSource.Pause();
        SetLoadingStep(1);
        loadingLevel = SceneLoader.LoadInBackground($"FreeFlight{map}");
        loadingLevel.AllowActivation = false;
    }

    private void WatchLoading()
    {
        LoadingLabel.Advance(Loading, ref countLoadingLabel, ref StepLoadingLabel, Time.Delta);
        if (loadingLevel?.Progress > ProgressToPlay)
            SetLoadingStep(2);
    }

    private void SetLoadingStep(int step)
    {
        StepLoading = step;
        BtLoading.Active = step == 1;
        BtGo.Active = step == 2;
    }
}
