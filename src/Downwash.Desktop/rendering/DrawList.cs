namespace Downwash.Desktop;

/// <summary>Some triangles of a batch, and how to draw them.</summary>
internal struct DrawItem
{
    public VertexBatch Batch;
    public int FirstIndex, IndexCount;

    /// <summary>With more than one, the item is that many runs of the batch, kept by the list, and drawn by one call.</summary>
    public int FirstRun, RunCount;
    public Matrix4x4 World;
    public Material Material;
    public Features Features;

    /// <summary>
    /// What is read of the material and the world when drawing, taken as the item is added: drawing goes on beside the game,
    /// which changes them.
    /// </summary>
    public DrawUniforms Uniforms;

    public DrawState State;

    /// <summary>The texture of the material's picture, found before drawing begins.</summary>
    public GpuTexture? Texture;

    /// <summary>Whether all of it is out of the spotlight's reach, so that it is shaded without.</summary>
    public bool BeyondSpot;
}

/// <summary>How an item is blended, tested and culled.</summary>
internal readonly record struct DrawState(bool Blends, bool WritesDepth, bool TwoSided, bool Mirrored)
{
    public static DrawState Of(in DrawItem item)
    {
        bool solid = item.Material.Blend == Blend.Opaque;
        var world = item.World;
        return new DrawState(
            Blends: !solid || (item.Features & (Features.Water | Features.Edge)) != 0,
            WritesDepth: solid && (item.Features & Features.Sky) == 0,
            item.Material.DoubleSided,
            Mirrored: Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), world.Z.AsVector3()) < 0);
    }
}

/// <summary>What one camera draws, put in the order that is right for see-through things and cheapest for the rest.</summary>
internal sealed class DrawList
{
    private const int IndexBits = 17, DistanceBits = 17, FeatureBits = 16;
    private const float DistanceSteps = 32;

    private DrawItem[] items = new DrawItem[1024];
    private long[] keys = new long[1024];

    // The runs of the items that have several: indices, and where they start in bytes.
    private int[] runCounts = new int[1024];
    private nint[] runOffsets = new nint[1024];
    private int runs;

    public int Count { get; private set; }

    /// <summary>Where the camera is: what is drawn is placed relative to it, also what was added before it moved.</summary>
    public Vector3 Eye
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Count; i++)
                items[i].Uniforms = new DrawUniforms(items[i].World, items[i].Material, value);
        }
    }

    public ref readonly DrawItem this[int place] => ref items[keys[place] & ((1 << IndexBits) - 1)];

    /// <summary>An item by the order in which it was added, before <see cref="Sort"/>.</summary>
    public ref readonly DrawItem Added(int place) => ref items[place];

    public int Triangles
    {
        get
        {
            int indices = 0;
            for (int i = 0; i < Count; i++)
                indices += items[i].IndexCount;
            return indices / 3;
        }
    }

    public bool IsAllSky => Array.FindIndex(items, 0, Count, static item => item.Material.Shading != Shading.Sky) < 0;

    public static Features FeaturesOf(Material material)
    {
        var features = material.Shading switch
        {
            Shading.Lit => material.Gloss > 0 ? Features.Lit | Features.Gloss : Features.Lit,
            Shading.Ground => Features.Ground | Features.Fine,
            Shading.Water => Features.Water | Features.Fine,
            Shading.Sky => material.Gloss > 0 ? Features.Sky | Features.Gloss : Features.Sky,
            _ => Features.None,
        };
        if (material.Texture is not null)
            features |= Features.Textured;
        if (material.Blend == Blend.Additive)
            features |= Features.Additive;
        return material.Draped ? features | Features.Draped : features;
    }

    public void Add(GpuMesh mesh, in Matrix4x4 world, Material material, Features features, float distance)
    {
        foreach (var batch in mesh.Batches)
            Add(batch, world, material, features, distance);
    }

    /// <summary>
    /// Adds runs of the mesh's triangles, given as first triangle and count in order, in an item for each batch they lie in.
    /// </summary>
    public void Add(GpuMesh mesh, ReadOnlySpan<(int First, int Count)> triangleRuns, in Matrix4x4 world, Material material,
        Features features, float distance)
    {
        var starts = mesh.FirstTriangles;
        int run = 0;
        for (int i = 0; i < mesh.Batches.Length && run < triangleRuns.Length; i++)
        {
            int firstRun = runs, indices = 0;
            for (; run < triangleRuns.Length && triangleRuns[run].First < starts[i + 1]; run++)
            {
                var (first, count) = triangleRuns[run];
                int from = Math.Max(first, starts[i]), to = Math.Min(first + count, starts[i + 1]);
                if (from < to)
                    indices += AddRun(3 * (from - starts[i]), 3 * (to - from));
                // A run that reaches into the next batch is taken up again there.
                if (first + count > starts[i + 1])
                    break;
            }
            if (runs == firstRun)
                continue;
            var item = new DrawItem
            {
                Batch = mesh.Batches[i],
                FirstIndex = (int)(runOffsets[firstRun] / sizeof(ushort)),
                IndexCount = indices,
                World = world,
                Material = material,
                Features = features,
            };
            if (runs - firstRun > 1)
                (item.FirstRun, item.RunCount) = (firstRun, runs - firstRun);
            else
                runs = firstRun;
            Add(item, distance);
        }
    }

    /// <summary>For an item that has several runs, the count of indices of each.</summary>
    public ReadOnlySpan<int> RunCounts(in DrawItem item) => runCounts.AsSpan(item.FirstRun, item.RunCount);

    /// <summary>For an item that has several runs, where each starts in the batch's indices, in bytes.</summary>
    public ReadOnlySpan<nint> RunOffsets(in DrawItem item) => runOffsets.AsSpan(item.FirstRun, item.RunCount);

    private int AddRun(int firstIndex, int indices)
    {
        if (runs == runCounts.Length)
        {
            Array.Resize(ref runCounts, runs * 2);
            Array.Resize(ref runOffsets, runs * 2);
        }
        (runCounts[runs], runOffsets[runs]) = (indices, firstIndex * sizeof(ushort));
        runs++;
        return indices;
    }

    public void Add(VertexBatch batch, in Matrix4x4 world, Material material, Features features, float distance) =>
        Add(new DrawItem
        {
            Batch = batch,
            IndexCount = batch.IndexCount,
            World = world,
            Material = material,
            Features = features
        }, distance);

    public void Add(in DrawItem item, float distance)
    {
        if (Count == items.Length)
        {
            Array.Resize(ref items, Count * 2);
            Array.Resize(ref keys, Count * 2);
        }
        ref var added = ref items[Count];
        added = item;
        added.Uniforms = new DrawUniforms(item.World, item.Material, Eye);
        added.State = DrawState.Of(item);
        keys[Count] = Rank(item, distance) << IndexBits | (long)Count;
        Count++;
    }

    /// <summary>
    /// Finds each item's texture now, while the pictures may be read: drawing may then go on beside the game, which changes them.
    /// </summary>
    public void ResolveTextures(Func<Picture, GpuTexture> textureOf)
    {
        for (int i = 0; i < Count; i++)
            items[i].Texture = items[i].Material.Texture is { } picture ? textureOf(picture) : null;
    }

    public void Sort() => Array.Sort(keys, 0, Count);

    /// <summary>Marks the items added from <paramref name="first"/> on as out of the spotlight's reach.</summary>
    public void LeaveOutOfSpot(int first)
    {
        for (int i = first; i < Count; i++)
            items[i].BeyondSpot = true;
    }

    /// <summary>Forgets the items added after the first <paramref name="count"/>. Only before <see cref="Sort"/>.</summary>
    public void Truncate(int count)
    {
        Array.Clear(items, count, Count - count);
        Count = count;
    }

    public void Clear()
    {
        Array.Clear(items, 0, Count);
        Count = runs = 0;
    }

    /// <summary>Solid things go by program and then from near to far, so that hidden pixels are never shaded.</summary>
    private static long Rank(in DrawItem item, float distance)
    {
        const long Farthest = (1 << DistanceBits) - 1;
        long nearFirst = Math.Clamp((long)(distance * DistanceSteps), 0, Farthest);
        long order = item.Material.Blend != Blend.Opaque ? Farthest - nearFirst
            : (item.Features & Features.Land) != 0 ? nearFirst
            : (long)item.Features << DistanceBits | nearFirst;
        return (long)Math.Clamp(item.Material.RenderQueue, 0, 8191) << (FeatureBits + DistanceBits) | order;
    }
}
