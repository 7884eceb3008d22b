namespace Downwash.Engine;

/// <summary>A sphere. It stays round on a stretched object, and takes the largest of its scales.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; set { field = value; Reshape(); } } = 0.5f;

    private protected override Solid Build(Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        return new(Convex.Sphere(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))), Vector3.Zero, Quaternion.Identity);
    }
}
