namespace Downwash.Desktop;

/// <summary>A desktop has no distribution service to wait for; the store is whatever its file in the data folder says.</summary>
internal sealed class LocalDistribution : IDistributionService
{
    public void Initialize(Action succeeded, Action<string> failed) => MainThread.Enqueue(succeeded);
}

/// <summary>A desktop has no partner SDK: there are no adverts, no contact text and no exit dialog. It answers from another thread, as the real one does.</summary>
internal sealed class AbsentPartnerSdk : IPartnerSdk
{
    public void Init(Action succeeded, Action<string> failed) => Task.Run(() => failed("There is no partner SDK on the desktop."));

    public void RequestContactText(Action<string> received, Action failed) => Task.Run(failed);

    public bool IsAdsEnabled() => false;

    public void PlayRewardedVideo(Action loaded, Action completed) => Log.Warning("There are no rewarded videos on the desktop.");

    public bool ShouldUseSDKExit() => false;

    public void Exit() => App.Quit();
}

/// <summary>A desktop has no share sheet, and says so.</summary>
internal sealed class AbsentShareSheet : IShareSheet
{
    public byte[] ReadAppIcon() => throw new IOException("The desktop game has no installed icon.");

    public void Share(string message, string subject, string? imagePath, string? chooserTitle) =>
        throw new IOException("There is no share sheet on the desktop.");
}
