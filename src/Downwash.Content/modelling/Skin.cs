/*
 * Turns a grid of points into four-cornered faces of two triangles each. The constructor works out
 * the face normals first, because smoothing a corner needs those of its neighbours. AddTo then
 * walks the faces, and Vertex adds each corner or reuses the last one made at that point. The
 * remembered indices count only in the builder that gave them, so a Skin must be added to a single
 * builder.
 */
namespace Downwash.Content;

/// <summary>The faces over a grid of points, with the normals and the vertex sharing that smooth shading needs.</summary>
sealed class Skin
{
    readonly IReadOnlyList<Vector3[]> rows;
    readonly bool closed;
    readonly bool flip;
    readonly int points;
    readonly Vector3[,] faceNormals;
    readonly (int Index, Vector3 Normal, Color Color)?[,] lastVertex;

    public Skin(IReadOnlyList<Vector3[]> rows, bool closed, bool flip)
    {
        points = rows[0].Length;
        if (rows.Any(row => row.Length != points))
            throw new ArgumentException("Every section of a loft needs the same number of points.", nameof(rows));
        (this.rows, this.closed, this.flip) = (rows, closed, flip);
        // A closed grid has one more column of faces, which joins the last point to the first.
        faceNormals = new Vector3[rows.Count - 1, closed ? points : points - 1];
        lastVertex = new (int, Vector3, Color)?[rows.Count, points];
        // The flip reverses the normals here and the winding in AddTo. The two must change
        // together, or the shading would contradict the visible side.
        for (int along = 0; along < FacesAlong; along++)
            for (int around = 0; around < FacesAround; around++)
                faceNormals[along, around] = Outline.Normal(Corners(along, around)) * (flip ? -1 : 1);
    }

    int FacesAlong => faceNormals.GetLength(0);

    int FacesAround => faceNormals.GetLength(1);

    public void AddTo(MeshBuilder m, Func<LoftFace, Color?>? paint)
    {
        for (int along = 0; along < FacesAlong; along++)
            for (int around = 0; around < FacesAround; around++)
            {
                var normal = faceNormals[along, around];
                if (normal == Vector3.Zero)
                    continue;
                var color = paint?.Invoke(new(along, around, Outline.Centre(Corners(along, around)), normal)) ?? m.Color;
                int next = (around + 1) % points;
                int a = Vertex(m, along, around, normal, color), b = Vertex(m, along, next, normal, color);
                int c = Vertex(m, along + 1, next, normal, color), d = Vertex(m, along + 1, around, normal, color);
                m.AddTriangle(a, flip ? c : b, flip ? b : c);
                m.AddTriangle(a, flip ? d : c, flip ? c : d);
            }
    }

    Vector3[] Corners(int along, int around)
    {
        int next = (around + 1) % points;
        return [rows[along][around], rows[along][next], rows[along + 1][next], rows[along + 1][around]];
    }

    int Vertex(MeshBuilder m, int row, int point, Vector3 faceNormal, Color color)
    {
        var normal = m.CreaseAngle > 0 ? SmoothNormal(row, point, faceNormal, m.CreaseAngle) : faceNormal;
        // The exact comparison works because faces that smooth over the same neighbours add the
        // same normals in the same order. A crease or a change of colour gets a new vertex.
        if (lastVertex[row, point] is { } last && last.Normal == normal && last.Color == color)
            return last.Index;
        int index = m.AddVertex(rows[row][point], normal, color);
        lastVertex[row, point] = (index, normal, color);
        return index;
    }

    Vector3 SmoothNormal(int row, int point, Vector3 faceNormal, float creaseAngle)
    {
        // Up to four faces meet at a point, and those within the crease angle of this face count
        // equally: at 50 degrees the dot product must reach about 0.64. Points that coincide in
        // space but not in the grid, as at a sphere's pole, are smoothed separately.
        float limit = float.CosPi(creaseAngle / 180);
        var sum = Vector3.Zero;
        for (int along = Math.Max(row - 1, 0); along <= Math.Min(row, FacesAlong - 1); along++)
            for (int i = point - 1; i <= point; i++)
            {
                int around = closed ? (i + points) % points : i;
                if (around >= 0 && around < FacesAround && Vector3.Dot(faceNormals[along, around], faceNormal) >= limit)
                    sum += faceNormals[along, around];
            }
        return sum == Vector3.Zero ? faceNormal : sum;
    }
}
