namespace Downwash.Desktop;

/// <summary>
/// Keeps a second copy of the game off the same saved games. The lock is the kernel's, on an open file, so it goes with the
/// process however that ends, a kill included.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string AlreadyRunning = "Downwash is already running with these saved games, so this copy closes without changing them.";

    // How the refusal is told: the file system's sharing violation on Windows, flock's "would block" elsewhere.
    private const int SharingViolation = unchecked((int)0x80070020), WouldBlockOnLinux = 11, WouldBlockOnMac = 35;

    private readonly FileStream? held;

    private DataFolderLock(FileStream? held) => this.held = held;

    /// <summary>
    /// Null when another process holds the folder. A folder that cannot hold the lock file at all is not held: the game
    /// then runs, and its saves fail and say so.
    /// </summary>
    public static DataFolderLock? Take(string folder)
    {
        try
        {
            // A file opened without sharing is held with flock on Linux and macOS, and by the file system on Windows.
            return new(new FileStream(Path.Combine(Directory.CreateDirectory(folder).FullName, "downwash.lock"), FileMode.OpenOrCreate,
                FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (error.HResult == (OperatingSystem.IsWindows() ? SharingViolation
            : OperatingSystem.IsMacOS() ? WouldBlockOnMac : WouldBlockOnLinux))
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The saved games cannot be locked: {error.Message}");
            return new(null);
        }
    }

    public void Dispose() => held?.Dispose();
}
