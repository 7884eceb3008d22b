namespace Downwash.Engine;

/// <summary>A rectangle as it lies on the screen. Inside it, (0, 0) is the top left corner and <paramref name="Size"/> the bottom right.</summary>
/// <param name="ToScreen">To screen pixels, with the origin at the top left.</param>
/// <param name="Clip">In screen pixels.</param>
public readonly record struct UiFrame(Matrix3x2 ToScreen, Vector2 Size, Rect Clip, float Opacity)
{
    public static UiFrame WholeScreen =>
        new(Matrix3x2.Identity, Screen.Size, Screen.Area, 1);

    public Rect Area => new(0, 0, Size.X, Size.Y);

    /// <summary>In screen pixels.</summary>
    public Vector2 Center => Vector2.Transform(Size / 2, ToScreen);

    /// <summary>The frame of an object under a canvas. One without a <see cref="UiRect"/> has its parent's.</summary>
    public static UiFrame Of(SceneObject? owner)
    {
        if (owner is null)
            return WholeScreen;
        if (owner.Get<Canvas>() is { } canvas)
            return canvas.Frame;
        var outer = Of(owner.Parent);
        return owner.Get<UiRect>()?.Within(outer) ?? outer;
    }

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : new Vector2(float.NaN);

    public bool Contains(Vector2 screenPoint) => Clip.Contains(screenPoint) && Area.Contains(ToLocal(screenPoint));

    internal Color Faded(Color color) => color.WithAlpha(color.A * Opacity);

    /// <summary>The same frame, cutting off whatever sticks out of it.</summary>
    internal UiFrame Clipped()
    {
        var (corner, opposite) = (ToScreen.Translation, Vector2.Transform(Size, ToScreen));
        var min = Vector2.Max(Vector2.Min(corner, opposite), Clip.Position);
        var max = Vector2.Min(Vector2.Max(corner, opposite), Clip.Position + Clip.Size);
        var size = Vector2.Max(max - min, Vector2.Zero);
        return this with { Clip = new Rect(min.X, min.Y, size.X, size.Y) };
    }
}
