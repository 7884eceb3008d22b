namespace Downwash.Game;

/// <summary>Sets its object upright again when it has lain on its back or side for a while.</summary>
public sealed class FlipHelper : Component
{
    private const float Lift = 2;

    public float MaxFlippedTime = 1.5f;

    private float m_LastTimeUp;

    protected override void OnFrame()
    {
        if (Config.Step != Config.Step_PLAYING)
            return;
        if (Owner.Up.Y > 0)
            m_LastTimeUp = Time.Now;
        else if (Time.Now > m_LastTimeUp + MaxFlippedTime)
            Owner.Pose = new(Owner.Position + Vector3.Up * Lift, Quaternion.FromEuler(0, Owner.Euler.Y, 0));
    }
}

/// <summary>Makes its body fall faster than the rest of the world.</summary>
public sealed class AddGravity : Component
{
    private const float ExtraGravity = 8;

    protected override void OnPhysicsStep() =>
        Owner.Require<RigidBody>().AddForce(Vector3.Down * ExtraGravity, ForceKind.Acceleration);
}

/// <summary>Keeps a prop in place until the helicopter touches it.</summary>
public sealed class BeginKine : Component
{
    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.Layer == Layers.Player)
            Owner.Require<RigidBody>().IsKinematic = false;
    }
}
