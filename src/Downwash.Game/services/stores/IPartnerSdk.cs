namespace Downwash.Game;

/// <summary>The partner's own library. Its callbacks may come on any thread; the game reaches it through <see cref="NorveltaSDK"/>.</summary>
public interface IPartnerSdk
{
    void Init(Action succeeded, Action<string> failed);

    void RequestContactText(Action<string> received, Action failed);

    bool IsAdsEnabled();

    void PlayRewardedVideo(Action loaded, Action completed);

    bool ShouldUseSDKExit();

    void Exit();
}
