namespace Downwash.Game;

/// <summary>The running gear of a mission car, worked by two pedals and a wheel.</summary>
public sealed class PhysicsCarController : RaycastVehicle
{
    /// <summary>How hard the car brakes by itself to get down to its <see cref="SpeedLimit"/>.</summary>
    private const float LimitBrake = 0.5f;

    /// <summary>0..1.</summary>
    public float Throttle { get; set; }

    /// <summary>-1 (left)..1.</summary>
    public float Steering { get; set; }

    /// <summary>0..1. Against the throttle it slows the car by this share, and never to a stall.</summary>
    public float Brake { get; set; }

    /// <summary>A passing limit below the top speed, for a bend.</summary>
    public float SpeedLimit { get; set; } = float.PositiveInfinity;

    protected override void OnPhysicsStep() => Roll(
        MathF.Min(TopSpeed, SpeedLimit) * Throttle * (1 - Brake),
        Speed > SpeedLimit ? MathF.Max(Brake, LimitBrake) : Brake,
        Steering * MaxSteerDegrees);
}
