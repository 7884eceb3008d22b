namespace Downwash.Desktop;

/// <summary>
/// Objects handed from the game's thread to the render thread and back, kept for the next use so that work done each frame
/// makes no garbage.
/// </summary>
internal sealed class Spares<T> where T : class
{
    private readonly Stack<T> kept = [];

    public T? Take()
    {
        lock (kept)
            return kept.TryPop(out var spare) ? spare : null;
    }

    public void Give(T spare)
    {
        lock (kept)
            kept.Push(spare);
    }
}
