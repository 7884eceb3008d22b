namespace Downwash.Content;

/// <summary>Cross-sections for <see cref="Lofting"/>. Those made at a <c>z</c> stand across a body that points forward.</summary>
public static class Section
{
    /// <summary>
    /// An oval about (0, y, z) whose first point is at the top, running on over the right (+x) side. A
    /// <paramref name="squareness"/> of 2 is an ellipse, 4 a well-rounded rectangle, 1 a diamond.
    /// </summary>
    public static Vector3[] Oval(float z, float y, float width, float height, int sides = 12, float squareness = 2)
    {
        var points = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / sides);
            points[i] = new(Bulge(sin) * width / 2, y + Bulge(cos) * height / 2, z);
        }
        return points;

        float Bulge(float v) => MathF.CopySign(MathF.Pow(MathF.Abs(v), 2 / squareness), v);
    }

    /// <summary>
    /// A section from its right half, as (x, y) from top to bottom. An end point with x = 0 is shared by both halves, so all the
    /// sections of one loft must agree on that.
    /// </summary>
    public static Vector3[] Symmetric(float z, params ReadOnlySpan<Vector2> rightHalf)
    {
        var points = new List<Vector3>();
        foreach (var p in rightHalf)
            points.Add(new(p.X, p.Y, z));
        int last = rightHalf[^1].X == 0 ? rightHalf.Length - 2 : rightHalf.Length - 1;
        int first = rightHalf[0].X == 0 ? 1 : 0;
        for (int i = last; i >= first; i--)
            points.Add(new(-rightHalf[i].X, rightHalf[i].Y, z));
        return [.. points];
    }

    /// <summary>
    /// A regular polygon across an axis, clockwise as seen from where the axis points, with a side (not a corner) on top.
    /// </summary>
    public static Vector3[] Circle(Vector3 centre, Vector3 axis, float radius, int sides)
    {
        var (right, up) = Across(axis);
        return Circle(centre, right * radius, up * radius, sides);
    }

    /// <summary>An ellipse with the two given half-axes.</summary>
    public static Vector3[] Circle(Vector3 centre, Vector3 right, Vector3 up, int sides)
    {
        var points = new Vector3[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = float.SinCosPi((2f * i + 1) / sides);
            points[i] = centre + up * cos - right * sin;
        }
        return points;
    }

    /// <summary>A level rectangle, with its corners cut off when there is a <paramref name="bevel"/>.</summary>
    public static Vector3[] Rectangle(Vector3 centre, float width, float depth, float? bevel = null)
    {
        float x = width / 2, z = depth / 2;
        Vector2[] corners = bevel is { } b
            ? [new(-x, z - b), new(b - x, z), new(x - b, z), new(x, z - b), new(x, b - z), new(x - b, -z),
                new(b - x, -z), new(-x, b - z)]
            : [new(-x, z), new(x, z), new(x, -z), new(-x, -z)];
        return Array.ConvertAll(corners, c => centre + new Vector3(c.X, 0, c.Y));
    }

    /// <summary>Puts <paramref name="steps"/> - 1 more sections between each two, on a smooth curve through the given ones.</summary>
    public static Vector3[][] Rounded(IReadOnlyList<Vector3[]> sections, int steps)
    {
        var result = new Vector3[(sections.Count - 1) * steps + 1][];
        for (int i = 0; i < result.Length; i++)
            result[i] = new Vector3[sections[0].Length];
        for (int point = 0; point < sections[0].Length; point++)
        {
            var curve = Rounded([.. sections.Select(section => section[point])], steps);
            for (int i = 0; i < result.Length; i++)
                result[i][point] = curve[i];
        }
        return result;
    }

    /// <summary>The same for a path: a Catmull-Rom curve through its points.</summary>
    public static Vector3[] Rounded(IReadOnlyList<Vector3> path, int steps)
    {
        var result = new Vector3[(path.Count - 1) * steps + 1];
        for (int i = 0; i < result.Length; i++)
        {
            int at = Math.Min(i / steps, path.Count - 2);
            Vector3 from = path[at], to = path[at + 1];
            var leaving = at > 0 ? (to - path[at - 1]) / 2 : to - from;
            var arriving = at + 2 < path.Count ? (path[at + 2] - from) / 2 : to - from;
            float t = (float)i / steps - at, s = 1 - t;
            result[i] = s * s * ((1 + 2 * t) * from + t * leaving) + t * t * ((1 + 2 * s) * to - s * arriving);
        }
        return result;
    }

    /// <summary>Right and up for something that looks along <paramref name="forward"/>; when that is vertical, up is +z.</summary>
    public static (Vector3 Right, Vector3 Up) Across(Vector3 forward)
    {
        forward = Vector3.Normalize(forward);
        var right = Vector3.Normalize(Vector3.Cross(MathF.Abs(forward.Y) > 0.9999f ? Vector3.UnitZ : Vector3.UnitY, forward));
        return (right, Vector3.Cross(forward, right));
    }
}
