/*
 * Draws the logo as one static picture, in layers from back to front. Silhouette runs twice, for a
 * dark copy 4 units lower and then a navy outline, and the rotor, wash lines and letters are
 * painted over both. Name lays out the words the same way in every pass, so outline and letters
 * coincide.
 */
namespace Downwash.Content;

/// <summary>The game's name under a whirling rotor.</summary>
internal static class Logo
{
    public const float Width = 340, Height = 116;

    private const float NameWidth = 318, NameMiddle = 70;
    private const string Blades = "M170 30 Q96 13 14 31 Q92 26 170 34 Q246 47 326 22 Q250 34 170 30 Z";
    private const string Mast = "M165 30 H175 L173 47 H165 Z";
    private const string Wash = "M40 102 H186 M198 102 H236 M248 102 H262";

    /// <summary>
    /// Stands before Picture because static initialisers run in textual order and the drawing reads
    /// this font.
    /// </summary>
    private static readonly Font Letters = Font.Display with { Heft = 0.075f };

    public static readonly Picture Picture = Pen.Draw(Width, Height, pen =>
    {
        pen.At(0, 4, () => Silhouette(pen, Palette.Ink));
        Silhouette(pen, Palette.Navy);
        pen.Stroke("M52 19 Q150 -2 262 14", Color.White.WithAlpha(0.75f), 1.8f)
            .Fill(Mast, Palette.Mist)
            .Fill(Blades, new Brush(Color.White, Color.Hex(0xCFE6FF)), grow: 0.8f)
            .Fill(Pen.Circle(170, 31, 6), Palette.Amber)
            .Stroke(Wash, Palette.Sky, 3.4f);
        Name(pen, new Brush(Color.White, Color.Hex(0xB9DCFF)), new Brush(Color.Hex(0xFFE866), Color.Hex(0xFF9410)));
    });

    /// <summary>Sets the two halves side by side, in the same width whichever font the machine has.</summary>
    private static void Name(Pen pen, Brush down, Brush wash, float grow = 0)
    {
        // Measured at size 1, the widths are in ems, so the size below makes both words together
        // NameWidth wide. Equal halves would be 159 each, centred at 90.5 and 249.5, with 11 left
        // free at either side.
        var (first, second) = (EmsOf("DOWN"), EmsOf("WASH"));
        var size = NameWidth / (first + second);
        pen.Write("DOWN", (Width - second * size) / 2, NameMiddle, size, down, Letters, grow)
            .Write("WASH", (Width + first * size) / 2, NameMiddle, size, wash, Letters, grow);
    }

    private static float EmsOf(string word) => new TextLayout().Set(word, new TextFormat(Letters, 1)).Size.X;

    private static void Silhouette(Pen pen, Color color)
    {
        const float Edge = 4.5f;
        pen.Fill(Blades, color, grow: Edge).Fill(Mast, color, grow: Edge).Fill(Pen.Circle(170, 31, 6), color, grow: Edge);
        pen.Stroke(Wash, color, 3.4f + Edge * 1.4f);
        Name(pen, color, color, Edge);
    }
}
