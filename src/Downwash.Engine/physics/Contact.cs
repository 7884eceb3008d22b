using System.Runtime.InteropServices;

namespace Downwash.Engine;

/// <summary>One place where two colliders touch. The normal points towards <paramref name="Own"/>.</summary>
public readonly record struct ContactPoint(Vector3 Position, Vector3 Normal, Collider Own, Collider Other);

/// <summary>
/// How a body touches another body or a fixed collider, as one of the two sees it. The instance is reused: read it during
/// the notice and do not keep it.
/// </summary>
public sealed class Contact
{
    private readonly List<ContactPoint> points = [];

    internal Contact()
    {
    }

    /// <summary>The points, deepest first. A contact that has ended has none.</summary>
    public ReadOnlySpan<ContactPoint> Points => CollectionsMarshal.AsSpan(points);

    /// <summary>This side's collider at the deepest point.</summary>
    public Collider Own { get; private set; } = null!;

    /// <summary>The other side's collider at the deepest point.</summary>
    public Collider Other { get; private set; } = null!;

    public RigidBody? OtherBody { get; private set; }

    /// <summary>The object of the other side's body, or of its collider when it has no body.</summary>
    public SceneObject OtherObject => OtherBody?.Owner ?? Other.Owner;

    /// <summary>The other side's velocity less this side's, before the step in which they touched.</summary>
    public Vector3 RelativeVelocity { get; internal set; }

    internal void Clear() => points.Clear();

    internal void Forget()
    {
        points.Clear();
        (Own, Other, OtherBody) = (null!, null!, null);
    }

    internal void Add(ContactPoint point, bool isDeepest)
    {
        points.Insert(isDeepest ? 0 : points.Count, point);
        if (isDeepest)
            (Own, Other, OtherBody) = (point.Own, point.Other, point.Other.PlacedBody);
    }
}
