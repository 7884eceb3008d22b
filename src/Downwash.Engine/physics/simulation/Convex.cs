/*
 * Describes a shape as a box, cylinder or hull core wrapped in a rounding, so that spheres and
 * capsules are boxes with no width. Solid hands it to the library's narrow phase, which sees the
 * shape only through SupportMap and GetCenter. Feelers instead samples the core for tests against
 * a height field, and leaves the rounding to the caller.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Downwash.Engine;

/// <summary>A convex shape about its own centre. Cylinders and capsules stand along y; a sphere is a capsule of no length.</summary>
internal readonly struct Convex : ISupportMappable
{
    /// <summary>The widest gap between the points that feel for the terrain, in metres.</summary>
    private const float FeelerSpacing = 1.5f;
    /// <summary>
    /// Sides longer than 8 * 1.5 = 12 m get wider gaps, which limits a box to 9³ - 7³ = 386
    /// feelers.
    /// </summary>
    private const int MaxFeelerGaps = 8, TypicalFeelers = 32;
    private const int FeelersAroundCylinder = 12;

    private readonly Form form;
    private readonly Vector3[]? corners;

    private Convex(Form form, Vector3 halfSize, float rounding = 0, Vector3[]? corners = null) =>
        (this.form, HalfSize, Rounding, this.corners) = (form, halfSize, rounding, corners);

    private enum Form { Box, Cylinder, Hull }

    /// <summary>Half the size of the core, which <see cref="Rounding"/> wraps.</summary>
    public Vector3 HalfSize { get; }
    public float Rounding { get; }
    public bool HasBoxCore => form == Form.Box;
    public bool IsBox => HasBoxCore && Rounding == 0;
    public bool IsSphere => HasBoxCore && HalfSize == Vector3.Zero;

    public static Convex Box(Vector3 size) => new(Form.Box, Vector3.Abs(size) / 2);

    public static Convex Sphere(float radius) => new(Form.Box, Vector3.Zero, radius);

    /// <summary>
    /// The height includes both caps: radius 0.5 and height 2 leave a core reaching 0.5 each way. A
    /// height below the diameter gives a sphere.
    /// </summary>
    public static Convex Capsule(float radius, float height) =>
        new(Form.Box, new Vector3(0, MathF.Max(0, height / 2 - radius), 0), radius);

    public static Convex Cylinder(float radius, float height) => new(Form.Cylinder, new Vector3(radius, height / 2, radius));

    /// <summary>The hull of some points, scaled, and where its centre lies among them.</summary>
    public static Convex Hull(ReadOnlySpan<Vector3> points, Vector3 scale, out Vector3 center)
    {
        ArgumentOutOfRangeException.ThrowIfZero(points.Length);
        // The centre is the plain average of the points, so it lies within the hull, as GetCenter
        // requires, but repeated points pull it towards them.
        center = Vector3.Zero;
        foreach (var point in points)
            center += point * scale / points.Length;
        var corners = new Vector3[points.Length];
        var halfSize = Vector3.Zero;
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = points[i] * scale - center;
            // Measured to the farther side on each axis: a hull reaching 1 m one way and 2 m the
            // other gets 2, so bounds built from it may be loose but still enclose it.
            halfSize = Vector3.Max(halfSize, Vector3.Abs(corners[i]));
        }
        return new Convex(Form.Hull, halfSize, 0, corners);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        // The direction need not have unit length. For a cylinder of radius 2 and half height 1,
        // (3, 5, 4) gives (1.2, 1, 1.6), and straight up gives the middle of the cap.
        var farthest = form switch
        {
            Form.Box => Vector3.CopySign(HalfSize, towards),
            Form.Cylinder => UnitOrZero(towards.Flat) * HalfSize.X + Vector3.Up * MathF.CopySign(HalfSize.Y, towards.Y),
            _ => FarthestCorner(towards),
        };
        result = Rounding > 0 ? farthest + UnitOrZero(towards) * Rounding : farthest;
    }

    /// <summary>Points over the core's surface, close enough together to stand for the shape against a height field.</summary>
    public Vector3[] Feelers()
    {
        // This is the hull's own array, not a copy, so callers must not write to it.
        if (corners != null)
            return corners;
        var feelers = new List<Vector3>(TypicalFeelers);
        if (form == Form.Cylinder)
            AddCylinderFeelers(feelers);
        else
            AddBoxFeelers(feelers);
        return [.. feelers];
    }

    private void AddBoxFeelers(List<Vector3> feelers)
    {
        int gapsX = GapsAcross(HalfSize.X), gapsY = GapsAcross(HalfSize.Y), gapsZ = GapsAcross(HalfSize.Z);
        // Inner points are skipped. An axis of no length has one index that is both first and
        // last, so a capsule yields a line of points and a sphere just its centre.
        for (int x = 0; x <= gapsX; x++)
            for (int y = 0; y <= gapsY; y++)
                for (int z = 0; z <= gapsZ; z++)
                    if (x == 0 || x == gapsX || y == 0 || y == gapsY || z == 0 || z == gapsZ)
                        feelers.Add(HalfSize * new Vector3(Along(x, gapsX), Along(y, gapsY), Along(z, gapsZ)));
    }

    private void AddCylinderFeelers(List<Vector3> feelers)
    {
        int gaps = GapsAcross(HalfSize.Y);
        for (int ring = 0; ring <= gaps; ring++)
        {
            for (int i = 0; i < FeelersAroundCylinder; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / FeelersAroundCylinder);
                feelers.Add(HalfSize * new Vector3(sin, Along(ring, gaps), cos));
            }
        }
        // The rings only follow the rim, so the middle of each cap needs a point of its own.
        feelers.Add(new Vector3(0, HalfSize.Y, 0));
        feelers.Add(new Vector3(0, -HalfSize.Y, 0));
    }

    /// <summary>
    /// Ties keep the earlier corner, and a zero direction returns the first.
    /// </summary>
    private Vector3 FarthestCorner(Vector3 towards)
    {
        var farthest = corners![0];
        foreach (var corner in corners)
            if (Vector3.Dot(corner - farthest, towards) > 0)
                farthest = corner;
        return farthest;
    }

    /// <summary>
    /// Rounds up to keep within the spacing: a half length of 2 gives 4 / 1.5, so 3 gaps, and zero
    /// gives none.
    /// </summary>
    private static int GapsAcross(float halfLength) => Math.Min(MaxFeelerGaps, (int)MathF.Ceiling(2 * halfLength / FeelerSpacing));

    /// <summary>
    /// Runs from -1 to 1, so 3 gaps give -1, -1/3, 1/3 and 1. No gaps means the middle, which
    /// avoids dividing by zero.
    /// </summary>
    private static float Along(int index, int gaps) => gaps == 0 ? 0 : 2f * index / gaps - 1;

    /// <summary>
    /// Normalizing a zero vector would give NaN, which would spread into the support point.
    /// </summary>
    private static Vector3 UnitOrZero(Vector3 vector) => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.Zero;
}
