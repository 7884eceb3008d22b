using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>
/// A terrain's trees. Their far meshes are merged, one mesh for each square of the land. Close to the eye the shader
/// drops a tree from the merged mesh and its full mesh is drawn alone.
/// </summary>
internal sealed class Forest : IDisposable
{
    private const int SquaresEachWay = 24;

    /// <summary>Real trees are larger than the bush that the terrain's distances are given for.</summary>
    private const float TreeStature = 3.2f;

    /// <summary>A square's trees become cut-outs at this many times the distance at which they lose their full mesh.</summary>
    private const float CutoutFactor = 1.6f;

    /// <summary>Beyond this distance ever fewer of a square's trees are drawn; the shadows of the others stand in for them.</summary>
    private const float ThinningDistance = 650;

    /// <summary>Beyond this distance a tree is a single triangle: too few pixels high for its outline to tell.</summary>
    private const float DistantFrom = 500;

    /// <summary>The land mirrored beyond the map's edges only fills the horizon, and has this share of the trees again.</summary>
    private const float MirroredShare = 0.5f;

    /// <summary>About this share of the trees around the eye are in view.</summary>
    private const float ShareInView = 0.3f;

    /// <summary>
    /// A tree is left out when the way from the eye to what it follows passes this near its middle, in shares of the sphere
    /// around it: its crown would fill the picture, or the eye would look out from inside it.
    /// </summary>
    private const float ClearOfWay = 0.75f;

    private static readonly Material Look = new() { RenderQueue = Material.OpaqueQueue + 50 };
    private static readonly Material CutoutLook = new() { RenderQueue = Look.RenderQueue, DoubleSided = true };

    /// <param name="Lot">From 0 to 1: where in the fade this tree changes its mesh.</param>
    private readonly record struct Tree(TreeInstance Instance, Matrix4x4 World, float Lot);

    /// <param name="Place">Where its trees are in <see cref="cutouts"/> and in <see cref="distant"/>.</param>
    private sealed record Square(Tree[] Trees, Bounds Bounds, GpuMesh Far, int Place);

    private readonly Terrain terrain;
    private readonly GpuCache<Mesh, GpuMesh> meshes;
    private readonly Square[] squares;
    private readonly List<Material> tints = [];
    private readonly List<Tree> nearby = [];
    private readonly TreeCrowd cutouts, distant;

    /// <summary>Forests worked out for terrains that have not come in yet.</summary>
    [ProcessCache]
    private static readonly ConditionalWeakTable<Terrain, Planting> planted = [];

    public Forest(Terrain terrain, GpuCache<Mesh, GpuMesh> meshes)
    {
        this.terrain = terrain;
        this.meshes = meshes;
        if (planted.TryGetValue(terrain, out var planting))
            planted.Remove(terrain);
        else
            planting = new Planting(terrain);
        squares = Array.ConvertAll(planting.Squares,
            square => new Square(square.Trees, square.Merged.Bounds, Upload(square.Merged.Vertices, square.Merged.Triangles), square.Place));
        (cutouts, distant) = (planting.Cutouts, planting.Distant);
        cutouts.Upload();
        distant.Upload();
    }

    /// <summary>Whether <see cref="Prepare"/> has worked out the forest of a terrain, which has not been drawn yet.</summary>
    public static bool IsPlanted(Terrain terrain) => planted.TryGetValue(terrain, out _);

    /// <summary>Works out the forest of a terrain that is yet to come in, on any thread, so that its first frame finds it done.</summary>
    public static void Prepare(Terrain terrain) => planted.AddOrUpdate(terrain, new Planting(terrain));

    private float FullMeshReach => (terrain.TreeBillboardDistance + terrain.TreeFadeLength) * TreeStature;

    public void CollectNear(DrawList list, Viewpoint view, in Frustum frustum, ref ViewUniforms uniforms)
    {
        FindNearby(view.Position, uniforms.EyeHeight, FullMeshReach);
        float share = Math.Min(1, MathF.Sqrt(terrain.MaxFullTrees / (ShareInView * nearby.Count + 1)));
        uniforms.FullTrees = terrain.TreeBillboardDistance * TreeStature * share;
        uniforms.TreeFade = terrain.TreeFadeLength * TreeStature * share;
        uniforms.TreeReach = Math.Min(terrain.TreeDistance, view.Far * 0.8f);
        int drawn = 0;
        foreach (ref readonly var tree in CollectionsMarshal.AsSpan(nearby))
        {
            var mesh = tree.Instance.Species.Near;
            float range = Range(tree, view.Position, uniforms.EyeHeight);
            float radius = (mesh.Bounds.Max - mesh.Bounds.Min).Length() / 2 * tree.Instance.Scale;
            var middle = Vector3.Transform(mesh.Bounds.Center, tree.World);
            if (range > uniforms.FullTrees + uniforms.TreeFade * tree.Lot || !frustum.Intersects(middle, radius)
                || view.Focus is { } focus && Maths.DistanceToSegment(middle, view.Position, focus) < ClearOfWay * radius)
                continue;
            if (drawn == tints.Count)
                tints.Add(Look.Copy());
            tints[drawn].Color = tree.Instance.Tint;
            list.Add(meshes.Get(mesh, mesh.Version), tree.World, tints[drawn++], Features.Lit, range);
        }
    }

    public void CollectFar(DrawList list, in LandTile tile, float reach)
    {
        foreach (var square in squares)
        {
            if (!tile.Shows(square.Bounds, out float nearest, out _) || nearest > reach)
                continue;
            if (nearest < FullMeshReach * CutoutFactor && !tile.IsMirrored)
            {
                list.Add(square.Far, tile.World, Look, Features.Lit | Features.Forest, nearest);
                continue;
            }
            float share = MathF.Pow(Math.Min(1, ThinningDistance / (nearest + 1)), 2) * (tile.IsMirrored ? MirroredShare : 1);
            (nearest > DistantFrom ? distant : cutouts).Choose(square.Place, share, nearest);
        }
        var drawn = new DrawItem { World = tile.World, Material = CutoutLook, Features = Features.Lit | Features.Cutout };
        cutouts.AddChosen(list, drawn);
        distant.AddChosen(list, drawn);
    }

    /// <summary>Hands the trees chosen for this frame's tiles to the graphics card. After the last tile, before drawing.</summary>
    public void EndCollect()
    {
        cutouts.EndFrame();
        distant.EndFrame();
    }

    public void Dispose()
    {
        foreach (var square in squares)
            square.Far.Dispose();
        cutouts.Dispose();
        distant.Dispose();
    }

    /// <summary>The same measure as the shader's.</summary>
    private static float Range(in Tree tree, Vector3 eye, float eyeHeight) =>
        ((tree.Instance.Position - eye) with { Y = eyeHeight }).Length();

    private static GpuMesh Upload(List<Vertex> vertices, List<int> triangles) =>
        new(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(triangles));

    /// <summary>The far trees of one square in one mesh.</summary>
    private readonly record struct MergedTrees(List<Vertex> Vertices, List<int> Triangles, Bounds Bounds)
    {
        public static MergedTrees Of(Tree[] trees)
        {
            var (vertices, triangles) = (new List<Vertex>(), new List<int>());
            Vector3 min = new(float.MaxValue), max = new(float.MinValue);
            foreach (var (instance, world, lot) in trees)
            {
                var mesh = instance.Species.Far;
                foreach (int index in mesh.Triangles)
                    triangles.Add(vertices.Count + index);
                for (int i = 0; i < mesh.Vertices.Length; i++)
                {
                    var position = Vector3.Transform(mesh.Vertices[i], world);
                    var color = instance.Tint * (mesh.Colors?[i] ?? Color.White);
                    vertices.Add(new Vertex(position, Vector3.TransformNormal(mesh.Normals[i], world).Normalized, color,
                        instance.Position.XZ, lot));
                    (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
                }
            }
            return new(vertices, triangles, new Bounds(min, max));
        }
    }

    /// <summary>All of a forest that is not on the graphics card, which any thread may work out.</summary>
    private sealed class Planting
    {
        public readonly (Tree[] Trees, MergedTrees Merged, int Place)[] Squares;
        public readonly TreeCrowd Cutouts = new(), Distant = new();

        public Planting(Terrain terrain)
        {
            var shapes = terrain.Trees.Select(tree => tree.Species).Distinct()
                .ToDictionary(species => species, species => new TreeCutout(species.Far));
            var random = new Random(1);
            float side = terrain.Field.Size / SquaresEachWay;
            Tree[][] groups = [.. terrain.Trees
                .Select(tree => new Tree(tree, tree.WorldMatrix, random.Next(256) / 255f))
                .OrderBy(tree => tree.Lot)
                .GroupBy(tree => (MathF.Floor(tree.Instance.Position.X / side), MathF.Floor(tree.Instance.Position.Z / side)))
                .Select(trees => trees.ToArray())];
            var merged = new MergedTrees[groups.Length];
            Parallel.For(0, groups.Length, i => merged[i] = MergedTrees.Of(groups[i]));
            Squares = new (Tree[], MergedTrees, int)[groups.Length];
            for (int i = 0; i < groups.Length; i++)
            {
                var trees = groups[i];
                int place = Cutouts.Add((crowd, shapeTriangles) =>
                {
                    foreach (var tree in trees)
                        shapes[tree.Instance.Species].AddTo(crowd, shapeTriangles, tree.Instance);
                });
                Distant.Add((crowd, shapeTriangles) =>
                {
                    foreach (var tree in trees)
                        shapes[tree.Instance.Species].AddDistantTo(crowd, shapeTriangles, tree.Instance);
                });
                Squares[i] = (trees, merged[i], place);
            }
        }
    }

    private void FindNearby(Vector3 eye, float eyeHeight, float reach)
    {
        nearby.Clear();
        foreach (var square in squares)
        {
            if (square.Bounds.DistanceTo(eye with { Y = square.Bounds.Min.Y }) > reach)
                continue;
            foreach (ref readonly var tree in square.Trees.AsSpan())
            {
                if (Range(tree, eye, eyeHeight) <= reach)
                    nearby.Add(tree);
            }
        }
    }
}
