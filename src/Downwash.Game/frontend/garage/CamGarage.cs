/*
 * Runs the garage screen: opening it, paging through its entries and saving the helicopter on show
 * as the player's choice. OnEnterGarage picks the starting entry, and SwapTo moves to another
 * while OnFrame animates the change; both end in updateCarInfo, which refreshes the panel and then
 * either stores the choice or shows the chest's panel. They share allCars and currentCar, whose
 * positions count from 0, whereas Config.CAR counts from 1. The surroundings are loaded by a
 * coroutine at the first opening, and later openings only switch garageObjects back on.
 */
using static Downwash.Game.Phrases;

namespace Downwash.Game;

/// <summary>The garage: it shows one entry at a time, and a helicopter that is shown becomes the player's.</summary>
public sealed class CamGarage : Component
{
    /// <summary>The name of the scene with the surroundings, and of its one root object, which comes hidden.</summary>
    public const string SceneName = "Garage";

    /// <summary>
    /// In seconds. At the default Speed of 10 a swap is over after about 1.5 / 10 = 0.15 s, so the
    /// button comes in just after it.
    /// </summary>
    private const float ButtonDelay = 0.18f;

    /// <summary>On the swap's clock, the new entry grows from the first of these to the second.</summary>
    private const float SwapGrowthStart = 0.5f, SwapEnd = 1.5f;

    /// <summary>
    /// An entry's position carries meaning: index 2 is stored as car 3, named by the key heli_3 and
    /// marked by the third dot. Reordering the list would change which helicopter a saved choice
    /// refers to.
    /// </summary>
    public List<CarInfoData> allCars = [];
    public List<PointData> allPoints = [];
    public SceneObject garageObjects = null!, selectButton = null!, gameobjectLock = null!;
    public Picture basicPointForegroundSprite = null!, giftStarsForegroundSprite = null!;
    public Color foregroundPointUnlockedColor = Color.White;
    public Color foregroundPointExtraColor = new(0.5f, 0, 0.5f);
    public UiProgressBar progressAcc = null!, progressSpeed = null!, progressHand = null!;
    public UiText carName = null!, txtStars = null!;
    public GarageOrbit Orbit = null!;
    public DailyChest Chest = null!;

    /// <summary>The rate of the swap's clock.</summary>
    public float Speed = 10;

    private AudioSource audioClic = null!;
    /// <summary>
    /// garageSceneRequested turns true when loading starts, not when it is done, so that leaving
    /// and coming back meanwhile does not load the scene a second time.
    /// </summary>
    private bool garageSceneRequested, canSession;
    private float carCountScale;

    /// <summary>0 while no swap runs; 1 or 2 while one does.</summary>
    private int carStep;

    private int previousCar = -1;

    public static CamGarage instance { get; private set; } = null!;

    public int currentCar { get; private set; }
    public bool isGarageActive { get; private set; }

    private CarInfo Current => allCars[currentCar].carInfo;

    public void OnEnterGarage()
    {
        isGarageActive = true;
        if (garageSceneRequested)
        {
            Menu46.instance.OnLeaveMenu();
            garageObjects.Active = true;
        }
        else
            Run(LoadSurroundings());
        Orbit.Reset();
        if (!DailyChest.IsOffered && allCars.Find(entry => entry.carInfo.isExtra) is { } chest)
        {
            // The chest may have been the entry shown when the garage was last left, and nothing would hide it after this.
            chest.container.Active = false;
            // Later entries move down one place, so this has to come before currentCar and the
            // active flags are set below.
            allCars.Remove(chest);
        }
        // Has to come before updateCarInfo, which copies the current entry's paint into Config and
        // the store.
        foreach (var entry in allCars.Where(entry => !entry.carInfo.isExtra))
            LoadColor(entry.carInfo);
        if (!Config.muteAll)
            AudioListener.Paused = false;
        txtStars.Text = Number(Config.STARS);

        currentCar = Config.CAR - 1;
        // A request in heliName beats the saved car and is cleared in the same step, so it counts
        // for one opening only.
        if (GarageAnalytics.heliName != 0)
            (currentCar, GarageAnalytics.heliName) = (GarageAnalytics.heliName, 0);
        for (var i = 0; i < allCars.Count; i++)
            allCars[i].container.Active = i == currentCar;
        // SwapTo scales every entry to zero and AnimateSwap restores only the one it ends on, so
        // an entry reached without a swap could otherwise stay invisible.
        allCars[currentCar].container.LocalScale = Vector3.One;
        updateCarInfo();
    }

    public void OnLeaveGarage() => isGarageActive = garageObjects.Active = false;

    public void NextCar() => SwapTo((currentCar + 1) % allCars.Count, step: 2);

    /// <summary>
    /// Adding the count keeps the remainder from going negative: with 5 entries, 0 becomes (0 + 5 -
    /// 1) % 5 = 4, whereas -1 % 5 is -1 in C#.
    /// </summary>
    public void PreviousCar() => SwapTo((currentCar + allCars.Count - 1) % allCars.Count, step: 1);

    /// <summary>
    /// The id counts from 0 and must lie within allCars. The current entry is left alone, because a
    /// swap with itself would end with AnimateSwap hiding it.
    /// </summary>
    public void SetCar(int id)
    {
        if (id != currentCar)
            SwapTo(id, step: 1);
    }

    public void clickBack()
    {
        if (canSession)
        {
            GarageAnalytics.JustExitGarage();
            GarageAnalytics.startSession = false;
        }
        AnalyticsManager.LogEvent("Garage ", "Equipped helicopter ", $"Helicopter N {currentCar + 1}");
        Menu46.instance.returnMenu();
    }

    public void clickPlay() => Menu46.instance.openChoose();

    public void clickUpdateGame()
    {
        audioClic.Play();
        RatingPopupManager.instance?.OpenRateLinkURL();
    }

    public void exitGarage() => GarageAnalytics.JustExitGarage();

    public void clickRewardAdCar()
    {
        audioClic.Play();
        Chest.RequestAdvert(OnRewardAdCompleted);
    }

    /// <summary>
    /// Runs for a rewarded advert whichever entry is on show, but the chest counts it only while it
    /// is the current entry.
    /// </summary>
    public void OnRewardAdCompleted()
    {
        Chest.didCompleteLastRewardAd = true;
        if (Current.isExtra)
        {
            Chest.CountAdvert();
            txtStars.Text = Number(Config.STARS);
        }
        // Before the first opening the current entry is not yet the player's, and showing it would choose it.
        if (garageSceneRequested)
            updateCarInfo();
    }

    public void OnRewardAdClosed() => Run(Chest.ReportIfSkipped());

    public void updateCarInfo()
    {
        // A new swap can start after about 0.15 s, before the last entry's button is due at 0.18
        // s. Without the cancel, a helicopter's select button could turn up on the chest.
        CancelDelayed();
        selectButton.Active = gameobjectLock.Active = false;
        (progressAcc.Value, progressSpeed.Value, progressHand.Value) = (Current.Acc100, Current.Speed100, Current.Hand100);
        carName.Text = Word(Current.isExtra ? "daily_reward_ads_title" : $"heli_{currentCar + 1}");
        if (Current.isExtra)
        {
            Chest.ShowPanel();
            After(ButtonDelay, delayLockRewardAdOnlyTrue);
        }
        else
        {
            ChooseCurrent();
            After(ButtonDelay, delaySelectShow);
        }
        RefreshPoints();
    }

    /// <summary>Its object first comes in when the garage first opens, and only then is the garage counted as visited.</summary>
    protected override void OnWake()
    {
        instance = this;
        if (!GarageAnalytics.visitedGarage)
        {
            GarageAnalytics.visitedGarage = true;
            PrefStore.SetFloat("visitedGarage", 1);
        }
        AnalyticsManager.LogEvent("Garage", "Garage Visits", 1);
        canSession = GarageAnalytics.startSession;
        audioClic = Scene.Require<AudioSource>(SceneNames.ClickSound);
    }

    protected override void OnEnable()
    {
        AdNetworkManager.OnRewardAdRewarded += OnRewarded;
        AdNetworkManager.OnRewardAdClosed += OnRewardAdClosed;
    }

    protected override void OnDisable()
    {
        AdNetworkManager.OnRewardAdRewarded -= OnRewarded;
        AdNetworkManager.OnRewardAdClosed -= OnRewardAdClosed;
    }

    protected override void OnFrame()
    {
        if (!isGarageActive)
            return;
        if (Input.BackPressed)
        {
            Input.ConsumeKey(Key.Escape);
            clickBack();
            return;
        }
        Orbit.FollowPointer();
        if (carStep != 0 && allCars.Count > 0)
            AnimateSwap();
    }

    protected override void OnLateFrame() => Orbit.PlaceCamera();

    protected override void OnAppPaused(bool paused)
    {
        if (!paused && Config.muteAll)
            AudioListener.Paused = true;
    }

    /// <summary>
    /// Keyed by ID, not by position, so dropping the chest from the list does not shift the
    /// colours. This also works before the model exists, as CarInfo copies the colour to the body
    /// on loading it.
    /// </summary>
    private static void LoadColor(CarInfo info) => info.MainTexture.Color = new Color(
        StoredOptions.InRange($"color-{info.ID}-r", info.defaultColor.R, 0, 1),
        StoredOptions.InRange($"color-{info.ID}-g", info.defaultColor.G, 0, 1),
        StoredOptions.InRange($"color-{info.ID}-b", info.defaultColor.B, 0, 1));

    private void OnRewarded(AdReward reward) => OnRewardAdCompleted();

    private void delaySelectShow() => selectButton.Active = true;

    private void delayLockRewardAdOnlyTrue() => gameobjectLock.Active = true;

    private IEnumerable<Wait> LoadSurroundings()
    {
        garageSceneRequested = true;
        Orbit.garageCamTransform.Active = false;
        garageObjects.Active = true;
        yield return Wait.Frame;
        var load = SceneLoader.LoadAdditive(SceneName);
        yield return Wait.Until(() => load.IsDone);
        yield return Wait.Frame;

        // The player may have backed out in the meantime.
        if (isGarageActive)
            Menu46.instance.OnLeaveMenu();
        // As a child of garageObjects, the surroundings show and hide with the garage from here
        // on.
        garageObjects.AddChild(Scene.Objects.First(item => item is { Parent: null, Name: SceneName })).Active = true;
        Orbit.garageCamTransform.Active = true;
    }

    /// <param name="step">2 going forwards, 1 going back or to a dot; both animate alike.</param>
    private void SwapTo(int entry, int step)
    {
        audioClic.Play();
        // A press during a swap clicks but is otherwise dropped, so previousCar and the clock stay
        // those of the running swap.
        if (carStep != 0)
            return;
        (previousCar, currentCar, carStep, carCountScale) = (currentCar, entry, step, 0);
        for (var i = 0; i < allCars.Count; i++)
            (allCars[i].container.Active, allCars[i].container.LocalScale) = (i == currentCar, Vector3.Zero);
        updateCarInfo();
    }

    /// <summary>The new entry grows from nothing; the previous one, already hidden, shrinks away.</summary>
    private void AnimateSwap()
    {
        // At a Speed of 10, 0.1 s brings the clock to 1: the new entry is then at 1 - 0.5 = half
        // size and the previous one at 0.
        carCountScale += Time.Delta * Speed;
        if (carCountScale > SwapEnd)
        {
            carStep = 0;
            // The clock can jump from 1.4 to 1.6, leaving the last size at 0.9, so full size is
            // set outright.
            allCars[currentCar].container.LocalScale = Vector3.One;
            if (previousCar >= 0)
                allCars[previousCar].container.Active = false;
            return;
        }
        allCars[currentCar].container.LocalScale = new Vector3(Maths.Clamp01(carCountScale - SwapGrowthStart));
        if (previousCar >= 0)
            allCars[previousCar].container.LocalScale = new Vector3(Maths.Clamp01(1 - carCountScale));
    }

    /// <summary>
    /// The colour keys written here hold the chosen helicopter's paint alone, apart from the keys
    /// with an ID that LoadColor reads.
    /// </summary>
    private void ChooseCurrent()
    {
        (Config.CAR, Config.COLORCAR) = (currentCar + 1, Current.MainTexture.Color);
        PrefStore.SetInt("car", Config.CAR);
        PrefStore.SetFloat("color-r", Config.COLORCAR.R);
        PrefStore.SetFloat("color-g", Config.COLORCAR.G);
        PrefStore.SetFloat("color-b", Config.COLORCAR.B);
        PrefStore.Save();
    }

    private void RefreshPoints()
    {
        foreach (var (i, point) in allPoints.Index())
        {
            // Dots can outnumber entries, for instance once the chest is removed; the spare ones
            // are hidden, and the same length test below guards the read of allCars[i].
            point.container.Active = i < allCars.Count;
            point.selectionIndicator.Active = i == currentCar;
            (point.foregroundImage.Picture, point.foregroundImage.Color) = i < allCars.Count && allCars[i].carInfo.isExtra
                ? (giftStarsForegroundSprite, foregroundPointExtraColor)
                : (basicPointForegroundSprite, foregroundPointUnlockedColor);
        }
    }

    /// <summary>One entry of the list; the container holds its model.</summary>
    public sealed record CarInfoData(SceneObject container, CarInfo carInfo);

    /// <summary>The selection dot of an entry.</summary>
    public sealed record PointData(SceneObject container, SceneObject selectionIndicator, UiImage foregroundImage);

    /// <summary>The texts on a button of the entry panel.</summary>
    public sealed record GarageButtons(UiText mainText, UiText subText, UiText rightText);
}
