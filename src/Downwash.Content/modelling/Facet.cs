namespace Downwash.Content;

/// <summary>A convex piece of a smooth skin that can be cut along planes without spoiling its shading.</summary>
sealed class Facet(List<Facet.Corner> corners)
{
    public readonly record struct Corner(Vector3 Position, Vector3 Normal, Color Color);

    public IReadOnlyList<Corner> Corners => corners;

    public bool FacesRight => corners.Sum(corner => corner.Normal.X) >= 0;

    public static List<Facet> AllOf(MeshBuilder builder)
    {
        var mesh = builder.Build();
        return [.. mesh.Triangles.Chunk(3).Select(triangle =>
            new Facet([.. triangle.Select(i => new Corner(mesh.Vertices[i], mesh.Normals[i], mesh.Colors![i]))]))];
    }

    /// <summary>The part in front of a plane, or null when nothing is.</summary>
    public Facet? InFrontOf(Plane plane)
    {
        var kept = new List<Corner>();
        for (int i = 0; i < corners.Count; i++)
        {
            Corner from = corners[i], to = corners[(i + 1) % corners.Count];
            float fromHeight = Plane.DotCoordinate(plane, from.Position), toHeight = Plane.DotCoordinate(plane, to.Position);
            if (fromHeight > 0)
                kept.Add(from);
            if (fromHeight > 0 == toHeight > 0)
                continue;
            float t = fromHeight / (fromHeight - toHeight);
            kept.Add(new(Vector3.Lerp(from.Position, to.Position, t), Vector3.Lerp(from.Normal, to.Normal, t), from.Color));
        }
        return kept.Count >= 3 ? new Facet(kept) : null;
    }

    /// <summary>Cuts out what lies in front of all the planes and returns it; the rest goes to <paramref name="outside"/>.</summary>
    public Facet? CutOut(Plane[] planes, List<Facet> outside)
    {
        var offcuts = new List<Facet>();
        var inside = this;
        foreach (var plane in planes)
        {
            if (inside.InFrontOf(plane) is not { } rest)
            {
                outside.Add(this);
                return null;
            }
            if (inside.InFrontOf(new Plane(-plane.Normal, -plane.D)) is { } offcut)
                offcuts.Add(offcut);
            inside = rest;
        }
        outside.AddRange(offcuts);
        return inside;
    }

    /// <summary>The same piece as seen from behind, in one colour.</summary>
    public Facet Reverse(Color color) =>
        new([.. Enumerable.Reverse(corners).Select(corner => new Corner(corner.Position, -corner.Normal, color))]);

    /// <summary>Adds facets to a mesh, sharing the vertices that they have in common.</summary>
    public static void AddAll(MeshBuilder m, IEnumerable<Facet> facets, Func<Facet, Vector3, Vector2>? uvAt = null)
    {
        var known = new Dictionary<(Corner, Vector2), int>();
        foreach (var facet in facets)
        {
            int[] indices = [.. facet.Corners.Select(corner => IndexOf(corner, uvAt?.Invoke(facet, corner.Position) ?? default))];
            for (int i = 2; i < indices.Length; i++)
                m.AddTriangle(indices[0], indices[i - 1], indices[i]);
        }

        int IndexOf(Corner corner, Vector2 uv) => known.TryGetValue((corner, uv), out int index)
            ? index
            : known[(corner, uv)] = m.AddVertex(corner.Position, corner.Normal, corner.Color, uv);
    }
}
