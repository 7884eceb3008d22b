namespace Downwash.Workbench;

/// <summary>The goal of staying at a point, still or moving, on a heading.</summary>
internal class Station(Aim aim) : Goal
{
    // How a gap is closed: metres a second for each metre of it, no faster than braking allows, and no faster than a limit.
    private const float ClosingRate = 1, Braking = 6, LevelLimit = 30, VerticalLimit = 10;

    /// <summary>From further away than this the pilot faces the way it flies, whatever heading is asked for.</summary>
    private const float FarAway = 40;

    /// <summary>Slower than this there is no way worth facing.</summary>
    private const float Dawdling = 6;

    private const float Clearance = 6, LookAheadSeconds = 3;

    private readonly MotionEstimate headings = new();
    private readonly Hindsight<Vector3> seen = new();
    private float? heading;
    private bool holds;
    private float turnRate;
    private double lookedAt = double.NegativeInfinity;

    protected MotionEstimate Target { get; } = new();

    /// <summary>What a degree off the heading costs, against a metre off the point.</summary>
    protected float HeadingWeight { get; init; } = 0.01f;

    /// <summary>How far above the point to stay.</summary>
    protected float Lift { get; set; }

    /// <summary>From the helicopter to the point.</summary>
    public Vector3 Gap { get; private set; } = new(float.PositiveInfinity);

    /// <summary>The helicopter's velocity less the point's.</summary>
    public Vector3 Drift { get; private set; }

    /// <summary>Degrees off the heading that was asked for; 0 when none was.</summary>
    public float HeadingError { get; private set; }

    public override float? HeldHeading => holds ? heading : null;

    public override void Watch(in Sighting heli)
    {
        var (position, facing) = (heli.Position, heli.Heading);
        Target.See(Lag > 0 ? seen.Late(aim.Point(), Lag) : aim.Point());
        if (aim.KeepsClear && Fingers.BeatHasPassed(lookedAt))
            LookAhead(position, heli.Velocity);
        Gap = Target.Position + Vector3.Up * Lift - position;
        Drift = heli.Velocity - Target.Velocity;

        var asked = aim.Heading?.Invoke();
        HeadingError = MathF.Abs(Maths.DeltaAngle(facing, asked ?? facing));
        var way = (Target.Velocity + Closing(Gap)).Flat;
        holds = asked is not null && Gap.Flat.Length() < FarAway;
        if (asked is { } degrees && holds)
            FollowHeading(degrees);
        else
            (heading, turnRate) = (way.Length() > Dawdling ? way.Heading : heading ?? facing, 0);
    }

    public override float Cost(ref Forecast ahead, Vector4 keys)
    {
        var (point, velocity) = Target.In(ahead.Seconds + Lag);
        var gap = point + Vector3.Up * Lift - ahead.Position;
        var slip = ahead.Velocity - velocity - Closing(gap);
        var turn = Maths.DeltaAngle(ahead.Heading, heading!.Value + turnRate * ahead.Seconds);
        return Soft(gap.XZ.Length(), 1.5f) + Soft(gap.Y, 1.5f) + 0.3f * (Soft(slip.XZ.Length(), 3) + Soft(slip.Y, 4))
            + HeadingWeight * Soft(turn, 20) + (EndsOnGround ? 0 : GroundCost(ahead.Position, ahead.Velocity));
    }

    private static Vector3 Closing(Vector3 gap)
    {
        static float Speed(float distance, float limit) =>
            MathF.Min(MathF.Min(ClosingRate * distance, MathF.Sqrt(2 * Braking * distance)), limit);

        return (gap.Flat.Normalized * Speed(gap.XZ.Length(), LevelLimit))
            .WithY(Maths.Sign(gap.Y) * Speed(MathF.Abs(gap.Y), VerticalLimit));
    }

    private void FollowHeading(float degrees)
    {
        // Watched as a point on a circle, a heading needs no care at the wrap from 360 to 0.
        var rotation = Quaternion.FromEuler(0, degrees, 0);
        headings.See(rotation * Vector3.Forward);
        (heading, turnRate) = (degrees, Math.Clamp(Vector3.Dot(headings.Velocity, rotation * Vector3.Right) * Maths.RadToDeg, -20, 20));
    }

    private void LookAhead(Vector3 position, Vector3 velocity)
    {
        lookedAt = Time.RealNow;
        var alongCourse = Airway.HighestBetween(position, position + velocity * LookAheadSeconds / 2);
        var alongTarget = Airway.HighestBetween(position, position + (Target.In(LookAheadSeconds).Position - position).LimitedTo(120));
        // Who sees late keeps further from what stands in the way.
        var clearance = Clearance + (Lag > 0 ? 4 : 0);
        Lift = MathF.Max(0, MathF.Max(alongCourse, alongTarget) + clearance - Target.Position.Y);
    }
}
