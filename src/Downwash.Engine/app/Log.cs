namespace Downwash.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the log; <paramref name="Exception"/> is set when a callback threw.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The game's log. The host decides where its lines go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    /// <summary>Reports a fault in the program itself, with the component or other source that it came from.</summary>
    public static void Exception(Exception error, object source) => Written?.Invoke(new(LogLevel.Error, $"{source}: {error}", error));
}
