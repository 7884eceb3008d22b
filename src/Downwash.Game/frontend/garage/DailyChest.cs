using static Downwash.Game.Phrases;

namespace Downwash.Game;

/// <summary>The rules of the daily chest: it pays stars for a number of adverts, then stays closed for sixteen hours.</summary>
public sealed class DailyChest
{
    private const long ClosedSeconds = 57_600;
    private const string WatchedKey = "dailyrewardads-watched", LastRewardKey = "dailyrewardads-lastrewardtime";

    /// <summary>An advert's completion may be reported this long after its closing.</summary>
    private const float CompletionGrace = 0.1f;

    /// <summary>What the chest gives once a day.</summary>
    public const int StarsADay = 2;

    public required CamGarage.GarageButtons rewardAdUnlockButton;
    public int rewardAdsToGetDailyStars = 5;
    public int dailyStarRewardAmount = StarsADay;

    internal bool didCompleteLastRewardAd;

    /// <summary>Some of the partner's stores allow no adverts, and there the garage has no chest.</summary>
    internal static bool IsOffered =>
        !CrossPlatformManager.IsPartnerEdition || (NorveltaSDK.GetInstance().IsAdsEnabled() && !Config.debugSimulateNoAdSupport);

    private static long Now => SecureTimeManager.instance.GetTimestamp();

    internal void ShowPanel()
    {
        var language = TixLocalization.Instance;
        var offer = Word("button_daily_rewards_subtext").Replace(":num_stars:", Number(dailyStarRewardAmount));
        rewardAdUnlockButton.mainText.Text = language.ToCapitals(Word("button_daily_rewards"));
        rewardAdUnlockButton.subText.Text = language.ToCapitals(offer);
        rewardAdUnlockButton.rightText.Text = Line(Number(CountWatched()), "/", Number(rewardAdsToGetDailyStars));
    }

    internal void RequestAdvert(Action onPartnerCompletion)
    {
        var isClosed = CountWatched() >= rewardAdsToGetDailyStars;
        if (isClosed)
            Tell("daily_rewards_max");
        if (!CrossPlatformManager.IsPartnerEdition && AdNetworkManager.instance?.rewardIsReady[0] != true)
        {
            Tell("reward_ad_not_ready");
            return;
        }
        if (isClosed)
            return;

        didCompleteLastRewardAd = false;
        if (!CrossPlatformManager.IsPartnerEdition)
            AdNetworkManager.instance?.ShowRewardAd();
        else if (IsOffered)
            NorveltaSDK.GetInstance().RewardedVideoAd(static () => Log.Info("Reward ad loaded"), onPartnerCompletion);
    }

    internal void CountAdvert()
    {
        var watched = PrefStore.GetInt(WatchedKey) + 1;
        PrefStore.SetInt(WatchedKey, watched);
        if (watched < rewardAdsToGetDailyStars)
        {
            var remaining = Number(rewardAdsToGetDailyStars - watched);
            Config.myToast?.showToast(Word("after_reward_ad_success_daily").Replace(":num_remaining:", remaining));
            return;
        }

        PrefStore.SetString(LastRewardKey, Now.ToString());
        Progress.AddStars(dailyStarRewardAmount);
        Tell("after_reward_ad_full_success_daily");
    }

    internal IEnumerable<Wait> ReportIfSkipped()
    {
        yield return Wait.RealSeconds(CompletionGrace);
        yield return Wait.Frame;
        if (!didCompleteLastRewardAd)
            Tell("reward_ad_skipped");
    }

    private static void Tell(string key) => Config.myToast?.showToast(Word(key));

    /// <summary>The adverts watched towards the next reward, after reopening a chest whose time is up.</summary>
    private int CountWatched()
    {
        var lastReward = long.TryParse(PrefStore.GetString(LastRewardKey, "0"), out var time) ? time : 0;
        if (PrefStore.GetInt(WatchedKey) >= rewardAdsToGetDailyStars && Now - ClosedSeconds >= lastReward)
            PrefStore.SetInt(WatchedKey, 0);
        return PrefStore.GetInt(WatchedKey);
    }
}
