using System.Runtime.CompilerServices;

namespace Downwash.Content;

/// <summary>Gradient noise that is the same at every run, for the detail between hand-laid features.</summary>
public static class Noise
{
    /// <summary>A value in 0..1 for a cell, unrelated to its neighbours'.</summary>
    public static float Cell(int x, int z) => (Hash(x, z) >> 8) / (float)(1 << 24);

    /// <summary>Smooth noise in about -1..1, with features one unit across.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float At(Vector2 p)
    {
        float floorX = MathF.Floor(p.X), floorZ = MathF.Floor(p.Y);
        int x = (int)floorX, z = (int)floorZ;
        float u = p.X - floorX, v = p.Y - floorZ;
        float s = Fade(u), t = Fade(v);
        float near = Slope(x, z, u, v) * (1 - s) + Slope(x + 1, z, u - 1, v) * s;
        float far = Slope(x, z + 1, u, v - 1) * (1 - s) + Slope(x + 1, z + 1, u - 1, v - 1) * s;
        return (near + (far - near) * t) * 1.8f;
    }

    /// <summary>Rolling noise in about -1..1 whose largest features are <paramref name="size"/> metres across.</summary>
    public static float Rolling(Vector2 p, float size, int octaves = 3)
    {
        float sum = 0, weight = 0.65f;
        p /= size;
        for (int i = 0; i < octaves; i++, weight *= 0.45f, p = NextOctave(p))
            sum += At(p) * weight;
        return sum;
    }

    /// <summary>Noise in about 0..1 with sharp crests and smooth hollows, as in worn rock.</summary>
    public static float Crags(Vector2 p, float size, int octaves)
    {
        float sum = 0, weight = 0.56f, crest = 1;
        p /= size;
        for (int i = 0; i < octaves; i++, weight *= 0.47f, p = NextOctave(p))
        {
            float ridge = 1 - MathF.Abs(At(p));
            ridge *= ridge;
            sum += ridge * weight * crest;
            crest = MathF.Min(1, 0.3f + ridge);
        }
        return sum;
    }

    /// <summary>The point pushed up to about <paramref name="amount"/> metres aside, so that straight lines wander.</summary>
    public static Vector2 Warp(Vector2 p, float size, float amount) =>
        p + new Vector2(Rolling(p + new Vector2(911, 37), size, 2), Rolling(p - new Vector2(313, 1207), size, 2)) * amount;

    // Each octave is turned, so that the lattices never line up.
    static Vector2 NextOctave(Vector2 p) => new(1.62f * p.X + 1.21f * p.Y + 17.3f, 1.62f * p.Y - 1.21f * p.X + 5.9f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Slope(int x, int z, float u, float v)
    {
        uint hash = Hash(x, z);
        return ((short)hash * u + (short)(hash >> 16) * v) * (1f / short.MaxValue);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Hash(int x, int z)
    {
        uint hash = (uint)x * 0x9E3779B1u + (uint)z * 0x85EBCA77u;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6Du;
        hash = (hash ^ (hash >> 13)) * 0x297A2D39u;
        return hash ^ (hash >> 15);
    }
}
