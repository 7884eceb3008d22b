namespace Downwash.Game;

/// <summary>
/// The one door to an ad network. This edition has none behind it: the facade keeps the player's consent, reports no advert
/// as ready, and never raises its events.
/// </summary>
public sealed class AdNetworkManager : Component
{
    private const string PersonalisationKey = "personalisation_granted";
    private const string MatureKey = "mature_user";

    /// <summary>One flag for each advert reference number; the game uses number 0 only.</summary>
    private static readonly IReadOnlyList<bool> Never = [false];

    private bool isGrantedPersonalisation;
    private bool isMatureUser;

#pragma warning disable CS0067 // Raised only by an ad network.
    public static event Action? OnRewardAdReady;
    public static event Action? OnRewardAdShown;
    public static event Action<AdReward>? OnRewardAdRewarded;
    public static event Action? OnRewardAdClosed;
    public static event Action<AdError>? OnRewardAdFailedToShow;
    public static event Action<AdError>? OnRewardAdFailedToLoad;
#pragma warning restore CS0067

    public static AdNetworkManager? instance { get; private set; }

    public IReadOnlyList<bool> intIsReady => Never;
    public IReadOnlyList<bool> intIsLoading => Never;
    public IReadOnlyList<bool> intIsVisible => Never;
    public IReadOnlyList<bool> intWantedVisible => Never;

    public IReadOnlyList<bool> bannerIsReady => Never;
    public IReadOnlyList<bool> bannerIsLoading => Never;
    public IReadOnlyList<bool> bannerIsVisible => Never;
    public IReadOnlyList<bool> bannerWantedVisible => Never;

    public bool[] rewardIsReady { get; } = [false];
    public IReadOnlyList<bool> rewardIsLoading => Never;
    public IReadOnlyList<bool> rewardIsVisible => Never;
    public IReadOnlyList<bool> rewardWantedVisible => Never;

    public IReadOnlyList<bool> rewardedIntIsReady => Never;
    public IReadOnlyList<bool> rewardedIntIsLoading => Never;
    public IReadOnlyList<bool> rewardedIntIsVisible => Never;
    public IReadOnlyList<bool> rewardedIntWantedVisible => Never;

    public bool activeBannerIsReady => false;
    public bool activeBannerIsLoading => false;
    public bool activeBannerIsVisible => false;
    public bool activeBannerWantedVisible => false;
    public bool bannerPrevState => false;
    public int bannerOverlayDepth => 0;
    public bool isIntLoadingScreenActive => false;
    public bool IsInitialised => false;

    public bool IsPersonalisationGranted() => isGrantedPersonalisation;

    public void SetPersonalisationGranted(bool isGranted)
    {
        PrefStore.SetInt(PersonalisationKey, isGranted ? 1 : 0);
        isGrantedPersonalisation = isGranted;
    }

    public bool IsMatureUser() => isMatureUser;

    public void SetMatureUser(bool isMature)
    {
        PrefStore.SetInt(MatureKey, isMature ? 1 : 0);
        isMatureUser = isMature;
    }

    public void LoadBannerAd(Vector2 size, int xPos, int yPos, bool displayImmediately, int bannerRefId = 0) { }

    public void HideBannerAd(bool isOverlay = false) { }

    public void DestroyBannerAd(bool forceDestroy = false) { }

    public void LoadInterstitialAd(bool displayImmediately, bool useWaitScreen) { }

    public void LoadRewardAd(bool displayImmediately) { }

    public void ShowRewardAd(int rewardRefId = 0) { }

    public void ShowMediationTestSuite() { }

    public float GetPixelToPointFactor() => 1;

    /// <summary>For a network behind the facade to call when the player has earned the reward.</summary>
    public void ReportRewarded(AdReward reward) => OnRewardAdRewarded?.Invoke(reward);

    /// <summary>For a network behind the facade to call when its advert has left the screen.</summary>
    public void ReportClosed() => OnRewardAdClosed?.Invoke();

    protected override void OnWake()
    {
        instance = this;
        isGrantedPersonalisation = PrefStore.GetInt(PersonalisationKey) == 1;
        isMatureUser = PrefStore.GetInt(MatureKey) == 1;
    }
}

/// <summary>What an ad network grants for a watched advert.</summary>
public sealed record AdReward(string Type, double Amount);

/// <summary>Why an ad network could not load or show an advert.</summary>
public sealed record AdError(int Code, string Message);
