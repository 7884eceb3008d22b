namespace Downwash.Engine;

/// <summary>
/// A square grid of heights centred on the origin. Samples are stored row by row (z, then x) and each cell is two
/// triangles, split along the diagonal from (x, z) to (x + 1, z + 1). Beyond the rim the edge heights carry on.
/// </summary>
public sealed class HeightField
{
    /// <summary>Samples along a side of the blocks whose highest sample is kept, for quick tests of large boxes.</summary>
    private const int BlockSide = 8;

    private readonly float samplesPerMetre;

    /// <summary>Made at the first test that needs it: the samples are filled in after the field is made.</summary>
    private float[]? blockHighest;

    /// <param name="heights">The samples, kept rather than copied, and not to be changed once the field is in use.</param>
    /// <param name="resolution">Samples along one side, one more than the cells.</param>
    /// <param name="size">Length of one side in metres.</param>
    public HeightField(float[] heights, int resolution, float size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(resolution, 2);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(size);
        ArgumentOutOfRangeException.ThrowIfNotEqual(heights.Length, resolution * resolution);
        Heights = heights;
        Resolution = resolution;
        Size = size;
        CellSize = size / (resolution - 1);
        samplesPerMetre = 1 / CellSize;
    }

    public float[] Heights { get; }
    public int Resolution { get; }
    public float Size { get; }
    public float CellSize { get; }

    /// <summary>The sample in column <paramref name="x"/> of row <paramref name="z"/>, clamped to the grid.</summary>
    public float this[int x, int z] =>
        Heights[Math.Clamp(z, 0, Resolution - 1) * Resolution + Math.Clamp(x, 0, Resolution - 1)];

    public static HeightField From(int resolution, float size, Func<float, float, float> heightAt)
    {
        var field = new HeightField(new float[resolution * resolution], resolution, size);
        for (int z = 0; z < resolution; z++)
            for (int x = 0; x < resolution; x++)
                field.Heights[z * resolution + x] = heightAt(field.CoordinateOf(x), field.CoordinateOf(z));
        return field;
    }

    /// <summary>The world x of a column, or the world z of a row.</summary>
    public float CoordinateOf(int index) => index * CellSize - Size / 2;

    public float HeightAt(float x, float z) => Sample(x, z, out _);

    /// <summary>The normal of the triangle under the point.</summary>
    public Vector3 NormalAt(float x, float z)
    {
        Sample(x, z, out var slope);
        return NormalOf(slope);
    }

    /// <summary>Finds where a ray from above first meets the ground. <paramref name="direction"/> has unit length.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float length, out float distance)
    {
        // Between two crossings of the grid's lines and diagonals the clearance is linear, so each stretch is solved exactly.
        float gridX = ToGrid(origin.X), gridZ = ToGrid(origin.Z);
        var columns = new Crossings(gridX, direction.X * samplesPerMetre);
        var rows = new Crossings(gridZ, direction.Z * samplesPerMetre);
        var diagonals = new Crossings(gridX - gridZ, (direction.X - direction.Z) * samplesPerMetre);
        length = MathF.Min(length, 4 * Size + MathF.Abs(origin.Y));
        distance = 0;
        float clearance = origin.Y - HeightAt(origin.X, origin.Z);
        while (distance < length)
        {
            float next = MathF.Min(length, MathF.Min(columns.Next, MathF.Min(rows.Next, diagonals.Next)));
            var point = origin + direction * next;
            float nextClearance = point.Y - HeightAt(point.X, point.Z);
            if (clearance >= 0 && nextClearance < 0)
            {
                distance += (next - distance) * (clearance / (clearance - nextClearance));
                return true;
            }
            columns.Pass(next);
            rows.Pass(next);
            diagonals.Pass(next);
            (distance, clearance) = (next, nextClearance);
        }
        return false;
    }

    /// <summary>Whether any sample of the cells that a box covers is as high as <paramref name="height"/>.</summary>
    internal bool ReachesUpTo(float height, Vector3 min, Vector3 max)
    {
        int firstX = CellOf(min.X), lastX = CellOf(max.X) + 1, firstZ = CellOf(min.Z), lastZ = CellOf(max.Z) + 1;
        var blocks = blockHighest ??= HighestOfBlocks();
        int blocksPerRow = BlocksAlong(Resolution);
        // Whole blocks of samples that all lie lower are passed over at once.
        for (int blockZ = firstZ / BlockSide; blockZ <= lastZ / BlockSide; blockZ++)
        {
            for (int blockX = firstX / BlockSide; blockX <= lastX / BlockSide; blockX++)
            {
                if (blocks[blockZ * blocksPerRow + blockX] < height)
                    continue;
                int toZ = Math.Min(lastZ, blockZ * BlockSide + BlockSide - 1), toX = Math.Min(lastX, blockX * BlockSide + BlockSide - 1);
                for (int z = Math.Max(firstZ, blockZ * BlockSide); z <= toZ; z++)
                    for (int x = Math.Max(firstX, blockX * BlockSide); x <= toX; x++)
                        if (Heights[z * Resolution + x] >= height)
                            return true;
            }
        }
        return false;
    }

    /// <summary>The point of the surface that is nearest to one above it, among the cells within reach.</summary>
    internal Vector3 NearestPoint(Vector3 point, float reach)
    {
        var nearest = point.WithY(HeightAt(point.X, point.Z));
        for (int z = CellOf(point.Z - reach); z <= CellOf(point.Z + reach); z++)
        {
            for (int x = CellOf(point.X - reach); x <= CellOf(point.X + reach); x++)
            {
                var (near, far) = (Corner(x, z), Corner(x + 1, z + 1));
                nearest = Triangles.Nearer(point, nearest, Triangles.NearestPoint(point, near, Corner(x + 1, z), far));
                nearest = Triangles.Nearer(point, nearest, Triangles.NearestPoint(point, near, far, Corner(x, z + 1)));
            }
        }
        return nearest;
    }

    /// <summary>The height under a point, and the rise per metre along x and z there.</summary>
    internal float Sample(float x, float z, out Vector2 slope)
    {
        int column = CellOf(x), row = CellOf(z), corner = row * Resolution + column;
        float u = Math.Clamp(ToGrid(x) - column, 0, 1), v = Math.Clamp(ToGrid(z) - row, 0, 1);
        float near = Heights[corner], far = Heights[corner + Resolution + 1];
        var rise = u >= v
            ? new Vector2(Heights[corner + 1] - near, far - Heights[corner + 1])
            : new Vector2(far - Heights[corner + Resolution], Heights[corner + Resolution] - near);
        slope = rise * samplesPerMetre;
        return near + rise.X * u + rise.Y * v;
    }

    internal static Vector3 NormalOf(Vector2 slope) => Vector3.Normalize(new Vector3(-slope.X, 1, -slope.Y));

    private Vector3 Corner(int x, int z) => new(CoordinateOf(x), this[x, z], CoordinateOf(z));

    private float ToGrid(float coordinate) => (coordinate + Size / 2) * samplesPerMetre;

    private static int BlocksAlong(int samples) => (samples + BlockSide - 1) / BlockSide;

    /// <summary>The highest sample of each square block of samples, row by row.</summary>
    private float[] HighestOfBlocks()
    {
        int blocksPerRow = BlocksAlong(Resolution);
        var highest = new float[blocksPerRow * blocksPerRow];
        Array.Fill(highest, float.MinValue);
        for (int z = 0; z < Resolution; z++)
            for (int x = 0; x < Resolution; x++)
            {
                ref float block = ref highest[z / BlockSide * blocksPerRow + x / BlockSide];
                block = MathF.Max(block, Heights[z * Resolution + x]);
            }
        return highest;
    }

    private int CellOf(float coordinate) => Math.Clamp((int)ToGrid(coordinate), 0, Resolution - 2);

    /// <summary>The distances at which a value that changes at a steady rate passes whole numbers.</summary>
    private struct Crossings(float start, float rate)
    {
        private readonly float spacing = 1 / MathF.Abs(rate);

        public float Next { get; private set; } =
            rate == 0 ? float.PositiveInfinity : ((rate > 0 ? MathF.Floor(start) + 1 : MathF.Ceiling(start) - 1) - start) / rate;

        public void Pass(float distance)
        {
            if (Next <= distance)
                Next += spacing;
        }
    }
}
