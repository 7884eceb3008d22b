namespace Downwash.Content;

/// <summary>One part of all of a map's props, merged into a mesh for each square of ground that has any.</summary>
sealed class MergedLayer(string name, float squareSide, Material material, Func<Component>? culling)
{
    readonly Dictionary<Vector3, MeshBuilder> squares = [];
    readonly Lock gate = new();
    (Vector3 Centre, Mesh Mesh)[]? meshes;

    public bool CastsShadow { get; init; }

    public float DrawDistance { get; init; } = float.PositiveInfinity;

    public void Add(MeshBuilder part, Vector3 position, float yaw, float scale)
    {
        if (meshes is not null)
            throw new InvalidOperationException("Props cannot be added to a map that has been built.");
        if (part.TriangleCount == 0)
            return;
        var centre = Vector3.Round(position.Flat / squareSide) * squareSide;
        if (!squares.TryGetValue(centre, out var square))
            squares[centre] = square = new MeshBuilder();
        using (square.At(position - centre, yaw, scale: scale))
            square.Append(part);
    }

    public void AddObjectsTo(SceneObject parent)
    {
        foreach (var (centre, mesh) in Meshes())
        {
            var square = parent.AddChild(name, centre);
            square.Add(new MeshRenderer { Mesh = mesh, Material = material, CastsShadow = CastsShadow, DrawDistance = DrawDistance });
            if (culling is not null)
                square.Add(culling());
        }
    }

    (Vector3, Mesh)[] Meshes()
    {
        lock (gate)
        {
            meshes ??= [.. squares.Select(square => (square.Key, square.Value.Build()))];
            squares.Clear();
            return meshes;
        }
    }
}
