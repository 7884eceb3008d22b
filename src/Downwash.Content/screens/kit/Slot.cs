namespace Downwash.Content;

/// <summary>
/// Where something goes in its parent, in canvas units. From an edge, x and y are margins and count inwards;
/// from the middle, they count to the right and upwards.
/// </summary>
public readonly record struct Slot(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 Size)
{
    public static Slot Center(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);
    public static Slot Top(float x, float y, float width, float height) => At(0.5f, 1, x, y, width, height);
    public static Slot Bottom(float x, float y, float width, float height) => At(0.5f, 0, x, y, width, height);
    public static Slot Left(float x, float y, float width, float height) => At(0, 0.5f, x, y, width, height);
    public static Slot Right(float x, float y, float width, float height) => At(1, 0.5f, x, y, width, height);
    public static Slot TopLeft(float x, float y, float width, float height) => At(0, 1, x, y, width, height);
    public static Slot TopRight(float x, float y, float width, float height) => At(1, 1, x, y, width, height);
    public static Slot BottomLeft(float x, float y, float width, float height) => At(0, 0, x, y, width, height);
    public static Slot BottomRight(float x, float y, float width, float height) => At(1, 0, x, y, width, height);

    public static Slot Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Slot Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>Across the parent, <paramref name="y"/> below its top.</summary>
    public static Slot Row(float y, float height, float margin = 0) =>
        new(Vector2.UnitY, Vector2.One, new Vector2(0, -y - height / 2), new Vector2(-2 * margin, height));

    /// <summary>Across the parent, <paramref name="y"/> above its bottom.</summary>
    public static Slot BottomRow(float y, float height, float margin = 0) =>
        new(Vector2.Zero, Vector2.UnitX, new Vector2(0, y + height / 2), new Vector2(-2 * margin, height));

    /// <summary>The pivot is always the middle, so that things grow and turn in place.</summary>
    public UiRect ToRect() => new() { AnchorMin = AnchorMin, AnchorMax = AnchorMax, Position = Position, Size = Size };

    private static Slot At(float anchorX, float anchorY, float x, float y, float width, float height) => new(
        new Vector2(anchorX, anchorY),
        new Vector2(anchorX, anchorY),
        new Vector2(MiddleFrom(anchorX, x, width), MiddleFrom(anchorY, y, height)),
        new Vector2(width, height));

    private static float MiddleFrom(float anchor, float offset, float length) => anchor switch
    {
        0 => offset + length / 2,
        1 => -offset - length / 2,
        _ => offset,
    };
}
