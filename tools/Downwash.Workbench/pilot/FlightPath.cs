namespace Downwash.Workbench;

/// <summary>The goal of flying along a line as fast as its bends and slopes allow.</summary>
internal sealed class FlightPath : Goal
{
    private const float Spacing = 2;

    // What the helicopter is trusted with: metres a second squared in a bend and when braking, metres a second up or down.
    private const float Cornering = 16, Braking = 9, VerticalSpeed = 12, Crawl = 5;

    /// <summary>
    /// Slowness is measured from this speed everywhere. Measured from the local limit, it would pay to linger in slow places.
    /// </summary>
    private const float Unreachable = 60;

    /// <summary>A bend is measured over this many points to either side.</summary>
    private const int BendReach = 4;

    /// <summary>Within this distance of a waypoint, being off the line costs more.</summary>
    private const float GateReach = 14;

    private const float SlowingRoom = 3, EasingCost = 15;

    private readonly Stretch[] stretches;
    private readonly bool racing;
    private int mark;

    /// <param name="line">Where to fly.</param>
    /// <param name="gates">The points of the line that must be met closely.</param>
    /// <param name="heli">Whose turning sets the speed in bends.</param>
    /// <param name="topSpeed">Never faster than this.</param>
    /// <param name="endSpeed">No faster than this at the end.</param>
    public FlightPath(IReadOnlyList<Vector3> line, IReadOnlyList<Vector3> gates, HelicopterController heli, float topSpeed, float endSpeed)
    {
        var points = PathShapes.Resampled(line, Spacing);
        stretches = new Stretch[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var point = points[i];
            var along = (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).Normalized;
            stretches[i] = new(point, along, Care: gates.Any(gate => Vector3.Distance(gate, point) < GateReach) ? 4 : 1);
        }
        racing = gates.Count > 0;
        SetHeadings(heli.Owner.Euler.Y);
        SetSpeeds(heli.TURN_MAXSPEED, topSpeed, endSpeed);
    }

    public float Length => (stretches.Length - 1) * Spacing;
    public float Remaining => Length - mark * Spacing;

    public override void Watch(in Sighting heli) => mark = Passed(mark, heli.Position);

    public override float Cost(ref Forecast ahead, Vector4 keys)
    {
        ahead.Mark = Passed(Math.Max(ahead.Mark, mark), ahead.Position);
        ref readonly var here = ref stretches[ahead.Mark];
        var offset = ahead.Position - here.Point;
        var beside = offset - here.Along * Vector3.Dot(offset, here.Along);
        var speed = Vector3.Dot(ahead.Velocity, here.Along);
        var sideways = ahead.Velocity - here.Along * speed;
        var pace = 0.8f * (Unreachable - speed) + 0.3f * Soft(MathF.Max(speed - here.Speed, 0), 6);
        var turn = Maths.DeltaAngle(ahead.Heading, here.Heading);
        // Through waypoints, who sees late keeps the nose down wherever the line does not ask to slow: letting it go brakes hard.
        var eased = racing && Lag > 0 && speed < here.Speed - SlowingRoom ? EasingCost * (1 - keys.Y) : 0;
        return here.Care * Soft(beside.Length(), 3) + pace + eased + 0.05f * sideways.LengthSquared()
            + 0.002f * Soft(turn, 60) + GroundCost(ahead.Position, ahead.Velocity);
    }

    private int Passed(int from, Vector3 position)
    {
        while (from + 1 < stretches.Length && Vector3.Dot(position - stretches[from + 1].Point, stretches[from + 1].Along) > 0)
            from++;
        return from;
    }

    /// <summary>Where the line goes straight up or down, the nose points the way that it goes next.</summary>
    private void SetHeadings(float now)
    {
        static bool IsLevel(Stretch stretch) => stretch.Along.XZ.Length() > 0.3f;

        var heading = Array.FindLastIndex(stretches, IsLevel) is >= 0 and var last ? stretches[last].Along.Heading : now;
        for (var i = stretches.Length - 1; i >= 0; i--)
            stretches[i].Heading = heading = IsLevel(stretches[i]) ? stretches[i].Along.Heading : heading;
    }

    private void SetSpeeds(float turnRate, float topSpeed, float endSpeed)
    {
        const float Span = 2 * BendReach * Spacing;
        var speed = endSpeed;
        for (var i = stretches.Length - 1; i >= 0; i--)
        {
            var (before, after) = (stretches[Math.Max(i - BendReach, 0)], stretches[Math.Min(i + BendReach, stretches.Length - 1)]);
            var bend = before.Along.AngleTo(after.Along) * Maths.DegToRad / Span;
            var turn = MathF.Abs(Maths.DeltaAngle(before.Heading, after.Heading)) * Maths.DegToRad / Span;
            var safe = MathF.Min(MathF.Min(MathF.Sqrt(Cornering / bend), turnRate / turn),
                VerticalSpeed / MathF.Abs(stretches[i].Along.Y));
            stretches[i].Speed = speed = MathF.Min(MathF.Min(speed, topSpeed), MathF.Max(safe, Crawl));
            speed = MathF.Sqrt(speed * speed + 2 * Braking * Spacing);
        }
    }

    private record struct Stretch(Vector3 Point, Vector3 Along, float Care, float Heading = 0, float Speed = 0);
}
