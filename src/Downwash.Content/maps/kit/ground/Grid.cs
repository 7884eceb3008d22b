using System.Runtime.CompilerServices;

namespace Downwash.Content;

/// <summary>A value for every point of a square lattice over the whole map, row by row from the south-west corner.</summary>
public sealed class Grid(int resolution)
{
    /// <summary>Changes the value of one lattice point.</summary>
    public delegate void Visit(int index, Vector2 spot);

    /// <summary>Changes the value of a lattice point that is <c>gap</c> metres from a route, abreast of <c>along</c>.</summary>
    public delegate void VisitBeside(int index, Vector2 spot, float gap, float along);

    public float[] Values { get; } = new float[resolution * resolution];

    public int Resolution => resolution;

    /// <summary>Metres between neighbouring points.</summary>
    public float Cell { get; } = Land.Size / (resolution - 1);

    public static Grid Of(int resolution, Func<Vector2, float> valueAt)
    {
        var grid = new Grid(resolution);
        grid.Everywhere((index, spot) => grid.Values[index] = valueAt(spot));
        return grid;
    }

    /// <summary>The value between the lattice points; beyond the map, that of its edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float At(Vector2 spot)
    {
        Vector2 cell = Vector2.Clamp((spot + new Vector2(Land.Size / 2)) / Cell, Vector2.Zero, new(resolution - 1.001f));
        int x = (int)cell.X, z = (int)cell.Y, index = z * resolution + x;
        float south = float.Lerp(Values[index], Values[index + 1], cell.X - x);
        float north = float.Lerp(Values[index + resolution], Values[index + resolution + 1], cell.X - x);
        return float.Lerp(south, north, cell.Y - z);
    }

    public void Everywhere(Visit visit) => Within(Vector2.Zero, new(Land.Size), visit);

    /// <summary>Visits the points of a north-aligned box, rows side by side on all cores.</summary>
    public void Within(Vector2 centre, Vector2 extent, Visit visit)
    {
        int west = Before(centre.X - extent.X), east = After(centre.X + extent.X);
        Parallel.For(Before(centre.Y - extent.Y), After(centre.Y + extent.Y) + 1, SceneDraft.ParallelWork, z =>
        {
            for (int x = west; x <= east; x++)
                visit(z * resolution + x, new(Metres(x), Metres(z)));
        });
    }

    /// <summary>Visits, once each, the points within <paramref name="reach"/> of a route.</summary>
    public void Beside(Route route, float reach, VisitBeside visit)
    {
        Vector2[] line = [.. route.Points.Select(point => point.XZ)];
        Parallel.For(Before(line.Min(p => p.Y) - reach), After(line.Max(p => p.Y) + reach) + 1, SceneDraft.ParallelWork, z =>
        {
            Span<float> squaredGaps = stackalloc float[resolution], alongs = stackalloc float[resolution];
            squaredGaps.Fill(reach * reach);
            MeasureRow(route, line, Metres(z), reach, squaredGaps, alongs);
            for (int x = 0; x < resolution; x++)
            {
                if (squaredGaps[x] < reach * reach)
                    visit(z * resolution + x, new(Metres(x), Metres(z)), MathF.Sqrt(squaredGaps[x]), alongs[x]);
            }
        });
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void MeasureRow(Route route, Vector2[] line, float north, float reach, Span<float> squaredGaps, Span<float> alongs)
    {
        for (int i = 1; i < line.Length; i++)
        {
            Vector2 a = line[i - 1], b = line[i], low = Vector2.Min(a, b), high = Vector2.Max(a, b);
            if (north < low.Y - reach || north > high.Y + reach)
                continue;
            for (int x = Before(low.X - reach), last = After(high.X + reach); x <= last; x++)
            {
                var spot = new Vector2(Metres(x), north);
                float share = Plane2D.ShareAlong(a, b, spot), squared = Vector2.DistanceSquared(spot, a + (b - a) * share);
                if (squared < squaredGaps[x])
                    (squaredGaps[x], alongs[x]) = (squared, float.Lerp(route.DistanceOfPoint(i - 1), route.DistanceOfPoint(i), share));
            }
        }
    }

    float Metres(int line) => line * Cell - Land.Size / 2;

    int Before(float metres) => Math.Clamp((int)MathF.Floor((metres + Land.Size / 2) / Cell), 0, resolution - 1);

    int After(float metres) => Math.Clamp((int)MathF.Ceiling((metres + Land.Size / 2) / Cell), 0, resolution - 1);
}
