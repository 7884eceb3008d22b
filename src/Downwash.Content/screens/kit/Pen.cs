using SkiaSharp;

namespace Downwash.Content;

/// <summary>A colour, or a gradient from the top of a shape to its bottom.</summary>
public readonly record struct Brush(Color Top, Color Bottom)
{
    public static implicit operator Brush(Color color) => new(color, color);
}

/// <summary>Draws vector pictures. Shapes are SVG path data in the picture's own units, with y downwards.</summary>
public sealed class Pen(SKCanvas canvas)
{
    /// <summary>Twice what a canvas unit gets in the default window, so that a large window stays sharp.</summary>
    public const float PixelsPerUnit = 3.2f;

    public SKCanvas Canvas => canvas;

    public static Picture Draw(float width, float height, Action<Pen> draw, float pixelsPerUnit = PixelsPerUnit)
    {
        var (across, down) = ((int)MathF.Round(width * pixelsPerUnit), (int)MathF.Round(height * pixelsPerUnit));
        return Picture.Paint(across, down, canvas =>
        {
            canvas.Scale(across / width, down / height);
            draw(new Pen(canvas));
        });
    }

    public static string Box(float x, float y, float width, float height, float radius = 0)
    {
        var arc = $"a{radius} {radius} 0 0 1";
        var (across, down) = (width - 2 * radius, height - 2 * radius);
        return $"M{x + radius} {y} h{across} {arc} {radius} {radius} v{down} {arc} {-radius} {radius} "
            + $"h{-across} {arc} {-radius} {-radius} v{-down} {arc} {radius} {-radius} Z ";
    }

    public static string Circle(float x, float y, float radius) => Box(x - radius, y - radius, 2 * radius, 2 * radius, radius);

    /// <summary>A closed shape around a centre, with its first corner straight up; the radii repeat in turn.</summary>
    public static string Radial(float x, float y, int repeats, params float[] radii)
    {
        var corners = Enumerable.Range(0, repeats * radii.Length).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / (repeats * radii.Length));
            return $"{x + sin * radii[i % radii.Length]:F3} {y - cos * radii[i % radii.Length]:F3}";
        });
        return $"M{string.Join(" L", corners)} Z ";
    }

    public static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>Fills a shape; where it overlaps itself it leaves a hole.</summary>
    /// <param name="grow">Widens the shape by this much all round, which also rounds its corners.</param>
    public Pen Fill(string shape, Brush brush, float grow = 0, float blur = 0) =>
        Paint(Parse(shape), brush, grow > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, 2 * grow, blur);

    public Pen Stroke(string shape, Brush brush, float width, float blur = 0) => Paint(Parse(shape), brush, SKPaintStyle.Stroke, width, blur);

    /// <summary>A text centred on a point.</summary>
    public Pen Write(string text, float x, float y, float size, Brush brush, Font? font = null, float grow = 0)
    {
        font ??= Font.Strong;
        var letters = new TextLayout().Set(text, new TextFormat(font, size, Alignment: TextAlignment.Center)).ToPath();
        letters.Transform(SKMatrix.CreateTranslation(x, y));
        var stroke = font.Heft * size + 2 * grow;
        return Paint(letters, brush, stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, stroke, 0);
    }

    /// <summary>Draws moved, and scaled about the origin.</summary>
    public Pen At(float x, float y, Action draw, float scale = 1)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.Scale(scale);
        draw();
        return this;
    }

    /// <summary>Draws only inside a shape.</summary>
    public Pen Inside(string shape, Action draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var path = Parse(shape);
        canvas.ClipPath(path, antialias: true);
        draw();
        return this;
    }

    private static SKPath Parse(string shape)
    {
        var path = SKPath.ParseSvgPathData(shape) ?? throw new FormatException($"Not a path: {shape}");
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    private Pen Paint(SKPath path, Brush brush, SKPaintStyle style, float width, float blur)
    {
        var bounds = path.TightBounds;
        using var gradient = brush.Top == brush.Bottom ? null : SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [ToSkia(brush.Top), ToSkia(brush.Bottom)], SKShaderTileMode.Clamp);
        using var soften = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = gradient is null ? ToSkia(brush.Top) : SKColors.White,
            Shader = gradient,
            MaskFilter = soften,
            Style = style == SKPaintStyle.Stroke ? style : SKPaintStyle.Fill,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using (path)
        {
            canvas.DrawPath(path, paint);
            if (style != SKPaintStyle.StrokeAndFill)
                return this;
            // Drawn apart, since a stroke merged into an even-odd shape would cut holes in it.
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(path, paint);
        }
        return this;
    }
}
