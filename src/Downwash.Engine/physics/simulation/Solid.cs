using Jitter2.Collision;

namespace Downwash.Engine;

/// <summary>A convex shape placed in the world. <paramref name="Index"/> tells it from the others of its collider.</summary>
internal readonly record struct Solid(Convex Shape, Vector3 Position, Quaternion Rotation, int Index = 0)
{
    /// <summary>Boxes longer than this are cut down before a test, in metres.</summary>
    private const float LongBox = 30;
    private const float CutMargin = 2;

    public Bounds Extent
    {
        get
        {
            var turn = Matrix4x4.CreateFromQuaternion(Rotation);
            var half = Vector3.Abs(new Vector3(turn.M11, turn.M12, turn.M13)) * Shape.HalfSize.X
                + Vector3.Abs(new Vector3(turn.M21, turn.M22, turn.M23)) * Shape.HalfSize.Y
                + Vector3.Abs(new Vector3(turn.M31, turn.M32, turn.M33)) * Shape.HalfSize.Z;
            return new Bounds(Position - half, Position + half).Grown(Shape.Rounding);
        }
    }

    /// <summary>
    /// The part of a long box that matters within a region. Single precision cannot resolve a centimetre on a box the size
    /// of a sea.
    /// </summary>
    public Solid Near(in Bounds region)
    {
        if (!Shape.IsBox || Shape.HalfSize.Length() < LongBox / 2)
            return this;
        var reach = new Vector3(region.Size.Length() / 2 + CutMargin);
        var center = Vector3.Clamp(ToLocal(region.Center - Position), -Shape.HalfSize, Shape.HalfSize);
        Vector3 min = Vector3.Max(center - reach, -Shape.HalfSize), max = Vector3.Min(center + reach, Shape.HalfSize);
        return this with { Shape = Convex.Box(max - min), Position = PointAt((min + max) / 2) };
    }

    public Vector3 PointAt(Vector3 local) => Position + Vector3.Transform(local, Rotation);

    public bool Overlaps(in Solid other) =>
        other.Shape.IsSphere && Shape.HasBoxCore ? OverlapsSphere(other)
        : Shape.IsSphere && other.Shape.HasBoxCore ? other.OverlapsSphere(this)
        : NarrowPhase.Overlap(Shape, other.Shape, Rotation, other.Rotation, Position, other.Position);

    /// <summary>Whether the cast meets this solid from outside, how far along, and the surface's normal there.</summary>
    public bool Stops(in Cast cast, out float distance, out Vector3 normal)
    {
        if (cast.Radius == 0 && Shape.IsBox)
            return BoxStopsRay(cast, out distance, out normal);
        var near = Near(cast.Extent);
        bool met = NarrowPhase.Sweep(
            near.Shape, Convex.Sphere(cast.Radius), Rotation, Quaternion.Identity, near.Position, cast.Origin,
            Vector3.Zero, cast.Direction, out _, out _, out var outwards, out distance);
        normal = outwards;
        return met && distance > 0 && distance <= cast.Length;
    }

    /// <summary>Far cheaper than the general test, and most trigger pairs are of this kind.</summary>
    private bool OverlapsSphere(in Solid sphere)
    {
        var center = ToLocal(sphere.Position - Position);
        return new Bounds(-Shape.HalfSize, Shape.HalfSize).DistanceTo(center) <= Shape.Rounding + sphere.Shape.Rounding;
    }

    private bool BoxStopsRay(in Cast cast, out float distance, out Vector3 normal)
    {
        Vector3 origin = ToLocal(cast.Origin - Position), direction = ToLocal(cast.Direction);
        float leaves = cast.Length;
        (distance, normal) = (0, Vector3.Zero);
        for (int axis = 0; axis < 3; axis++)
        {
            float face = MathF.CopySign(Shape.HalfSize[axis], direction[axis]);
            float enters = (-face - origin[axis]) / direction[axis];
            leaves = MathF.Min(leaves, (face - origin[axis]) / direction[axis]);
            if (enters > distance)
                (distance, normal) = (enters, Vector3.Zero.WithElement(axis, -MathF.CopySign(1, direction[axis])));
        }
        normal = Vector3.Transform(normal, Rotation);
        return distance > 0 && distance <= leaves;
    }

    private Vector3 ToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));
}
