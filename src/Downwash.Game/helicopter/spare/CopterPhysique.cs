/*
 * Flies a helicopter from stored inputs. The setters keep forces and tilt goals; each physics step
 * turns the forces into capped, damped speeds and writes them to the body, while each frame yaws
 * the owner and tilts the model. IsLanded and IsFalling stop both loops: a landed body is
 * kinematic until lift arrives, and a falling one is left to gravity and drag, a state that
 * nothing here ends. The first frame finds the body and model and lands, so it must come before
 * any input.
 */
namespace Downwash.Game;

/// <summary>The older flight model: it sets its body's velocity outright, and tilts the visible "Modele" only for show.</summary>
public sealed class CopterPhysique : Component
{
    private const float MAXPSEED_ALTITUDE = 7.7f, MAXPSEED_TRANSLATION = 8.8f, MAXPSEED_STRAFE = 7.2f, MAXPSEED_ROTATION = 49;
    private const float ACCELERATION_ALTITUDE = 15, ACCELERATION_TRANSLATION = 25, ACCELERATION_ROTATION = 139;
    private const float ATTENUATION_ALTITUDE = 5.8f, ATTENUATION_TRANSLATION = 6, ATTENUATION_ROTATION = 35;
    private const float MAX_ROTATION_Z = 14, MAX_ROTATION_Y = 13, MAX_ACCROTATION_HELIZ = 20, MAX_ACCROTATION_HELIY = 15;

    /// <summary>A yaw force up to this does not turn the helicopter.</summary>
    private const float YawThreshold = 20;

    private const float LandingSpeed = 5;

    /// <summary>The layer of things that knock the helicopter out of the air.</summary>
    private const int KnockDownLayer = 19;

    private readonly ShowTilt lean = new(MAX_ACCROTATION_HELIZ, (3.3f, 4.62f), swayDegrees: 0.62f);
    private readonly ShowTilt bank = new(MAX_ACCROTATION_HELIY, (2.7f, 4.59f), swayDegrees: 0.4f);

    private RigidBody body = null!;
    private SceneObject model = null!;
    private float forceX, forceY, forceZ, forceXZ;
    /// <summary>
    /// The model keeps these speeds itself and does not read them back from the body, so a bump
    /// that changes the body's velocity leaves them as they were.
    /// </summary>
    private float yawRate, climbSpeed, forwardSpeed, strafeSpeed;
    private float stableTime, bobDirection = 1;

    public bool IsLanded { get; private set; }
    public bool IsFalling { get; private set; }

    /// <summary>
    /// Strafing is not tested here; OnFrame checks it separately before it lets the bank sway.
    /// </summary>
    private bool IsStable => MathF.Abs(climbSpeed) < 0.25f && MathF.Abs(forwardSpeed) < 3.25f && MathF.Abs(yawRate) < 2.25f;

    /// <param name="xyz">1 yaw, 2 altitude, 3 forward, 4 strafe.</param>
    /// <param name="force">-1..1. Lift takes a landed helicopter off.</param>
    public void setForce(int xyz, float force)
    {
        switch (xyz)
        {
            case 1: forceX = ACCELERATION_ROTATION * force; break;
            case 2: forceY = ACCELERATION_ALTITUDE * force; break;
            case 3: forceZ = ACCELERATION_TRANSLATION * force; break;
            case 4: forceXZ = ACCELERATION_TRANSLATION * force; break;
        }
        // Leaving the kinematic state lets the velocity written in the next physics step move the
        // body.
        if (IsLanded && forceY > 0)
            IsLanded = body.IsKinematic = false;
    }

    /// <summary>
    /// With Config.Pad at 0, a roll under 0.2 gives 0 and 0.5 gives 7. Otherwise 0.5 gives 11, and
    /// 1 gives 22, cut to 14.
    /// </summary>
    public void setGoalRotZ(float roll) =>
        lean.Goal = Math.Clamp(Config.Pad != 0 ? roll * 22 : roll < 0.2f ? 0 : roll * 14, -MAX_ROTATION_Z, MAX_ROTATION_Z);

    public void setGoalRotY(float pitch) => bank.Goal = Math.Clamp(pitch * 22, -MAX_ROTATION_Y, MAX_ROTATION_Y);

    public void ResetForce()
    {
        Owner.Get<AudioSource>()?.Pitch = 1;
        lean.Goal = bank.Goal = forceX = forceY = forceZ = forceXZ = 0;
    }

    public void HeliFailedFall()
    {
        // Must come before the torque and the push, because a kinematic body does not respond to
        // forces.
        Fall(drag: 3, angularDrag: 1);
        body.AddTorque(new Vector3(200, 0, 100) * DorrinUtils.nbRandomSens());
        ResetForce();
        body.AddLocalForce(new(0, 100, 1000));
    }

    protected override void OnFirstFrame()
    {
        (body, model) = (Owner.Require<RigidBody>(), Scene.Require("Modele"));
        Land();
    }

    protected override void OnPhysicsStep()
    {
        if (IsLanded || IsFalling)
            return;
        climbSpeed = Accelerated(climbSpeed, forceY, MAXPSEED_ALTITUDE, ATTENUATION_ALTITUDE);
        forwardSpeed = Accelerated(forwardSpeed, forceZ, MAXPSEED_TRANSLATION, ATTENUATION_TRANSLATION);
        strafeSpeed = Accelerated(strafeSpeed, forceXZ, MAXPSEED_STRAFE, ATTENUATION_TRANSLATION);
        // Only the heading turns the speeds, so tilt never diverts the lift. Writing the velocity
        // outright replaces whatever collisions did to it since the last step.
        body.Velocity = Quaternion.FromEuler(0, Owner.Euler.Y, 0) * new Vector3(strafeSpeed, VerticalSpeed(), forwardSpeed);
    }

    protected override void OnFrame()
    {
        if (IsLanded || IsFalling)
            return;
        Turn();
        var maySway = Config.Pad != 0 && IsStable;
        model.Euler = new(lean.Advance(maySway), Owner.Euler.Y, -bank.Advance(maySway && MathF.Abs(strafeSpeed) < 2));
    }

    protected override void OnContactBegin(Contact contact)
    {
        // Any climb rules out a landing, so brushing the ground during take-off does not put the
        // helicopter down again.
        var isSlow = MathF.Abs(forwardSpeed) < LandingSpeed && MathF.Abs(strafeSpeed) < LandingSpeed && climbSpeed <= 0;
        if (contact.Other.Layer == Layers.Ground && !IsLanded && isSlow && contact.Points is [{ Normal: { X: < 0.05f, Y: > 0.95f, Z: < 0.05f } }, ..])
            Land();
        Meet(contact.Other);
    }

    protected override void OnTriggerEnter(Collider other) => Meet(other);

    /// <summary>
    /// Damping follows the cap and stops at 0 without overshooting. Full lift in a step of 0.02
    /// adds 0.3 and loses 0.116, and the climb settles at 7.584, just under its top speed of 7.7.
    /// </summary>
    private static float Accelerated(float speed, float force, float topSpeed, float attenuation) =>
        Maths.MoveTowards(Math.Clamp(speed + force * Time.Step, -topSpeed, topSpeed), 0, attenuation * Time.Step);

    /// <summary>At rest the helicopter bobs, starting against the way that it last moved.</summary>
    private float VerticalSpeed()
    {
        // Restarting the clock makes the bob begin at zero speed; its two waves together never
        // exceed 0.3.
        stableTime = IsStable ? stableTime + Time.Step : 0;
        if (IsStable)
            return (MathF.Sin(1.6f * stableTime) + MathF.Sin(2.72f * stableTime)) * 0.15f * bobDirection;
        // At exactly 0 there is no direction to take, so the earlier one stays.
        if (climbSpeed != 0)
            bobDirection = -Maths.Sign(climbSpeed);
        return climbSpeed;
    }

    private void Turn()
    {
        var side = Maths.Sign(forceX);
        // The push fades as the rate nears 49: full force gives 119 degrees a second squared from
        // rest and half of that at 24.5. Against an opposite turn the factor exceeds 1, so
        // reversing is quicker. Inputs up to about 0.14 stay under the threshold and let the turn
        // die away.
        yawRate = MathF.Abs(forceX) > YawThreshold
            ? yawRate + (forceX - YawThreshold * side) * (1 - side * yawRate / MAXPSEED_ROTATION) * Time.Delta
            : Maths.MoveTowards(yawRate, 0, ATTENUATION_ROTATION * Time.Delta);
        Owner.Rotate(Vector3.Up * yawRate * Time.Delta);
    }

    private void Land()
    {
        ResetForce();
        // Clearing the speeds makes the next take-off start from rest, and clearing the angles
        // levels the model at once instead of easing it back.
        yawRate = climbSpeed = forwardSpeed = strafeSpeed = lean.Angle = bank.Angle = 0;
        model.Euler = Vector3.Up * Owner.Euler.Y;
        body.Velocity = Vector3.Zero;
        IsLanded = body.IsKinematic = true;
    }

    private void Meet(Collider other)
    {
        if (Config.Step != Config.Step_PLAYING || other.Layer is not (Layers.Water or KnockDownLayer))
            return;
        Fall(drag: other.Layer == Layers.Water ? 13 : 10, angularDrag: 5);
        if (other.Layer == KnockDownLayer)
            ResetForce();
    }

    private void Fall(float drag, float angularDrag)
    {
        // IsFalling stops the velocity writes, which would otherwise override gravity in each
        // physics step.
        IsFalling = body.UseGravity = true;
        (body.IsKinematic, body.FrozenRotation, body.Drag, body.AngularDrag) = (false, default, drag, angularDrag);
    }
}
