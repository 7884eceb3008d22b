namespace Downwash.Desktop;

/// <summary>Writes the log of this run to a file, and its warnings and errors to the terminal as well. The log of the run before is kept.</summary>
internal sealed class LogFile : IDisposable
{
    private readonly Lock gate = new();
    private StreamWriter? file;
    private string lastMessage = "";

    public LogFile(string folder)
    {
        Guarded(() =>
        {
            // The run before keeps its log beside this one, for the player who comes to look after a fault.
            var path = Path.Combine(Directory.CreateDirectory(folder).FullName, "downwash.log");
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, "downwash.previous.log"), overwrite: true);
            file = new(path) { AutoFlush = true };
        });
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
