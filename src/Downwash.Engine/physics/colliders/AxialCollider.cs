namespace Downwash.Engine;

/// <summary>A collider that is round about one of its object's axes.</summary>
public abstract class AxialCollider : ConvexCollider
{
    private protected AxialCollider()
    {
    }

    public float Radius { get; set { field = value; Reshape(); } } = 0.5f;

    /// <summary>From end to end, along <see cref="Axis"/>.</summary>
    public float Height { get; set { field = value; Reshape(); } } = 2;

    public Axes Axis { get; set { field = value; Reshape(); } } = Axes.Y;

    private protected abstract Convex Upright(float radius, float height);

    private protected override Solid Build(Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        var (along, across, turn) = Axis switch
        {
            Axes.X => (scale.X, MathF.Max(scale.Y, scale.Z), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2)),
            Axes.Z => (scale.Z, MathF.Max(scale.X, scale.Y), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2)),
            _ => (scale.Y, MathF.Max(scale.X, scale.Z), Quaternion.Identity),
        };
        return new(Upright(Radius * across, Height * along), Vector3.Zero, turn);
    }
}

/// <summary>A rod with rounded ends.</summary>
public sealed class CapsuleCollider : AxialCollider
{
    private protected override Convex Upright(float radius, float height) => Convex.Capsule(radius, height);
}

/// <summary>A rod or disc with flat ends.</summary>
public sealed class CylinderCollider : AxialCollider
{
    private protected override Convex Upright(float radius, float height) => Convex.Cylinder(radius, height);
}
