namespace Downwash.Desktop;

/// <summary>
/// What the last frame drew, source by source: the objects that a camera saw, the parts of the land and the screens over
/// them. It is a tool for finding where the time goes, and costs nothing while no one counts.
/// </summary>
public sealed class DrawCensus
{
    private readonly Dictionary<string, (int Draws, int Triangles)> counts = [];
    private int counted;

    /// <summary>Draws and triangles by source. A source is named "camera: what", and what is the object's root and its name.</summary>
    public IReadOnlyDictionary<string, (int Draws, int Triangles)> Counts => counts;

    /// <summary>Sources that are counted but then not drawn, to see what they cost.</summary>
    public Func<string, bool>? LeftOut { get; set; }

    public DrawCensus Copy()
    {
        var copy = new DrawCensus();
        foreach (var (source, count) in counts)
            copy.counts[source] = count;
        return copy;
    }

    internal void Clear() => counts.Clear();

    /// <summary>The items in the list from here on belong to the next <see cref="Take"/>.</summary>
    internal void Begin(DrawList list) => counted = list.Count;

    /// <summary>Counts the items added to the list since the last call, as coming from one source.</summary>
    internal void Take(DrawList list, string source)
    {
        int triangles = 0;
        for (int i = counted; i < list.Count; i++)
            triangles += list.Added(i).IndexCount / 3;
        if (list.Count > counted)
            Add(source, list.Count - counted, triangles);
        if (LeftOut?.Invoke(source) == true)
            list.Truncate(counted);
        counted = list.Count;
    }

    internal void Add(string source, int draws, int triangles)
    {
        var (oldDraws, oldTriangles) = counts.GetValueOrDefault(source);
        counts[source] = (oldDraws + draws, oldTriangles + triangles);
    }

    /// <summary>A rough distance, to add to a source's name.</summary>
    internal static string Band(float distance) =>
        distance < 150 ? "near" : distance < 300 ? "150 m" : distance < 600 ? "300 m" : distance < 1200 ? "600 m" : "1200 m";

    /// <summary>Where an object belongs: its root and its own name.</summary>
    internal static string SourceOf(SceneObject thing)
    {
        var root = thing.Root;
        return root == thing ? thing.Name : $"{root.Name}/{thing.Name}";
    }
}
