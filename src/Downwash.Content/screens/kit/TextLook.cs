namespace Downwash.Content;

/// <summary>A kind of label. Vary one with <c>with</c>, or with <see cref="Left"/> and <see cref="Sized"/>.</summary>
public sealed record TextLook(Font Font, float Size, Color Color)
{
    /// <summary>A long translation may shrink to this share of the size.</summary>
    private const float SmallestShare = 0.55f;

    public static readonly TextLook Title = new(Font.Display, 26, Color.White) { Capitals = true, Shadow = Palette.TextShadow };
    public static readonly TextLook Heading = new(Font.Display, 17, Palette.Amber) { Capitals = true, Shadow = Palette.TextShadow };
    public static readonly TextLook Strong = new(Font.Strong, 15, Color.White);
    public static readonly TextLook Body = new(Font.Regular, 14, Color.White);
    public static readonly TextLook Note = new(Font.Strong, 11.5f, Palette.Mist);

    /// <summary>The game's Arabic face: a geometric one, whose open letters stay clear at the small sizes of the HUD.</summary>
    private static readonly string[] ArabicFamilies = ["Noto Kufi Arabic"];

    /// <summary>Straight over the 3D view.</summary>
    public static readonly TextLook Outlined = Title with { Outline = Palette.Ink, Shadow = Palette.Ink };

    public TextAlignment Alignment { get; init; } = TextAlignment.Center;

    /// <summary>Applies to a label with a key; a text set by code stays as it is given.</summary>
    public bool Capitals { get; init; }

    public Color Shadow { get; init; }
    public Color Outline { get; init; }

    public TextLook Left => this with { Alignment = TextAlignment.Left };
    public TextLook Right => this with { Alignment = TextAlignment.Right };
    public TextLook TopLeft => this with { Alignment = TextAlignment.TopLeft };

    /// <summary>The font with the game's Arabic face, which texts take while the game speaks Arabic.</summary>
    public static Font Arabic(Font font) => font with { ArabicFamilies = ArabicFamilies };

    public TextLook Sized(float size) => this with { Size = size };

    public TextLook Colored(Color color) => this with { Color = color };

    public UiText ToText(string text) => new()
    {
        Text = text,
        Font = Font,
        FontSize = Size,
        BestFit = true,
        MinFontSize = Size * SmallestShare,
        Alignment = Alignment,
        Color = Color,
        Shadow = Shadow,
        Outline = Outline,
    };
}
