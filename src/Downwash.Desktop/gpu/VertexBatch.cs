using Raylib_cs;

namespace Downwash.Desktop;

/// <summary>Vertices and triangles on the graphics card, few enough for 16-bit indices.</summary>
internal sealed unsafe class VertexBatch : IDisposable
{
    public const int MaxVertices = ushort.MaxValue + 1;

    private readonly uint array, vertexBuffer, indexBuffer;
    private readonly long bytes;
    private ushort[]? changedIndices;

    /// <param name="vertices">At most <see cref="MaxVertices"/>.</param>
    /// <param name="triangles">Wound as a <see cref="Mesh"/>'s are.</param>
    /// <param name="changing">Whether <see cref="Update"/> or <see cref="UpdateTriangles"/> will be called.</param>
    public VertexBatch(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles, bool changing = false)
    {
        IndexCount = triangles.Length;
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (Vertex* start = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(start, vertices.Length * Vertex.Size, changing);
        Describe(0, 3, Rlgl.FLOAT, 0);
        Describe(1, 4, Rlgl.UNSIGNED_BYTE, Vertex.NormalOffset);
        Describe(2, 4, Rlgl.UNSIGNED_BYTE, Vertex.ColorOffset);
        Describe(3, 2, Rlgl.FLOAT, Vertex.UvOffset);
        fixed (ushort* start = Anticlockwise(triangles))
            indexBuffer = Rlgl.LoadVertexBufferElement(start, IndexCount * sizeof(ushort), changing);
        Rlgl.DisableVertexArray();
        bytes = GpuMemory.Hold((long)vertices.Length * Vertex.Size + IndexCount * sizeof(ushort));
    }

    public int IndexCount { get; }

    public void Update(ReadOnlySpan<Vertex> vertices)
    {
        fixed (Vertex* start = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, start, vertices.Length * Vertex.Size, 0);
    }

    /// <summary>Writes over the first triangles: at most as many as it was made with.</summary>
    public void UpdateTriangles(ReadOnlySpan<int> triangles)
    {
        changedIndices ??= new ushort[IndexCount];
        Anticlockwise(triangles, changedIndices);
        Rlgl.EnableVertexArray(array);
        fixed (ushort* start = changedIndices)
            Rlgl.UpdateVertexBufferElements(indexBuffer, start, triangles.Length * sizeof(ushort), 0);
        Rlgl.DisableVertexArray();
    }

    public void Bind() => Rlgl.EnableVertexArray(array);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        GpuMemory.Free(bytes);
    }

    /// <summary>The world is left-handed, so its fronts appear clockwise; OpenGL wants them the other way round.</summary>
    private static ushort[] Anticlockwise(ReadOnlySpan<int> triangles)
    {
        var indices = new ushort[triangles.Length];
        Anticlockwise(triangles, indices);
        return indices;
    }

    private static void Anticlockwise(ReadOnlySpan<int> triangles, Span<ushort> indices)
    {
        for (int i = 0; i < triangles.Length; i += 3)
            (indices[i], indices[i + 1], indices[i + 2]) = ((ushort)triangles[i], (ushort)triangles[i + 2], (ushort)triangles[i + 1]);
    }

    private static void Describe(uint location, int components, int type, int offset)
    {
        Rlgl.SetVertexAttribute(location, components, type, type != Rlgl.FLOAT, Vertex.Size, offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
