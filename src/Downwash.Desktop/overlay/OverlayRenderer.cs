using Raylib_cs;

namespace Downwash.Desktop;

/// <summary>Draws the 2D list over the 3D view. The matrices must be set to logical pixels from the top left corner.</summary>
internal sealed class OverlayRenderer(TextureCache textures) : IDisposable
{
    private readonly OverlayList list = new();
    private readonly GlyphSheet glyphs = new();

    public void Draw(Letterbox box, DrawCensus? census)
    {
        Overlay.Collect(list);
        census?.Add("screen: pictures and texts", list.Items.Length, 0);
        glyphs.BeginFrame();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        var clip = Screen.Area;
        foreach (ref readonly var item in list.Items)
        {
            if (item.Clip != clip)
                ClipTo(clip = item.Clip, box);
            if (item.Text is not null)
                glyphs.Draw(item, box.Scale);
            else
                DrawPicture(item);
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

    private void DrawPicture(in OverlayItem item)
    {
        var texture = item.Picture is null ? Rlgl.GetTextureIdDefault() : textures.Get(item.Picture, TextureUse.Overlay).Id;
        Quads.Draw(texture, item.Area, item.Window, item.Transform, item.Tint);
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
