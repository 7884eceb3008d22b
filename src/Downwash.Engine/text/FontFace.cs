using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Downwash.Engine;

/// <summary>One installed font file, opened for shaping and for outlines.</summary>
public sealed class FontFace
{
    /// <summary>Shaped advances and outlines are measured in these many units to the em.</summary>
    internal const int UnitsPerEm = 1024;

    private readonly SKFont outlines;

    internal FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        outlines = new SKFont(typeface, UnitsPerEm) { Hinting = SKFontHinting.None };
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        Shaper = new HarfBuzzSharp.Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    internal HarfBuzzSharp.Font Shaper { get; }

    internal bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    /// <summary>The glyph's outline at a size, with its origin on the baseline; null for a blank.</summary>
    internal SKPath? Outline(ushort glyph, float size)
    {
        lock (outlines)
        {
            var path = outlines.GetGlyphPath(glyph);
            path?.Transform(SKMatrix.CreateScale(size / UnitsPerEm, size / UnitsPerEm));
            return path is { IsEmpty: false } ? path : null;
        }
    }
}
