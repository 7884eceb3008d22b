namespace Downwash.Game;

/// <summary>
/// A body that rides on one sprung ray for each wheel, its origin on the road. Everything is worked out as acceleration, so a
/// tank and a hatchback share the same springs and a change of mass upsets nothing.
/// </summary>
public abstract class RaycastVehicle : Component
{
    public const float MaxSteerDegrees = 40;

    // Suspension: metres above the hub that a ray starts and below its rest that it reaches; per second squared; per second.
    private const float RayLead = 0.6f, Droop = 0.15f, Spring = 100, Damper = 11;

    private const float Grip = 1.25f;

    /// <summary>The share of a tyre's sideways slip that is taken out in a step.</summary>
    private const float SlipCorrection = 0.6f;

    /// <summary>
    /// Tyres push this share of the way down from the centre of mass to the road: enough to lean, too little to roll.
    /// </summary>
    private const float Leverage = 0.2f;

    /// <summary>Deceleration with no brake on, in metres per second squared.</summary>
    private const float Coasting = 1.5f;

    /// <summary>How briskly the wanted speed is closed on, per second.</summary>
    private const float Response = 6;

    private const float SteerDegreesPerSecond = 180;

    private RigidBody body = null!;

    public required Wheel[] Wheels { get; init; }

    // In metres per second, and per second squared.
    public float TopSpeed { get; set; } = 13;
    public float Acceleration { get; set; } = 5;
    public float FullBraking { get; set; } = 11;

    /// <summary>The hardest sideways acceleration that the steering will ask for.</summary>
    public float Cornering { get; set; } = 9;

    /// <summary>
    /// A disabled collider that reaches down to the road. It takes over from the springs when the car stops being driven.
    /// </summary>
    public Collider? Undercarriage { get; init; }

    /// <summary>Along the nose, in metres per second.</summary>
    public float Speed { get; private set; }

    public float SteerDegrees { get; private set; }
    public float Wheelbase { get; private set; }
    public bool IsOnRoad { get; private set; } = true;

    private static int RoadLayers => Physics.Mask(Layers.Ground, Layers.Surface);

    protected override void OnWake()
    {
        body = Owner.Require<RigidBody>();
        Wheelbase = Wheels.Max(wheel => wheel.Owner.LocalPosition.Z) - Wheels.Min(wheel => wheel.Owner.LocalPosition.Z);
    }

    protected override void OnEnable() => Undercarriage?.Enabled = false;

    protected override void OnDisable()
    {
        Speed = 0;
        IsOnRoad = false;
        Undercarriage?.Enabled = true;
    }

    /// <summary>
    /// Runs one physics step. <paramref name="brake"/> (0..1) says how hard speed above the wanted one is taken off.
    /// </summary>
    protected void Roll(float wantedSpeed, float brake, float steerDegrees)
    {
        if (body.IsKinematic)
            return;
        var (pose, center) = (Owner.Pose, body.WorldCenterOfMass);
        var up = pose.Rotation * Vector3.Up;
        Speed = Vector3.Dot(body.Velocity, pose.Forward);
        Steer(steerDegrees);
        var pull = Math.Clamp((wantedSpeed - Speed) * Response, -Coasting - brake * FullBraking, Acceleration);

        Vector3 force = default, torque = default;
        IsOnRoad = false;
        foreach (var wheel in Wheels)
        {
            var hub = wheel.Owner.Position;
            if (!wheel.IsActive
                || !Physics.Raycast(hub + up * RayLead, -up, RayLead + wheel.Radius + Droop, out var road, RoadLayers,
                    hitTriggers: false))
                continue;
            IsOnRoad = true;
            var velocity = body.Velocity + Vector3.Cross(body.AngularVelocity, hub - center);
            var squeeze = RayLead + wheel.Radius - road.Distance;
            var load = MathF.Max(0, -Physics.Gravity.Y + Spring * squeeze - Damper * Vector3.Dot(velocity, road.Normal));
            var heading = wheel.Steers ? pose.Rotation * Quaternion.FromEuler(0, SteerDegrees, 0) * Vector3.Forward : pose.Forward;
            var push = road.Normal * load + Traction(heading, road.Normal, velocity, pull).LimitedTo(Grip * load);
            var arm = road.Point - center;
            force += push;
            torque += Vector3.Cross(arm - up * Vector3.Dot(arm, up) * (1 - Leverage), push);
        }
        body.AddForce(force / Wheels.Length, ForceKind.Acceleration);
        body.AddTorque(torque * body.Mass / Wheels.Length);
    }

    /// <summary>What a tyre would do with endless grip: pull, stop its slip, and hold the car on the slope.</summary>
    private static Vector3 Traction(Vector3 heading, Vector3 normal, Vector3 velocity, float pull)
    {
        var side = Vector3.Cross(normal, heading).Normalized;
        var slope = Physics.Gravity - normal * Vector3.Dot(Physics.Gravity, normal);
        return Vector3.Cross(side, normal) * pull - side * Vector3.Dot(velocity, side) * SlipCorrection / Time.Step - slope;
    }

    private void Steer(float degrees)
    {
        var limit = MathF.Min(MaxSteerDegrees, MathF.Atan2(Wheelbase * Cornering, Speed * Speed) * Maths.RadToDeg);
        SteerDegrees = Maths.MoveTowards(SteerDegrees, Math.Clamp(degrees, -limit, limit), SteerDegreesPerSecond * Time.Step);
    }
}
