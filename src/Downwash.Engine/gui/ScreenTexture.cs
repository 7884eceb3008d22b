namespace Downwash.Engine;

/// <summary>A picture over the 3D view and under all other 2D drawing. It shows while the component is active.</summary>
public sealed class ScreenTexture : Component
{
    public static readonly Color Neutral = new(0.5f, 0.5f, 0.5f, 0.5f);

    private static readonly List<ScreenTexture> Shown = [];

    public Picture? Picture;

    /// <summary>In screen pixels, from the bottom left corner.</summary>
    public Rect Rect;

    /// <summary>Covers the whole screen, whatever its size, in place of <see cref="Rect"/>.</summary>
    public bool FillsScreen { get; init; }

    /// <summary>Counts double, so that 0.5 in all four channels leaves the picture as it is.</summary>
    public Color Color = Neutral;

    /// <summary>The higher is drawn on top.</summary>
    public int SortOrder { get; init; }

    internal static void DrawAll(OverlayList list)
    {
        foreach (var texture in Shown)
            texture.Draw(list);
    }

    protected override void OnEnable()
    {
        var index = Shown.Count;
        while (index > 0 && Shown[index - 1].SortOrder > SortOrder)
            index--;
        Shown.Insert(index, this);
    }

    protected override void OnDisable() => Shown.Remove(this);

    private void Draw(OverlayList list)
    {
        if (Picture is null)
            return;
        var tint = new Color(Color.R * 2, Color.G * 2, Color.B * 2, Color.A * 2);
        var area = FillsScreen ? Screen.Area : Rect with { Y = Screen.Height - Rect.Y - Rect.Height };
        list.AddPicture(Picture, area, OverlayList.WholePicture, tint, UiFrame.WholeScreen);
    }
}
