namespace Downwash.Content;

/// <summary>
/// Collects vertex-coloured triangles into a <see cref="Mesh"/>. It holds a current colour, shading and transform, and every
/// call returns the builder: <c>m.Paint(0xC0392B).Box(...).Smooth().Cylinder(...)</c>. The shapes are in
/// <see cref="FlatShapes"/>, <see cref="AngularShapes"/>, <see cref="RoundShapes"/> and <see cref="Lofting"/>.
/// </summary>
public sealed class MeshBuilder
{
    const float DefaultCreaseAngle = 65;

    readonly List<Vector3> positions = [];
    readonly List<Vector3> normals = [];
    readonly List<Color> colors = [];
    readonly List<Vector2> uvs = [];
    readonly List<int> triangles = [];
    Matrix4x4 transform = Matrix4x4.Identity;
    Matrix4x4 normalTransform = Matrix4x4.Identity;
    bool isMirrored;

    /// <summary>The colour of the shapes added next.</summary>
    public Color Color { get; private set; } = new(1, 1, 1);

    /// <summary>Faces of a lofted or round shape that meet at less than this angle (degrees) are shaded as one surface.</summary>
    public float CreaseAngle { get; private set; }

    /// <summary>From the current drawing space to the mesh's own.</summary>
    public Matrix4x4 Transform => transform;

    public int VertexCount => positions.Count;

    public int TriangleCount => triangles.Count / 3;

    public MeshBuilder Paint(Color color)
    {
        Color = color;
        return this;
    }

    public MeshBuilder Paint(uint rgb) => Paint(Color.Hex(rgb));

    public MeshBuilder Smooth(float creaseAngle = DefaultCreaseAngle)
    {
        CreaseAngle = creaseAngle;
        return this;
    }

    public MeshBuilder Flat() => Smooth(0);

    /// <summary>Moves and turns (degrees) the drawing space until the scope is disposed: <c>using (m.At(p, yaw: 90)) ...</c></summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        At(position, Quaternion.FromEuler(pitch, yaw, roll), scale);

    public Scope At(Vector3 position, Quaternion rotation, float scale = 1) =>
        Transformed(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public Scope Scaled(Vector3 scale) => Transformed(Matrix4x4.CreateScale(scale));

    public Scope Transformed(Matrix4x4 matrix)
    {
        var scope = new Scope(this, transform);
        SetTransform(matrix * transform);
        return scope;
    }

    /// <summary>Draws twice: as written, and mirrored in x.</summary>
    public MeshBuilder Mirrored(Action draw)
    {
        var (color, creaseAngle) = (Color, CreaseAngle);
        draw();
        Paint(color).Smooth(creaseAngle);
        using (Scaled(new(-1, 1, 1)))
            draw();
        return this;
    }

    /// <summary>Draws several times, turned evenly about an axis through the origin (up, unless given).</summary>
    public MeshBuilder Around(int count, Action draw, Vector3? axis = null)
    {
        var (color, creaseAngle) = (Color, CreaseAngle);
        for (int i = 0; i < count; i++)
        {
            Paint(color).Smooth(creaseAngle);
            using (At(Vector3.Zero, Quaternion.CreateFromAxisAngle(axis ?? Vector3.UnitY, MathF.Tau * i / count)))
                draw();
        }
        return this;
    }

    /// <summary>Adds a vertex given in the drawing space, and returns its index for <see cref="AddTriangle"/>.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
    {
        positions.Add(Vector3.Transform(position, transform));
        normals.Add(Vector3.TransformNormal(normal, normalTransform).Normalized);
        colors.Add(color);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    /// <summary>Joins three vertices, clockwise as seen from the front. A triangle without area is left out.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        if (Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]).LengthSquared() < 1e-14f)
            return;
        triangles.AddRange(a, isMirrored ? c : b, isMirrored ? b : c);
    }

    /// <summary>Copies another builder's triangles, with their own colours, into the drawing space.</summary>
    public MeshBuilder Append(MeshBuilder other)
    {
        int first = VertexCount;
        for (int i = 0; i < other.VertexCount; i++)
            AddVertex(other.positions[i], other.normals[i], other.colors[i], other.uvs[i]);
        for (int i = 0; i < other.triangles.Count; i += 3)
            AddTriangle(first + other.triangles[i], first + other.triangles[i + 1], first + other.triangles[i + 2]);
        return this;
    }

    /// <summary>Copies a finished mesh's triangles, with their own colours, into the drawing space.</summary>
    public MeshBuilder Append(Mesh other)
    {
        int first = VertexCount;
        for (int i = 0; i < other.Vertices.Length; i++)
            AddVertex(other.Vertices[i], other.Normals[i], other.Colors?[i] ?? Color.White, other.Uvs?[i] ?? default);
        for (int i = 0; i < other.Triangles.Length; i += 3)
            AddTriangle(first + other.Triangles[i], first + other.Triangles[i + 1], first + other.Triangles[i + 2]);
        return this;
    }

    /// <summary>Repaints everything drawn so far from each vertex's position, normal and colour.</summary>
    public MeshBuilder Repaint(Func<Vector3, Vector3, Color, Color> paint)
    {
        for (int i = 0; i < colors.Count; i++)
            colors[i] = paint(positions[i], normals[i], colors[i]);
        return this;
    }

    /// <summary>Cheap ambient occlusion: darkens everything drawn so far from <paramref name="top"/> down to the ground.</summary>
    public MeshBuilder DarkenTowardsGround(float top, float strength = 0.3f, float ground = 0) =>
        Repaint((position, _, color) => color.Scaled(1 - strength * Maths.Clamp01((top - position.Y) / (top - ground))));

    public Mesh Build() =>
        new([.. positions], [.. triangles], [.. normals], [.. colors], uvs.Exists(uv => uv != default) ? [.. uvs] : null);

    void SetTransform(Matrix4x4 matrix)
    {
        transform = matrix;
        isMirrored = matrix.GetDeterminant() < 0;
        normalTransform = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }

    /// <summary>Gives the drawing space back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder.SetTransform(previous);
    }
}
