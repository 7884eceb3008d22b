using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>The game's life in a desktop process: folders, log, settings and signals at the start, a last save at the end.</summary>
internal sealed class DesktopHost : IDisposable
{
    private readonly LogFile log = new(UserFolders.Logs);

    private readonly PosixSignalRegistration[] signals =
        [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, QuitInOrder))];

    private DesktopHost(Settings settings)
    {
        App.CacheFolder = UserFolders.Cache;
        WarmStart.Begin("start");
        SceneLoader.Preparing = GameWindow.PrepareFirstFrame;
        App.DataFolder = UserFolders.Data;
        App.SystemLanguage = SystemLanguage.Detect();
        Boot.Prepare(GameContent.CreateCatalog(), settings, Environment.TickCount);
        JarLoader.Attach = DesktopPlugin.Create;
        Links.Opener = new SystemUrlOpener();
        CrossPlatformManager.Distribution = new LocalDistribution();
        NorveltaSDK.Native = new AbsentPartnerSdk();
        ShareManager.Sheet = new AbsentShareSheet();
    }

    /// <summary>Readies the game for its first scene; null, after saying why, when the settings cannot be read.</summary>
    public static DesktopHost? Start()
    {
        try
        {
            return new(Settings.Read(Path.Combine(UserFolders.Settings, "settings.json")));
        }
        catch (InvalidDataException error)
        {
            Console.Error.WriteLine($"Downwash cannot read its settings. {error.Message}");
            return null;
        }
    }

    public void Dispose()
    {
        GameLoop.Shutdown();
        Array.ForEach(signals, signal => signal.Dispose());
        log.Dispose();
    }

    private static void QuitInOrder(PosixSignalContext signal)
    {
        // A second signal is left to kill the process, in case the first found it stuck.
        signal.Cancel = !App.QuitRequested;
        App.Quit();
    }
}
