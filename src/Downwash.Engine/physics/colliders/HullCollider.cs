namespace Downwash.Engine;

/// <summary>The smallest convex shape around some points.</summary>
public sealed class HullCollider : ConvexCollider
{
    /// <summary>In the object's own space. Every test visits them all, so keep to a few dozen.</summary>
    public required Vector3[] Points { get; set { field = value; Reshape(); } }

    private protected override Solid Build(Vector3 scale) =>
        new(Convex.Hull(Points, scale, out var center), center, Quaternion.Identity);
}
