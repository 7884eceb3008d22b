namespace Downwash.Engine;

/// <summary>
/// Covers squares of a height field with as few right triangles as a given error allows. A triangle is halved through the
/// middle of its long side, and a point's error includes those of the points that need it, so a square has no cracks within.
/// </summary>
public sealed class TerrainMesher
{
    /// <summary>A surface that is too high buries roads and doorsteps; one that is too low is hardly seen from the air.</summary>
    private const float TooHighWeight = 1.6f;

    private readonly HeightField field;
    private readonly float[] errors;
    private readonly Dictionary<(int X, int Z), int> numbers = [];
    private float tolerance;
    private int longestSide;
    private (int X, int Z, int Span) square;

    public TerrainMesher(HeightField field)
    {
        this.field = field;
        errors = new float[field.Heights.Length];
        for (int half = 1; half < field.Resolution - 1; half *= 2)
        {
            MeasureEdgeMiddles(half);
            MeasureCentres(half);
        }
    }

    /// <summary>Of the square that was built last.</summary>
    public List<Vector3> Vertices { get; } = [];

    public List<int> Triangles { get; } = [];

    /// <summary>The edges that lie on its border, by vertex number, clockwise from above.</summary>
    public List<(int From, int To)> Rim { get; } = [];

    /// <summary>Builds a square of <paramref name="span"/> cells, a power of two, whose corner is at a multiple of that.</summary>
    /// <param name="x">The corner's column.</param>
    /// <param name="z">The corner's row.</param>
    /// <param name="span">Cells each way.</param>
    /// <param name="maxError">In metres.</param>
    /// <param name="maxCells">The most cells that one triangle may reach across, however flat the ground.</param>
    public void Build(int x, int z, int span, float maxError, int maxCells)
    {
        (square, tolerance, longestSide) = ((x, z, span), maxError, maxCells);
        numbers.Clear();
        Vertices.Clear();
        Triangles.Clear();
        Rim.Clear();
        (int, int) southWest = (x, z), northWest = (x, z + span), northEast = (x + span, z + span), southEast = (x + span, z);
        if (SplitsRising(x, z, span))
        {
            Cover(northEast, southWest, northWest);
            Cover(southWest, northEast, southEast);
        }
        else
        {
            Cover(northWest, southEast, southWest);
            Cover(southEast, northWest, northEast);
        }
    }

    /// <summary>Diagonals alternate like a chessboard's squares, so that those of four quarters meet in the middle.</summary>
    private static bool SplitsRising(int x, int z, int span) => (x / span + z / span) % 2 == 0;

    private float ErrorAt(int x, int z) =>
        x < 0 || z < 0 || x >= field.Resolution || z >= field.Resolution ? 0 : errors[z * field.Resolution + x];

    private void Measure(int x, int z, int dx, int dz, float dependants)
    {
        float above = (field[x - dx, z - dz] + field[x + dx, z + dz]) / 2 - field[x, z];
        errors[z * field.Resolution + x] = Math.Max(dependants, above > 0 ? above * TooHighWeight : -above);
    }

    private void MeasureEdgeMiddles(int half) => Parallel.For(0, (field.Resolution - 1) / half + 1, row =>
    {
        int z = row * half, quarter = half / 2;
        bool alongX = row % 2 == 0;
        for (int x = alongX ? half : 0; x < field.Resolution; x += 2 * half)
        {
            float finer = Math.Max(Math.Max(ErrorAt(x - quarter, z - quarter), ErrorAt(x + quarter, z - quarter)),
                Math.Max(ErrorAt(x - quarter, z + quarter), ErrorAt(x + quarter, z + quarter)));
            Measure(x, z, alongX ? half : 0, alongX ? 0 : half, finer);
        }
    });

    private void MeasureCentres(int half) => Parallel.For(0, (field.Resolution - 1) / (2 * half), row =>
    {
        int z = (2 * row + 1) * half;
        for (int x = half; x < field.Resolution; x += 2 * half)
        {
            float finer = Math.Max(Math.Max(ErrorAt(x - half, z), ErrorAt(x + half, z)),
                Math.Max(ErrorAt(x, z - half), ErrorAt(x, z + half)));
            Measure(x, z, half, SplitsRising(x - half, z - half, 2 * half) ? half : -half, finer);
        }
    });

    /// <summary>The long side runs from a to b, and a, b, c go clockwise from above.</summary>
    private void Cover((int X, int Z) a, (int X, int Z) b, (int X, int Z) c)
    {
        int across = Math.Max(Math.Abs(a.X - b.X), Math.Abs(a.Z - b.Z));
        var middle = (X: (a.X + b.X) / 2, Z: (a.Z + b.Z) / 2);
        if (across > 1 && (across > longestSide || ErrorAt(middle.X, middle.Z) > tolerance))
        {
            Cover(c, a, middle);
            Cover(b, c, middle);
            return;
        }
        AddEdge(a, b);
        AddEdge(b, c);
        AddEdge(c, a);
    }

    private void AddEdge((int X, int Z) from, (int X, int Z) to)
    {
        Triangles.Add(NumberOf(from));
        bool onBorder = (from.X == to.X && (from.X == square.X || from.X == square.X + square.Span))
            || (from.Z == to.Z && (from.Z == square.Z || from.Z == square.Z + square.Span));
        if (onBorder)
            Rim.Add((NumberOf(from), NumberOf(to)));
    }

    private int NumberOf((int X, int Z) point)
    {
        if (numbers.TryAdd(point, Vertices.Count))
            Vertices.Add(new Vector3(field.CoordinateOf(point.X), field[point.X, point.Z], field.CoordinateOf(point.Z)));
        return numbers[point];
    }
}
