namespace Downwash.Engine;

/// <summary>Where a text sits in its box.</summary>
public enum TextAlignment { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Everything but the words that decides where the glyphs go.</summary>
/// <param name="MinSize">When above 0, the text may shrink down to this size to fit its box.</param>
public readonly record struct TextFormat(
    Font Font, float Size, Vector2 Box = default, TextAlignment Alignment = TextAlignment.TopLeft, bool Wrap = false, float MinSize = 0);

/// <summary>The colours of a text. A transparent shadow or outline is not drawn.</summary>
public readonly record struct TextInk(Color Fill, Color Shadow = default, Color Outline = default)
{
    /// <summary>How far the outline reaches beyond a stroke, in em.</summary>
    public const float OutlineWidth = 0.075f;

    /// <summary>How far below the text its shadow falls, in em.</summary>
    public const float ShadowDrop = 0.07f;
}
