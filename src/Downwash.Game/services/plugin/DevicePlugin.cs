namespace Downwash.Game;

/// <summary>The five classes of the device's plug-in. A class that the device lacks is null, and the bridge falls back.</summary>
public sealed record DevicePlugin
{
    public IAppInfo? AppInfo { get; init; }
    public ILocalNotifications? LocalNotifications { get; init; }
    public ISystemInfo? SystemInfo { get; init; }
    public IToasts? Toasts { get; init; }
    public IVibration? Vibration { get; init; }
}

public interface IAppInfo
{
    /// <summary>The installed packages whose names start with the prefix, each followed by a comma.</summary>
    string GetPackageList(string prefix);

    long GetInstallTimestamp();
    string GetSelfPackageName();
}

public interface ILocalNotifications
{
    void CreateNotificationGroup(string id, string name);

    void CreateNotificationChannel(
        string id, string groupId, string name, string description, bool showOnStatusBar, bool playSound, bool showHeadsUp);

    void SendNotification(
        int id, string channelId, string title, string body, int delaySeconds, string smallIcon, string largeIcon, bool dismissOnTap);

    void CancelNotification(int id);

    /// <summary>What the game was launched with, as "key:value" pairs joined by "|".</summary>
    string GetLaunchIntentExtras();
}

/// <summary>A device answers what it knows; for a null the bridge gives its fallback.</summary>
public interface ISystemInfo
{
    long GetMillisecondsSinceBoot();
    bool HasNotchCutout() => false;

    /// <summary>xMin, yMin, xMax and yMax in pixels.</summary>
    int[] GetSafeZone(bool alsoAvoidNavigationArea) => [];

    void OpenSettingsApp() { }
    int? GetDensity() => null;
    float? GetXDPI() => null;
    float? GetYDPI() => null;
    long? GetAvailableMemory() => null;
    long? GetUsedMemory() => null;
    long? GetTotalMemory() => null;
    long? GetMaxMemory() => null;
    long? GetFreeMemory() => null;
}

public interface IToasts
{
    void Show(string text, int seconds);
    void Hide();
}

public interface IVibration
{
    void DoHapticFeedback(int type);

    /// <param name="amplitude">From 1 to 255.</param>
    void DoVibrate(long milliseconds, int amplitude);

    void StopVibrate();
}
