namespace Downwash.Desktop;

/// <summary>
/// A tree too far away to have a shape: a kite, or for a cone one triangle, that the shader turns to the eye. Farther still,
/// where it is a few pixels high, the kite too becomes one triangle from the foot to the top.
/// </summary>
internal sealed class TreeCutout
{
    private readonly (Vector2 Offset, Color Color)[] corners, distantCorners;

    public TreeCutout(Mesh far)
    {
        var points = far.Vertices.Select((vertex, i) => (Vertex: vertex, Color: far.Colors?[i] ?? Color.White)).ToArray();
        var (top, widest) = (points.MaxBy(point => point.Vertex.Y), points.MaxBy(point => point.Vertex.XZ.Length()));
        float radius = widest.Vertex.XZ.Length(), waist = widest.Vertex.Y;
        bool isCone = waist < top.Vertex.Y * 0.2f;
        radius *= isCone ? 0.9f : 1.15f;
        corners = [(new(-radius, waist), widest.Color), (new(0, top.Vertex.Y * 1.05f), top.Color),
            (new(radius, waist), widest.Color)];
        distantCorners = corners;
        if (isCone)
            return;
        corners = [.. corners, (new(0, -waist / 2), widest.Color.Scaled(0.75f))];
        // As wide as the crown and as high as the kite, its foot a little in the ground as the kite's is.
        var foot = widest.Color.Scaled(0.85f);
        distantCorners = [(new(-radius * 0.9f, -waist / 4), foot), corners[1], (new(radius * 0.9f, -waist / 4), foot)];
    }

    /// <summary>Each vertex is at the tree's foot, with its offset on the screen as its texture coordinate.</summary>
    public void AddTo(List<Vertex> vertices, List<int> triangles, TreeInstance tree) => Add(vertices, triangles, tree, corners);

    /// <summary>One triangle for any tree.</summary>
    public void AddDistantTo(List<Vertex> vertices, List<int> triangles, TreeInstance tree) =>
        Add(vertices, triangles, tree, distantCorners);

    private static void Add(List<Vertex> vertices, List<int> triangles, TreeInstance tree, (Vector2 Offset, Color Color)[] corners)
    {
        for (int corner = 2; corner < corners.Length; corner++)
            triangles.AddRange(vertices.Count, vertices.Count + corner - 1, vertices.Count + corner);
        foreach (var (offset, color) in corners)
        {
            var bulge = new Vector3(Math.Sign(offset.X), offset.X == 0 && offset.Y > 0 ? 1 : 0.4f, 0.6f);
            vertices.Add(new Vertex(tree.Position, bulge.Normalized, color * tree.Tint, offset * tree.Scale));
        }
    }
}
