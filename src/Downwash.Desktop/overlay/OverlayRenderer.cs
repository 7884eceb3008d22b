using Raylib_cs;

namespace Downwash.Desktop;

/// <summary>Draws the 2D list over the 3D view. The matrices must be set to logical pixels from the top left corner.</summary>
internal sealed class OverlayRenderer(TextureCache textures) : IDisposable
{
    private readonly GlyphSheet glyphs = new();

    /// <summary>
    /// Takes the screens' list, the textures of its pictures and the glyphs of its texts into <paramref name="frame"/>: the game
    /// lays its texts out again in place, and may do so while the last frame is drawn.
    /// </summary>
    public void Collect(Frame frame, DrawCensus? census)
    {
        var list = frame.List;
        Overlay.Collect(list);
        census?.Add("screen: pictures and texts", list.Items.Length, 0);
        var items = list.Items;
        if (frame.Pictures.Length < items.Length)
        {
            Array.Resize(ref frame.Pictures, Math.Max(items.Length, frame.Pictures.Length * 2));
            Array.Resize(ref frame.Texts, frame.Pictures.Length);
        }
        int taken = 0;
        for (int i = 0; i < items.Length; i++)
        {
            frame.Pictures[i] = items[i].Picture is { } picture ? textures.Get(picture, TextureUse.Overlay) : null;
            if (items[i].Text is not { } text)
                continue;
            var glyphs = text.Glyphs;
            if (frame.Glyphs.Length < taken + glyphs.Length)
                Array.Resize(ref frame.Glyphs, Math.Max(taken + glyphs.Length, frame.Glyphs.Length * 2));
            glyphs.CopyTo(frame.Glyphs.AsSpan(taken));
            frame.Texts[i] = (taken, glyphs.Length, text.FontSize);
            taken += glyphs.Length;
        }
    }

    /// <summary>Draws what <see cref="Collect"/> took. On the render thread.</summary>
    public void Draw(Frame frame, Letterbox box)
    {
        glyphs.BeginFrame();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        var clip = box.GameArea;
        var items = frame.List.Items;
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Clip != clip)
                ClipTo(clip = item.Clip, box);
            var (start, count, fontSize) = frame.Texts[i];
            if (item.Text is not null)
                glyphs.Draw(item, frame.Glyphs.AsSpan(start, count), fontSize, box.Scale);
            else if (frame.Pictures[i] is { } picture)
                Quads.Draw(picture.Id, item.Area, item.Window, item.Transform, item.Tint, picture.Inked);
            else
                Quads.Draw(Rlgl.GetTextureIdDefault(), item.Area, item.Window, item.Transform, item.Tint);
        }
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        frame.List.Clear();
        Array.Clear(frame.Pictures, 0, items.Length);
    }

    public void Dispose() => glyphs.Dispose();

    /// <summary>The screens of one frame, as taken from the game.</summary>
    internal sealed class Frame
    {
        public readonly OverlayList List = new();
        public GpuTexture?[] Pictures = new GpuTexture?[256];
        public (int Start, int Count, float FontSize)[] Texts = new (int, int, float)[256];
        public PlacedGlyph[] Glyphs = new PlacedGlyph[4096];
    }

    private static void ClipTo(Rect clip, Letterbox box)
    {
        var (min, max) = (Vector2.Round(clip.Position * box.Scale), Vector2.Round((clip.Position + clip.Size) * box.Scale));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(box.X + (int)min.X, box.Y + box.Height - (int)max.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}

/// <summary>Adds textured rectangles to the window library's batch.</summary>
internal static class Quads
{
    /// <param name="inked">Where the texture is not clear: the rectangle is cut to it, so that clear pixels cost nothing.</param>
    public static void Draw(uint texture, Rect area, Rect window, in Matrix3x2 transform, Color tint, Rect? inked = null)
    {
        if (inked is { } part && !CutTo(part, ref area, ref window))
            return;
        var alpha = Maths.Clamp01(tint.A);
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(Maths.Clamp01(tint.R) * alpha, Maths.Clamp01(tint.G) * alpha, Maths.Clamp01(tint.B) * alpha, alpha);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitY, Vector2.One, Vector2.UnitX])
        {
            var uv = window.Position + window.Size * corner;
            var point = Vector2.Transform(area.Position + area.Size * corner, transform);
            Rlgl.TexCoord2f(uv.X, uv.Y);
            Rlgl.Vertex2f(point.X, point.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Cuts the window to <paramref name="part"/> and the area with it, also where the window runs backwards.</summary>
    private static bool CutTo(Rect part, ref Rect area, ref Rect window)
    {
        var (from, to) = (Fraction(window.X, window.Width, part.X, part.XMax), Fraction(window.Y, window.Height, part.Y, part.YMax));
        if (from.Low >= from.High || to.Low >= to.High)
            return false;
        (area, window) = (Cut(area, from, to), Cut(window, from, to));
        return true;
    }

    /// <summary>The stretch of a window's side, from 0 to 1, that lies between <paramref name="low"/> and <paramref name="high"/>.</summary>
    private static (float Low, float High) Fraction(float start, float size, float low, float high)
    {
        if (size == 0)
            return (0, start >= low && start <= high ? 1 : 0);
        float a = Maths.Clamp01((low - start) / size), b = Maths.Clamp01((high - start) / size);
        return (MathF.Min(a, b), MathF.Max(a, b));
    }

    private static Rect Cut(Rect rect, (float Low, float High) x, (float Low, float High) y) =>
        new(rect.X + rect.Width * x.Low, rect.Y + rect.Height * y.Low, rect.Width * (x.High - x.Low), rect.Height * (y.High - y.Low));
}
