namespace Downwash.Content;

/// <summary>A line through the world, measured by the distance along it as seen from above.</summary>
public class Route
{
    const float TangentReach = 2;
    const int StepsPerBend = 16;

    readonly Vector3[] points;
    readonly float[] distances;

    /// <summary>Straight lines through the points. A route whose last point is its first is a loop.</summary>
    public Route(IEnumerable<Vector3> through)
    {
        points = [.. through];
        if (points.Length < 2)
            throw new ArgumentException("A route needs two points.", nameof(through));
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1].XZ, points[i].XZ);
        IsLoop = points.Length > 2 && Vector2.Distance(points[0].XZ, points[^1].XZ) < 0.01f;
    }

    public IReadOnlyList<Vector3> Points => points;

    public float Length => distances[^1];

    /// <summary>Distances wrap around on a loop; on any other route they stop at its ends.</summary>
    public bool IsLoop { get; }

    /// <summary>
    /// A route that rounds off each corner, starting to turn at most <paramref name="bend"/> metres before it.
    /// It passes through the first and last corner only, unless they are the same: then it is a smooth loop.
    /// </summary>
    public static Route Rounded(IReadOnlyList<Vector3> corners, float bend = float.MaxValue)
    {
        bool loop = corners[0] == corners[^1];
        List<Vector3> line = loop ? [] : [corners[0]];
        for (int i = loop ? 0 : 1; i < corners.Count - 1; i++)
        {
            Vector3 corner = corners[i], before = corners[i == 0 ? ^2 : i - 1] - corner, after = corners[i + 1] - corner;
            Vector3 entry = corner + before * MathF.Min(0.5f, bend / before.XZ.Length());
            Vector3 exit = corner + after * MathF.Min(0.5f, bend / after.XZ.Length());
            for (int step = 0; step <= StepsPerBend; step++)
            {
                float t = step / (float)StepsPerBend;
                line.Add(Vector3.Lerp(Vector3.Lerp(entry, corner, t), Vector3.Lerp(corner, exit, t), t));
            }
        }
        line.Add(loop ? line[0] : corners[^1]);
        return new Route(line);
    }

    public float DistanceOfPoint(int index) => distances[index];

    public Vector3 PositionAt(float distance)
    {
        distance = IsLoop ? Maths.Repeat(distance, Length) : Math.Clamp(distance, 0, Length);
        int found = Array.BinarySearch(distances, distance);
        return found >= 0
            ? points[found]
            : Vector3.Lerp(points[~found - 1], points[~found], Maths.InverseLerp(distances[~found - 1], distances[~found], distance));
    }

    public Vector3 DirectionAt(float distance)
    {
        distance = IsLoop ? distance : Math.Clamp(distance, 0, Length);
        return Vector3.Normalize(PositionAt(distance + TangentReach) - PositionAt(distance - TangentReach));
    }

    public float HeadingAt(float distance) => Plane2D.Heading(DirectionAt(distance).XZ);

    /// <summary>The speed at which the bend here pulls sideways at <paramref name="cornering"/> metres per second squared.</summary>
    public float BendSpeedAt(float distance, float cornering)
    {
        const float Reach = 5;
        float turn = MathF.Abs(Maths.DeltaAngle(HeadingAt(distance - Reach), HeadingAt(distance + Reach))) * Maths.DegToRad;
        return MathF.Sqrt(cornering * 2 * Reach / turn);
    }

    /// <summary>The pose of something that travels the route, <paramref name="right"/> metres beside its line.</summary>
    public Pose PoseAt(float distance, float right = 0) => new(Beside(distance, right), Quaternion.Looking(DirectionAt(distance)));

    /// <summary>The point level with the route and <paramref name="right"/> metres beside it.</summary>
    public Vector3 Beside(float distance, float right) =>
        PositionAt(distance) + (Plane2D.RightOf(Vector2.Normalize(DirectionAt(distance).XZ)) * right).AtHeight(0);

    /// <summary>The distance along the route at which it comes nearest to a point, as seen from above.</summary>
    public float DistanceOf(Vector3 point)
    {
        Vector2 spot = point.XZ;
        float nearest = float.MaxValue, along = 0;
        for (int i = 1; i < points.Length; i++)
        {
            Vector2 a = points[i - 1].XZ, b = points[i].XZ;
            float share = Plane2D.ShareAlong(a, b, spot);
            float squared = Vector2.DistanceSquared(spot, Vector2.Lerp(a, b, share));
            if (squared < nearest)
                (nearest, along) = (squared, float.Lerp(distances[i - 1], distances[i], share));
        }
        return along;
    }

    /// <summary>How far a point is from the route, as seen from above.</summary>
    public float GapTo(Vector3 point) => Vector2.Distance(PositionAt(DistanceOf(point)).XZ, point.XZ);

    /// <summary>The stretch between two distances, backwards if the second is the smaller. On a loop it may pass the start.</summary>
    public Route Slice(float from, float to) => new(Steps(from, to, 3).Select(PositionAt));

    public Route Reversed() => new(Enumerable.Reverse(points));

    /// <summary>The same way, <paramref name="right"/> metres to its right and <paramref name="up"/> metres higher.</summary>
    public Route Shifted(float right, float up = 0) => new(Steps(0, Length, 3).Select(d => Beside(d, right) + Vector3.UnitY * up));

    /// <summary>Points from end to end, evenly spaced and at most <paramref name="spacing"/> apart.</summary>
    public Vector3[] Every(float spacing) => [.. Steps(0, Length, spacing).Select(PositionAt)];

    /// <summary>The same way with sharp corners eased over <paramref name="reach"/> metres to either side.</summary>
    public Route Eased(float reach)
    {
        const int Taps = 8;
        return new(Steps(0, Length, 3).Select(distance =>
        {
            float window = IsLoop ? reach : MathF.Min(reach, MathF.Min(distance, Length - distance));
            Vector3 sum = default;
            for (int tap = -Taps; tap <= Taps; tap++)
                sum += PositionAt(distance + window * tap / Taps);
            return sum / (2 * Taps + 1);
        }));
    }

    /// <summary>Evenly spaced distances at most <paramref name="spacing"/> apart, both ends included.</summary>
    public static IEnumerable<float> Steps(float from, float to, float spacing)
    {
        int count = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(to - from) / spacing));
        return Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, i / (float)count));
    }
}
