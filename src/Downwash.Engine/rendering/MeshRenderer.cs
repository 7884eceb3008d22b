namespace Downwash.Engine;

/// <summary>Draws a mesh at its object's pose, while enabled.</summary>
public sealed class MeshRenderer : Listed<MeshRenderer>
{
    private static readonly HashSet<MeshRenderer> awake = [];

    /// <summary>Those of the scene that have woken and have <see cref="CastsShadow"/> set, shown or hidden.</summary>
    public static IEnumerable<MeshRenderer> ShadowCasters => awake.Where(renderer => renderer.CastsShadow);

    public required Mesh Mesh { get; set; }
    public required Material Material { get; set; }

    /// <summary>Not drawn when all of it is farther from the camera than this.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>A plainer stand-in for <see cref="Mesh"/>, within its bounds, drawn where all of it is farther than <see cref="FarFrom"/>.</summary>
    public Mesh? FarMesh { get; set; }

    public float FarFrom { get; set; } = float.PositiveInfinity;

    /// <summary>For things that never move: their shadow is baked into the terrain's light when the land is first drawn.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>The box around the mesh, in world axes.</summary>
    public Bounds WorldBounds => Mesh.Bounds.Transformed(Owner.WorldMatrix);

    /// <summary>Gives this renderer a copy of its material, to change without touching the others that share it.</summary>
    public Material OwnMaterial() => Material = Material.Copy();

    protected override void OnWake() => awake.Add(this);

    protected override void OnDestroy() => awake.Remove(this);
}
