/*
 * Each advert button passes its call to Queue, which runs it on the main thread against the
 * current AdNetworkManager. The refresh and share buttons call their managers directly.
 */
namespace Downwash.Game;

/// <summary>The buttons of a developer's panel for trying the advert and share services.</summary>
public sealed class AdButtons : Component
{
    public void DoHideBanner() => Queue(ads => ads.HideBannerAd());

    public void DoDestroyBanner() => Queue(ads => ads.DestroyBannerAd());

    public void DoShowReward() => Queue(ads => ads.ShowRewardAd());

    public void DoShowInterstitial() => Queue(ads => ads.LoadInterstitialAd(displayImmediately: true, useWaitScreen: false));

    public void DoShowMediationTestSuite() => Queue(ads => ads.ShowMediationTestSuite());

    public void DoRefreshSquareIAS() => IAS_Manager.RefreshBanners(0, IAS_Manager.SquareSlot, forceChangeActive: true);

    public void DoRefreshTallIAS() => IAS_Manager.RefreshBanners(0, IAS_Manager.TallSlot, forceChangeActive: true);

    public void DoShareTest() => ShareManager.instance?.SharePrompt(
        "Title of the share message!", "This is the subject of the share message!", forceChooseShareApp: true, shareAppIcon: true);

    /// <summary>
    /// The manager is looked up when the queued action runs, not when the button is pressed, so the
    /// call reaches whichever one exists by then. With none, the press does nothing.
    /// </summary>
    private static void Queue(Action<AdNetworkManager> call) => MainThread.Enqueue(() =>
    {
        if (AdNetworkManager.instance is { } ads)
            call(ads);
    });
}
