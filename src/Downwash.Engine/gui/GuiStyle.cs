namespace Downwash.Engine;

/// <summary>Room kept free inside a rectangle, in pixels.</summary>
public record struct Padding(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0);

/// <summary>How an immediate-mode label or button looks.</summary>
public sealed class GuiStyle
{
    /// <summary>Null takes the font of the skin in use.</summary>
    public Font? Font;

    public float FontSize = 16;
    public Color Color = Color.White;
    public Color Shadow;
    public Color Outline;
    public Padding Padding;
    public TextAlignment Alignment = TextAlignment.Left;
    public bool Wrap;

    /// <summary>Shrinks a text that is too big for its rectangle, down to half its size.</summary>
    public bool BestFit = true;

    public Picture? Background;
    public Picture? HoverBackground;
    public Picture? PressedBackground;

    /// <summary>When above 0, the backgrounds are sliced in nine, with a border this wide.</summary>
    public float Border;

    /// <summary>The size of the rectangle that holds the text, padding included.</summary>
    public Vector2 Measure(string text) =>
        Gui.Measure(text, new TextFormat(Font ?? Gui.Skin.Font, FontSize)) + PaddingSize;

    internal TextFormat FormatIn(Rect rect) => new(
        Font ?? Gui.Skin.Font, FontSize, rect.Size - PaddingSize, Alignment, Wrap, BestFit ? FontSize / 2 : 0);

    private Vector2 PaddingSize => new(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
}
