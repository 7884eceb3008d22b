/*
 * Finds the point of a triangle nearest to a given point: its projection onto the plane when that
 * falls within the three edges, otherwise the nearest of the closest points on each edge.
 */
namespace Downwash.Engine;

/// <summary>Nearest points on triangles.</summary>
internal static class Triangles
{
    public static Vector3 NearestPoint(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (IsInside(a, b) && IsInside(b, c) && IsInside(c, a))
            return point - normal * (Vector3.Dot(point - a, normal) / normal.LengthSquared());
        return Nearer(point, OnEdge(a, b), Nearer(point, OnEdge(b, c), OnEdge(c, a)));

        // The normal turns with the winding, so corners in either order work.
        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;

        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            Vector3.Lerp(from, to, Maths.Clamp01(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to)));
    }

    public static Vector3 Nearer(Vector3 point, Vector3 first, Vector3 second) =>
        Vector3.DistanceSquared(point, first) <= Vector3.DistanceSquared(point, second) ? first : second;
}
