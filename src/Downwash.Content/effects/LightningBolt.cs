/*
 * Grows a bolt step by step from a seeded random walk. Build starts the trunk, and AddChannel
 * appends its rows to the shared lists and then calls itself for the forks. The order of the
 * random draws shapes the bolt, so a changed order gives another bolt for the same seed.
 */
namespace Downwash.Content;

/// <summary>The mesh of a bolt: a crooked ribbon with forks, white in the middle and fading to violet at the sides.</summary>
internal sealed class LightningBolt
{
    private const float Top = 130, Length = 210, StepLength = 7;

    /// <summary>Across the ribbon, in widths of its core.</summary>
    private static readonly (float Offset, Color Color)[] Profile =
    [
        (-6, Color.Hex(0x7A80FF, 0)), (-1, Color.Hex(0xA9B4FF, 0.4f)), (-0.5f, Color.White),
        (0.5f, Color.White), (1, Color.Hex(0xA9B4FF, 0.4f)), (6, Color.Hex(0x7A80FF, 0)),
    ];

    private readonly List<Vector3> vertices = [];
    private readonly List<Color> colors = [];
    private readonly List<int> triangles = [];
    private readonly Random random;

    private LightningBolt(int seed) => random = new Random(seed);

    public static Mesh Build(int seed)
    {
        var bolt = new LightningBolt(seed);
        bolt.AddChannel(new Vector3(0, Top, 0), (int)(Length / StepLength), width: 0.8f, lean: 0);
        return new Mesh([.. bolt.vertices], [.. bolt.triangles], colors: [.. bolt.colors]);
    }

    private void AddChannel(Vector3 point, int steps, float width, float lean)
    {
        var forks = new List<Vector3>();
        // The grid's indices start at zero, so they are shifted past the vertices already stored.
        // This must come before this channel's own rows are added.
        triangles.AddRange(Mesh.GridTriangles(Profile.Length - 1, steps).Select(index => index + vertices.Count).ToList());
        for (int step = 0; step <= steps; step++)
        {
            // The trunk, whose lean is 0, fades in over four steps; a fork fades from 1 to 0.
            float strength = lean == 0 ? Math.Min(1, step / 4f) : 1 - (float)step / steps;
            vertices.AddRange(Profile.Select(across => point + Vector3.Right * across.Offset * width));
            colors.AddRange(Profile.Select(across => across.Color.WithAlpha(across.Color.A * strength)));
            if (lean == 0 && step % 4 == 3)
                forks.Add(point);
            point += new Vector3(lean + random.NextSingle() * 1.4f - 0.7f, -0.5f - random.NextSingle(), 0) * StepLength;
        }
        // Forks wait until here because a channel's rows must lie together.
        foreach (var fork in forks)
            AddChannel(fork, random.Next(4, 9), width / 2, lean: random.Next(2) == 0 ? -0.6f : 0.6f);
    }
}
