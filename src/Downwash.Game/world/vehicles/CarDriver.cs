namespace Downwash.Game;

/// <summary>Steers the <see cref="CarMotor"/> on its object towards a target, easing off for sharp turns.</summary>
public sealed class CarDriver : Component
{
    /// <summary>A target farther than this is steered for as if it were this near, which keeps the car in its lane; metres.</summary>
    private const float LookAhead = 9;

    /// <summary>The deceleration planned for a stop at a known place, in metres per second squared.</summary>
    private const float GentleStop = 3;

    /// <summary>A car that stops at its target is content within this many metres of it.</summary>
    private const float Arrived = 2.5f;

    private const float CrawlSpeed = 4, GentleBearing = 15, SharpBearing = 60;

    /// <summary>The sensitivity at which the brakes work at half their strength.</summary>
    private const float HalfBrakeSensitivity = 3;

    /// <summary>While this is off the car brakes to a standstill.</summary>
    public bool driving = true;

    private CarMotor motor = null!;

    public SceneObject? Target { get; set; }
    public bool StopAtTarget { get; set; }

    /// <summary>The higher, the harder the car brakes.</summary>
    public float BrakeSensitivity { get; set; } = 2;

    /// <summary>How far the car may go before it has to stand, in metres: the way to a junction that is taken.</summary>
    public float ClearWay { get; set; } = float.PositiveInfinity;

    public override int Order => -1;

    protected override void OnWake() => motor = Owner.Require<CarMotor>();

    protected override void OnPhysicsStep()
    {
        var brake = BrakeSensitivity / (BrakeSensitivity + HalfBrakeSensitivity);
        if (!Target.IsAlive())
        {
            motor.Drive(0, brake, 0);
            return;
        }
        var way = (Target.Position - Owner.Position).Flat;
        var distance = way.Length();
        var bearing = Maths.DeltaAngle(Owner.Forward.Heading, way.Heading);
        motor.Drive(driving ? SpeedFor(distance, bearing) : 0, brake, SteeringFor(distance, bearing));
    }

    private float SpeedFor(float distance, float bearing)
    {
        var room = StopAtTarget ? MathF.Min(ClearWay, distance - Arrived) : ClearWay;
        var inTurn = Maths.Lerp(motor.TopSpeed, CrawlSpeed, Maths.InverseLerp(GentleBearing, SharpBearing, MathF.Abs(bearing)));
        return MathF.Min(inTurn, MathF.Sqrt(2 * GentleStop * MathF.Max(0, room)));
    }

    /// <summary>The angle of the front wheels that puts the car on an arc through the target.</summary>
    private float SteeringFor(float distance, float bearing)
    {
        var sideways = MathF.Sin(Math.Clamp(bearing, -90, 90) * Maths.DegToRad);
        return MathF.Atan2(2 * motor.Wheelbase * sideways, Math.Clamp(distance, Arrived, LookAhead)) * Maths.RadToDeg;
    }
}
