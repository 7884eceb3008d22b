/*
 * Paints a text into a picture and shows it on a quad. Each late frame compares text and font with
 * those last painted; only a change runs the layout again and replaces the material's texture and
 * the quad's mesh. The renderer is added at the first paint and then follows this component's
 * enabling and disabling.
 */
using SkiaSharp;

namespace Downwash.Engine;

/// <summary>An outlined text that stands in the world, centred on its object. It reads rightly when seen along the object's forward axis.</summary>
public sealed class WorldText : Component
{
    private const float PixelsPerEm = 56;
    private const float MarginEms = 0.25f;

    private readonly Material material = new() { Shading = Shading.Unlit, Blend = Blend.Alpha, DoubleSided = true };
    private readonly TextLayout layout = new();
    private MeshRenderer? renderer;
    /// <summary>
    /// Null until the first paint, so even an empty text is painted once.
    /// </summary>
    private (string Text, Font Font)? shown;

    public string Text = "";
    public Font Font = Font.Display;

    /// <summary>Of the letters, in metres.</summary>
    public float Height { get; init; } = 1;

    /// <summary>A longer text wraps, in metres.</summary>
    public float MaxWidth { get; init; } = 100;

    public float DrawDistance { get; init; } = float.PositiveInfinity;

    public Color Color
    {
        get => material.Color;
        set => material.Color = value;
    }

    public bool LacksGlyphs => layout.LacksGlyphs;

    protected override void OnLateFrame()
    {
        if (shown == (Text, Font))
            return;
        shown = (Text, Font);
        var picture = Paint();
        // One em, 56 pixels, spans Height metres: at Height 2, 280 pixels become 10 metres.
        var mesh = Mesh.Quad(picture.Width * Height / PixelsPerEm, picture.Height * Height / PixelsPerEm);
        material.Texture = picture;
        renderer ??= Owner.Add(new MeshRenderer { Mesh = mesh, Material = material, DrawDistance = DrawDistance });
        renderer.Mesh = mesh;
    }

    protected override void OnEnable() => renderer?.Enabled = true;

    protected override void OnDisable() => renderer?.Enabled = false;

    private Picture Paint()
    {
        var box = new Vector2(MaxWidth / Height * PixelsPerEm, 0);
        var size = layout.Set(Text, new TextFormat(Font, PixelsPerEm, box, TextAlignment.Center, Wrap: true)).Size
            + new Vector2(2 * MarginEms * PixelsPerEm);
        var heft = Font.Heft * PixelsPerEm;
        return Picture.Paint((int)size.X, (int)size.Y, canvas =>
        {
            using var letters = layout.ToPath();
            using var pen = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeJoin = SKStrokeJoin.Round };
            // In a box without height, centred lines lie around (box.X / 2, 0); this moves that
            // point to the picture's middle.
            canvas.Translate((size.X - box.X) / 2, size.Y / 2);
            (pen.Color, pen.StrokeWidth) = (new SKColor(0xFF0E1C33), heft + 3 * TextInk.OutlineWidth * PixelsPerEm);
            // Goes first, so that the white letters cover its inner part. It reaches 1.5 * 0.075 *
            // 56 = 6.3 pixels past them, within the margin of 14.
            canvas.DrawPath(letters, pen);
            (pen.Color, pen.StrokeWidth) = (SKColors.White, heft);
            canvas.DrawPath(letters, pen);
        });
    }
}
