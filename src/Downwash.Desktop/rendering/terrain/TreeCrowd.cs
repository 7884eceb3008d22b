using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>
/// One kind of stand-in for the trees of every square of a forest, in batches that many squares share. Each tile of land chooses a
/// share of the trees of each square that it shows; when all tiles have chosen, the choice is written to the batches, so that a tile
/// draws each batch in one go however many squares it shows. A draw costs far more than the few triangles of a far square.
/// </summary>
internal sealed class TreeCrowd : IDisposable
{
    /// <summary>The most tiles that choose in one frame: the land and the mirror images around it.</summary>
    private const int MostTiles = 9;

    /// <param name="First">The first of the square's triangle indices in its batch.</param>
    private readonly record struct Place(int Batch, int First, int Count);

    private sealed class Batch(List<Vertex> vertices, List<int> triangles)
    {
        public readonly List<Vertex> Vertices = vertices;
        public readonly List<int> Triangles = triangles;
        public VertexBatch? Drawn;
        public int[] Chosen = [];
        public int ChosenCount, TileStart;
        public float TileNearest = float.MaxValue;
    }

    private readonly List<Place> places = [];
    private readonly List<Batch> batches = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> triangles = [];

    /// <summary>Adds the trees of the next square.</summary>
    /// <returns>The square's place, which is the number of squares added before it.</returns>
    public int Add(Action<List<Vertex>, List<int>> addTrees)
    {
        vertices.Clear();
        triangles.Clear();
        addTrees(vertices, triangles);
        if (vertices.Count > VertexBatch.MaxVertices)
            throw new InvalidOperationException("A square has more trees than one batch holds.");
        if (batches.Count == 0 || batches[^1].Vertices.Count + vertices.Count > VertexBatch.MaxVertices)
            batches.Add(new Batch([], []));
        var batch = batches[^1];
        places.Add(new Place(batches.Count - 1, batch.Triangles.Count, triangles.Count));
        foreach (int index in triangles)
            batch.Triangles.Add(batch.Vertices.Count + index);
        batch.Vertices.AddRange(vertices);
        return places.Count - 1;
    }

    /// <summary>Puts the batches on the graphics card, with room for every tile to choose all of them.</summary>
    public void Upload()
    {
        foreach (var batch in batches)
        {
            var room = new int[batch.Triangles.Count * MostTiles];
            batch.Triangles.CopyTo(room);
            batch.Drawn = new VertexBatch(CollectionsMarshal.AsSpan(batch.Vertices), room, changing: true);
            batch.Chosen = room;
            batch.Vertices.Clear();
        }
    }

    /// <summary>Chooses the first <paramref name="share"/> of a square's trees for the tile in hand.</summary>
    public void Choose(int place, float share, float nearest)
    {
        var (index, first, count) = places[place];
        var batch = batches[index];
        int taken = (int)(count / 3 * share) * 3;
        if (taken == 0 || batch.ChosenCount + taken > batch.Chosen.Length)
            return;
        CollectionsMarshal.AsSpan(batch.Triangles).Slice(first, taken).CopyTo(batch.Chosen.AsSpan(batch.ChosenCount));
        batch.ChosenCount += taken;
        batch.TileNearest = Math.Min(batch.TileNearest, nearest);
    }

    /// <summary>Draws what the tile in hand has chosen, one item for each batch, with the rest of <paramref name="look"/>.</summary>
    public void AddChosen(DrawList list, in DrawItem look)
    {
        foreach (var batch in batches)
        {
            if (batch.ChosenCount > batch.TileStart)
            {
                list.Add(look with { Batch = batch.Drawn!, FirstIndex = batch.TileStart, IndexCount = batch.ChosenCount - batch.TileStart },
                    batch.TileNearest);
            }
            batch.TileStart = batch.ChosenCount;
            batch.TileNearest = float.MaxValue;
        }
    }

    /// <summary>Writes what all tiles have chosen to the graphics card, and starts the next choice.</summary>
    public void EndFrame()
    {
        foreach (var batch in batches)
        {
            if (batch.ChosenCount > 0)
                batch.Drawn!.UpdateTriangles(batch.Chosen.AsSpan(0, batch.ChosenCount));
            batch.ChosenCount = batch.TileStart = 0;
        }
    }

    public void Dispose()
    {
        foreach (var batch in batches)
            batch.Drawn?.Dispose();
    }
}
