using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Downwash.Engine;

/// <summary>
/// Ties the body on this object to another. Their poses at the moment of tying are the joint's rest position, and the two do not
/// collide. The joint is slack while it has no other body or either is out of the world.
/// </summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> constraints = [];
    private SolverBody? own, other;

    /// <summary>This body at rest, as seen from the connected one.</summary>
    private Pose? rest;

    private protected Joint()
    {
    }

    public RigidBody? ConnectedBody
    {
        get;
        set
        {
            Unlink();
            (field, rest) = (value, null);
            if (IsActive)
                NoteRest();
        }
    }

    /// <summary>The pivot, in metres along this body's axes.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>
    /// The pivot along the connected body's axes. Unless set, it is wherever <see cref="Anchor"/> is when they are tied.
    /// </summary>
    public Vector3? ConnectedAnchor { get; set; }

    internal bool NeedsRebuilding { get; set; }

    internal SolverBody? OtherThan(SolverBody body) => body == own ? other : own;

    /// <summary>Takes hold of the two bodies once both are in the world.</summary>
    internal void Link()
    {
        if (own != null || ConnectedBody?.Solver is not { } connected || Owner.Get<RigidBody>()?.Solver is not { } body)
            return;
        (own, other, NeedsRebuilding) = (body, connected, true);
        own.Joints.Add(this);
        other.Joints.Add(this);
    }

    internal void Unlink()
    {
        RemoveConstraints();
        own?.Joints.Remove(this);
        other?.Joints.Remove(this);
        own = other = null;
    }

    internal void Build(World world)
    {
        if (!NeedsRebuilding || own == null || other == null || rest is not { } relative)
            return;
        NeedsRebuilding = false;
        RemoveConstraints();

        // The solver takes a constraint's rest position from where the bodies are, so this one is put there for a moment.
        var atRest = new Pose(other.Pose.ToWorld(relative.Position), other.Pose.Rotation * relative.Rotation);
        if (ConnectedAnchor is { } connectedAnchor)
            atRest = atRest with { Position = other.Pose.ToWorld(connectedAnchor) - atRest.Rotation * Anchor };
        own.PlaceInSolver(atRest);
        Constrain<BallSocket>(world).Initialize(atRest.ToWorld(Anchor));
        LimitTurning(world, atRest.Rotation);
        own.PlaceInSolver(own.Pose);
    }

    protected override void OnEnable()
    {
        NoteRest();
        Physics.Simulation.Joints.Add(this);
    }

    protected override void OnDisable()
    {
        Unlink();
        Physics.Simulation.Joints.Remove(this);
    }

    /// <summary>Adds what holds the body's rotation, given that rotation at rest.</summary>
    private protected abstract void LimitTurning(World world, Quaternion atRest);

    private protected T Constrain<T>(World world) where T : Constraint, new()
    {
        var constraint = world.CreateConstraint<T>(other!.Native, own!.Native);
        constraints.Add(constraint);
        return constraint;
    }

    private void NoteRest()
    {
        if (ConnectedBody != null)
            rest ??= SolverBody.Carried(Owner.Pose, ConnectedBody.Owner.Pose, new Pose(Vector3.Zero, Quaternion.Identity));
    }

    private void RemoveConstraints()
    {
        foreach (var constraint in constraints)
            constraint.Body1.World.Remove(constraint);
        constraints.Clear();
    }
}
