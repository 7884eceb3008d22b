namespace Downwash.Game;

/// <summary>
/// A tool on a chain under the helicopter. This component sits on the tool's own body, whose origin is the eye that it hangs by.
/// The chain is free to go slack; forces, not joint limits, keep the swing within bounds.
/// </summary>
public abstract class SlungTool : Component
{
    private const float AboveHook = 0.2f;

    /// <summary>A hook that is this far from the top of the chain has been put somewhere else, not flown there.</summary>
    private const float JumpLength = 2;

    // The helicopter brakes and dives harder than things fall, so whatever hangs from it is made to fall faster (m/s²), is given
    // a share of the hook's own acceleration, and loses its speed against the hook at this rate per second.
    private const float ExtraGravity = 12, SharedAcceleration = 0.65f, SwingDamping = 2.6f;

    // The spring that keeps it level, per second squared, and that spring's damper.
    private const float Levelling = 40, SpinDamping = 7;

    /// <summary>A chain that is this much too long has snagged on something, and holds the helicopter back.</summary>
    private const float SnagStretch = 0.6f;

    // No swing or bounce lifts the tool nearer to the hook than the headroom. Where the ground does, it is slid out to the side.
    private const float Headroom = 1.8f, Elbowroom = 2.4f, SlideAcceleration = 26;

    /// <summary>The kinematic body at the top of the chain.</summary>
    public required RigidBody firstJoin;

    /// <summary>From the top down. Each has its origin at its upper end.</summary>
    public required RigidBody[] Links;

    public required float ChainLength;

    /// <summary>From the eye down to the tool's underside.</summary>
    public required float Height;

    private SceneObject Target = null!;
    private Vector3 hookVelocity, hookAcceleration;

    public RigidBody Body { get; private set; } = null!;

    /// <summary>How far below the helicopter's origin the tool's underside hangs at rest.</summary>
    public float Reach => ChainLength + Height - AboveHook - Target.LocalPosition.Y;

    protected RigidBody Helicopter { get; private set; } = null!;

    protected virtual bool IsLoaded => false;

    /// <summary>Whether it still hangs from the helicopter: a lost mission drops it.</summary>
    protected static bool IsHooked => Config.Step != Config.Step_LOST;

    private bool IsTooHigh => Owner.Position.Y > Target.Position.Y - Headroom;

    protected override void OnWake()
    {
        Target = Scene.Require("PlayerLadder");
        Helicopter = Scene.Require<RigidBody>(SceneNames.Player);
        Body = Owner.Require<RigidBody>();
        Body.Ignore(Helicopter);
        HangAfresh();
    }

    protected override void OnPhysicsStep()
    {
        if (!IsHooked)
        {
            firstJoin.IsKinematic = false;
            return;
        }
        if (Vector3.Distance(firstJoin.Owner.Position, Target.Position) <= JumpLength)
            HoldBackIfSnagged();
        else if (!IsLoaded)
            HangAfresh();
        firstJoin.MoveWith(Target, Vector3.Up * AboveHook);
        hookAcceleration = ((Helicopter.Velocity - hookVelocity) / Time.Step).LimitedTo(4 * ExtraGravity);
        hookVelocity = Helicopter.Velocity;
        Steady(Body);
        if (!IsLoaded)
            SlideClear();
    }

    /// <summary>Tames the swing of the tool, or of a body that is fixed to it, for one step.</summary>
    protected void Steady(RigidBody body)
    {
        var pull = Vector3.Down * ExtraGravity + hookAcceleration * SharedAcceleration + (hookVelocity - body.Velocity) * SwingDamping;
        body.AddForce(pull, ForceKind.Acceleration);
        body.AddTorque(Vector3.Cross(Owner.Up, Vector3.Up) * Levelling - body.AngularVelocity * SpinDamping, ForceKind.Acceleration);
        if (IsTooHigh && body.Velocity.Y > hookVelocity.Y)
            body.Velocity = body.Velocity.WithY(hookVelocity.Y);
    }

    private void HoldBackIfSnagged()
    {
        var chain = firstJoin.Owner.Position - Owner.Position;
        if (chain.Length() > ChainLength + SnagStretch)
            Helicopter.Velocity -= chain.Normalized * MathF.Max(0, Vector3.Dot(Helicopter.Velocity - Body.Velocity, chain.Normalized) + 1);
    }

    private void SlideClear()
    {
        var offset = Owner.Position - Target.Position;
        if (IsTooHigh && offset.Flat.Length() < Elbowroom)
            Body.AddForce((offset + Target.Right).Flat.Normalized * SlideAcceleration, ForceKind.Acceleration);
    }

    /// <summary>Stretches the chain straight down or, where the ground is too near for that, out to the right.</summary>
    private void HangAfresh()
    {
        var top = Target.Position + Vector3.Up * AboveHook;
        var room = Physics.Raycast(top, Vector3.Down, 2 * Reach, out var ground, Physics.Mask(Layers.Ground), hitTriggers: false)
            ? ground.Distance - Height - AboveHook
            : ChainLength;
        var fall = MathF.Min(room / ChainLength, 1);
        var way = Target.Right.Flat.Normalized * MathF.Sqrt(1 - fall * fall) + Vector3.Down * fall;
        firstJoin.Owner.Pose = new Pose(top, Target.Rotation);
        for (var i = 0; i < Links.Length; i++)
            Put(Links[i], new Pose(top + way * ChainLength * i / Links.Length, Quaternion.Between(Vector3.Down, way)));
        Put(Body, new Pose(top + way * ChainLength));
        hookVelocity = Helicopter.Velocity;
    }

    private void Put(RigidBody body, Pose pose) => (body.Owner.Pose, body.Velocity, body.AngularVelocity) = (pose, Helicopter.Velocity, default);
}
