namespace Downwash.Engine;

/// <summary>A text in its object's rectangle. It may hold the tags b, i and color.</summary>
public sealed class UiText : UiElement
{
    private readonly TextLayout layout = new();

    public string Text = "";
    public Font Font = Font.Strong;
    public float FontSize = 16;

    /// <summary>Shrinks the text, no further than <see cref="MinFontSize"/>, until it fits.</summary>
    public bool BestFit;

    public float MinFontSize = 8;
    public bool Wrap = true;
    public TextAlignment Alignment = TextAlignment.Center;
    public Color Color = Color.White;
    public Color Shadow;
    public Color Outline;

    /// <summary>
    /// Shows only the start of the text, laid out as the whole will be. A typewriter that counts this up never
    /// moves a word to another line, shows half a tag, or parts a letter from its marks.
    /// </summary>
    public int VisibleCharacters = int.MaxValue;

    public TextLayout Layout => LayoutIn(UiFrame.Of(Owner).Size);

    internal override void Draw(OverlayList list, in UiFrame frame)
    {
        if (Text.Length > 0)
            list.AddText(LayoutIn(frame.Size), Vector2.Zero, new TextInk(Color, Shadow, Outline), Color.White, frame, VisibleCharacters);
    }

    private TextLayout LayoutIn(Vector2 box) => layout.Set(Text, new TextFormat(Font, FontSize, box, Alignment, Wrap, BestFit ? MinFontSize : 0));
}
