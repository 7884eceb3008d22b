namespace Downwash.Engine;

/// <summary>A component that is drawn or drawn with: the active ones of its kind are listed for the renderer.</summary>
public abstract class Listed<TSelf> : Component where TSelf : Listed<TSelf>
{
    private int place = -1;

    /// <summary>The enabled ones on active objects, in no particular order.</summary>
    public static ReadOnlySpan<TSelf> All => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(List);

    private static List<TSelf> List => DrawLists.Of<TSelf>();

    protected override void OnEnable()
    {
        place = List.Count;
        List.Add((TSelf)this);
    }

    protected override void OnDisable()
    {
        var list = List;
        var last = list[^1];
        list[place] = last;
        last.place = place;
        list.RemoveAt(list.Count - 1);
    }
}

/// <summary>
/// The lists behind <see cref="Listed{TSelf}"/>, kept outside the generic type so that they are one piece of shared state.
/// </summary>
internal static class DrawLists
{
    private static readonly Dictionary<Type, object> Lists = [];

    public static List<T> Of<T>()
    {
        if (!Lists.TryGetValue(typeof(T), out var list))
            Lists[typeof(T)] = list = new List<T>();
        return (List<T>)list;
    }
}
