namespace Downwash.Content;

/// <summary>
/// One part of all of a map's props, merged into a mesh for each square of ground that has any. A square can also have a far mesh,
/// drawn once all of it is farther than <see cref="FarFrom"/>: without the pieces of each part that are too small to see from
/// there, and with the plainer stand-ins that props give for their many-sided parts.
/// </summary>
sealed class MergedLayer(string name, float squareSide, Material material, Func<Component>? culling)
{
    static readonly MeshBuilder Empty = new();

    readonly Dictionary<Vector3, (MeshBuilder Near, MeshBuilder Far)> squares = [];
    readonly Lock gate = new();
    (Vector3 Centre, Mesh Mesh, Mesh? Far)[]? meshes;

    public bool CastsShadow { get; init; }

    public float DrawDistance { get; init; } = float.PositiveInfinity;

    /// <summary>Metres from the camera beyond which a square is drawn with its far mesh.</summary>
    public float FarFrom { get; init; } = float.PositiveInfinity;

    /// <summary>The far mesh leaves out the pieces of a part that are smaller than this (metres) every way.</summary>
    public float SmallestFar { get; init; }

    bool HasFar => float.IsFinite(FarFrom);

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
            squares[centre] = square = (new MeshBuilder(), new MeshBuilder());
        using (square.Near.At(position - centre, yaw, scale: scale))
            square.Near.Append(part).Append(nearOnly ?? Empty);
        if (!HasFar)
            return;
        using (square.Far.At(position - centre, yaw, scale: scale))
            square.Far.Append(Pieces.NoSmallerThan(part, SmallestFar / scale)).Append(farOnly ?? Empty);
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
        lock (gate)
        {
            meshes ??= [.. squares.Select(square => (square.Key, square.Value.Near.Build().InParts(PartSide), FarOf(square.Value)))];
            squares.Clear();
            return meshes;
        }
    }

    /// <summary>The far mesh, where it saves anything.</summary>
    Mesh? FarOf((MeshBuilder Near, MeshBuilder Far) square) =>
        HasFar && square.Far.TriangleCount < square.Near.TriangleCount ? square.Far.Build().InParts(PartSide) : null;

    /// <summary>A square is drawn in parts, so that what lies out of view or behind the camera is left out.</summary>
    float PartSide => squareSide / 4;
}
