namespace Downwash.Content;

/// <summary>
/// A kind of fence: the longest stretch between posts, and how to draw one from the origin to a point. None is solid.
/// </summary>
public sealed record FenceStyle(float Span, Func<Vector3, Prop> Panel)
{
    /// <summary>Two weathered rails, for fields.</summary>
    public static FenceStyle Rails { get; } = new(5, to => PostAndRails(to, Hues.Timber, 1.3f, 0.55f, 1.1f));

    /// <summary>Two white rails, for paddocks and gardens.</summary>
    public static FenceStyle Paddock { get; } = new(4.5f, to => PostAndRails(to, Hues.White, 1.5f, 0.65f, 1.3f));

    /// <summary>High wires, for an airfield or a base.</summary>
    public static FenceStyle Wire { get; } = new(7, to => PostAndRails(to, Hues.Steel, 3, 0.9f, 1.8f, 2.7f));

    /// <summary>A steel band beside a highway.</summary>
    public static FenceStyle GuardRail { get; } = new(8, to => Band(to, Color.Hex(0xD0D5D8), 0.7f, 0.1f, 0.4f, hasPost: true));

    public static FenceStyle StoneWall { get; } = new(9, to => Band(to, Color.Hex(0xC2B394), 0.2f, 0.7f, 1.8f, hasPost: false));

    /// <summary>A trained row in a vineyard.</summary>
    public static FenceStyle Vines { get; } = new(15, to => Band(to, Color.Hex(0x6FA540), 0.7f, 1.5f, 1.9f, hasPost: false));

    /// <summary>Rusty sheets, for a yard.</summary>
    public static FenceStyle Sheets { get; } = new(4, to => Band(to, Color.Hex(0xA8765A), 1.1f, 0.12f, 2.8f, hasPost: true));

    static Prop PostAndRails(Vector3 to, uint rgb, float height, params ReadOnlySpan<float> rails)
    {
        var p = new Prop();
        p.Detail.Paint(rgb).Rod(Vector3.Down * 0.3f, Vector3.Up * height, 0.22f);
        foreach (float y in rails)
            (y == rails[^1] ? p.Detail : p.Clutter).Paint(rgb).Rod(Vector3.Up * y, to + Vector3.Up * y, 0.14f);
        return p;
    }

    static Prop Band(Vector3 to, Color color, float y, float thickness, float height, bool hasPost)
    {
        var p = new Prop();
        p.Detail.Paint(color).Beam(Vector3.Up * y, to + Vector3.Up * y, thickness, height, caps: !hasPost);
        if (hasPost)
            p.Clutter.Paint(Hues.Slate).Rod(Vector3.Down * 0.3f, Vector3.Up * (y + height / 2), 0.2f);
        return p;
    }
}
