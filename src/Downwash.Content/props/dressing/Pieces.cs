namespace Downwash.Content;

/// <summary>The pieces of a mesh: sets of triangles that touch, by shared corners, and no others.</summary>
static class Pieces
{
    /// <summary>Corners closer than this (metres) are one, so that the faces of a box or a rod make one piece.</summary>
    const float Weld = 0.01f;

    /// <summary>The part without its pieces that are smaller than <paramref name="size"/> along every axis; the part itself if none is.</summary>
    public static MeshBuilder NoSmallerThan(MeshBuilder part, float size)
    {
        if (size <= 0 || part.TriangleCount == 0)
            return part;
        var mesh = part.Build();
        var (corners, triangles) = (mesh.Vertices, mesh.Triangles);
        int[] pieceOf = PieceOfEachCorner(corners, triangles);
        var extents = new Dictionary<int, Bounds>();
        foreach (int corner in triangles)
        {
            var point = corners[corner];
            extents[pieceOf[corner]] = extents.TryGetValue(pieceOf[corner], out var box)
                ? new Bounds(Vector3.Min(box.Min, point), Vector3.Max(box.Max, point)) : new Bounds(point, point);
        }
        bool IsSmall(int corner)
        {
            var extent = extents[pieceOf[corner]].Size;
            return MathF.Max(extent.X, MathF.Max(extent.Y, extent.Z)) < size;
        }
        if (!triangles.Any(IsSmall))
            return part;

        var kept = new MeshBuilder();
        var (normals, colors, uvs) = (mesh.Normals, mesh.Colors, mesh.Uvs);
        var added = new Dictionary<int, int>();
        for (int i = 0; i < triangles.Length; i += 3)
        {
            if (IsSmall(triangles[i]))
                continue;
            kept.AddTriangle(Corner(triangles[i]), Corner(triangles[i + 1]), Corner(triangles[i + 2]));
        }
        return kept;

        int Corner(int corner)
        {
            if (!added.TryGetValue(corner, out int index))
                added[corner] = index = kept.AddVertex(corners[corner], normals[corner], colors?[corner] ?? new(1, 1, 1),
                    uvs?[corner] ?? default);
            return index;
        }
    }

    /// <summary>A number for each corner, the same for all the corners of one piece.</summary>
    static int[] PieceOfEachCorner(Vector3[] corners, int[] triangles)
    {
        var parent = new int[corners.Length];
        for (int i = 0; i < parent.Length; i++)
            parent[i] = i;
        var first = new Dictionary<(int, int, int), int>();
        for (int i = 0; i < corners.Length; i++)
        {
            var cell = corners[i] / Weld;
            var key = ((int)MathF.Round(cell.X), (int)MathF.Round(cell.Y), (int)MathF.Round(cell.Z));
            if (first.TryGetValue(key, out int other))
                Join(i, other);
            else
                first[key] = i;
        }
        for (int i = 0; i < triangles.Length; i += 3)
        {
            Join(triangles[i], triangles[i + 1]);
            Join(triangles[i], triangles[i + 2]);
        }
        for (int i = 0; i < parent.Length; i++)
            parent[i] = Root(i);
        return parent;

        int Root(int i)
        {
            while (parent[i] != i)
                i = parent[i] = parent[parent[i]];
            return i;
        }

        void Join(int a, int b) => parent[Root(a)] = Root(b);
    }
}
