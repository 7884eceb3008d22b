/*
 * Casts mesh triangles along the sun's direction onto the land and records which sample points
 * they cover. Cast moves each vertex to its landing spot with Fall, then Fill sets bits for each
 * flattened triangle. Bits are only ever added, so casts may come in any order, but Cover gives a
 * final share only once all have ended.
 */
namespace Downwash.Engine;

/// <summary>The shadows of meshes on a height field. Each texel holds one bit for each of four sample points in it.</summary>
internal sealed class ShadowMask(HeightField land, int side, Vector3 toSun)
{
    private const int TexelsPerWord = 8, Samples = 4;

    private static readonly Vector2[] SamplePoints = [new(0.3f, 0f), new(1f, 0.3f), new(0.7f, 1f), new(0f, 0.7f)];

    /// <summary>
    /// Rounded up: a side of 3 has 9 texels and takes 2 words.
    /// </summary>
    private readonly uint[] bits = new uint[(side * side + TexelsPerWord - 1) / TexelsPerWord];

    /// <summary>May be called from several threads at once.</summary>
    public void Cast(Mesh mesh, Matrix4x4 world)
    {
        var corners = mesh.Triangles;
        Span<Vector2> fallen = mesh.Vertices.Length <= 256 ? stackalloc Vector2[256] : new Vector2[mesh.Vertices.Length];
        for (int i = 0; i < mesh.Vertices.Length; i++)
            fallen[i] = Fall(Vector3.Transform(mesh.Vertices[i], world));
        for (int i = 0; i < corners.Length; i += 3)
            Fill(fallen[corners[i]], fallen[corners[i + 1]], fallen[corners[i + 2]]);
    }

    /// <summary>The share of a texel that is in shadow.</summary>
    public float Cover(int x, int z)
    {
        int texel = z * side + x;
        // Texel 9 sits in word 1, shifted by 4; two of its four bits set give 0.5.
        return BitOperations.PopCount(bits[texel / TexelsPerWord] >> texel % TexelsPerWord * Samples & 15) / (float)Samples;
    }

    private static float Turn(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    /// <summary>Where a point's shadow meets the ground, in texels.</summary>
    private Vector2 Fall(Vector3 point)
    {
        // The floor of 0.2 keeps a low sun from stretching shadows without limit.
        var slant = toSun.XZ / Math.Max(toSun.Y, 0.2f);
        var spot = point.XZ;
        for (int guess = 0; guess < 3; guess++)
        {
            // The landing spot depends on the ground height there, so it is guessed repeatedly,
            // and later guesses are averaged to damp swings.
            var next = point.XZ - slant * Math.Max(0, point.Y - land.HeightAt(spot.X, spot.Y));
            spot = guess == 0 ? next : (spot + next) / 2;
        }
        return (spot / land.Size + new Vector2(0.5f)) * side;
    }

    private void Fill(Vector2 a, Vector2 b, Vector2 c)
    {
        // Either winding is accepted; after the swap, inside points give no negative turn.
        if (Turn(a, b, c) < 0)
            (b, c) = (c, b);
        var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new Vector2(side - 1));
        for (int z = (int)min.Y; z <= max.Y; z++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                uint covered = 0;
                for (int sample = 0; sample < Samples; sample++)
                {
                    var point = new Vector2(x, z) + SamplePoints[sample];
                    // The strict first test makes triangles of zero area cover nothing.
                    if (Turn(a, b, point) > 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0)
                        covered |= 1u << sample;
                }
                int texel = z * side + x;
                // Eight texels share a word, so parallel casts must merge bits atomically.
                if (covered != 0)
                    Interlocked.Or(ref bits[texel / TexelsPerWord], covered << texel % TexelsPerWord * Samples);
            }
        }
    }
}
