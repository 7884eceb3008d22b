namespace Downwash.Game;

/// <summary>The four control inputs and the storm's push on the turn, each -1..1.</summary>
public readonly record struct Sticks(float Altitude, float Forward, float Strafe, float Right, float Tempest = 0)
{
    public float Turn => Right + Tempest;
}

/// <summary>How the helicopter lies and moves at the start of a step. The yaw rate is in radians a second.</summary>
public readonly record struct AirMotion(float Height, Quaternion Rotation, Vector3 Velocity, float YawRate);

/// <summary>What one step in the air does to the body: a world acceleration, a torque for each kilogram, and its new tilt.</summary>
public readonly record struct AirPush(Vector3 Acceleration, float YawDrive, float Drag, float Pitch, float Roll);

/// <summary>Speeds in metres a second, but for the share of the top speed and the yaw rate.</summary>
public record struct AirSpeeds(float Total, float Forward, float Forward01, float Strafe, float Altitude, float Turn);

/// <summary>
/// The arcade physics of flight: filters the inputs and turns them into forces and tilt. It is a plain value that touches
/// no body, so a copy of it can be flown ahead of time.
/// </summary>
public struct FlightModel
{
    private const float Dt = Time.Step;

    /// <summary>Lift that full forward speed adds when climbing and takes away when sinking.</summary>
    private const float SpeedLift = 13;

    private const float HoldStiffness = 3;

    /// <summary>Above this vertical speed the altitude hold lets go.</summary>
    private const float HoldReleaseSpeed = 4;

    private const float HoverDrag = 1.2f, CruiseDrag = 2, CruiseInput = 0.4f;

    /// <summary>The filtered turn (x) and forward (y) inputs.</summary>
    public Vector2 hMove;

    public float hStrafe, hAltitude;

    /// <summary>Roll to the right (x) and pitch (y), in degrees.</summary>
    public Vector2 hTilt;

    public float hTurn;
    public float goalHeight;
    public AirSpeeds Speeds;

    private Turbulence turbulence;

    public void Reset(float height) => this = new() { hAltitude = hAltitude, goalHeight = height };

    /// <summary>Starts the tilt from the angles at which the helicopter stood.</summary>
    public void TakeOff(Vector3 angles)
    {
        turbulence = default;
        hTilt = new(-DorrinUtils.Angle180(angles.Z), DorrinUtils.Angle180(angles.X));
    }

    /// <summary>The first half of every step: moves the altitude hold's target and the four input filters.</summary>
    public void Filter(HelicopterController heli, in Sticks sticks, bool inAir, float height)
    {
        if (inAir && (MathF.Abs(Speeds.Altitude) > HoldReleaseSpeed || sticks.Altitude != 0))
            goalHeight = height + hAltitude;

        hMove.Y = Filtered(hMove.Y, inAir ? sticks.Forward : 0, heli.FORWARD_INERTIE_ACC, heli.FORWARD_INERTIE_ATT);
        hMove.X = Filtered(hMove.X, inAir ? sticks.Turn : 0, heli.TURN_INERTIE_ACC, heli.TURN_INERTIE_ATT);
        hStrafe = Filtered(hStrafe, inAir ? sticks.Strafe : 0, heli.STRAFE_INERTIE_ACC, heli.STRAFE_INERTIE_ATT);
        var reversal = Maths.Sign(hAltitude) == Maths.Sign(sticks.Altitude) ? 1 : 2;
        hAltitude = Filtered(hAltitude, sticks.Altitude, heli.ALTITUDE_INERTIE_ACC * reversal, heli.ALTITUDE_INERTIE_ATT);
    }

    /// <summary>The second half of a step in the air.</summary>
    public AirPush Fly(HelicopterController heli, in Sticks sticks, in AirMotion motion)
    {
        var axes = Matrix4x4.CreateFromQuaternion(motion.Rotation);
        var (right, up, nose) = (axes.X.AsVector3(), axes.Y.AsVector3(), axes.Z.AsVector3());

        // Lift goes by the forward speed of the step before.
        var acceleration = up * Lift(heli, sticks, motion.Height);
        Measure(heli, motion, nose, right);
        acceleration += nose.Flat * Thrust(heli, sticks);
        if (MathF.Abs(Speeds.Strafe) < heli.STRAFE_MAXSPEED)
            acceleration += right.Flat * (hStrafe * heli.STRAFE_ACC);

        var drag = MathF.Max(heli.ForceDrag, MathF.Abs(sticks.Forward) < CruiseInput ? HoverDrag : CruiseDrag);
        Tilt(heli);
        var (pitch, roll) = (hTilt.Y + turbulence.addTurbY, turbulence.addTurbX - hTilt.X);
        if (Speeds.Total < heli.LAND_MAXSPEED)
            acceleration.Y += turbulence.Advance(heli.forceUp_turbulance, heli.forceTurn_turbulance);
        return new(acceleration, YawDrive(heli, sticks), drag, pitch, roll);
    }

    /// <summary>A filter at rest dithers about zero. The lift depends on that: its speed term then cancels out.</summary>
    private static float Filtered(float value, float input, float rise, float decay)
    {
        var change = MathF.Abs(value) < MathF.Abs(input) ? Dt * input * rise : -Dt * decay * Maths.Sign(value);
        return Math.Clamp(value + change, -1, 1);
    }

    private readonly float Lift(HelicopterController heli, in Sticks sticks, float height)
    {
        var lift = heli.ALTITUDE_ACC * hAltitude + heli.SpeedEngine + SpeedLift * Speeds.Forward01 * Maths.Sign(hAltitude);
        var holdsHeight = sticks.Forward != 0 || sticks.Right != 0;
        return holdsHeight ? lift + (goalHeight - height) * HoldStiffness : lift;
    }

    private void Measure(HelicopterController heli, in AirMotion motion, Vector3 nose, Vector3 right)
    {
        var velocity = motion.Velocity;
        var forward = Vector3.Dot(velocity, nose);
        var share = Maths.Clamp01(MathF.Abs(forward / heli.FORWARD_MAXSPEED) * 1.1f);
        Speeds = new(velocity.Length(), forward, share, Vector3.Dot(velocity, right), velocity.Y, motion.YawRate);
    }

    private readonly float Thrust(HelicopterController heli, in Sticks sticks)
    {
        var push = MathF.Abs(sticks.Forward);
        var climbCost = sticks.Altitude * (sticks.Altitude > 0 ? 5 : 3);
        var withinLimits = Speeds.Forward > -heli.BACKWARD_MAXSPEED * push
            && Speeds.Forward < (heli.FORWARD_MAXSPEED - climbCost) * push;
        return withinLimits ? hMove.Y * heli.FORWARD_ACC : 0;
    }

    private float YawDrive(HelicopterController heli, in Sticks sticks)
    {
        var turn = Maths.Lerp(hMove.X, hMove.X * (heli.turnTiltForcePercent - MathF.Abs(hMove.Y)), hMove.Y);
        hTurn = Maths.Lerp(hTurn, heli.TURN_ACC * turn, Dt * heli.TURN_ACC);
        var belowLimit = MathF.Abs(Speeds.Turn) < heli.TURN_MAXSPEED * MathF.Abs(sticks.Turn);
        return belowLimit ? hTurn * Math.Clamp(1 - Speeds.Forward01, 0.45f, 1) : 0;
    }

    private void Tilt(HelicopterController heli)
    {
        var roll = Math.Clamp(hStrafe * heli.STRAFE_TILT_ACC + hMove.X * heli.TURN_TILT_ACC, -heli.TURN_TILT_ACC, heli.TURN_TILT_ACC);
        hTilt = Vector2.Lerp(hTilt, new(roll, hMove.Y * heli.FORWARD_TILT_ACC), Dt);
    }
}
