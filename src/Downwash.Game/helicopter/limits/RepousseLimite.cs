namespace Downwash.Game;

/// <summary>A trigger at the edge of the map that pushes the helicopter back in for as long as it is inside.</summary>
public sealed class RepousseLimite : Component
{
    // The direction of the push.
    public int X, Z;

    /// <summary>In metres a second squared.</summary>
    public float force;

    private RigidBody? intruder;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.IsPlayer)
            intruder = other.Body;
    }

    protected override void OnPhysicsStep()
    {
        intruder?.AddForce(new Vector3(X, 0, Z) * force, ForceKind.Acceleration);
        intruder = null;
    }
}
