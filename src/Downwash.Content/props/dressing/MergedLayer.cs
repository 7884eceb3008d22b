namespace Downwash.Content;

/// <summary>
/// One part of all of a map's props, merged into a mesh for each square of ground that has any. A square can also have a far mesh,
/// drawn once all of it is farther than <see cref="FarFrom"/>: without the pieces of each part that are too small to see from
/// there, and with the plainer stand-ins that props give for their many-sided parts.
/// </summary>
sealed class MergedLayer(string name, float squareSide, Material material, Func<Component>? culling)
{
    static readonly MeshBuilder Empty = new();

    readonly Dictionary<Vector3, List<Placement>> squares = [];
    readonly Lock gate = new();
    (Vector3 Centre, Mesh Mesh, Mesh? Far)[]? meshes;

    public bool CastsShadow { get; init; }

    public float DrawDistance { get; init; } = float.PositiveInfinity;

    /// <summary>Metres from the camera beyond which a square is drawn with its far mesh.</summary>
    public float FarFrom { get; init; } = float.PositiveInfinity;

    /// <summary>The far mesh leaves out the pieces of a part that are smaller than this (metres) every way.</summary>
    public float SmallestFar { get; init; }

    bool HasFar => float.IsFinite(FarFrom);

    /// <summary>Notes a part for its square; the squares are merged together, on all cores, by <see cref="Merge"/>.</summary>
    /// <param name="nearOnly">Drawn only in the near mesh, with the part.</param>
    /// <param name="farOnly">Drawn only in the far mesh: what stands in for <paramref name="nearOnly"/> there.</param>
    public void Add(MeshBuilder part, Vector3 position, float yaw, float scale, MeshBuilder? nearOnly = null,
        MeshBuilder? farOnly = null)
    {
        if (meshes is not null)
            throw new InvalidOperationException("Props cannot be added to a map that has been built.");
        if (part.TriangleCount + (nearOnly?.TriangleCount ?? 0) + (farOnly?.TriangleCount ?? 0) == 0)
            return;
        var centre = Vector3.Round(position.Flat / squareSide) * squareSide;
        if (!squares.TryGetValue(centre, out var square))
            squares[centre] = square = [];
        square.Add(new(part, nearOnly, farOnly, position - centre, yaw, scale));
    }

    /// <summary>Merges every square's parts into its meshes, each square on a core of its own. Nothing can be added after.</summary>
    public void Merge()
    {
        lock (gate)
        {
            if (meshes is not null)
                return;
            var noted = squares.ToArray();
            var merged = new (Vector3, Mesh, Mesh?)[noted.Length];
            Parallel.For(0, noted.Length, SceneDraft.ParallelWork, i => merged[i] = MergeSquare(noted[i].Key, noted[i].Value));
            meshes = merged;
            squares.Clear();
        }
    }

    public void AddObjectsTo(SceneObject parent)
    {
        foreach (var (centre, mesh, far) in Meshes())
        {
            var square = parent.AddChild(name, centre);
            square.Add(new MeshRenderer
            {
                Mesh = mesh,
                Material = material,
                CastsShadow = CastsShadow,
                DrawDistance = DrawDistance,
                FarMesh = far,
                FarFrom = FarFrom,
            });
            if (culling is not null)
                square.Add(culling());
        }
    }

    (Vector3, Mesh, Mesh?)[] Meshes()
    {
        Merge();
        return meshes!;
    }

    /// <summary>The square's mesh, and its far mesh where that saves anything.</summary>
    (Vector3, Mesh, Mesh?) MergeSquare(Vector3 centre, List<Placement> placements)
    {
        var (near, far) = (new MeshBuilder(), new MeshBuilder());
        foreach (var (part, nearOnly, farOnly, position, yaw, scale) in placements)
        {
            using (near.At(position, yaw, scale: scale))
                near.Append(part).Append(nearOnly ?? Empty);
            if (!HasFar)
                continue;
            using (far.At(position, yaw, scale: scale))
                far.Append(Pieces.NoSmallerThan(part, SmallestFar / scale)).Append(farOnly ?? Empty);
        }
        var farMesh = HasFar && far.TriangleCount < near.TriangleCount ? far.Build().InParts(PartSide) : null;
        return (centre, near.Build().InParts(PartSide), farMesh);
    }

    /// <summary>A square is drawn in parts, so that what lies out of view or behind the camera is left out.</summary>
    float PartSide => squareSide / 4;

    /// <summary>A part as it was added, with its place in its square.</summary>
    readonly record struct Placement(MeshBuilder Part, MeshBuilder? NearOnly, MeshBuilder? FarOnly, Vector3 Position, float Yaw,
        float Scale);
}
