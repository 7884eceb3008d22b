namespace Downwash.Game;

/// <summary>Drives a kinematic boat from course node to course node, on the water that two rays find ahead of it and under it.</summary>
public sealed class BoatMove : Component
{
    /// <summary>The boat's origin rides this far above the water.</summary>
    public const float RideHeight = 2;

    /// <summary>A node this many degrees to the side, or more, takes full rudder.</summary>
    public const float FullRudderBearing = 35;

    private const float ProbeAhead = 70, ProbeHeight = 20, ProbeLength = 50;
    private const float WaveLift = 0.2f, WaveAhead = 2;
    private const float StoppedPitch = 0.9f;

    /// <summary>How briskly pitch, height, rudder and throttle close on what is wanted, per second.</summary>
    private const float Response = 4;

    public required AIChecks firstCheck;
    public AIChecks currentCheck = null!;
    public required SceneObject watterEffect;
    public int layerMaskGun = Physics.Mask(Layers.Water);

    /// <summary>Metres a second, and degrees a second at full rudder.</summary>
    public float MAXSPEED = 1, MAXTURN = 5;

    /// <summary>Whether <see cref="MAXSPEED"/> grows, by <see cref="accelSpeed"/> a second, to <see cref="maximumoSpeed"/>.</summary>
    public bool maxSpeedAccelerato;
    public float maximumoSpeed, accelSpeed;

    /// <summary>The boat has reached its last node, or has been stopped.</summary>
    public bool isFinnish;

    /// <summary>The throttle, 0..1, and the rudder, -1..1.</summary>
    public float currentSpeedMove, currentSpeedTurn;

    private readonly Param2Point myParam2Point = new(), myParam2Point2 = new();
    private Vector3 vGoal, heigthwaterT, heigthwaterB;
    private bool seted;

    /// <summary>Metres a second through the water, now.</summary>
    public float Speed => Enabled && !isFinnish ? currentSpeedMove * MAXSPEED : 0;

    /// <summary>Ahead of whatever keeps to the boat in the same step.</summary>
    public override int Order => -1;

    /// <summary>Stops the boat for good.</summary>
    public void ForceFinnish()
    {
        if (isFinnish)
            return;
        isFinnish = true;
        Owner.Get<AudioSource>()?.Pitch = StoppedPitch;
    }

    protected override void OnWake()
    {
        HeadFor(firstCheck);
        heigthwaterT = heigthwaterB = Owner.Position - Vector3.Up * RideHeight;
    }

    protected override void OnFrame()
    {
        if (!maxSpeedAccelerato || seted)
            return;
        seted = MAXSPEED >= maximumoSpeed;
        MAXSPEED = seted ? maximumoSpeed : MAXSPEED + Time.Delta * accelSpeed;
    }

    protected override void OnPhysicsStep()
    {
        if (isFinnish)
            return;
        ProbeWater();
        Sail();
        if (myParam2Point.distanceXZ >= currentCheck.minDistanceOK)
            return;
        if (currentCheck.nextId is { } next)
            HeadFor(next);
        else
            ForceFinnish();
    }

    private void HeadFor(AIChecks node) => (currentCheck, vGoal) = (node, node.Owner.Position);

    private void ProbeWater()
    {
        var (position, forward) = (Owner.Position, Owner.Forward);
        if (FindsWater(position + forward * ProbeAhead, out var ahead))
            heigthwaterT = ahead.Point;
        if (!FindsWater(position, out var below))
            return;
        heigthwaterB = below.Point;
        var along = forward - below.Normal * Vector3.Dot(forward, below.Normal);
        watterEffect.Pose = new Pose(below.Point + Vector3.Up * WaveLift + forward * WaveAhead, Quaternion.Looking(along, below.Normal));
    }

    private bool FindsWater(Vector3 point, out CastHit water) =>
        Physics.Raycast(point + Vector3.Up * ProbeHeight, Vector3.Down, ProbeLength, out water, layerMaskGun);

    private void Sail()
    {
        var (position, euler, share) = (Owner.Position, Owner.Euler, Time.Step * Response);
        myParam2Point2.calculParam(heigthwaterB, heigthwaterT, 0);
        myParam2Point.calculParam(position, vGoal, euler.Y);
        currentSpeedTurn = Maths.Lerp(currentSpeedTurn, Math.Clamp(myParam2Point.angleXZ / FullRudderBearing, -1, 1), share);
        currentSpeedMove = Maths.Lerp(currentSpeedMove, 1, share);

        euler.X = Maths.LerpAngle(euler.X, myParam2Point2.angleXY, share);
        euler.Y += currentSpeedTurn * Time.Step * MAXTURN;
        position.Y = Maths.Lerp(position.Y, heigthwaterB.Y + RideHeight, share);
        position += Quaternion.FromEuler(0, euler.Y, 0) * Vector3.Forward * (currentSpeedMove * Time.Step * MAXSPEED);
        Owner.Pose = new Pose(position, Quaternion.FromEuler(euler.X, euler.Y, euler.Z));
    }
}
