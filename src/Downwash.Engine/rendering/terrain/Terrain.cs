namespace Downwash.Engine;

/// <summary>
/// A kind of tree or rock, standing on the origin: a full mesh and one of a dozen triangles, both with vertex colours.
/// </summary>
public sealed record TreeSpecies(Mesh Near, Mesh Far);

/// <summary>One tree in world coordinates. The yaw is in degrees and the tint multiplies its colours.</summary>
public readonly record struct TreeInstance(TreeSpecies Species, Vector3 Position, float Yaw, float Scale, Color Tint)
{
    public Matrix4x4 WorldMatrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw)) * Matrix4x4.CreateTranslation(Position);
}

/// <summary>
/// Draws a height field around the world's origin, with its trees and grass. Beyond its edges the land is mirrored.
/// </summary>
public sealed class Terrain : Listed<Terrain>
{
    private static readonly List<Terrain> awake = [];

    /// <summary>Every terrain of the scene, enabled or not.</summary>
    public static ReadOnlySpan<Terrain> Awake => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(awake);

    /// <summary>Its resolution must be a power of two plus one.</summary>
    public required HeightField Field { get; init; }

    /// <summary>
    /// The plain colour of the ground, without light: square, in the order of the heights. Grass grows where it is green.
    /// </summary>
    public required Picture ColorMap { get; init; }

    public IReadOnlyList<TreeInstance> Trees { get; init; } = [];

    /// <summary>How coarse distant ground may be, from 50 (fine) to 200.</summary>
    public float PixelError { get; set; } = 50;

    /// <summary>Whether speed matters more than finish, on the ground and on the roads and water over it.</summary>
    public bool IsCoarse => PixelError > 100;

    /// <summary>How many of the finest levels of detail are never used.</summary>
    public int CoarsestNearLevel { get; set; }

    /// <summary>Beyond this the ground has its colour map alone, with no fine grain.</summary>
    public float BaseMapDistance { get; set; } = 800;

    public bool CastsShadows { get; set; } = true;

    /// <summary>
    /// The name, unique among terrains, under which what is worked out for it is kept in the cache folder from one run to the
    /// next; without one it is worked out each time.
    /// </summary>
    public string? KeptAs { get; init; }
    public float TreeDistance { get; set; } = 2000;

    /// <summary>Where a tree as tall as a bush takes its far mesh. Larger ones keep the full mesh for longer.</summary>
    public float TreeBillboardDistance { get; set; } = 40;

    /// <summary>The stretch over which trees change meshes, each at a distance of its own.</summary>
    public float TreeFadeLength { get; set; } = 20;

    /// <summary>The most trees that are drawn with their full mesh.</summary>
    public int MaxFullTrees { get; set; } = 300;

    public float GrassDistance { get; set; } = 150;

    /// <summary>0 to 1.</summary>
    public float GrassDensity { get; set; } = 0.4f;

    /// <summary>The tiles that adjoin it. The land is not mirrored on a side that has one.</summary>
    public TerrainNeighbours Neighbours { get; set; }

    public Bounds Bounds => new(new Vector3(-Field.Size / 2, Field.Heights.Min(), -Field.Size / 2),
        new Vector3(Field.Size / 2, Field.Heights.Max(), Field.Size / 2));

    protected override void OnWake() => awake.Add(this);

    protected override void OnDestroy() => awake.Remove(this);
}

/// <summary>The terrains towards -x, +z, +x and -z.</summary>
public readonly record struct TerrainNeighbours(Terrain? Left, Terrain? Top, Terrain? Right, Terrain? Bottom);
