namespace Downwash.Content;

/// <summary>The white of moving water, as pictures that repeat.</summary>
static class Foam
{
    /// <summary>The metres of river that <see cref="Streaks"/> covers.</summary>
    public const float StreaksLength = 64;

    const int Size = 256;

    /// <summary>Sparse trails along x, for a river.</summary>
    public static readonly Picture Streaks = Picture.Generate(Size, Size, (x, y) =>
        Color.White.WithAlpha(0.5f * Maths.SmoothStep(0.3f, 0.75f, Repeating(x, y, 9, 22) + 0.5f * Repeating(x, y, 31, 50))));

    /// <summary>Dense strands along y that thin out to both sides, for a fall.</summary>
    public static readonly Picture Curtain = Picture.Generate(Size, Size, (x, y) =>
    {
        float strands = Repeating(y, x, 3, 16) + 0.6f * Repeating(y, x, 11, 44), inside = MathF.Min(x, Size - 1 - x) / (Size * 0.16f);
        return Color.Lerp(Color.Hex(0x9CCFEA), Color.White, 0.6f + strands)
            .WithAlpha(Maths.Clamp01(MathF.Min(inside, 0.85f) + strands * 0.45f) * Maths.Clamp01(inside * 3));
    });

    /// <summary>The metres of lake that <see cref="Glints"/> covers each way.</summary>
    public const float GlintsLength = 80;

    /// <summary>Faint crossing ripples that catch the light, for still water. Its edges match both ways.</summary>
    public static readonly Picture Glints = Picture.Generate(Size, Size, (x, y) =>
    {
        float u = MathF.Tau * x / Size, v = MathF.Tau * y / Size;
        float ripples = MathF.Sin(5 * u + 3 * v + 1.7f * MathF.Sin(2 * v)) + MathF.Sin(2 * u - 7 * v + 1.3f * MathF.Sin(3 * u))
            + 0.6f * MathF.Sin(9 * u + 4 * v);
        return Color.White.WithAlpha(0.16f * Maths.SmoothStep(1.5f, 2.3f, ripples));
    });

    /// <summary>Noise with so many features along and across the picture, whose two ends match along it.</summary>
    static float Repeating(int along, int across, float featuresAlong, float featuresAcross)
    {
        float share = along / (float)Size, side = across * featuresAcross / Size;
        float here = Noise.At(new(share * featuresAlong, side)), wrapped = Noise.At(new((share - 1) * featuresAlong, side));
        return float.Lerp(here, wrapped, Maths.SmoothStep(0.6f, 1, share));
    }
}
