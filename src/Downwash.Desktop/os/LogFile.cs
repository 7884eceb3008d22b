namespace Downwash.Desktop;

/// <summary>Writes the log of this run to a file, and its warnings and errors to the terminal as well.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly Lock gate = new();
    private StreamWriter? file;
    private string lastMessage = "";

    public LogFile(string folder)
    {
        Guarded(() => file = new(Path.Combine(Directory.CreateDirectory(folder).FullName, "downwash.log")) { AutoFlush = true });
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        Guarded(() => file?.Dispose());
    }

    private void Write(LogEntry entry) => Guarded(() =>
    {
        // A fault that comes back every frame would otherwise fill the disk.
        if (entry.Message == lastMessage)
            return;
        lastMessage = entry.Message;
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine(entry.Message);
        file?.WriteLine($"{DateTime.Now:HH:mm:ss} {entry.Level}: {entry.Message}");
    });

    private void Guarded(Action action)
    {
        lock (gate)
        {
            try
            {
                action();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                file = null;
                Console.Error.WriteLine($"The log cannot be written: {error.Message}");
            }
        }
    }
}
