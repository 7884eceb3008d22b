using SkiaSharp;

namespace Downwash.Engine;

/// <summary>A glyph's place in the atlas, and the way from its origin to that place's top left corner, in pixels.</summary>
public readonly record struct AtlasCell(Rect Area, Vector2 Offset)
{
    /// <summary>The place as texture coordinates.</summary>
    public Rect Window => new(Area.X / GlyphAtlas.Side, Area.Y / GlyphAtlas.Side, Area.Width / GlyphAtlas.Side, Area.Height / GlyphAtlas.Side);
}

/// <summary>Rasterises glyphs, at the size that they have in the window, into one sheet of coverage values.</summary>
public sealed class GlyphAtlas : IDisposable
{
    public const int Side = 2048;

    /// <summary>Glyphs are drawn at this many offsets within a pixel, so that small text keeps its spacing.</summary>
    public const int Phases = 3;

    private const int Margin = 1;

    private readonly Dictionary<(FontFace, ushort, float Size, float Stroke, int Phase), AtlasCell> cells = [];
    private readonly SKBitmap sheet = new(Side, Side, SKColorType.Alpha8, SKAlphaType.Premul);
    private readonly SKPaint ink = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKCanvas canvas;
    private int shelfTop, shelfHeight, shelfEnd;
    private Rect? newCell;

    public GlyphAtlas()
    {
        canvas = new SKCanvas(sheet);
        canvas.Clear();
    }

    /// <summary>One byte for each pixel, top row first.</summary>
    public ReadOnlySpan<byte> Coverage => sheet.GetPixelSpan();

    /// <summary>The area that the last <see cref="Find"/> painted, once; null when it found its glyph ready.</summary>
    public Rect? TakeNewCell()
    {
        var taken = newCell;
        newCell = null;
        return taken;
    }

    /// <summary>Starts afresh when the sheet is nearly full. Call it between frames, when no cell is in use.</summary>
    public void MakeRoom()
    {
        if (shelfTop + shelfHeight < Side * 3 / 4)
            return;
        cells.Clear();
        canvas.Clear();
        shelfTop = shelfHeight = shelfEnd = 0;
    }

    /// <param name="stroke">Width of a pen drawn around the glyph, in em.</param>
    public AtlasCell Find(FontFace face, ushort glyph, float size, float stroke, int phase)
    {
        var key = (face, glyph, size, stroke, phase);
        if (!cells.TryGetValue(key, out var cell))
        {
            using var outline = face.Outline(glyph, size);
            cells[key] = cell = outline is null ? default : Paint(outline, stroke * size, phase / (float)Phases);
        }
        return cell;
    }

    public void Dispose()
    {
        canvas.Dispose();
        ink.Dispose();
        sheet.Dispose();
    }

    private AtlasCell Paint(SKPath outline, float stroke, float shift)
    {
        var reach = SKRect.Inflate(outline.Bounds, stroke / 2 + Margin, stroke / 2 + Margin);
        reach.Offset(shift, 0);
        var box = SKRectI.Ceiling(reach, outwards: true);
        if (shelfEnd + box.Width > Side)
            (shelfTop, shelfHeight, shelfEnd) = (shelfTop + shelfHeight, 0, 0);
        shelfHeight = Math.Max(shelfHeight, box.Height);
        if (shelfTop + box.Height > Side)
            return default;

        canvas.SetMatrix(SKMatrix.CreateTranslation(shelfEnd - box.Left + shift, shelfTop - box.Top));
        ink.Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        ink.StrokeWidth = stroke;
        canvas.DrawPath(outline, ink);

        newCell = new Rect(shelfEnd, shelfTop, box.Width, box.Height);
        shelfEnd += box.Width;
        return new(newCell.Value, new Vector2(box.Left, box.Top));
    }
}
