using System.Runtime.CompilerServices;

namespace Downwash.Content;

/// <summary>A mountain chain: its crest as (x, height above the lowland, z), and how far its flanks reach. One point is a peak.</summary>
public sealed record Ridge(float Reach, params Vector3[] Crest);

/// <summary>A smooth rise, or a hollow if its height is negative.</summary>
public readonly record struct Hill(float X, float Z, float Radius, float Height);

/// <summary>The lie of the land before water and builders have worked on it.</summary>
public sealed class Relief
{
    const int CoarseResolution = 385;
    const float SpotHeightSpread = 190;
    const float MaxCragHeight = 100;

    /// <summary>Spot heights, between which the lowland is blended.</summary>
    public required Vector3[] Lowland { get; init; }

    public required Ridge[] Ridges { get; init; }

    public required Hill[] Hills { get; init; }

    /// <summary>The height of the swells in open country, in metres.</summary>
    public float Swell { get; init; } = 6;

    /// <summary>Blends values given at a few points, as (x, value, z); each rules over <paramref name="spread"/> metres.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Blend(ReadOnlySpan<Vector3> samples, Vector2 spot, float spread)
    {
        float sum = 0, weights = 0;
        foreach (Vector3 sample in samples)
        {
            float nearness = 1 / (1 + Vector2.DistanceSquared(new(sample.X, sample.Z), spot) / (spread * spread));
            float weight = nearness * nearness * nearness;
            sum += sample.Y * weight;
            weights += weight;
        }
        return sum / weights;
    }

    public Grid Raise(int resolution)
    {
        Grid lowland = Grid.Of(CoarseResolution, LowlandAt), mountains = Grid.Of(CoarseResolution, MountainsAt);
        return Grid.Of(resolution, spot =>
        {
            float mountain = mountains.At(spot), height = lowland.At(spot) + mountain;
            float cragHeight = MathF.Min(mountain * 0.55f, MaxCragHeight) * float.Lerp(1, 0.55f, Maths.SmoothStep(230, 360, mountain));
            return mountain <= 0 ? height : height + (Noise.Crags(spot, 290, 5) - 0.5f) * cragHeight;
        });
    }

    float LowlandAt(Vector2 spot)
    {
        float height = Blend(Lowland, spot, SpotHeightSpread) + Noise.Rolling(spot, 230) * Swell;
        Vector2 warped = Noise.Warp(spot, 170, 22);
        foreach (Hill hill in Hills)
            height += hill.Height * Maths.SmoothStep(hill.Radius, 0, Vector2.Distance(warped, new(hill.X, hill.Z)));
        return height;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float MountainsAt(Vector2 spot)
    {
        spot = Noise.Warp(spot, 330, 45);
        float highest = 0;
        foreach ((float reach, Vector3[] crest) in Ridges)
        {
            for (int i = 0; i < Math.Max(1, crest.Length - 1); i++)
            {
                Vector3 a = crest[i], b = crest[Math.Min(i + 1, crest.Length - 1)];
                Vector3 top = Vector3.Lerp(a, b, Plane2D.ShareAlong(new(a.X, a.Z), new(b.X, b.Z), spot));
                float rise = 1 - Vector2.Distance(new(top.X, top.Z), spot) / reach;
                if (rise > 0)
                    highest = MathF.Max(highest, top.Y * rise * MathF.Sqrt(rise));
            }
        }
        return highest;
    }
}
