using System.Buffers;
using Raylib_cs;

namespace Downwash.Desktop;

/// <summary>Draws texts from the glyph atlas, each glyph on whole pixels of the window, so that text is sharp at any window size.</summary>
internal sealed unsafe class GlyphSheet : IDisposable
{
    /// <summary>A text that grows or shrinks is rasterised again at each step of this many pixels.</summary>
    private const float SizeStep = 0.5f;

    private readonly GlyphAtlas atlas = new();
    private readonly Texture2D texture;
    private readonly long bytes = GpuMemory.HoldTexture(GlyphAtlas.Side, GlyphAtlas.Side, sizeof(ushort), mipmaps: false);

    public GlyphSheet()
    {
        var empty = new Image { Width = GlyphAtlas.Side, Height = GlyphAtlas.Side, Format = PixelFormat.UncompressedGrayAlpha, Mipmaps = 1 };
        texture = Raylib.LoadTextureFromImage(empty);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
    }

    public void BeginFrame() => atlas.MakeRoom();

    /// <param name="item">A text.</param>
    /// <param name="glyphs">Its glyphs, as laid out.</param>
    /// <param name="fontSize">Its size, as laid out.</param>
    /// <param name="windowScale">Window pixels for each logical pixel.</param>
    public void Draw(in OverlayItem item, ReadOnlySpan<PlacedGlyph> glyphs, float fontSize, float windowScale)
    {
        var ink = item.Ink;
        var outline = ink.Outline.A > 0 ? 2 * TextInk.OutlineWidth : 0;
        if (ink.Shadow.A > 0)
            DrawLayer(item, glyphs, fontSize, windowScale, ink.Shadow.WithAlpha(ink.Shadow.A * ink.Fill.A), outline, TextInk.ShadowDrop);
        if (outline > 0)
            DrawLayer(item, glyphs, fontSize, windowScale, ink.Outline.WithAlpha(ink.Outline.A * ink.Fill.A), outline, drop: 0);
        DrawLayer(item, glyphs, fontSize, windowScale, plain: null, stroke: 0, drop: 0);
    }

    public void Dispose()
    {
        Raylib.UnloadTexture(texture);
        GpuMemory.Free(bytes);
        atlas.Dispose();
    }

    /// <param name="plain">One colour for all glyphs; null gives each its own.</param>
    private void DrawLayer(in OverlayItem item, ReadOnlySpan<PlacedGlyph> glyphs, float fontSize, float windowScale, Color? plain,
        float stroke, float drop)
    {
        var toWindow = item.Transform * Matrix3x2.CreateScale(windowScale);
        var right = new Vector2(toWindow.M11, toWindow.M12);
        var size = MathF.Round(fontSize * right.Length() / SizeStep) * SizeStep;
        if (size < 1)
            return;

        right = Vector2.Normalize(right);
        foreach (ref readonly var glyph in glyphs)
        {
            if (glyph.Source >= item.TextEnd)
                continue;
            var origin = Vector2.Transform(item.Area.Position + glyph.Position, toWindow);
            var phase = right.Y == 0 ? SnapToPixel(ref origin) : 0;
            var cell = atlas.Find(glyph.Face, glyph.Id, size, glyph.Heft + stroke, phase);
            Upload();

            var placement = new Matrix3x2(right.X, right.Y, -right.Y, right.X, origin.X, origin.Y + MathF.Round(drop * size));
            var area = cell.Area with { X = cell.Offset.X, Y = cell.Offset.Y };
            var color = plain ?? glyph.Color?.WithAlpha(item.Ink.Fill.A) ?? item.Ink.Fill;
            Quads.Draw(texture.Id, area, cell.Window, placement * Matrix3x2.CreateScale(1 / windowScale), color * item.Tint);
        }
    }

    /// <summary>Moves a point onto the pixel grid, and gives the phase that makes up for the part of a pixel that it lost.</summary>
    private static int SnapToPixel(ref Vector2 point)
    {
        var steps = MathF.Round(point.X * GlyphAtlas.Phases);
        point = new Vector2(MathF.Floor(steps / GlyphAtlas.Phases), MathF.Round(point.Y));
        return (int)(steps - point.X * GlyphAtlas.Phases);
    }

    private void Upload()
    {
        if (atlas.TakeNewCell() is not { } cell)
            return;
        var (left, top, width, height) = ((int)cell.X, (int)cell.Y, (int)cell.Width, (int)cell.Height);
        var coverage = atlas.Coverage;
        var texels = ArrayPool<ushort>.Shared.Rent(width * height);
        // White with premultiplied alpha: the coverage goes in both bytes.
        for (var i = 0; i < width * height; i++)
            texels[i] = (ushort)(coverage[(top + i / width) * GlyphAtlas.Side + left + i % width] * 0x0101);
        fixed (ushort* start = texels)
            Raylib.UpdateTextureRec(texture, new Rectangle(left, top, width, height), start);
        ArrayPool<ushort>.Shared.Return(texels);
    }
}
