namespace Downwash.Desktop;

/// <summary>What a desktop offers in place of the phone's plug-in: real uptime, toasts in the window, no other games, no vibration.</summary>
internal sealed class DesktopPlugin : IAppInfo, ISystemInfo, IToasts, ILocalNotifications
{
    private SceneObject? toast;

    public static DevicePlugin Create()
    {
        var desktop = new DesktopPlugin();
        return new DevicePlugin { AppInfo = desktop, SystemInfo = desktop, Toasts = desktop, LocalNotifications = desktop };
    }

    public long GetMillisecondsSinceBoot() => Uptime.Milliseconds();

    public string GetPackageList(string prefix) => "";

    public long GetInstallTimestamp() => new DateTimeOffset(Directory.GetCreationTimeUtc(AppContext.BaseDirectory)).ToUnixTimeMilliseconds();

    public string GetSelfPackageName() => Settings.Current.ApplicationId;

    public void Show(string text, int seconds)
    {
        Hide();
        toast = Kit.Canvas("DeviceToast", Canvas.AboveGui * 3);
        toast.SurvivesSceneLoads = true;
        toast.Plate("Box", Slot.Bottom(0, 24, 480, 44), Faces.Glass).PopsIn().Text("Text", Slot.Fill(14, 4, 14, 4), TextLook.Body, text);
        Scene.Spawn(toast).Destroy(seconds);
    }

    public void Hide() => toast?.Destroy();

    public void CreateNotificationGroup(string id, string name) => Log.Info($"Notification group {id}: {name}");

    public void CreateNotificationChannel(
        string id, string groupId, string name, string description, bool showOnStatusBar, bool playSound, bool showHeadsUp) =>
        Log.Info($"Notification channel {id}: {name}");

    public void SendNotification(
        int id, string channelId, string title, string body, int delaySeconds, string smallIcon, string largeIcon, bool dismissOnTap) =>
        Log.Info($"Notification {id} is not shown on a desktop. It would come in {delaySeconds} s: {title}");

    public void CancelNotification(int id) => Log.Info($"Notification {id} cancelled");

    public string GetLaunchIntentExtras() => Settings.Current.LaunchExtras;
}

/// <summary>The time since the machine started, its sleep included.</summary>
internal static class Uptime
{
    private const string LinuxFile = "/proc/uptime";

    /// <summary>On Linux the tick count stands still during a suspend, which would keep the daily chest closed overnight.</summary>
    public static long Milliseconds() =>
        File.Exists(LinuxFile) && double.TryParse(File.ReadAllText(LinuxFile).Split(' ')[0], out var seconds)
            ? (long)(seconds * 1000)
            : Environment.TickCount64;
}
