namespace Downwash.Engine;

/// <summary>What the last GUI pass drew. Its lists and layouts are used again in every frame.</summary>
internal sealed class GuiRecording
{
    private readonly SortedList<int, OverlayList> layers = [];
    private readonly List<TextLayout> layouts = [];
    private int layoutsInUse;

    public List<(string Name, UiFrame Area)> Buttons { get; } = [];

    public void Clear()
    {
        for (var i = 0; i < layers.Count; i++)
            layers.GetValueAtIndex(i).Clear();
        Buttons.Clear();
        layoutsInUse = 0;
    }

    public OverlayList LayerAt(int depth)
    {
        if (!layers.TryGetValue(depth, out var layer))
            layers[depth] = layer = new OverlayList();
        return layer;
    }

    /// <summary>A label gets the layout that it had in the last frame, as long as the labels come in the same order.</summary>
    public TextLayout NextLayout()
    {
        if (layoutsInUse == layouts.Count)
            layouts.Add(new TextLayout());
        return layouts[layoutsInUse++];
    }

    public void CopyTo(OverlayList list)
    {
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            foreach (ref readonly var item in layers.GetValueAtIndex(i).Items)
                list.Add(item);
        }
    }
}
