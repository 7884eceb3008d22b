namespace Downwash.Game;

/// <summary>Works a mission car's pedals and wheel to reach a point.</summary>
public sealed class AIMoveToPoint : Component
{
    private const float ThrottleDistance = 10, FullLockBearing = 45;
    private const float StopSteering = 0.6f, StopBrake = 0.6f;

    /// <summary>The brake for a point more than a full lock to the side, and the most steering used.</summary>
    public float FORCE_BREAK = 0.5f, FORCE_TURN = 1;

    private readonly Param2Point myParam2Point = new();
    private PhysicsCarController m_CarControl = null!;

    /// <summary>Steers for the point, and returns the ground distance to it.</summary>
    public float go(Vector3 vGoal)
    {
        myParam2Point.calculParam(Owner.Position, vGoal, Owner.Euler.Y);
        var bearing = myParam2Point.angleXZ;
        if (myParam2Point.distanceXZ > ThrottleDistance)
            m_CarControl.Throttle = 1;
        m_CarControl.Steering = Math.Clamp(bearing / FullLockBearing, -FORCE_TURN, FORCE_TURN);
        m_CarControl.Brake = MathF.Abs(bearing) > FullLockBearing ? FORCE_BREAK : 0;
        return myParam2Point.distanceXZ;
    }

    /// <summary>Skids to a halt, to one side or the other.</summary>
    public void Stop() =>
        (m_CarControl.Throttle, m_CarControl.Steering, m_CarControl.Brake) =
            (0, StopSteering * DorrinUtils.nbRandomSens(), StopBrake);

    public void LimitSpeed(float speed) => m_CarControl.SpeedLimit = speed;

    protected override void OnWake() => m_CarControl = Owner.Require<PhysicsCarController>();
}
