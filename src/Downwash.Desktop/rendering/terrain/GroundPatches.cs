using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>
/// The ground as a quadtree of patches. A patch gives way to its four children when the eye comes near, is only as exact as it
/// must be at that distance, and hangs a skirt over the cracks between it and its neighbours. Two neighbours of one size meshed
/// to one error meet without cracks, so there it needs none.
/// </summary>
internal sealed class GroundPatches : IDisposable
{
    private const int SmallestSpan = 16, FramesKept = 1800;

    /// <summary>How many times over a patch's error may at most be doubled. More would flatten far ridges against the sky.</summary>
    private const int MostDoublings = 1;

    /// <summary>The haze is not allowed to hide more than this of the error.</summary>
    private const float MostHaze = 0.3f;

    /// <summary>A patch is drawn from this many of its widths away.</summary>
    private const float NearestInWidths = 1.1f;

    /// <summary>Metres of error for each metre of distance, at a pixel error of 1; it grows with the root of that.</summary>
    private const float ErrorPerDistance = 0.0036f;

    /// <summary>Metres of error in the smallest patches, on which things stand.</summary>
    private const float NearError = 0.05f;

    /// <summary>The share of the terrain's base-map distance within which the grain is coarse enough to be seen.</summary>
    private const float GrainShare = 0.22f, CoarseGrainShare = 0.05f;

    /// <summary>The share of the far plane's distance at which the shaders start to dissolve the land.</summary>
    private const float EdgeShare = 0.78f;

    private static readonly Material Solid = new() { RenderQueue = Material.SkyQueue - 50 };
    private static readonly Material Dissolving = new() { RenderQueue = Material.SkyQueue + 50 };

    /// <summary>The sides of a patch, as bits of the set of those that have a skirt.</summary>
    [Flags]
    private enum Sides
    {
        None = 0,
        West = 1,
        East = 2,
        South = 4,
        North = 8,
        All = West | East | South | North,
    }

    /// <param name="PixelError">What it is meshed to.</param>
    private readonly record struct Chosen(Patch Patch, float PixelError, float Nearest, float Farthest);

    private sealed class Patch(int x, int z, int span)
    {
        public readonly int X = x, Z = z, Span = span;
        public Patch[] Children = [];
        public Bounds Bounds;
    }

    private readonly Terrain terrain;
    private readonly TerrainMesher mesher;
    private readonly GpuCache<(Patch Patch, float PixelError, Sides Skirted), VertexBatch> batches;
    private readonly List<Chosen> chosen = [];
    private readonly Dictionary<(int X, int Z, int Span), float> chosenErrors = [];
    private readonly List<Vertex> vertices = [];
    private readonly Patch root;

    public GroundPatches(Terrain terrain)
    {
        this.terrain = terrain;
        mesher = new TerrainMesher(terrain.Field);
        batches = new(key => Build(key.Patch, key.PixelError, key.Skirted), FramesKept);
        root = Divide(0, 0, terrain.Field.Resolution - 1);
    }

    public void Collect(DrawList list, in LandTile tile, DrawCensus? census, string camera)
    {
        chosen.Clear();
        chosenErrors.Clear();
        Choose(tile, root);
        foreach (var (patch, pixelError, nearest, farthest) in chosen)
        {
            bool dissolves = farthest > tile.View.Far * EdgeShare;
            var features = dissolves ? Features.Edge
                : nearest < terrain.BaseMapDistance * (terrain.IsCoarse ? CoarseGrainShare : GrainShare) ? Features.Grain | Features.Fine
                : Features.None;
            var batch = batches.Get((patch, pixelError, SkirtedSides(patch, pixelError)));
            list.Add(batch, tile.World, dissolves ? Dissolving : Solid, Features.Land | features, nearest);
            census?.Take(list, $"{camera}: terrain{(tile.IsMirrored ? ", mirrored" : "")}, {DrawCensus.Band(nearest)}");
        }
    }

    public void EndFrame() => batches.EndFrame();

    public void Dispose() => batches.Dispose();

    private float NearestFor(Patch patch) => patch.Span * terrain.Field.CellSize * NearestInWidths;

    private void Choose(in LandTile tile, Patch patch)
    {
        if (!tile.Shows(patch.Bounds, out float nearest, out float farthest))
            return;
        if (nearest < NearestFor(patch) && patch.Span > SmallestSpan << terrain.CoarsestNearLevel)
        {
            foreach (var child in patch.Children)
                Choose(tile, child);
            return;
        }
        float pixelError = terrain.PixelError * PixelErrorFactor(patch, nearest, tile.IsMirrored);
        chosen.Add(new Chosen(patch, pixelError, nearest, farthest));
        chosenErrors[(patch.X, patch.Z, patch.Span)] = pixelError;
    }

    /// <summary>
    /// The sides on which the neighbour is not drawn to the same size and error. The sides on the land's edges always have a
    /// skirt: beyond them lies a mirror image, or nothing.
    /// </summary>
    private Sides SkirtedSides(Patch patch, float pixelError)
    {
        var sides = Sides.None;
        var (x, z, span, last) = (patch.X, patch.Z, patch.Span, terrain.Field.Resolution - 1);
        if (x == 0 || !Matches(x - span, z))
            sides |= Sides.West;
        if (x + span == last || !Matches(x + span, z))
            sides |= Sides.East;
        if (z == 0 || !Matches(x, z - span))
            sides |= Sides.South;
        if (z + span == last || !Matches(x, z + span))
            sides |= Sides.North;
        return sides;

        bool Matches(int column, int row) => chosenErrors.TryGetValue((column, row, span), out float error) && error == pixelError;
    }

    /// <summary>
    /// By how much a patch's pixel error may grow where it is drawn: a patch is made exact enough for the nearest distance at
    /// which it is used, but may be seen from much farther, and the haze takes the contrast of what is far. The mirrored land
    /// beyond the map's edges is never flown over and only fills the horizon.
    /// </summary>
    private int PixelErrorFactor(Patch patch, float nearest, bool mirrored)
    {
        float haze = nearest * Atmosphere.FogDensity;
        float slack = nearest / NearestFor(patch) / MathF.Max(MathF.Exp(-haze * haze), MostHaze) * (mirrored ? 2 : 1);
        // The error grows with the root of the pixel error, so each step of four doubles it.
        return 1 << 2 * Math.Clamp((int)MathF.Log2(slack), 0, MostDoublings);
    }

    private Patch Divide(int x, int z, int span)
    {
        var patch = new Patch(x, z, span);
        int half = span / 2;
        if (span > SmallestSpan)
        {
            patch.Children = [Divide(x, z, half), Divide(x + half, z, half), Divide(x, z + half, half),
                Divide(x + half, z + half, half)];
            patch.Bounds = patch.Children.Select(child => child.Bounds).Aggregate((all, one) => all.Including(one));
            return patch;
        }
        var field = terrain.Field;
        patch.Bounds = new Bounds(new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (int row = z; row <= z + span; row++)
        {
            for (int column = x; column <= x + span; column++)
                patch.Bounds = patch.Bounds.Including(new Vector3(field.CoordinateOf(column), field[column, row],
                    field.CoordinateOf(row)));
        }
        return patch;
    }

    private VertexBatch Build(Patch patch, float pixelError, Sides skirted)
    {
        float allowed = NearestFor(patch) * ErrorPerDistance * MathF.Sqrt(pixelError);
        // Fog is worked out at the vertices, so even flat ground needs a few.
        mesher.Build(patch.X, patch.Z, patch.Span, patch.Children.Length == 0 ? NearError : allowed, maxCells: patch.Span / 2);
        vertices.Clear();
        foreach (var position in mesher.Vertices)
            vertices.Add(new Vertex(position, Vector3.UnitY, Color.White));
        var drop = Vector3.Down * allowed * 3;
        foreach (var (from, to) in mesher.Rim)
        {
            if ((skirted & SideOf(mesher.Vertices[from], mesher.Vertices[to])) == 0)
                continue;
            int hem = vertices.Count;
            vertices.Add(vertices[from] with { Position = vertices[from].Position + drop });
            vertices.Add(vertices[to] with { Position = vertices[to].Position + drop });
            mesher.Triangles.AddRange(to, from, hem, to, hem, hem + 1);
        }
        return new VertexBatch(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(mesher.Triangles));

        Sides SideOf(Vector3 from, Vector3 to)
        {
            var field = terrain.Field;
            return from.X == to.X ? (from.X == field.CoordinateOf(patch.X) ? Sides.West : Sides.East)
                : from.Z == field.CoordinateOf(patch.Z) ? Sides.South : Sides.North;
        }
    }
}
