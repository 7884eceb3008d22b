using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>A mesh of any size on the graphics card, in as many batches as it takes. The triangles keep their order.</summary>
internal sealed class GpuMesh : IDisposable
{
    public GpuMesh(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles)
    {
        var (batches, firsts) = (new List<VertexBatch>(), new List<int> { 0 });
        var (batchVertices, batchTriangles) = (new List<Vertex>(), new List<int>());
        // Flat-shaded meshes repeat many vertices exactly, and each one that is shared is one less to transform.
        var places = new Dictionary<(Vector3, uint, uint, Vector2), int>();
        for (int i = 0; i < triangles.Length; i += 3)
        {
            foreach (int index in triangles.Slice(i, 3))
            {
                var vertex = vertices[index];
                ref int place = ref CollectionsMarshal.GetValueRefOrAddDefault(
                    places, (vertex.Position, vertex.Normal, vertex.Color, vertex.Uv), out bool known);
                if (!known)
                {
                    place = batchVertices.Count;
                    batchVertices.Add(vertex);
                }
                batchTriangles.Add(place);
            }
            if (i + 3 == triangles.Length || batchVertices.Count + 3 > VertexBatch.MaxVertices)
            {
                batches.Add(new VertexBatch(CollectionsMarshal.AsSpan(batchVertices), CollectionsMarshal.AsSpan(batchTriangles)));
                firsts.Add(i / 3 + 1);
                batchVertices.Clear();
                batchTriangles.Clear();
                places.Clear();
            }
        }
        Batches = [.. batches];
        FirstTriangles = [.. firsts];
    }

    public VertexBatch[] Batches { get; }

    /// <summary>The mesh's triangle with which each batch begins, and after them the number of triangles.</summary>
    public int[] FirstTriangles { get; }

    public static GpuMesh From(Mesh mesh)
    {
        var normals = mesh.Normals;
        var vertices = new Vertex[mesh.Vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
            vertices[i] = new Vertex(mesh.Vertices[i], normals[i], mesh.Colors?[i] ?? Color.White, mesh.Uvs?[i] ?? default);
        return new GpuMesh(vertices, mesh.Triangles);
    }

    public void Dispose()
    {
        foreach (var batch in Batches)
            batch.Dispose();
    }
}
