namespace Downwash.Desktop;

/// <summary>
/// Things on the graphics card, kept by what they were made from and freed once they have not been drawn for a while.
/// </summary>
internal sealed class GpuCache<TKey, TValue> : IDisposable where TKey : notnull where TValue : class, IDisposable
{
    private const int FramesBetweenSweeps = 60;

    private sealed class Entry(TValue value, int version)
    {
        public readonly TValue Value = value;
        public readonly int Version = version;
        public int LastUsed;
    }

    private readonly Dictionary<TKey, Entry> entries = [];
    private readonly Func<TKey, TValue> make;
    private readonly int framesKept;
    private int frame, mark;

    public GpuCache(Func<TKey, TValue> make, int framesKept)
    {
        this.make = make;
        this.framesKept = framesKept;
    }

    /// <summary>
    /// The copy of <paramref name="key"/>, made anew when <paramref name="version"/> is not the one it was made at.
    /// </summary>
    public TValue Get(TKey key, int version = 0)
    {
        if (!entries.TryGetValue(key, out var entry) || entry.Version != version)
        {
            entry?.Value.Dispose();
            entries[key] = entry = new Entry(make(key), version);
        }
        entry.LastUsed = frame;
        return entry.Value;
    }

    public void EndFrame()
    {
        if (++frame % Math.Min(FramesBetweenSweeps, framesKept) != 0)
            return;
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed > framesKept)
            {
                entry.Value.Dispose();
                entries.Remove(key);
            }
        }
    }

    /// <summary>Notes this frame, from which on <see cref="ClearUnusedSinceMark"/> counts.</summary>
    public void Mark() => mark = frame;

    /// <summary>Frees the copies that have not been drawn since <see cref="Mark"/>.</summary>
    public void ClearUnusedSinceMark()
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed < mark)
            {
                entry.Value.Dispose();
                entries.Remove(key);
            }
        }
    }

    public void Dispose() => Clear();

    public void Clear()
    {
        foreach (var entry in entries.Values)
            entry.Value.Dispose();
        entries.Clear();
    }
}
