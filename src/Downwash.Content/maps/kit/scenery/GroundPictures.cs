/*
 * Paints two square pictures of the same land with shared drawing steps that work in metres from
 * the middle of the map. UseMetres sets up the canvas and must run first; then ground samples
 * cover the square, patches go over them and roads over those. The pictures differ in which way
 * north points, in how the ground is coloured and in whether roads are drawn across bridges. Each
 * is requested from KeptPictures under a key with the land's number, along with the function that
 * paints it.
 */
using SkiaSharp;

namespace Downwash.Content;

/// <summary>The two pictures of a map from above: the colours of its terrain, and the chart that the player reads.</summary>
static class GroundPictures
{
    const int ColorMapSize = 2048, ChartSize = 1024;
    const float FurrowSpacing = 6;

    static readonly Color MainRoad = Color.Hex(0xFFD96A), SideRoad = Color.Hex(0xFFFBF0);
    /// <summary>
    /// This comes from the upper left of the chart, where X grows to the right and Z upwards.
    /// </summary>
    static readonly Vector3 ChartLight = Vector3.Normalize(new(-1, 1.5f, 1));

    /// <summary>Its first row is the southernmost, as in the height field.</summary>
    public static Picture ColorMap(Scenery scenery) => KeptPictures.Of($"ground-{scenery.Land.Number}", ColorMapSize, ColorMapSize,
        () => Picture.Paint(ColorMapSize, ColorMapSize, canvas =>
    {
        using var timing = LoadStages.Time("ground colours");
        UseMetres(canvas, ColorMapSize, northUp: false);
        DrawSamples(canvas, ColorMapSize, spot => scenery.GroundColor(GroundSample.Of(scenery.Land, spot)));
        DrawPatches(canvas, scenery.Patches);
        // Gravel for the whole network comes before any tarmac, so that one road's verge does not
        // cover another's surface at a junction. A highway 11 m wide gets 15 m of gravel under 9.5
        // m of tarmac.
        foreach (Road road in scenery.Land.Roads.All)
            DrawRoad(canvas, road, road.Width + 4, Color.Hex(Pavement.Gravel, 0.55f), withBridges: false);
        foreach (Road road in scenery.Land.Roads.All)
            DrawRoad(canvas, road, road.Width - 1.5f, Color.Hex(Pavement.Tarmac), withBridges: false);
    }));

    public static Picture Chart(Scenery scenery) => KeptPictures.Of($"chart-{scenery.Land.Number}", ChartSize, ChartSize,
        () => Picture.Paint(ChartSize, ChartSize, canvas =>
    {
        using var timing = LoadStages.Time("chart");
        UseMetres(canvas, ChartSize, northUp: true);
        DrawSamples(canvas, ChartSize, spot => ChartColor(scenery, spot));
        DrawPatches(canvas, scenery.Patches);
        // Dark casings go under all the bands: a highway's is 22.4 m wide below a band of 13.4 m,
        // which leaves 4.5 m showing on either side.
        foreach (Road road in scenery.Land.Roads.All)
            DrawRoad(canvas, road, road.Width * 1.4f + 7, Color.Hex(0x4A4A44, 0.75f), withBridges: true);
        // Reversed, so that earlier roads are painted last and lie on top where they meet others.
        foreach (Road road in scenery.Land.Roads.All.Reverse())
            DrawRoad(canvas, road, road.Width * 1.4f - 2, road.Kind == RoadKind.Highway ? MainRoad : SideRoad, withBridges: true);
    }));

    static Color ChartColor(Scenery scenery, Vector2 spot)
    {
        var ground = GroundSample.Of(scenery.Land, spot);
        // Flat ground gets about 1.02 and almost keeps its colour; a slope facing the light gets
        // up to 1.22, and one turned away 0.5.
        float light = 0.5f + 0.72f * MathF.Max(0, Vector3.Dot(scenery.Land.NormalAt(spot), ChartLight));
        Color land = Color.Lerp(scenery.GroundColor(ground), Color.Hex(0x2F6B42), scenery.Woods(spot) * 0.45f).Scaled(light);
        // Positive in water: 3 m below a lake's level gives 3, 10 m inside a river's edge gives 4,
        // and the larger counts.
        float depth = MathF.Max(-ground.AboveLake, -ground.ToRiver * 0.4f);
        Color water = Color.Lerp(Color.Hex(0x8FDCE6), Color.Lerp(scenery.Water, Color.Hex(0x4FA8DC), 0.5f), depth / 9);
        return Color.Lerp(land, water, Maths.SmoothStep(-0.4f, 0.3f, depth));
    }

    static void UseMetres(SKCanvas canvas, int pixels, bool northUp)
    {
        canvas.Translate(pixels / 2f, pixels / 2f);
        // Canvas rows run downwards, so without the flip the lowest Z, the south, is at the top.
        canvas.Scale(pixels / Land.Size, (northUp ? -pixels : pixels) / Land.Size);
    }

    static void DrawSamples(SKCanvas canvas, int pixels, Func<Vector2, Color> colorAt)
    {
        const float Half = Land.Size / 2;
        // Samples are taken at pixel centres, and row 0 holds the lowest Z for both pictures.
        // Drawing them into a rectangle in metres lets the canvas flip them for the chart.
        var samples = Picture.Generate(pixels, pixels, (x, y) =>
            colorAt(new Vector2(x + 0.5f, y + 0.5f) * Land.Size / pixels - new Vector2(Half)));
        var format = new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(format, samples.Pixels);
        canvas.DrawImage(image, new SKRect(-Half, -Half, Half, Half), SKSamplingOptions.Default);
    }

    static void DrawPatches(SKCanvas canvas, IEnumerable<Patch> patches)
    {
        using var softEdge = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
        foreach ((Area area, uint rgb, PatchKind kind) in patches)
        {
            using var paint = Brush(Color.Hex(rgb, kind == PatchKind.Paved ? 1 : 0.9f));
            paint.MaskFilter = kind == PatchKind.Plain ? softEdge : null;
            // Save and Restore keep one patch's shift and turn from adding to the next.
            canvas.Save();
            canvas.Translate(area.Centre.X, area.Centre.Y);
            canvas.RotateDegrees(-area.Heading);

            // Paving has a mesh of its own, whose sharp edge the blur of this picture must not pass.
            Vector2 half = area.HalfSize - new Vector2(kind == PatchKind.Paved ? 1.5f : 0);
            canvas.DrawRoundRect(new SKRect(-half.X, -half.Y, half.X, half.Y), area.Rounding, area.Rounding, paint);
            if (kind == PatchKind.Crop)
                DrawFurrows(canvas, half, Color.Hex(rgb).Scaled(0.86f));
            canvas.Restore();
        }
    }

    static void DrawFurrows(SKCanvas canvas, Vector2 half, Color color)
    {
        using var paint = Brush(color);
        // With a half width of 20, stripes 2.7 m wide start at -17, -11 and so on up to 13, and
        // stop 2 m short of the field's ends.
        for (float x = FurrowSpacing / 2 - half.X; x < half.X - FurrowSpacing / 2; x += FurrowSpacing)
            canvas.DrawRect(x, 2 - half.Y, FurrowSpacing * 0.45f, 2 * half.Y - 4, paint);
    }

    static void DrawRoad(SKCanvas canvas, Road road, float width, Color color, bool withBridges)
    {
        using var paint = Brush(color);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        using var builder = new SKPathBuilder();
        for (int i = 0; i < road.Points.Count; i++)
        {
            var point = new SKPoint(road.Points[i].X, road.Points[i].Z);
            // On a bridge the pen only moves, so the stroke breaks off at the last point before it
            // and resumes from the last point on it.
            if (i == 0 || (!withBridges && road.DistanceOntoBridge(road.DistanceOfPoint(i)) > 0))
                builder.MoveTo(point);
            else
                builder.LineTo(point);
        }
        using SKPath path = builder.Detach();
        // One stroke for the whole road keeps a translucent colour from darkening where its
        // segments overlap.
        canvas.DrawPath(path, paint);
    }

    static SKPaint Brush(Color color) => new() { ColorF = new SKColorF(color.R, color.G, color.B, color.A), IsAntialias = true };
}
