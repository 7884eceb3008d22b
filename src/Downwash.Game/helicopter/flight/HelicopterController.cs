namespace Downwash.Game;

/// <summary>
/// The player's helicopter: its tuning, its state and the order of a physics step. The work is done by
/// <see cref="FlightModel"/>, <see cref="Turbine"/>, <see cref="HullContacts"/> and <see cref="Wreckage"/>.
/// </summary>
public sealed class HelicopterController : Component
{
    // Values of EngineStatus.
    public const int Engine_OFF = -3;
    public const int Engine_STOP = -2;
    public const int Engine_IDLEGROUND = -1;
    public const int Engine_START = 1;
    public const int Engine_READY = 2;
    public const int Engine_MAX = 3;

    /// <summary>An altitude input above this starts the engine and lifts off; only one below it lets the helicopter land.</summary>
    public const float LiftOffInput = 0.2f;

    private const float ControlLockTime = 0.5f;
    private const float HeightRayLength = 300;
    private const int layerMaskGun = 1 << Layers.Water | 1 << Layers.Ground | 1 << Layers.Surface;

    /// <summary>A copy of <see cref="IsCrashing"/>, made every frame.</summary>
    public static bool heliCrash;

    /// <summary>False for a moment after a start or a retry, so that the finger that pressed the button moves no stick.</summary>
    public static bool canControl;

    /// <summary>In metres a second. <see cref="SetTopSpeed"/> changes it, and with it every speed derived from it.</summary>
    public float FORWARD_MAXSPEED { get => topSpeed; init => topSpeed = value; }

    // Derived from the top speed.
    public float ALTITUDE_ACC, FORWARD_ACC, TURN_ACC, STRAFE_ACC;
    public float STRAFE_MAXSPEED, BACKWARD_MAXSPEED, LAND_MAXSPEED, CRASH_LAND_MAXSPEED, CRASH_MAXSPEED;

    /// <summary>In radians a second.</summary>
    public float TURN_MAXSPEED = 0.8f;

    /// <summary>The factor on the turn input when the stick is pushed forward.</summary>
    public float turnTiltForcePercent = 2;

    // Degrees of tilt at full input.
    public float FORWARD_TILT_ACC = 16, TURN_TILT_ACC = 30, STRAFE_TILT_ACC = 15;

    // How fast each input filter rises (ACC) and decays (ATT), per second.
    public float FORWARD_INERTIE_ACC = 1.2f, TURN_INERTIE_ACC = 3, STRAFE_INERTIE_ACC = 3, ALTITUDE_INERTIE_ACC = 1;
    public float FORWARD_INERTIE_ATT = 1.5f, TURN_INERTIE_ATT = 3, STRAFE_INERTIE_ATT = 3, ALTITUDE_INERTIE_ATT = 3;

    // The main rotor's degrees a second: for each unit of lift while spooling, at neutral, and for each unit of altitude input.
    public float rotatePaleStart = 73, rotatePaleIdle = 1100, rotatePaleForce = 400;

    /// <summary>The tail rotor's speed as a multiple of the main rotor's.</summary>
    public float rotatePale2Percent = 2;

    /// <summary>The factor on the main rotor's animation while on the ground.</summary>
    public float CoefPaleTurnSlow = 1;

    public float forceUp_turbulance = 0.6f, forceTurn_turbulance = 0.5f;

    /// <summary>The lift of the idling engine, as a share of gravity.</summary>
    public float StatusEngineIdlePercent = 0.5f;

    // The parts that the template wires.
    public required AudioSource SoundPale, SoundStartStopCrash, SoundGroundHit;
    public required AudioClip audioStart, audioStop, audioCrash;
    public required HeliRotorController MainRotorController;
    public HeliRotorController? MainRotorController2, SubRotorController;
    public required SceneObject PropSlow, PropFast;
    public SceneObject? PropSlow2, PropFast2;
    public required SceneObject CenterMass, Pale1ColForSparks;
    public required Template FireEffect, SplashEffect;
    public required SparksEffect SparksEffects;
    public List<SceneObject> DetachDetailObject = [];

    // The control inputs, -1..1, and the storm's own turn input.
    public float forceAltitude, forceForward, forceStrafe, forceRight, tempestRight;

    /// <summary>The least drag in flight.</summary>
    public float ForceDrag;

    /// <summary>Makes the next touchdown stop the engine.</summary>
    public bool ForceStopEngine;

    /// <summary>Whether a hard contact crashes. Water and crash zones always do.</summary>
    public bool CanCrash = true;

    public bool IsOnGround = true;
    public bool IsCrashing, CrashWater;
    public int EngineStatus = Engine_OFF;

    /// <summary>The engine's lift, in metres a second squared.</summary>
    public float SpeedEngine;

    /// <summary>The main rotor's degrees a second.</summary>
    public float SpeedPale;

    /// <summary>From a metre above the helicopter's origin down to ground or water; 0 when it has landed.</summary>
    public float GroundDistance;

    public FlightModel Model;

    private readonly Turbine turbine;
    private readonly HullContacts contacts;
    private readonly Wreckage wreckage;
    private Ombre? myOmbre;
    private float topSpeed = 39, initDrag, initAngularDrag, FORWARD_MAXSPEED_SQUARE, waitTime;

    public HelicopterController() => (turbine, contacts, wreckage) = (new(this), new(this), new(this));

    public static float baseGravity => -Physics.Gravity.Y;

    /// <summary>Before the mission lifecycle, so that the first frame does not undo a mission that starts in the air.</summary>
    public override int Order => -200;

    public RigidBody HelicopterRigid { get; private set; } = null!;

    // As last measured in the air, except that the total speed is 0 on the ground.
    public float SpeedTotal => Model.Speeds.Total;
    public float SpeedForward => Model.Speeds.Forward;
    public float SpeedForward01 => Model.Speeds.Forward01;
    public float SpeedStrafe => Model.Speeds.Strafe;
    public float SpeedAltitude => Model.Speeds.Altitude;
    public float SpeedTurn => Model.Speeds.Turn;

    /// <summary>Whether blades or fuselage are scraping something.</summary>
    public bool IsPaleContact => contacts.IsScraping;

    public IReadOnlyList<SceneObject> DetachDetailObjectClone => wreckage.FlyingParts;

    public void SetTopSpeed(float top)
    {
        topSpeed = top;
        ChangeAllMaxspeed();
    }

    public void ChangeAllMaxspeed()
    {
        var top = FORWARD_MAXSPEED;
        CRASH_LAND_MAXSPEED = 17;
        LAND_MAXSPEED = CRASH_MAXSPEED = MathF.Max(0.6f * top, 15);
        STRAFE_MAXSPEED = MathF.Max(0.3f * top, 6);
        BACKWARD_MAXSPEED = 0.3f * top;
        FORWARD_ACC = top * 90 / 45;
        TURN_ACC = MathF.Max(15, top * 23.5f / 45);
        STRAFE_ACC = top * 27 / 45;
        ALTITUDE_ACC = top * 23 / 45;
    }

    public void ChangeBackwardMaxspeed() => BACKWARD_MAXSPEED = FORWARD_MAXSPEED;

    public void SetForceAltitude(float force) => forceAltitude = force;

    public void SetForceForward(float force) => forceForward = force;

    public void SetForceRight(float force) => forceRight = force;

    public void SetForceStrafe(float force) => forceStrafe = force;

    public void SetForceReset()
    {
        contacts.NbCollision = 0;
        tempestRight = forceAltitude = forceForward = forceStrafe = forceRight = 0;
    }

    /// <summary>Has the helicopter hover where it is, with the engine at full power.</summary>
    public void StartAir()
    {
        IsOnGround = true;
        EngineStatus = Engine_READY;
        SpeedEngine = baseGravity;
        SoundPale.Play();
        statusGround(false);
        Model.goalHeight = Owner.Position.Y;
    }

    /// <summary>Puts the helicopter at a pose in the air, with nothing left of its speed or of the controls' momentum.</summary>
    public void HoverAt(Pose pose)
    {
        Owner.Pose = pose;
        HelicopterRigid.Velocity = HelicopterRigid.AngularVelocity = Vector3.Zero;
        Model = new() { goalHeight = pose.Position.Y };
    }

    public void StopSounds() => SoundPale.Stop();

    /// <summary>Makes the touch sticks ignore fingers for a moment.</summary>
    public void setCan() => (canControl, waitTime) = (false, ControlLockTime);

    /// <summary>Puts the helicopter at rest with its engine off.</summary>
    public void InitHeli()
    {
        turbine.Reset();
        contacts.Reset();
        ForceStopEngine = IsCrashing = CrashWater = false;
        Model.Reset(Owner.Position.Y);
        (HelicopterRigid.Drag, HelicopterRigid.AngularDrag) = (initDrag, initAngularDrag);
        HelicopterRigid.Velocity = HelicopterRigid.AngularVelocity = Vector3.Zero;
        HelicopterRigid.CenterOfMass = CenterMass.LocalPosition;
        SetProp(fast: false);
        ChangeAllMaxspeed();
    }

    /// <summary>Touches down or takes off.</summary>
    public void statusGround(bool onGround)
    {
        if (onGround == IsOnGround)
            return;
        IsOnGround = onGround;
        SetProp(fast: !onGround);
        HelicopterRigid.FrozenRotation = onGround ? Axes.None : Axes.X | Axes.Z;
        HelicopterRigid.AngularDrag = onGround ? 2 : initAngularDrag;
        if (onGround)
            turbine.TouchDown();
        else
            Model.TakeOff(Owner.LocalEuler);
    }

    /// <summary>Shows the blurred rotors or the blades.</summary>
    public void SetProp(bool fast)
    {
        PropSlow.Active = !fast;
        PropSlow2?.Active = !fast;
        PropFast.Active = fast;
        PropFast2?.Active = fast;
        MainRotorController.CoefPale4 = fast ? 1 : CoefPaleTurnSlow;
        MainRotorController2?.CoefPale4 = MainRotorController.CoefPale4;
    }

    public void setCrash() => wreckage.Crash();

    public void ExplodeMesh() => wreckage.ThrowOffParts();

    public void RepairRespawnHeli()
    {
        wreckage.Repair();
        InitHeli();
    }

    /// <summary>The velocity after the speed cap. A changed top speed changes what it cuts to, but not when it cuts.</summary>
    public Vector3 Capped(Vector3 velocity) =>
        velocity.LengthSquared() > FORWARD_MAXSPEED_SQUARE ? velocity.Normalized * FORWARD_MAXSPEED : velocity;

    protected override void OnWake()
    {
        HelicopterRigid = Owner.Require<RigidBody>();
        (changeBySpeed.rigido, changeBySpeed.seted) = (HelicopterRigid, true);
        setCan();
        myOmbre = Owner.Get<Ombre>();
        (initDrag, initAngularDrag) = (HelicopterRigid.Drag, HelicopterRigid.AngularDrag);
        HelicopterRigid.CenterOfMass = CenterMass.LocalPosition;
        FORWARD_MAXSPEED_SQUARE = FORWARD_MAXSPEED * FORWARD_MAXSPEED;
        SoundPale.Volume = SoundStartStopCrash.Volume = 0.3f;
    }

    protected override void OnFirstFrame() => InitHeli();

    /// <summary>The traffic's hold on the body would keep the whole map alive after it has gone.</summary>
    protected override void OnDestroy()
    {
        if (changeBySpeed.rigido == HelicopterRigid)
            (changeBySpeed.rigido, changeBySpeed.seted) = (null, false);
    }

    protected override void OnDisable() => setCan();

    protected override void OnFrame()
    {
        heliCrash = IsCrashing;
        if (canControl)
            return;
        waitTime -= Time.Delta;
        canControl = waitTime <= 0;
    }

    protected override void OnPhysicsStep()
    {
        if (IsCrashing)
        {
            wreckage.CarryFire();
            return;
        }
        contacts.PlaceSparks();
        turbine.AnswerThrottle();
        var sticks = new Sticks(forceAltitude, forceForward, forceStrafe, forceRight, tempestRight);
        Model.Filter(this, sticks, inAir: !IsOnGround, Owner.Position.Y);
        turbine.Spool();
        if (IsOnGround)
            Stand();
        else
            Fly(sticks);
        turbine.DriveRotors();
        MeasureHeight();
        HelicopterRigid.Velocity = Capped(HelicopterRigid.Velocity);
    }

    protected override void OnContactBegin(Contact contact) => contacts.Begin(contact);

    protected override void OnContactStay(Contact contact) => contacts.Stay(contact);

    protected override void OnContactEnd(Contact contact) => contacts.End();

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsCrashing || other.Layer is not (Layers.Water or Layers.CrashZone))
            return;
        CrashWater = other.Layer == Layers.Water;
        setCrash();
    }

    private void Stand()
    {
        Model.Speeds.Total = 0;
        HelicopterRigid.AddLocalForce(Vector3.Down * baseGravity, ForceKind.Acceleration);
    }

    private void Fly(in Sticks sticks)
    {
        var body = HelicopterRigid;
        var push = Model.Fly(this, sticks, new(Owner.Position.Y, Owner.Rotation, body.Velocity, body.AngularVelocity.Y));
        body.Drag = push.Drag;
        body.AddForce(push.Acceleration, ForceKind.Acceleration);
        body.AddLocalTorque(Vector3.Up * push.YawDrive * body.Mass);
        Owner.LocalEuler = new(push.Pitch, Owner.LocalEuler.Y, push.Roll);
    }

    private void MeasureHeight()
    {
        var found = Physics.Raycast(Owner.Position + Vector3.Up, Vector3.Down, HeightRayLength, out var hit, layerMaskGun);
        GroundDistance = IsOnGround ? 0 : found ? hit.Distance : HeightRayLength;
        if (!found)
            myOmbre?.RaycastNone(hit);
        else if (hit.Collider.Layer == Layers.Water)
            myOmbre?.RaycastWatter(hit);
        else
            myOmbre?.RaycastMap(hit);
    }
}
