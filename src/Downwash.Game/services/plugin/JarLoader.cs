/*
 * Passes the game's calls on to the parts of one shared DevicePlugin: app data, toasts,
 * notifications, vibration and system readings. An operation asks GetInstance for the plug-in,
 * which on the first call makes sure that a JarLoader component exists and runs Attach. Most
 * operations then hand the part they need to Ready, which logs the action and gives the part back,
 * or null. On null, a query answers with its fallback and a command does nothing. The plug-in and
 * both flags are static, so Attach has to be set before the first operation of any kind.
 */
namespace Downwash.Game;

/// <summary>The game's only way to the device's plug-in. Every operation has a fallback, so no caller tests for the plug-in.</summary>
public sealed class JarLoader : Component
{
    private const int ToastSeconds = 5;
    private const long BytesPerMegabyte = 1_048_576;

    public static bool LoggingEnabled;

    /// <summary>
    /// Stands in until Attach delivers a plug-in, and stays for good when it does not, so
    /// GetInstance never returns null.
    /// </summary>
    private static DevicePlugin plugin = new();

    /// <summary>Reaches the plug-in, or gives null when that fails. The host supplies it, and it is tried once in a process.</summary>
    public static Func<DevicePlugin?>? Attach { get; set; }

    /// <summary>
    /// Set once a JarLoader component has woken; GetInstance then creates no other.
    /// </summary>
    public static bool ScriptReady { get; private set; }
    /// <summary>
    /// Set once Attach has been tried, whether or not it gave a plug-in.
    /// </summary>
    public static bool ScriptInitialised { get; private set; }

    /// <summary>
    /// Whole megabytes: the division drops any remainder.
    /// </summary>
    private static long SystemMegabytes => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte;

    public static long GetMillisecondsSinceBoot() => SystemInfo("Getting milliseconds since boot..")?.GetMillisecondsSinceBoot() ?? -1;

    public static string GetPackageList(string searchString)
    {
        // Null from the plug-in becomes an empty string here, so callers can read the length
        // without a test.
        var packages = AppInfo("Getting package list..")?.GetPackageList(searchString) ?? "";
        DebugLog(packages.Length > 0 ? "Output: " + packages : "Output was null or empty!");
        return packages;
    }

    public static long GetAppInstallTimestamp() => AppInfo("Getting the install time..")?.GetInstallTimestamp() ?? -1;

    public static string GetSelfPackageName() => AppInfo("Getting the package name..")?.GetSelfPackageName() ?? "Unknown";

    public static void DisplayToastMessage(string text)
    {
        if (Ready(GetInstance().Toasts, "Showing a toast..") is not { } toasts)
            return;
        toasts.Show(text, ToastSeconds);
        DebugLog("Toast has been popped!");
    }

    public static void CancelToastMessage()
    {
        if (Ready(GetInstance().Toasts, "Cancelling the toast..") is not { } toasts)
            return;
        toasts.Hide();
        DebugLog("Toast has been cancelled!");
    }

    public static void CreateNotificationGroup(string groupId, string groupName) =>
        Notifications("Creating a notification group..")?.CreateNotificationGroup(groupId, groupName);

    public static void CreateNotificationChannel(
        string channelId, string groupId, string channelName, string channelDescription, bool showOnStatusBar, bool playSound, bool showHeadsUp) =>
        Notifications("Creating a notification channel..")
            ?.CreateNotificationChannel(channelId, groupId, channelName, channelDescription, showOnStatusBar, playSound, showHeadsUp);

    public static void SendNotification(
        int notificationId, string channelId, string msgTitle, string msgBody, int sendAfterSeconds,
        string smallIconName, string largeIconName, bool dismissAfterTapped) =>
        Notifications("Sending a notification..")
            ?.SendNotification(notificationId, channelId, msgTitle, msgBody, sendAfterSeconds, smallIconName, largeIconName, dismissAfterTapped);

    public static void CancelNotification(int notificationId) => Notifications("Cancelling a notification..")?.CancelNotification(notificationId);

    public static string GetLaunchIntentExtras() => Notifications("Getting the launch extras..")?.GetLaunchIntentExtras() ?? "";

    public static void DoHapticFeedback(int Type) => Vibration("Giving haptic feedback..")?.DoHapticFeedback(Type);

    /// <param name="Strength">From 0 to 1.</param>
    public static void DoVibration(float Miliseconds, float Strength) =>
        Vibration("Vibrating..")?.DoVibrate((long)Miliseconds, Math.Clamp(Maths.RoundToInt(Strength * 255), 1, 255));

    /// <summary>
    /// Logs through Log.Info whatever LoggingEnabled says, and goes round Ready, so a missing
    /// vibration part leaves no line of its own.
    /// </summary>
    public static void StopVibration()
    {
        Log.Info("Stopping vibration..");
        GetInstance().Vibration?.StopVibrate();
    }

    /// <summary>A window's safe area is all of it, so only the plug-in can know of a notch.</summary>
    public static bool DeviceHasNotch() => SystemInfo("Looking for a notch..")?.HasNotchCutout() ?? false;

    /// <summary>
    /// The plug-in gives the edges as left, top or bottom, right and the remaining one, and the
    /// rectangle needs sizes: [0, 80, 1080, 2400] becomes x 0, y 80, width 1080, height 2320. Null,
    /// an array of another length, or four zeros gives the whole screen.
    /// </summary>
    public static Rect GetScreenSafeArea(bool alsoAvoidNavigationArea) =>
        SystemInfo("Getting the safe area..")?.GetSafeZone(alsoAvoidNavigationArea) is [var xMin, var yMin, var xMax, var yMax] and not [0, 0, 0, 0]
            ? new Rect(xMin, yMin, xMax - xMin, yMax - yMin)
            : Screen.Area;

    public static void OpenSettingApp() => SystemInfo("Opening the settings..")?.OpenSettingsApp();

    /// <summary>
    /// Screen.Dpi is a fraction where the plug-in gives a whole number, so the fallback is rounded.
    /// </summary>
    public static int GetDensity() => SystemInfo("Getting the density..")?.GetDensity() ?? Maths.RoundToInt(Screen.Dpi);

    public static float GetXDPI() => SystemInfo("Getting the x dpi..")?.GetXDPI() ?? MathF.Round(Screen.Dpi);

    public static float GetYDPI() => SystemInfo("Getting the y dpi..")?.GetYDPI() ?? MathF.Round(Screen.Dpi);

    public static long GetAvailableMemory() => SystemInfo("Getting the available memory..")?.GetAvailableMemory() ?? SystemMegabytes * 1000;

    /// <summary>
    /// The fallback counts the managed heap only, and false means that it does not force a
    /// collection first.
    /// </summary>
    public static long GetUsedMemory() => SystemInfo("Getting the used memory..")?.GetUsedMemory() ?? GC.GetTotalMemory(false);

    public static long GetTotalMemory() => SystemInfo("Getting the total memory..")?.GetTotalMemory() ?? SystemMegabytes * BytesPerMegabyte;

    public static long GetMaxMemory() => SystemInfo("Getting the most memory..")?.GetMaxMemory() ?? SystemMegabytes * BytesPerMegabyte;

    public static long GetFreeMemory() =>
        SystemInfo("Getting the free memory..")?.GetFreeMemory() ?? GC.GetTotalMemory(false) - SystemMegabytes * 1000;

    protected override void OnWake()
    {
        // The flag is already set when another JarLoader woke earlier, so this later one removes
        // itself.
        if (ScriptReady)
            Destroy();
        ScriptReady = true;
    }

    private static IAppInfo? AppInfo(string doing) => Ready(GetInstance().AppInfo, doing);

    private static ILocalNotifications? Notifications(string doing) => Ready(GetInstance().LocalNotifications, doing);

    private static ISystemInfo? SystemInfo(string doing) => Ready(GetInstance().SystemInfo, doing);

    private static IVibration? Vibration(string doing) => Ready(GetInstance().Vibration, doing);

    /// <summary>
    /// The part is looked up before this method runs, so the log shows the lines of GetInstance
    /// ahead of the action's own. The part comes back unchanged; null is only logged, and the
    /// caller's ?. or ?? deals with it.
    /// </summary>
    private static T? Ready<T>(T? pluginClass, string doing) where T : class
    {
        DebugLog(doing);
        if (pluginClass is null)
            DebugLog("The plug-in class was not ready!");
        return pluginClass;
    }

    private static DevicePlugin GetInstance()
    {
        DebugLog("Running GetInstance..");
        // After the first call this is the only path, so an Attach assigned later has no effect.
        if (ScriptInitialised)
            return plugin;
        if (!ScriptReady)
        {
            Scene.Spawn(new SceneObject("JarLoaderObj")).Add(new JarLoader());
            DebugLog("JarLoader was created");
        }

        // A missing Attach and one that returns null end alike: the DevicePlugin made with the
        // class stays in use.
        if (Attach?.Invoke() is { } attached)
            plugin = attached;
        else
            DebugLog("Failed to attach current thread to Java (Dalvik) VM");
        // Set after a failure too, which is what keeps Attach from being run again at each
        // operation.
        ScriptInitialised = true;
        DebugLog("JarLoader was initialised");
        return plugin;
    }

    private static void DebugLog(string text)
    {
        if (LoggingEnabled)
            Log.Info(text);
    }
}
