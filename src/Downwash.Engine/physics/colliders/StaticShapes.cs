namespace Downwash.Engine;

/// <summary>
/// Thousands of shapes that never move (trunks, walls, bridge decks), in world space. Fill the set on any thread before a
/// <see cref="StaticShapesCollider"/> takes it; one set can then serve every load of its map.
/// </summary>
public sealed class StaticShapes
{
    /// <summary>The side of the ground squares that shapes are filed under, in metres.</summary>
    private const float CellSize = 16;
    private const int None = -1;

    private readonly List<(Solid Solid, Bounds Extent)> shapes = [];

    // Each cell heads a linked list of entries, which costs far less than a list for each of some 20,000 cells.
    private readonly Dictionary<(int X, int Z), int> firstEntry = [];
    private readonly List<(int Shape, int Next)> entries = [];

    public int Count => shapes.Count;

    internal Bounds Extent { get; private set; }

    public void AddBox(Vector3 center, Vector3 size, Quaternion? rotation = null) => Add(Convex.Box(size), center, rotation);

    /// <summary>Adds a cylinder, upright unless it is given a rotation.</summary>
    public void AddCylinder(Vector3 center, float radius, float height, Quaternion? rotation = null) =>
        Add(Convex.Cylinder(radius, height), center, rotation);

    public void AddSphere(Vector3 center, float radius) => Add(Convex.Sphere(radius), center, null);

    /// <summary>Adds the smallest convex shape around some points.</summary>
    public void AddHull(params ReadOnlySpan<Vector3> points) => Add(Convex.Hull(points, Vector3.One, out var center), center, null);

    internal void Collect(in Bounds region, List<Solid> solids)
    {
        if (!region.Overlaps(Extent))
            return;
        var (first, last) = (CellOf(Vector3.Max(region.Min, Extent.Min)), CellOf(Vector3.Min(region.Max, Extent.Max)));
        for (int z = first.Z; z <= last.Z; z++)
        {
            for (int x = first.X; x <= last.X; x++)
            {
                for (int entry = firstEntry.GetValueOrDefault((x, z), None); entry != None; entry = entries[entry].Next)
                {
                    var (solid, extent) = shapes[entries[entry].Shape];
                    // A shape filed under several cells is reported from the first one that it shares with the region.
                    if (extent.Overlaps(region) && CellOf(Vector3.Max(extent.Min, region.Min)) == (x, z))
                        solids.Add(solid.Near(region));
                }
            }
        }
    }

    private void Add(Convex shape, Vector3 center, Quaternion? rotation)
    {
        var solid = new Solid(shape, center, rotation ?? Quaternion.Identity, shapes.Count);
        var extent = solid.Extent;
        shapes.Add((solid, extent));
        Extent = Count == 1 ? extent : Extent.Including(extent);
        var (first, last) = (CellOf(extent.Min), CellOf(extent.Max));
        for (int z = first.Z; z <= last.Z; z++)
        {
            for (int x = first.X; x <= last.X; x++)
            {
                entries.Add((solid.Index, firstEntry.GetValueOrDefault((x, z), None)));
                firstEntry[(x, z)] = entries.Count - 1;
            }
        }
    }

    private static (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Z / CellSize));
}
