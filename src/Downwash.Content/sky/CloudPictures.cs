/*
 * Computes the sky textures from noise and seeded random numbers, and keeps each in a static
 * property for the sky domes to share. The cumulus panoramas come from Heaps, which makes a set of
 * Heap objects and then asks each of them for its colour at every pixel, blending the answers from
 * far to near. The overcast tile is noise alone, and the stars are painted as discs. The seeds are
 * fixed, so the pictures come out the same each time, but one more random draw changes whatever is
 * drawn after it.
 */
namespace Downwash.Content;

/// <summary>What the skies carry: heaped clouds and stars as panoramas, and a storm's ceiling as a tile.</summary>
internal static class CloudPictures
{
    /// <summary>The elevation of a panorama's top edge, in degrees.</summary>
    public const float PanoramaHeight = 45;

    /// <summary>
    /// The dome wraps a panorama twice round, so 2048 pixels cover 180 degrees and 512 cover 45.
    /// Both give about 11.4 pixels to a degree, which keeps clouds near the horizon unstretched.
    /// </summary>
    private const int Width = 2048, Height = 512, TileSide = 512;

    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the pictures
    /// that use them.
    /// </summary>
    private static readonly Color Sunlit = Color.Hex(0xFFFEFA), Shaded = Color.Hex(0xB9CDE8);

    public static Picture Cumulus { get; } = Heaps(count: 26, seed: 5);
    public static Picture FewCumulus { get; } = Heaps(count: 15, seed: 11);
    public static Picture Overcast { get; } = Picture.Generate(TileSide, TileSide, (x, y) =>
        OvercastAt(new Vector2(x, y) / TileSide));
    public static Picture Stars { get; } = Picture.Paint(Width, Height, PaintStars);

    private static Picture Heaps(int count, int seed)
    {
        // The heaps take their shapes in turn from this one sequence. ToArray builds them once;
        // without it, every pixel would run the constructors again and see different clouds.
        var random = new Random(seed);
        // Far ones, which are low and small, are the most and come first.
        var clouds = Enumerable.Range(0, count).Select(i => new Heap(i * 0.618f % 1, MathF.Pow((i + 0.5f) / count, 2.2f), random))
            .ToArray();
        return Picture.Generate(Width, Height, (x, y) =>
        {
            var sum = Shaded.WithAlpha(0);
            foreach (var cloud in clouds)
            {
                // Rows count downwards but heaps measure upwards, hence Height - y. Skipping zero
                // alpha also keeps the division below from being 0 / 0.
                if (cloud.ColorAt(new Vector2(x, Height - y)) is { A: > 0 } color)
                {
                    // Puts the nearer cloud over the sum. With both alphas at 0.5 the result is
                    // 0.75, and the new colour weighs 0.5 / 0.75, or two thirds.
                    float alpha = color.A + sum.A * (1 - color.A);
                    sum = Color.Lerp(sum, color, color.A / alpha).WithAlpha(alpha);
                }
            }
            return sum;
        });
    }

    private static Color OvercastAt(Vector2 place)
    {
        static float Thickness(Vector2 at) => TilingNoise.Layers(at, 4, 5, seed: 21, keep: 0.48f);
        // Compares the thickness with that about 6 pixels away on the diagonal, which shades one
        // side of each lump. The second sample can pass 1, so the noise must repeat for the tile's
        // edges to match.
        float thickness = Thickness(place), rim = thickness - Thickness(place + new Vector2(0.012f));
        var color = Color.Lerp(Color.Hex(0xB4BFCC), Color.Hex(0x3C4556), Maths.SmoothStep(-0.7f, 0.7f, thickness + rim * 1.3f));
        return color.WithAlpha(0.85f);
    }

    private static void PaintStars(SkiaSharp.SKCanvas canvas)
    {
        var random = new Random(3);
        using var paint = new SkiaSharp.SKPaint { IsAntialias = true };
        for (int i = 0; i < 1500; i++)
        {
            // The fourth power makes most stars faint: a draw of 0.5 gives 0.06, and so an alpha
            // of 81 out of 255.
            float magnitude = MathF.Pow(random.NextSingle(), 4);
            paint.Color = new SkiaSharp.SKColor((byte)random.Next(205, 256), 230, (byte)random.Next(215, 256),
                (byte)(70 + 185 * magnitude));
            canvas.DrawCircle(random.NextSingle() * Width, 6 + random.NextSingle() * (Height - 12), 0.55f + 0.75f * magnitude, paint);
        }
    }

    /// <summary>One cloud: round puffs on a flat base, in pixels from the panorama's bottom-left corner.</summary>
    private sealed class Heap
    {
        private const int Puffs = 13;

        private readonly (Vector2 Centre, float Radius)[] puffs = new (Vector2, float)[Puffs];
        private readonly Vector2 foot;
        private readonly float halfWidth, height, opacity;

        /// <param name="across">Its place round the horizon, 0 to 1.</param>
        /// <param name="nearness">0 on the horizon, 1 nearly overhead.</param>
        /// <param name="random">Shapes it.</param>
        public Heap(float across, float nearness, Random random)
        {
            // The foot may land beyond the right edge; ColorAt wraps it round. Heights of 42 to
            // 330 pixels are about 4 to 29 degrees of elevation.
            foot = new Vector2((across + 0.04f * random.NextSingle()) * Width, float.Lerp(42, 330, nearness));
            halfWidth = float.Lerp(55, 150, MathF.Sqrt(nearness)) * (0.65f + 0.6f * random.NextSingle());
            height = halfWidth * (0.36f + 0.26f * random.NextSingle());
            opacity = float.Lerp(0.8f, 1, Math.Min(1, nearness * 5));
            float peak = random.NextSingle() * 0.7f - 0.35f;
            for (int i = 0; i < Puffs; i++)
            {
                // One puff to each thirteenth of the width, shifted a little within it, so they
                // run from -0.97 to 0.97 without bunching.
                float along = (i + 0.2f + 0.6f * random.NextSingle()) / Puffs * 2 - 1;
                float top = height * (0.3f + 0.7f * MathF.Exp(-3.6f * (along - peak) * (along - peak)))
                    * (0.65f + 0.35f * random.NextSingle());
                float radius = Math.Max(top * 0.58f, halfWidth * 0.14f);
                puffs[i] = (new Vector2(along * halfWidth * 0.85f, top - radius), radius);
            }
        }

        public Color ColorAt(Vector2 pixel)
        {
            var local = pixel - foot;
            // Takes the shorter way round the panorama, so a cloud on the seam is whole. From a
            // foot at 10, pixel 2040 is 2030 away, which becomes -18.
            local.X -= MathF.Round(local.X / Width) * Width;
            if (Math.Abs(local.X) > halfWidth * 1.2f || local.Y < -height * 0.3f || local.Y > height * 1.2f)
                return Color.Clear;
            float billow = TilingNoise.Layers(pixel / Width, 90, 3, seed: 8) * height * 0.055f;
            float depth = Depth(local) + billow;
            float underside = Maths.SmoothStep(-height * 0.1f, height * 0.1f, local.Y + billow * 0.7f);
            // Positive where the cloud thins towards the upper left, so that side is lit. Only the
            // first depth includes the billow, which therefore roughens the light too.
            float facingSun = depth - Depth(local + new Vector2(-0.07f, 0.12f) * height);
            float lit = 0.28f + (0.9f * local.Y + 2.6f * facingSun) / height;
            return Color.Lerp(Shaded, Sunlit, Maths.SmoothStep(0, 0.9f, lit))
                .WithAlpha(Maths.SmoothStep(0, 2 + height * 0.045f, depth) * underside * opacity);
        }

        /// <summary>How far inside the puffs a point is; negative outside.</summary>
        private float Depth(Vector2 local)
        {
            float depth = float.MinValue;
            foreach (var (centre, radius) in puffs)
                depth = Math.Max(depth, radius - Vector2.Distance(local, centre));
            return depth;
        }
    }
}
