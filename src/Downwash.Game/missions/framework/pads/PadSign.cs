namespace Downwash.Game;

/// <summary>
/// Keeps the sign over a pad readable: it faces the camera, grows with distance, and shrinks away before it blocks a landing.
/// Signs give way to each other and to the edges of the screen: of two that would overlap, the farther shrinks away, and so
/// does one that the screen would cut, whatever its shape.
/// </summary>
public sealed class PadSign : Listed<PadSign>
{
    // Distances from the camera, in metres.
    private const float GoneAt = 13, FullAt = 22, GrowsFrom = 42, GrowsUntil = 380;

    /// <summary>Metres that the sign rises for each time its own size that it grows, to stay above the trees.</summary>
    private const float Rise = 4;

    /// <summary>Metres from the sign's foot to its middle, at its own size.</summary>
    private const float Middle = 3.2f;

    /// <summary>
    /// Corners of the HUD's boards, in viewport units from the bottom left: the speed board, the title and map, the dials.
    /// A sign whose middle comes near them shrinks away, so that no word peeks out beside or behind a board.
    /// </summary>
    private static readonly (Vector2 Min, Vector2 Max)[] Boards =
    [
        (new(0, 0.78f), new(0.16f, 1)), (new(0.8f, 0.76f), new(1, 1)), (new(0.32f, 0), new(0.68f, 0.2f)),
    ];

    /// <summary>Viewport units beyond a board over which a sign grows back to its full size.</summary>
    private const float BoardMargin = 0.06f;

    /// <summary>How quickly a sign that must give way shrinks away, or comes back: whole sizes a second.</summary>
    private const float GivingWay = 5;

    /// <summary>Of the signs in view, nearest first; shared, so that a frame lays them out without garbage.</summary>
    private static readonly List<PadSign> InTurn = [];

    private static readonly List<Rect> Taken = [];
    private static long laidOutIn = -1;

    private Vector3 foot;
    private float size, room = 1, distance;
    private bool mayShow;

    /// <summary>The part of the viewport that the sign covers now, from the bottom left; empty while it is too small to read.</summary>
    public Rect OnScreen { get; private set; }

    protected override void OnWake() => foot = Owner.LocalPosition;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        if (laidOutIn != Time.FrameCount)
            LayOutAll(camera);
        room = Maths.MoveTowards(room, mayShow ? 1 : 0, GivingWay * Time.Delta);
        Place(camera, size * room * ClearOfBoards(camera.ViewportPoint(Owner.Position + Vector3.Up * (Middle * size))));
    }

    /// <summary>Sizes and places every sign at its distance, then lets the nearer keep their room.</summary>
    private static void LayOutAll(Camera camera)
    {
        laidOutIn = Time.FrameCount;
        var eye = camera.Owner.DrawnPosition;
        InTurn.Clear();
        foreach (var sign in All)
        {
            sign.distance = Vector3.Distance(eye, sign.Owner.Position);
            sign.size = Maths.SmoothStep(GoneAt, FullAt, sign.distance) * Math.Clamp(sign.distance, GrowsFrom, GrowsUntil) / GrowsFrom;
            InTurn.Add(sign);
        }
        InTurn.Sort(static (a, b) => a.distance.CompareTo(b.distance));
        Taken.Clear();
        foreach (var sign in InTurn)
        {
            var area = sign.Place(camera, sign.size);
            sign.mayShow = area.Width > 0 && IsWithinScreen(area) && !Overlaps(area);
            if (sign.mayShow)
                Taken.Add(area);
        }

        // Holds no sign beyond the frame, so that a map that is left can go.
        InTurn.Clear();
    }

    /// <returns>What the sign covers at that size, in viewport units.</returns>
    private Rect Place(Camera camera, float scale)
    {
        Owner.LocalPosition = foot + Vector3.Up * (Rise * MathF.Max(0, size - 1));
        Owner.LocalScale = new Vector3(MathF.Max(scale, 0.001f));
        var eye = camera.Owner.DrawnRotation;
        Owner.Rotation = eye;
        var extent = Extent();
        var (right, up) = (eye * Vector3.Right, eye * Vector3.Up);
        var (low, high) = (camera.ViewportPoint(Owner.Position + (right * extent.Min.X + up * extent.Min.Y) * scale),
            camera.ViewportPoint(Owner.Position + (right * extent.Max.X + up * extent.Max.Y) * scale));
        OnScreen = low.Z <= 0 || high.Z <= 0 || scale < 0.01f
            ? default
            : new Rect(MathF.Min(low.X, high.X), MathF.Min(low.Y, high.Y), MathF.Abs(high.X - low.X), MathF.Abs(high.Y - low.Y));
        return OnScreen;
    }

    /// <summary>What the badge, the title and the stars cover about the sign's foot, at its own size.</summary>
    private Bounds Extent()
    {
        Bounds? all = null;
        var parts = Owner.Children;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (part.Get<MeshRenderer>() is not { Mesh: { } mesh })
                continue;
            var bounds = new Bounds(mesh.Bounds.Min + part.LocalPosition, mesh.Bounds.Max + part.LocalPosition);
            all = all?.Including(bounds) ?? bounds;
        }
        return all ?? default;
    }

    private static bool IsWithinScreen(Rect area) => area.X >= 0 && area.Y >= 0 && area.XMax <= 1 && area.YMax <= 1;

    private static bool Overlaps(Rect area)
    {
        foreach (var taken in Taken)
        {
            if (area.X < taken.XMax && taken.X < area.XMax && area.Y < taken.YMax && taken.Y < area.YMax)
                return true;
        }
        return false;
    }

    /// <summary>1 away from every board, 0 on one.</summary>
    private static float ClearOfBoards(Vector3 viewport)
    {
        if (viewport.Z <= 0)
            return 1;
        var clear = 1f;
        foreach (var (min, max) in Boards)
        {
            var outside = MathF.Max(MathF.Max(min.X - viewport.X, viewport.X - max.X), MathF.Max(min.Y - viewport.Y, viewport.Y - max.Y));
            clear = MathF.Min(clear, Maths.SmoothStep(0, BoardMargin, outside));
        }
        return clear;
    }
}
