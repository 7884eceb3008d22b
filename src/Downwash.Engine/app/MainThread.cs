namespace Downwash.Engine;

/// <summary>Hands work from any thread to the game's, which runs it at the start of the next frame.</summary>
public static class MainThread
{
    private static readonly Queue<Action> waiting = [];

    public static void Enqueue(Action action)
    {
        lock (waiting)
            waiting.Enqueue(action);
    }

    internal static void RunWaiting()
    {
        while (Next() is { } action)
        {
            try
            {
                action();
            }
            catch (Exception error)
            {
                Log.Exception(error, nameof(MainThread));
            }
        }
    }

    private static Action? Next()
    {
        lock (waiting)
            return waiting.TryDequeue(out var action) ? action : null;
    }
}
