using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>The game's life in a desktop process: folders, log, settings and signals at the start, a last save at the end.</summary>
internal sealed class DesktopHost : IDisposable
{
    private readonly DataFolderLock? folderLock;
    private readonly LogFile? log;

    private readonly PosixSignalRegistration[] signals =
        [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, QuitInOrder))];

    private DesktopHost(DataFolderLock? folderLock)
    {
        this.folderLock = folderLock;
        App.CacheFolder = UserFolders.Cache;
        SceneLoader.Preparing = GameWindow.PrepareFirstFrame;
        // A second copy touches neither the saved games nor the log of the copy that holds them.
        if (folderLock is not null)
        {
            WarmStart.Begin("start");
            log = new(UserFolders.Logs);
            App.DataFolder = UserFolders.Data;
        }
        App.SystemLanguage = SystemLanguage.Detect();
        var settings = Settings.Read(Path.Combine(UserFolders.Settings, "settings.json"));
        Boot.Prepare(GameContent.CreateCatalog(), settings, Environment.TickCount);
        JarLoader.Attach = DesktopPlugin.Create;
        Links.Opener = new SystemUrlOpener();
        CrossPlatformManager.Distribution = new LocalDistribution();
        NorveltaSDK.Native = new AbsentPartnerSdk();
        ShareManager.Sheet = new AbsentShareSheet();
    }

    /// <summary>The scene to begin with: the game's own, or, for a second copy, the one that says why it closes.</summary>
    public string FirstScene => folderLock is null ? Boot.AlreadyRunningScene : Boot.FirstScene;

    /// <summary>What the process ends with: 1 for a second copy, which did not run the game.</summary>
    public int ExitCode => folderLock is null ? 1 : 0;

    /// <summary>Readies the game for its first scene. A second copy on the same saved games says so at once.</summary>
    public static DesktopHost Start()
    {
        var folderLock = DataFolderLock.Take(UserFolders.Data);
        if (folderLock is null)
            Console.Error.WriteLine(DataFolderLock.AlreadyRunning);
        return new(folderLock);
    }

    public void Dispose()
    {
        if (folderLock is not null)
            GameLoop.Shutdown();
        Array.ForEach(signals, signal => signal.Dispose());
        log?.Dispose();
        folderLock?.Dispose();
    }

    private static void QuitInOrder(PosixSignalContext signal)
    {
        // A second signal is left to kill the process, in case the first found it stuck.
        signal.Cancel = !App.QuitRequested;
        App.Quit();
    }
}
