namespace Downwash.Workbench;

/// <summary>Turns a few points into a line that a helicopter can follow.</summary>
internal static class PathShapes
{
    /// <summary>How far before and after a waypoint the line starts to bend, at most.</summary>
    private const float LongestHandle = 30;

    /// <summary>A leg along which not even this ball gets through is flown over the top.</summary>
    private const float NarrowestGap = 1.5f;

    private const int PiecesOfALeg = 24;

    /// <summary>A smooth line through the points, which sets out along the given velocity.</summary>
    public static List<Vector3> Through(IReadOnlyList<Vector3> points, Vector3 velocity)
    {
        var line = new List<Vector3>();
        for (var i = 0; i < points.Count - 1; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            if (!Airway.IsClear(from, to, NarrowestGap))
            {
                line.AddRange(Airway.Between(from, to));
                continue;
            }
            var handle = MathF.Min(Vector3.Distance(from, to) / 3, LongestHandle);
            var setOut = i == 0 ? (velocity / 20).LimitedTo(1) : Direction(points, i);
            var (second, third) = (from + setOut * handle, to - Direction(points, i + 1) * handle);
            for (var piece = 0; piece <= PiecesOfALeg; piece++)
                line.Add(Bezier(from, second, third, to, (float)piece / PiecesOfALeg));
        }
        return line;
    }

    /// <summary>The same line as points that are evenly spaced, but for the last.</summary>
    public static Vector3[] Resampled(IReadOnlyList<Vector3> line, float spacing)
    {
        List<Vector3> points = [line[0]];
        foreach (var corner in line)
        {
            while (Vector3.Distance(points[^1], corner) > 1.5f * spacing)
                points.Add(points[^1].MovedTowards(corner, spacing));
        }
        return [.. points, line[^1]];
    }

    private static Vector3 Direction(IReadOnlyList<Vector3> points, int at)
    {
        var onwards = at + 1 < points.Count ? (points[at + 1] - points[at]).Normalized : Vector3.Zero;
        return ((points[at] - points[at - 1]).Normalized + onwards).Normalized;
    }

    private static Vector3 Bezier(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        var u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }
}
