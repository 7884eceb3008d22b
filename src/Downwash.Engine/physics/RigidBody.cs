namespace Downwash.Engine;

/// <summary>
/// Lets physics move an object, with the colliders on it and below it. Writing the object's pose puts the body there. A
/// kinematic body goes only where it is put, and carries riders and drags joints along at the speed that this implies.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>
    /// A body with no solid collider turns like a cube of the default size, and none like less than the least; metres.
    /// </summary>
    private const float DefaultSize = 1, LeastSize = 0.05f;

    /// <summary>No moment of a derived inertia is less than this share of the largest: needles upset the solver.</summary>
    private const float LeastInertiaShare = 0.2f;

    private readonly List<ConvexCollider> colliders = [];
    private readonly List<RigidBody> ignored = [];
    private Vector3? givenInertia, givenCenterOfMass;
    private Bounds? bulk;
    private Vector3 acceleration, angularAcceleration;

    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
        }
    } = 1;

    /// <summary>The share of its velocity that the body loses in a second, taken off step by step.</summary>
    public float Drag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public bool UseGravity { get; set; } = true;
    public bool IsKinematic { get; set; }

    /// <summary>The world axes about which nothing turns the body.</summary>
    public Axes FrozenRotation { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>About the world's axes, in radians per second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The moments about the body's own axes. Unless set, those of a box of this mass around its colliders.</summary>
    public Vector3 Inertia
    {
        get => givenInertia ?? Mass * InertiaOfBox(Bulk.Size);
        set => givenInertia = value;
    }

    /// <summary>In metres along the body's own axes. Unless set, the middle of its colliders.</summary>
    public Vector3 CenterOfMass
    {
        get => givenCenterOfMass ?? Bulk.Center;
        set => givenCenterOfMass = value;
    }

    public Vector3 WorldCenterOfMass => Owner.Pose.ToWorld(CenterOfMass);

    /// <summary>The body's counterpart in the solver, while it is in the world.</summary>
    internal SolverBody? Solver { get; private set; }
    internal List<ConvexCollider> Colliders => colliders;

    private Bounds Bulk
    {
        get
        {
            if (Solver != null)
                Physics.Simulation.Colliders.Refresh();
            return bulk ??= MeasureBulk();
        }
    }

    public Vector3 VelocityAt(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force)
    {
        if (IsKinematic)
            return;
        var change = CountsMass(kind) ? force / Mass : force;
        if (ActsAtOnce(kind))
            Velocity += change;
        else
            acceleration += change;
    }

    public void AddLocalForce(Vector3 force, ForceKind kind = ForceKind.Force) => AddForce(Owner.Rotation * force, kind);

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force) => AddLocalTorque(Owner.Rotation.Inverted * torque, kind);

    public void AddLocalTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (IsKinematic)
            return;
        var change = Owner.Rotation * (CountsMass(kind) ? torque / Inertia : torque);
        if (ActsAtOnce(kind))
            AngularVelocity += change;
        else
            angularAcceleration += change;
    }

    /// <summary>Pushes at a point in the world, which also turns the body.</summary>
    public void AddForceAt(Vector3 force, Vector3 point, ForceKind kind = ForceKind.Force)
    {
        AddForce(force, kind);
        var torque = Vector3.Cross(point - WorldCenterOfMass, CountsMass(kind) ? force : force * Mass);
        AddTorque(torque, ActsAtOnce(kind) ? ForceKind.Impulse : ForceKind.Force);
    }

    /// <summary>
    /// Puts a kinematic body where another object will be at the end of the coming step, so that it does not trail a step behind
    /// a hook or a deck that physics moves. Call it in every physics step.
    /// </summary>
    public void MoveWith(SceneObject target, Vector3 worldOffset = default)
    {
        var (position, rotation) = target.Pose;
        if (Carrying(target) is { IsKinematic: false } carrier)
        {
            position += carrier.VelocityAt(position) * Time.Step;
            var turn = carrier.AngularVelocity * Time.Step;
            rotation = Quaternion.Around(turn, turn.Length() * Maths.RadToDeg) * rotation;
        }
        Owner.Pose = new Pose(position + worldOffset, rotation);
    }

    /// <summary>Lets two bodies pass through each other, or touch again. Their triggers still report them.</summary>
    public void Ignore(RigidBody other, bool ignore = true)
    {
        ignored.Remove(other);
        other.ignored.Remove(this);
        if (ignore)
            ignored.Add(other);
    }

    /// <summary>The body that a collider on this object belongs to.</summary>
    internal static RigidBody? Carrying(SceneObject? item)
    {
        for (; item != null; item = item.Parent)
            if (item.Get<RigidBody>() is { Enabled: true } body)
                return body;
        return null;
    }

    internal bool Ignores(RigidBody other) => ignored.Contains(other) || other.ignored.Contains(this);

    internal void Attach(ConvexCollider collider)
    {
        colliders.Add(collider);
        MassChanged();
    }

    internal void Detach(ConvexCollider collider)
    {
        colliders.Remove(collider);
        MassChanged();
    }

    internal void MassChanged() => bulk = null;

    /// <summary>
    /// Uses up the gathered forces: the velocities after a step with them, gravity and drag, but no contact or joint.
    /// </summary>
    internal (Vector3 Linear, Vector3 Angular) TakeFreeMotion()
    {
        var linear = Velocity + (UseGravity ? acceleration + Physics.Gravity : acceleration) * Time.Step;
        var angular = AngularVelocity + angularAcceleration * Time.Step;
        acceleration = angularAcceleration = Vector3.Zero;
        return (linear * MathF.Max(0, 1 - Drag * Time.Step), AllowedSpin(angular * MathF.Max(0, 1 - AngularDrag * Time.Step)));
    }

    internal Vector3 AllowedSpin(Vector3 spin) => new Vector3(
        (FrozenRotation & Axes.X) == 0 ? spin.X : 0,
        (FrozenRotation & Axes.Y) == 0 ? spin.Y : 0,
        (FrozenRotation & Axes.Z) == 0 ? spin.Z : 0).LimitedTo(Physics.MaxAngularSpeed);

    protected override void OnEnable()
    {
        Solver = Physics.Simulation.Add(this);
        RehomeColliders(Owner);
    }

    protected override void OnDisable()
    {
        Physics.Simulation.Remove(Solver!);
        Solver = null;
        acceleration = angularAcceleration = Vector3.Zero;
        foreach (var collider in colliders)
            collider.MarkStale();
    }

    private static void RehomeColliders(SceneObject item)
    {
        for (var i = 0; i < item.Components.Count; i++)
            (item.Components[i] as Collider)?.MarkStale();
        for (var i = 0; i < item.Children.Count; i++)
            RehomeColliders(item.Children[i]);
    }

    /// <summary>The box around the solid colliders, along the body's own axes.</summary>
    private Bounds MeasureBulk()
    {
        Bounds? all = null;
        var toLocal = Owner.Rotation.Inverted;
        foreach (var collider in colliders)
        {
            if (collider.IsTrigger)
                continue;
            var solid = collider.Solid;
            var extent = new Solid(solid.Shape, toLocal * (solid.Position - Owner.Position), toLocal * solid.Rotation).Extent;
            all = all?.Including(extent) ?? extent;
        }
        return all ?? default(Bounds).Grown(DefaultSize / 2);
    }

    private static Vector3 InertiaOfBox(Vector3 size)
    {
        var squared = Vector3.Max(size * size, new Vector3(LeastSize * LeastSize));
        var moments = new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y) / 12;
        return Vector3.Max(moments, new Vector3(LeastInertiaShare * MathF.Max(moments.X, MathF.Max(moments.Y, moments.Z))));
    }

    private static bool CountsMass(ForceKind kind) => kind is ForceKind.Force or ForceKind.Impulse;

    private static bool ActsAtOnce(ForceKind kind) => kind is ForceKind.Impulse or ForceKind.VelocityChange;
}
