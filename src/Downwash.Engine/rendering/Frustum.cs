/*
 * Builds six world-space planes from a viewpoint and tests boxes and spheres against them one by
 * one. A shape is rejected only when it lies wholly behind a single plane, so one just outside a
 * corner may still pass.
 */
using System.Runtime.CompilerServices;

namespace Downwash.Engine;

/// <summary>The space that a viewpoint sees, as six planes that face inwards.</summary>
public readonly struct Frustum
{
    private readonly InlineArray6<Plane> planes;

    public Frustum(Viewpoint view)
    {
        float up = view.HalfHeight, side = up * view.Aspect;
        // In view space z runs ahead, and a point is inside while x + side * z >= 0: with side 1,
        // (-1, 0, 1) lies exactly on the plane.
        planes[0] = Facing(view, new Vector3(1, 0, side), 0);
        planes[1] = Facing(view, new Vector3(-1, 0, side), 0);
        planes[2] = Facing(view, new Vector3(0, 1, up), 0);
        planes[3] = Facing(view, new Vector3(0, -1, up), 0);
        planes[4] = Facing(view, Vector3.UnitZ, -view.Near);
        planes[5] = Facing(view, -Vector3.UnitZ, view.Far);
    }

    /// <summary>False only when the box is wholly outside one of the planes.</summary>
    public bool Intersects(Bounds box)
    {
        Vector3 centre = (box.Min + box.Max) / 2, half = box.Max - centre;
        foreach (var plane in planes)
        {
            // The second term is the box's reach along the normal, so a negative sum puts even its
            // innermost corner outside.
            if (Plane.DotCoordinate(plane, centre) + Vector3.Dot(Vector3.Abs(plane.Normal), half) < 0)
                return false;
        }
        return true;
    }

    public bool Intersects(Vector3 centre, float radius)
    {
        foreach (var plane in planes)
        {
            if (Plane.DotCoordinate(plane, centre) + radius < 0)
                return false;
        }
        return true;
    }

    private static Plane Facing(Viewpoint view, Vector3 localNormal, float offset)
    {
        // Unit length lets plane distances be compared with a radius.
        var normal = Vector3.Transform(Vector3.Normalize(localNormal), view.Rotation);
        return new Plane(normal, offset - Vector3.Dot(normal, view.Position));
    }
}
