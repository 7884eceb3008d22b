using System.Runtime.InteropServices;
using SkiaSharp;

namespace Downwash.Engine;

/// <summary>A glyph with its origin on the baseline, measured from the top left of the text's box.</summary>
public readonly record struct PlacedGlyph(FontFace Face, ushort Id, Vector2 Position, int Source, float Heft, Color? Color);

/// <summary>A text set into a box. It is kept and set again, which costs nothing while text and format stay the same.</summary>
public sealed class TextLayout
{
    private const float LineHeight = 1.24f;

    /// <summary>Puts the capitals in the middle of their line.</summary>
    private const float Baseline = 0.977f;

    /// <summary>The room that a line keeps clear above and below its letters; a box may cut into it.</summary>
    private const float Leading = 0.24f;

    private const float ShrinkStep = 0.95f;
    private const float Tolerance = 0.5f;

    private readonly ShapedText shaped = new();
    private readonly LineBreaker breaker = new();
    private readonly List<PlacedGlyph> glyphs = [];
    private TextFormat format;

    public string Text { get; private set; } = "";

    /// <summary>The size of the letters, after any shrinking.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public int LineCount => breaker.Lines.Count;

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public bool LacksGlyphs => shaped.LacksGlyphs;

    public bool Overflows =>
        breaker.SplitAWord || Size.X > format.Box.X + Tolerance || Size.Y - Leading * FontSize > format.Box.Y + Tolerance;

    public TextLayout Set(string text, in TextFormat wanted)
    {
        if (text == Text && wanted == format)
            return this;
        if (text != Text || wanted.Font != format.Font)
            shaped.Shape(text, wanted.Font);
        (Text, format) = (text, wanted);

        BreakAt(format.Size);
        while (format.MinSize > 0 && FontSize > format.MinSize && Overflows)
            BreakAt(MathF.Max(format.MinSize, FontSize * ShrinkStep));
        PlaceGlyphs();
        return this;
    }

    /// <summary>All the glyphs as one shape, for painting the text into a picture.</summary>
    public SKPath ToPath()
    {
        using var builder = new SKPathBuilder();
        foreach (var glyph in glyphs)
        {
            using var outline = glyph.Face.Outline(glyph.Id, FontSize);
            if (outline is not null)
                builder.AddPath(outline, glyph.Position.X, glyph.Position.Y);
        }
        return builder.Detach();
    }

    private void BreakAt(float fontSize)
    {
        FontSize = fontSize;
        breaker.Break(shaped, format.Wrap ? (format.Box.X + Tolerance / 2) / fontSize : float.MaxValue);
        var widest = 0f;
        foreach (var line in breaker.Lines)
            widest = MathF.Max(widest, line.Width);
        Size = new Vector2(widest, LineCount * LineHeight) * fontSize;
    }

    private void PlaceGlyphs()
    {
        glyphs.Clear();
        var across = (int)format.Alignment % 3 / 2f;
        var down = (int)format.Alignment / 3 / 2f;
        if (shaped.IsRightToLeft && format.Wrap && across == 0)
            across = 1;

        var y = (format.Box.Y - Size.Y) * down + Baseline * FontSize;
        foreach (var line in breaker.Lines)
        {
            var x = (format.Box.X - line.Width * FontSize) * across;
            foreach (ref readonly var glyph in shaped.Glyphs[line.Start..line.End])
            {
                if (!WritingSystems.IsBlank(glyph.Letter) && !char.IsControl(glyph.Letter))
                    glyphs.Add(new(glyph.Face, glyph.Id, new Vector2(x, y) + glyph.Offset * FontSize, glyph.Source, glyph.Heft, glyph.Color));
                x += glyph.Advance * FontSize;
            }
            y += LineHeight * FontSize;
        }
    }
}
