using System.Diagnostics.CodeAnalysis;

namespace Downwash.Engine;

/// <summary>
/// Triangles of any number. A triangle's front is the side that <c>Cross(b - a, c - a)</c> points to.
/// Texture coordinate (0, 0) is a picture's bottom-left corner.
/// </summary>
public sealed class Mesh
{
    private Vector3[]? normals;

    public Mesh(Vector3[] vertices, int[] triangles, Vector3[]? normals = null, Color[]? colors = null, Vector2[]? uvs = null) =>
        Set(vertices, triangles, normals, colors, uvs);

    public string Name { get; set; } = "";
    public Vector3[] Vertices { get; private set; }
    public int[] Triangles { get; private set; }

    /// <summary>As given, or else the mean of the triangles that meet at each vertex.</summary>
    public Vector3[] Normals => normals ??= SmoothNormals();

    public Color[]? Colors { get; private set; }
    public Vector2[]? Uvs { get; private set; }
    public Bounds Bounds { get; private set; }
    public int TriangleCount => Triangles.Length / 3;

    /// <summary>Grows with every <see cref="Set"/>, so that copies on the graphics card can be renewed.</summary>
    public int Version { get; private set; }

    /// <summary>Runs of triangles that lie together, in order, set by <see cref="InParts"/>; none after <see cref="Set"/>.</summary>
    public MeshPart[]? Parts { get; private set; }

    /// <summary>An upright rectangle around the origin that faces -z: towards a camera that has the same rotation.</summary>
    public static Mesh Quad(float width, float height)
    {
        float x = width / 2, y = height / 2;
        return new Mesh([new(-x, -y, 0), new(-x, y, 0), new(x, y, 0), new(x, -y, 0)], [0, 1, 2, 0, 2, 3],
            uvs: [new(0, 0), new(0, 1), new(1, 1), new(1, 0)]);
    }

    /// <summary>A level rectangle around the origin, facing up, of <paramref name="cells"/> squares each way.</summary>
    public static Mesh Grid(float width, float length, int cells = 1)
    {
        int side = cells + 1;
        var uvs = new Vector2[side * side];
        for (int i = 0; i < uvs.Length; i++)
            uvs[i] = new Vector2(i % side, i / side) / cells;
        var vertices = Array.ConvertAll(uvs, uv => new Vector3((uv.X - 0.5f) * width, 0, (uv.Y - 0.5f) * length));
        return new Mesh(vertices, GridTriangles(cells, cells), uvs: uvs);
    }

    /// <summary>
    /// The triangles of a grid whose vertices are listed row by row; it faces up when columns run along x and rows along z.
    /// </summary>
    public static int[] GridTriangles(int columns, int rows)
    {
        var triangles = new List<int>(columns * rows * 6);
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int near = row * (columns + 1) + column, far = near + columns + 1;
                triangles.AddRange(near, far, far + 1, near, far + 1, near + 1);
            }
        }
        return [.. triangles];
    }

    [MemberNotNull(nameof(Vertices), nameof(Triangles))]
    public void Set(Vector3[] vertices, int[] triangles, Vector3[]? normals = null, Color[]? colors = null, Vector2[]? uvs = null)
    {
        if (triangles.Length % 3 != 0 || triangles.AsSpan().ContainsAnyExceptInRange(0, Math.Max(0, vertices.Length - 1)))
            throw new ArgumentException("Triangles must be triples of vertex numbers.", nameof(triangles));
        if (!Fits(normals, vertices) || !Fits(colors, vertices) || !Fits(uvs, vertices))
            throw new ArgumentException("Normals, colours and texture coordinates must be one for each vertex.");
        Vertices = vertices;
        Triangles = triangles;
        this.normals = normals;
        Colors = colors;
        Uvs = uvs;
        Bounds = Bounds.Of(vertices);
        Parts = null;
        Version++;
    }

    /// <summary>
    /// Orders the triangles by the squares of <paramref name="side"/> metres, seen from above, that their middles lie in, and
    /// within a square by the way they face, and makes each such group a part, so that a renderer can leave out the parts that
    /// it cannot see or that face away from it. A mesh that spreads over many squares, such as the props merged over a piece of
    /// ground or the markings of every road, then costs only what is in view.
    /// </summary>
    /// <returns>This mesh.</returns>
    public Mesh InParts(float side)
    {
        var keys = new (int Row, int Column, int Facing, int Triangle)[TriangleCount];
        var normals = new Vector3[TriangleCount];
        for (int t = 0; t < keys.Length; t++)
        {
            Vector3 a = Vertices[Triangles[3 * t]], b = Vertices[Triangles[3 * t + 1]], c = Vertices[Triangles[3 * t + 2]];
            var (middle, face) = ((a + b + c) / 3, Vector3.Cross(b - a, c - a));
            normals[t] = face == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(face);
            int row = (int)MathF.Floor(middle.Z / side), column = (int)MathF.Floor(middle.X / side);
            // Every other row runs back, so that squares side by side in a view are often next to each other in the list.
            keys[t] = (row, (row & 1) == 0 ? column : -column, FacingGroup(normals[t]), t);
        }
        Array.Sort(keys);
        var (ordered, parts) = (new int[Triangles.Length], new List<MeshPart>());
        for (int t = 0, first = 0; t < keys.Length; t++)
        {
            Triangles.AsSpan(3 * keys[t].Triangle, 3).CopyTo(ordered.AsSpan(3 * t));
            if (t + 1 < keys.Length && (keys[t + 1].Row, keys[t + 1].Column, keys[t + 1].Facing) == (keys[t].Row, keys[t].Column, keys[t].Facing))
                continue;
            var corners = new Vector3[3 * (t + 1 - first)];
            for (int i = 0; i < corners.Length; i++)
                corners[i] = Vertices[ordered[3 * first + i]];
            var group = keys.AsSpan(first, t + 1 - first);
            var facing = Vector3.Zero;
            foreach (var key in group)
                facing += normals[key.Triangle];
            facing = facing == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(facing);
            float spread = 1;
            foreach (var key in group)
                spread = MathF.Min(spread, Vector3.Dot(facing, normals[key.Triangle]));
            parts.Add(new MeshPart(first, t + 1 - first, Bounds.Of(corners), facing, spread));
            first = t + 1;
        }
        Triangles = ordered;
        Parts = parts.Count > 1 ? [.. parts] : null;
        Version++;
        return this;
    }

    /// <summary>Up, then eight ways round the horizon in turn, then down: a view sees either side of a square as a few runs.</summary>
    private static int FacingGroup(Vector3 normal)
    {
        const float Level = 0.7f;
        if (normal.Y >= Level || normal == Vector3.Zero)
            return 0;
        if (normal.Y <= -Level)
            return 9;
        float turn = MathF.Atan2(normal.Z, normal.X) / MathF.Tau + 0.5f;
        return 1 + Math.Clamp((int)(turn * 8), 0, 7);
    }

    private static bool Fits(Array? values, Vector3[] vertices) => values is null || values.Length == vertices.Length;

    private Vector3[] SmoothNormals()
    {
        var sums = new Vector3[Vertices.Length];
        for (int i = 0; i < Triangles.Length; i += 3)
        {
            int a = Triangles[i], b = Triangles[i + 1], c = Triangles[i + 2];
            var face = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            sums[a] += face;
            sums[b] += face;
            sums[c] += face;
        }
        return Array.ConvertAll(sums, sum => sum == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(sum));
    }
}

/// <summary>
/// Triangles <see cref="FirstTriangle"/> on of a mesh, the box around them, and the way they face: each front is within the
/// angle whose cosine is <see cref="Spread"/> of <see cref="Facing"/>.
/// </summary>
public readonly record struct MeshPart(int FirstTriangle, int TriangleCount, Bounds Bounds, Vector3 Facing, float Spread)
{
    /// <summary>Whether an eye at this point, in the mesh's own axes, sees only the backs of these triangles.</summary>
    public bool FacesAwayFrom(Vector3 eye)
    {
        if (Spread <= 0)
            return false;
        // The front that turns most towards the eye lies on the cone's edge nearest to it. It must face away from the box's middle
        // by more than the box reaches along any front, which is at most its reach along the cone's axis and a bit for the rest.
        var (towards, half) = (Bounds.Center - eye, Bounds.Size / 2);
        float along = Vector3.Dot(Facing, towards), across = MathF.Sqrt(MathF.Max(towards.LengthSquared() - along * along, 0));
        float reach = Vector3.Dot(Vector3.Abs(Facing), half) + MathF.Sqrt(2 - 2 * Spread) * half.Length();
        return along * Spread - across * MathF.Sqrt(1 - Spread * Spread) >= reach;
    }
}
