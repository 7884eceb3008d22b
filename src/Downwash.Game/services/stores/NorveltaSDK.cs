namespace Downwash.Game;

/// <summary>The partner SDK as the game calls it: every callback is handed to the main thread.</summary>
public sealed class NorveltaSDK(IPartnerSdk? sdk)
{
    /// <summary>The host supplies it; without one nothing answers and adverts are disabled.</summary>
    public static IPartnerSdk? Native { get; set; }

    public static NorveltaSDK GetInstance() => new(Native);

    public void Init(Action succeeded, Action<string> failed) => sdk?.Init(OnMainThread(succeeded), OnMainThread(failed));

    public void CSContactInformationAPI(Action<string> received, Action failed) =>
        sdk?.RequestContactText(OnMainThread(received), OnMainThread(failed));

    public bool IsAdsEnabled() => sdk?.IsAdsEnabled() ?? false;

    public void RewardedVideoAd(Action loaded, Action completed) => sdk?.PlayRewardedVideo(OnMainThread(loaded), OnMainThread(completed));

    public bool ShouldUseSDKExit() => sdk?.ShouldUseSDKExit() ?? false;

    public void Exit() => sdk?.Exit();

    private static Action OnMainThread(Action callback) => () => MainThread.Enqueue(callback);

    private static Action<string> OnMainThread(Action<string> callback) => text => MainThread.Enqueue(() => callback(text));
}

/// <summary>The listener that the partner SDK's further calls answer to.</summary>
public sealed class ExtraListener(Action succeeded, Action<string> failed)
{
    public void onSuccess() => succeeded();

    public void onFailure(string message) => failed(message);
}
