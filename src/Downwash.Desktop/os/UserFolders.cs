namespace Downwash.Desktop;

/// <summary>The user's standard folders for the game: XDG on Linux, the application data folders elsewhere.</summary>
public static class UserFolders
{
    public static string Settings => Folder("XDG_CONFIG_HOME", ".config", Environment.SpecialFolder.ApplicationData);
    public static string Data => Folder("XDG_DATA_HOME", ".local/share", Environment.SpecialFolder.ApplicationData);
    public static string Logs => Folder("XDG_STATE_HOME", ".local/state", Environment.SpecialFolder.LocalApplicationData);

    /// <summary>What the game can make again, kept to save time.</summary>
    public static string Cache => Folder("XDG_CACHE_HOME", ".cache", Environment.SpecialFolder.LocalApplicationData);

    private static string Folder(string variable, string underHome, Environment.SpecialFolder elsewhere)
    {
        if (!OperatingSystem.IsLinux())
            return Path.Combine(Environment.GetFolderPath(elsewhere), "Downwash");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        var chosen = Environment.GetEnvironmentVariable(variable);
        return Path.Combine(Path.IsPathRooted(chosen) ? chosen : Path.Combine(home, underHome), "downwash");
    }
}
