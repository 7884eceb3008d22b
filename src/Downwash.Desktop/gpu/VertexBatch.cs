using System.Buffers;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Downwash.Desktop;

/// <summary>
/// Vertices and triangles on the graphics card, few enough for 16-bit indices. Any thread may make, change and free one: the
/// work on the card is done by the render thread, from copies, before its next job.
/// </summary>
internal sealed unsafe class VertexBatch : IDisposable
{
    public const int MaxVertices = ushort.MaxValue + 1;

    private readonly bool changing;
    private readonly int vertexCount;
    private uint array, vertexBuffer, indexBuffer;
    private long bytes;

    /// <summary>The copies to make it from, outside the managed heap, where large ones would linger until a full collection.</summary>
    private Vertex* vertices;
    private ushort* indices;

    /// <param name="vertices">At most <see cref="MaxVertices"/>.</param>
    /// <param name="triangles">Wound as a <see cref="Mesh"/>'s are.</param>
    /// <param name="changing">Whether <see cref="Update"/> or <see cref="UpdateTriangles"/> will be called.</param>
    public VertexBatch(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles, bool changing = false)
    {
        (IndexCount, vertexCount, this.changing) = (triangles.Length, vertices.Length, changing);
        this.vertices = (Vertex*)NativeMemory.Alloc((nuint)Math.Max(1, vertexCount), (nuint)Vertex.Size);
        vertices.CopyTo(new Span<Vertex>(this.vertices, vertexCount));
        indices = (ushort*)NativeMemory.Alloc((nuint)Math.Max(1, IndexCount), sizeof(ushort));
        Anticlockwise(triangles, new Span<ushort>(indices, IndexCount));
        RenderThread.Later(Make, Bytes);
    }

    public int IndexCount { get; }

    private long Bytes => (long)vertexCount * Vertex.Size + IndexCount * sizeof(ushort);

    /// <summary>Writes over the first vertices.</summary>
    public void Update(ReadOnlySpan<Vertex> changed)
    {
        var write = Write.Take(this, changed.Length);
        write.Vertices = ArrayPool<Vertex>.Shared.Rent(changed.Length);
        changed.CopyTo(write.Vertices);
        RenderThread.Later(write.Run, (long)changed.Length * Vertex.Size);
    }

    /// <summary>Writes over the first triangles: at most as many as it was made with.</summary>
    public void UpdateTriangles(ReadOnlySpan<int> triangles)
    {
        var write = Write.Take(this, triangles.Length);
        write.Indices = ArrayPool<ushort>.Shared.Rent(triangles.Length);
        Anticlockwise(triangles, write.Indices);
        RenderThread.Later(write.Run, triangles.Length * sizeof(ushort));
    }

    /// <summary>On the render thread.</summary>
    public void Bind() => Rlgl.EnableVertexArray(array);

    public void Dispose() => RenderThread.Later(() =>
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        GpuMemory.Free(bytes);
    });

    private void Make()
    {
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(vertices, vertexCount * Vertex.Size, changing);
        Describe(0, 3, Rlgl.FLOAT, 0);
        Describe(1, 4, Rlgl.UNSIGNED_BYTE, Vertex.NormalOffset);
        Describe(2, 4, Rlgl.UNSIGNED_BYTE, Vertex.ColorOffset);
        Describe(3, 2, Rlgl.FLOAT, Vertex.UvOffset);
        indexBuffer = Rlgl.LoadVertexBufferElement(indices, IndexCount * sizeof(ushort), changing);
        Rlgl.DisableVertexArray();
        bytes = GpuMemory.Hold(Bytes);
        NativeMemory.Free(vertices);
        NativeMemory.Free(indices);
        vertices = null;
        indices = null;
    }

    /// <summary>A change put off for the render thread. They are used again, so that changing a batch each frame makes no garbage.</summary>
    private sealed class Write
    {
        private static readonly Spares<Write> spares = new();

        private VertexBatch batch = null!;
        private int count;

        private Write() => Run = Apply;

        public Action Run { get; }
        public Vertex[]? Vertices { get; set; }
        public ushort[]? Indices { get; set; }

        public static Write Take(VertexBatch batch, int count)
        {
            var write = spares.Take() ?? new Write();
            (write.batch, write.count) = (batch, count);
            return write;
        }

        private void Apply()
        {
            if (Vertices is { } vertices)
            {
                fixed (Vertex* start = vertices)
                    Rlgl.UpdateVertexBuffer(batch.vertexBuffer, start, count * Vertex.Size, 0);
                ArrayPool<Vertex>.Shared.Return(vertices);
            }
            if (Indices is { } indices)
            {
                Rlgl.EnableVertexArray(batch.array);
                fixed (ushort* start = indices)
                    Rlgl.UpdateVertexBufferElements(batch.indexBuffer, start, count * sizeof(ushort), 0);
                Rlgl.DisableVertexArray();
                ArrayPool<ushort>.Shared.Return(indices);
            }
            (batch, Vertices, Indices) = (null!, null, null);
            spares.Give(this);
        }
    }

    /// <summary>The world is left-handed, so its fronts appear clockwise; OpenGL wants them the other way round.</summary>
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
