namespace Downwash.Content;

/// <summary>The pictures that particles are drawn with. They are white, for the particle's colour to tint.</summary>
internal static class Sprites
{
    private const int Side = 96;

    /// <summary>A billow of smoke, dust or spray, lighter on one side.</summary>
    public static Picture Puff { get; } = Draw(place =>
    {
        float lumps = TilingNoise.Layers(place / 2, 4, 3, seed: 2);
        float density = Maths.SmoothStep(0.95f, 0.25f, place.Length() + lumps * 0.24f) * Maths.InverseLerp(1, 0.85f, place.Length());
        return Color.White.Scaled(0.88f + 0.1f * lumps - 0.1f * place.Y).WithAlpha(density);
    });

    /// <summary>A ragged tongue of fire, pointing up.</summary>
    public static Picture Flame { get; } = Draw(place =>
    {
        float fromBase = (1 - place.Y) / 2, sway = TilingNoise.Layers(place / 2, 3, 3, seed: 4) * 0.3f * fromBase;
        float width = 1.9f * MathF.Sqrt(Math.Max(fromBase, 0)) * (1 - fromBase);
        return Color.White.WithAlpha(Maths.SmoothStep(0, 0.4f, width - Math.Abs(place.X + sway)));
    });

    /// <summary>An angular chip of wreckage or rock, lit on one facet.</summary>
    public static Picture Shard { get; } = Draw(place =>
    {
        ReadOnlySpan<Vector2> corners = [new(0.1f, -0.95f), new(0.9f, -0.3f), new(0.55f, 0.75f), new(-0.45f, 0.85f), new(-0.85f, -0.2f)];
        float outside = float.MinValue;
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 edge = corners[(i + 1) % corners.Length] - corners[i], outward = Vector2.Normalize(new(edge.Y, -edge.X));
            outside = MathF.Max(outside, Vector2.Dot(place - corners[i], outward));
        }
        float light = place.X + place.Y * 0.4f < 0.1f ? 1 : 0.55f;
        return Color.White.Scaled(light).WithAlpha(Maths.SmoothStep(0.03f, -0.03f, outside));
    });

    /// <summary>A broken ring of foam.</summary>
    public static Picture Ripple { get; } = Draw(place => Color.White.WithAlpha(
        Maths.SmoothStep(0.14f, 0, Math.Abs(place.Length() - 0.83f))
            * (0.65f + 0.5f * TilingNoise.Layers(place / 2, 7, 2, seed: 6))));

    /// <param name="colorAt">From a place between (-1, -1), top left, and (1, 1).</param>
    private static Picture Draw(Func<Vector2, Color> colorAt) =>
        Picture.Generate(Side, Side, (x, y) => colorAt(new Vector2(x, y) / (Side - 1) * 2 - Vector2.One));
}
