using System.Runtime.CompilerServices;

namespace Downwash.Content;

/// <summary>Geometry on the map seen from above, where a <see cref="Vector2"/> is (x east, z north).</summary>
public static class Plane2D
{
    /// <summary>The unit vector of a heading in degrees: 0 is north, 90 east.</summary>
    public static Vector2 Direction(float heading) => new(MathF.Sin(heading * Maths.DegToRad), MathF.Cos(heading * Maths.DegToRad));

    public static float Heading(Vector2 direction) => MathF.Atan2(direction.X, direction.Y) * Maths.RadToDeg;

    public static Vector2 RightOf(Vector2 direction) => new(direction.Y, -direction.X);

    public static Vector3 AtHeight(this Vector2 spot, float y) => new(spot.X, y, spot.Y);

    /// <summary>How far along the segment, 0..1, its point nearest to <paramref name="p"/> lies.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float ShareAlong(Vector2 a, Vector2 b, Vector2 p)
    {
        Vector2 span = b - a;
        float t = Vector2.Dot(p - a, span) / (span.LengthSquared() + 1e-9f);
        return t < 0 ? 0 : t > 1 ? 1 : t;
    }

    /// <summary>The point where two segments cross, if they do.</summary>
    public static Vector2? Crossing(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float turn = Cross(b - a, d - c);
        if (MathF.Abs(turn) < 1e-6f)
            return null;
        float s = Cross(c - a, d - c) / turn, t = Cross(c - a, b - a) / turn;
        return s is >= 0 and <= 1 && t is >= 0 and <= 1 ? Vector2.Lerp(a, b, s) : null;
    }

    /// <summary>The distance to a polygon's edge: negative inside it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float SignedDistance(ReadOnlySpan<Vector2> polygon, Vector2 p)
    {
        float nearest = float.MaxValue;
        bool inside = false;
        Vector2 a = polygon[^1];
        foreach (Vector2 b in polygon)
        {
            float squared = Vector2.DistanceSquared(p, a + (b - a) * ShareAlong(a, b, p));
            nearest = squared < nearest ? squared : nearest;
            if (a.Y > p.Y != b.Y > p.Y && p.X < a.X + (p.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
            a = b;
        }
        return inside ? -MathF.Sqrt(nearest) : MathF.Sqrt(nearest);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
