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
    /// makes each square a part, so that a renderer can leave out the parts that it cannot see. A mesh that spreads over many
    /// squares, such as the props merged over a piece of ground or the markings of every road, then costs only what is in view.
    /// </summary>
    /// <returns>This mesh.</returns>
    public Mesh InParts(float side)
    {
        var squares = new (int Row, int Column, int Triangle)[TriangleCount];
        for (int t = 0; t < squares.Length; t++)
        {
            var middle = (Vertices[Triangles[3 * t]] + Vertices[Triangles[3 * t + 1]] + Vertices[Triangles[3 * t + 2]]) / 3;
            int row = (int)MathF.Floor(middle.Z / side), column = (int)MathF.Floor(middle.X / side);
            // Every other row runs back, so that squares side by side in a view are often next to each other in the list.
            squares[t] = (row, (row & 1) == 0 ? column : -column, t);
        }
        Array.Sort(squares);
        var (ordered, parts) = (new int[Triangles.Length], new List<MeshPart>());
        for (int t = 0, first = 0; t < squares.Length; t++)
        {
            Triangles.AsSpan(3 * squares[t].Triangle, 3).CopyTo(ordered.AsSpan(3 * t));
            if (t + 1 < squares.Length && (squares[t + 1].Row, squares[t + 1].Column) == (squares[t].Row, squares[t].Column))
                continue;
            var corners = new Vector3[3 * (t + 1 - first)];
            for (int i = 0; i < corners.Length; i++)
                corners[i] = Vertices[ordered[3 * first + i]];
            parts.Add(new MeshPart(first, t + 1 - first, Bounds.Of(corners)));
            first = t + 1;
        }
        Triangles = ordered;
        Parts = parts.Count > 1 ? [.. parts] : null;
        Version++;
        return this;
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

/// <summary>Triangles <see cref="FirstTriangle"/> on of a mesh, and the box around them.</summary>
public readonly record struct MeshPart(int FirstTriangle, int TriangleCount, Bounds Bounds);
