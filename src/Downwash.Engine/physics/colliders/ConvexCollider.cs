namespace Downwash.Engine;

/// <summary>A collider that is one convex shape, moving, turning and scaling with its object.</summary>
public abstract class ConvexCollider : Collider
{
    private const float ScaleTolerance = 1e-3f;

    private Solid local;
    private Vector3? builtAtScale;
    private Vector3[]? feelers;

    private protected ConvexCollider()
    {
    }

    /// <summary>The shape's centre in the object's own space.</summary>
    public Vector3 Center { get; set { field = value; Reshape(); } }

    internal Solid Solid { get; private set; }
    internal Vector3[] Feelers => feelers ??= local.Shape.Feelers();

    internal override void Collect(in Bounds region, List<Solid> solids) => solids.Add(Solid.Near(region));

    internal override bool Stops(in Cast cast, out float distance, out Vector3 normal) => Solid.Stops(cast, out distance, out normal);

    /// <summary>The shape at a scale, placed relative to <see cref="Center"/>.</summary>
    private protected abstract Solid Build(Vector3 scale);

    private protected override Bounds Place()
    {
        var scale = Owner.WorldScale;
        if (builtAtScale is not { } built || Vector3.Distance(built, scale) > ScaleTolerance)
            (local, builtAtScale, feelers) = (Build(scale), scale, null);
        var rotation = Owner.Rotation;
        var position = Owner.Position + Vector3.Transform(Center * scale + local.Position, rotation);
        Solid = new Solid(local.Shape, position, rotation * local.Rotation);
        return Solid.Extent;
    }

    private protected override void Reshape()
    {
        builtAtScale = null;
        base.Reshape();
    }
}
