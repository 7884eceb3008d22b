/*
 * Builds a scaled box, which the base class caches and places.
 */
namespace Downwash.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size { get; set { field = value; Reshape(); } } = Vector3.One;

    /// <summary>
    /// Scales each axis separately: size 2 at scale 3 gives 6.
    /// </summary>
    private protected override Solid Build(Vector3 scale) => new(Convex.Box(Size * scale), Vector3.Zero, Quaternion.Identity);
}
