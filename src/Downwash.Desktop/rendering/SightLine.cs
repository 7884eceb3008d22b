namespace Downwash.Desktop;

/// <summary>
/// The way from a camera's eye to what it follows. The faces of walls, roofs and rock that it passes through, or that the eye
/// stands in, are left out of the picture: the camera sees past them, and never looks at the inside of a thing nor at a wall in
/// place of what it follows.
/// </summary>
internal readonly struct SightLine
{
    /// <summary>Metres around the eye within which a face would be cut open by the near clip plane, or fill the picture.</summary>
    private const float EyeRoom = 1;

    /// <summary>Metres short of what is followed at which the way ends, so that the roof or deck that it stands on stays.</summary>
    private const float ShortOfFocus = 3;

    private SightLine(Vector3 eye, Vector3 from, Vector3 to, float room) => (Eye, From, To, Room) = (eye, from, to, room);

    public Vector3 Eye { get; }
    public Vector3 From { get; }
    public Vector3 To { get; }

    /// <summary>How near the eye a face is taken out, in the axes that the way is given in.</summary>
    private float Room { get; }

    public static SightLine Between(Vector3 eye, Vector3 focus)
    {
        var way = focus - eye;
        float length = way.Length();
        var ahead = length > 0 ? way / length : Vector3.UnitZ;
        var (from, to) = (eye - ahead * EyeRoom, eye + ahead * Math.Max(length - ShortOfFocus, 0));
        return new SightLine(eye, from, to, EyeRoom);
    }

    /// <summary>The same way in the axes of a mesh drawn with the inverse of this matrix.</summary>
    public SightLine In(in Matrix4x4 toMesh)
    {
        var (eye, from, to) = (Vector3.Transform(Eye, toMesh), Vector3.Transform(From, toMesh), Vector3.Transform(To, toMesh));
        return new SightLine(eye, from, to, Vector3.TransformNormal(new Vector3(Room, 0, 0), toMesh).Length());
    }

    /// <summary>Whether anything in these bounds may be taken out.</summary>
    public bool Reaches(in Bounds bounds)
    {
        // The slab test, with the box grown by the room around the eye.
        var (min, max, way) = (bounds.Min - new Vector3(Room), bounds.Max + new Vector3(Room), To - From);
        float enter = 0, leave = 1;
        for (int axis = 0; axis < 3; axis++)
        {
            float start = From[axis], step = way[axis];
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < min[axis] || start > max[axis])
                    return false;
                continue;
            }
            float t0 = (min[axis] - start) / step, t1 = (max[axis] - start) / step;
            (enter, leave) = (MathF.Max(enter, MathF.Min(t0, t1)), MathF.Min(leave, MathF.Max(t0, t1)));
            if (enter > leave)
                return false;
        }
        return true;
    }

    /// <summary>Whether the triangle is taken out: the way passes through it, or it passes within reach of the eye.</summary>
    public bool Takes(Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var normal = Vector3.Cross(ab, ac);
        float area = normal.Length();
        if (area == 0)
            return false;
        normal /= area;
        var corners = new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        if (corners.Grown(Room).Contains(Eye) && MathF.Abs(Vector3.Dot(Eye - a, normal)) < Room)
            return true;
        // Where the way meets the triangle's plane, and whether that point lies within it.
        var way = To - From;
        float across = Vector3.Dot(way, normal);
        if (across == 0)
            return false;
        float along = Vector3.Dot(a - From, normal) / across;
        if (along is < 0 or > 1)
            return false;
        var hit = From + way * along - a;
        float d00 = Vector3.Dot(ab, ab), d01 = Vector3.Dot(ab, ac), d11 = Vector3.Dot(ac, ac);
        float d20 = Vector3.Dot(hit, ab), d21 = Vector3.Dot(hit, ac), denominator = d00 * d11 - d01 * d01;
        float v = (d11 * d20 - d01 * d21) / denominator, w = (d00 * d21 - d01 * d20) / denominator;
        return v >= 0 && w >= 0 && v + w <= 1;
    }
}
