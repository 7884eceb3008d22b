namespace Downwash.Content;

/// <summary>A patch of the map: a turned rectangle with rounded corners, which may be a circle or a strip.</summary>
public readonly struct Area
{
    readonly Vector2 ahead;

    Area(Vector2 centre, Vector2 halfSize, float heading, float rounding)
    {
        (Centre, HalfSize, Heading) = (centre, halfSize, heading);
        ahead = Plane2D.Direction(heading);
        Rounding = rounding;
    }

    public Vector2 Centre { get; }

    /// <summary>Half the width (x) and half the length along the heading (y).</summary>
    public Vector2 HalfSize { get; }

    public float Heading { get; }

    /// <summary>The radius of its corners.</summary>
    public float Rounding { get; }

    /// <summary>Half the size of the north-aligned box around the area.</summary>
    public Vector2 Extent => Vector2.Abs(Plane2D.RightOf(ahead)) * HalfSize.X + Vector2.Abs(ahead) * HalfSize.Y;

    public static Area Circle(Vector2 centre, float radius) => new(centre, new(radius), 0, radius);

    public static Area Box(Vector2 centre, float width, float length, float heading = 0, float rounding = 0) =>
        new(centre, new Vector2(width, length) / 2, heading, rounding);

    /// <summary>Everything within <paramref name="reach"/> of the line between two points.</summary>
    public static Area Strip(Vector2 from, Vector2 to, float reach) =>
        new((from + to) / 2, new(reach, Vector2.Distance(from, to) / 2 + reach), Plane2D.Heading(to - from), reach);

    /// <summary>Everything within <paramref name="reach"/> of a line through the points.</summary>
    public static IEnumerable<Area> Corridor(IReadOnlyList<Vector3> points, float reach) =>
        points.Zip(points.Skip(1), (from, to) => Strip(from.XZ, to.XZ, reach));

    /// <summary>The distance to the area's edge: negative inside it.</summary>
    public float DistanceTo(Vector2 spot)
    {
        Vector2 beyond = Vector2.Abs(ToLocal(spot)) - HalfSize + new Vector2(Rounding);
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - Rounding;
    }

    public bool Contains(Vector2 spot) => DistanceTo(spot) <= 0;

    /// <summary>The map point that lies so far right of and ahead of the centre.</summary>
    public Vector2 ToMap(float right, float forward) => Centre + Plane2D.RightOf(ahead) * right + ahead * forward;

    public Vector2 ToLocal(Vector2 spot) => new(Vector2.Dot(spot - Centre, Plane2D.RightOf(ahead)), Vector2.Dot(spot - Centre, ahead));

    /// <summary>Points all over it, in rows from edge to edge that are at most <paramref name="spacing"/> apart.</summary>
    public IEnumerable<Vector2> Lattice(float spacing)
    {
        Area area = this;
        return from right in Route.Steps(-HalfSize.X, HalfSize.X, spacing)
               from forward in Route.Steps(-area.HalfSize.Y, area.HalfSize.Y, spacing)
               let spot = area.ToMap(right, forward)
               where area.DistanceTo(spot) < 0.01f
               select spot;
    }

    /// <summary>Points around its edge, clockwise.</summary>
    public IEnumerable<Vector2> Outline()
    {
        const int StepsPerCorner = 6;
        int steps = Rounding > 0 ? StepsPerCorner : 0;
        Vector2 inner = HalfSize - new Vector2(Rounding);
        for (int corner = 0; corner < 4; corner++)
        {
            Vector2 pivot = inner * new Vector2(corner < 2 ? 1 : -1, corner is 0 or 3 ? 1 : -1);
            for (int step = 0; step <= steps; step++)
            {
                Vector2 point = pivot + Plane2D.Direction(90 * (corner + (step + 0.5f) / (StepsPerCorner + 1))) * Rounding;
                yield return ToMap(point.X, point.Y);
            }
        }
    }

    public Area Grown(float margin) => new(Centre, HalfSize + new Vector2(margin), Heading, MathF.Max(0, Rounding + margin));
}
