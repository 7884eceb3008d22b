using Raylib_cs;

namespace Downwash.Desktop;

/// <summary>Draws the 2D list over the 3D view. The matrices must be set to logical pixels from the top left corner.</summary>
internal sealed class OverlayRenderer(TextureCache textures) : IDisposable
{
    private readonly OverlayList list = new();
    private readonly GlyphSheet glyphs = new();
    private uint[] pictures = new uint[256];
    private (int Start, int Count, float FontSize)[] texts = new (int, int, float)[256];
    private PlacedGlyph[] glyphsTaken = new PlacedGlyph[4096];

    /// <summary>
    /// Takes the screens' list, the textures of its pictures and the glyphs of its texts, while the game waits: the game lays
    /// its texts out again in place.
    /// </summary>
    public void Collect(DrawCensus? census)
    {
        Overlay.Collect(list);
        census?.Add("screen: pictures and texts", list.Items.Length, 0);
        var items = list.Items;
        if (pictures.Length < items.Length)
        {
            Array.Resize(ref pictures, Math.Max(items.Length, pictures.Length * 2));
            Array.Resize(ref texts, pictures.Length);
        }
        int taken = 0;
        for (int i = 0; i < items.Length; i++)
        {
            pictures[i] = items[i].Picture is { } picture ? textures.Get(picture, TextureUse.Overlay).Id : Rlgl.GetTextureIdDefault();
            if (items[i].Text is not { } text)
                continue;
            var glyphs = text.Glyphs;
            if (glyphsTaken.Length < taken + glyphs.Length)
                Array.Resize(ref glyphsTaken, Math.Max(taken + glyphs.Length, glyphsTaken.Length * 2));
            glyphs.CopyTo(glyphsTaken.AsSpan(taken));
            texts[i] = (taken, glyphs.Length, text.FontSize);
            taken += glyphs.Length;
        }
    }

    /// <summary>Draws what <see cref="Collect"/> took.</summary>
    public void Draw(Letterbox box)
    {
        glyphs.BeginFrame();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        var clip = Screen.Area;
        var items = list.Items;
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Clip != clip)
                ClipTo(clip = item.Clip, box);
            if (item.Text is not null)
                glyphs.Draw(item, glyphsTaken.AsSpan(texts[i].Start, texts[i].Count), texts[i].FontSize, box.Scale);
            else
                Quads.Draw(pictures[i], item.Area, item.Window, item.Transform, item.Tint);
        }
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    public void Dispose() => glyphs.Dispose();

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
    public static void Draw(uint texture, Rect area, Rect window, in Matrix3x2 transform, Color tint)
    {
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
}
