namespace Downwash.Engine;

/// <summary>Which kind of device the game takes itself to be on: it picks keyboard or touch controls.</summary>
public enum Platform { Desktop = 0, Android = 11 }

/// <summary>The running application and what its host tells it.</summary>
public static class App
{
    public static Platform Platform { get; set; }

    /// <summary>The English name of the system's language, such as "French" or "ChineseSimplified".</summary>
    public static string SystemLanguage { get; set; } = "English";

    /// <summary>Where files that outlive the process are kept.</summary>
    public static string DataFolder { get; set; } = "";

    /// <summary>Where what can be made again is kept to save time; empty when nothing is to be kept.</summary>
    public static string CacheFolder { get; set; } = "";

    /// <summary>The calendar clock; tests give it one of their own.</summary>
    public static Func<DateTime> UtcNow { get; set; } = static () => DateTime.UtcNow;

    /// <summary>Frames for each second that the window aims for; 0 is as many as it can.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>Whether the screen must stay on while the game runs, though no key is pressed.</summary>
    public static bool KeepScreenAwake { get; set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>Whether the application is in the background: its window is minimised.</summary>
    public static bool IsPaused { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the game after this frame. Safe from any thread.</summary>
    public static void Quit() => QuitRequested = true;

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        if (!focused)
            InputFeed.ReleaseAll();
        Notify(Pass.FocusChanged);
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Notify(Pass.AppPaused);
    }

    /// <summary>Tells the components, then saves what they stored: the process may not get another chance.</summary>
    internal static void Notify(Pass pass)
    {
        Passes.Run(pass);
        PrefStore.Save();
    }
}
