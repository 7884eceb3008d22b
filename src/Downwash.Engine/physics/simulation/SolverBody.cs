using Jitter2.Dynamics;
using Jitter2.LinearMath;
using NativeBody = Jitter2.Dynamics.RigidBody;

namespace Downwash.Engine;

/// <summary>
/// Keeps a <see cref="RigidBody"/> and its counterpart in the solver in step. The solver knows it by its centre of mass.
/// </summary>
internal sealed class SolverBody
{
    /// <summary>A kinematic body put farther than this in one step has jumped rather than moved, in metres.</summary>
    private const float JumpLength = 2;
    private const float JumpRadians = 0.5f;

    /// <summary>Poses closer than this are one pose that was read back with rounding.</summary>
    private const float RoundingLength = 0.001f, RoundingRadians = 0.001f;

    private readonly Action noteWrite;
    private PoseTrack track;
    private double? writtenAt = Time.ExactNow;
    private (float Mass, Vector3 Inertia) massInSolver;
    private Pose target;
    private long writtenBackInStep = -1;

    public SolverBody(RigidBody body, NativeBody native, int id)
    {
        (Body, Native, Id) = (body, native, id);
        Pose = body.Owner.Pose;
        track = new PoseTrack(Pose);
        native.AffectedByGravity = false;
        native.Damping = (0, 0);
        body.Owner.Moved += noteWrite = NoteWrite;
    }

    public RigidBody Body { get; }
    public NativeBody Native { get; }
    public int Id { get; }
    public List<Joint> Joints { get; } = [];

    /// <summary>Where the body's object stands in the solver. A kinematic body's object is already a step ahead of this.</summary>
    public Pose Pose { get; private set; }

    public Vector3 CenterOfMass { get; private set; }

    /// <summary>The velocities that the coming step would end with if nothing were in the way.</summary>
    public (Vector3 Linear, Vector3 Angular) Heading { get; private set; }

    public bool IsDynamic => !Body.IsKinematic;

    public Vector3 HeadingAt(Vector3 point) => Heading.Linear + Vector3.Cross(Heading.Angular, point - Native.Data.Position);

    public void Release() => Body.Owner.Moved -= noteWrite;

    /// <summary>A collider's shape as it stands in the solver.</summary>
    public Solid AtStartOfStep(in Solid solid)
    {
        if (IsDynamic)
            return solid;
        var (position, rotation) = Carried(new Pose(solid.Position, solid.Rotation), Body.Owner.Pose, Pose);
        return solid with { Position = position, Rotation = rotation };
    }

    /// <summary>Works out where a kinematic body is going. If that is a jump, all that hangs from it jumps too.</summary>
    public void Aim()
    {
        if (IsDynamic)
            return;
        if (writtenAt is { } time)
            track.Note(Body.Owner.Pose, time);
        writtenAt = null;
        target = track.At(Time.ExactNow);
        if (Vector3.Distance(target.Position, Pose.Position) <= JumpLength
            && Turn(Pose.Rotation, target.Rotation).Length() <= JumpRadians)
            return;
        track.Halt();
        target = Body.Owner.Pose;
        CarryJoined(Pose, target);
        Pose = target;
        Native.ClearContactCache();
    }

    /// <summary>Hands the body's settings, pose and forces to the solver.</summary>
    public void Prepare(int substeps)
    {
        var motionType = IsDynamic ? MotionType.Dynamic : MotionType.Kinematic;
        if (Native.MotionType != motionType)
            Native.MotionType = motionType;
        PrepareMass();
        var free = Body.TakeFreeMotion();
        if (IsDynamic)
            PrepareDynamic();
        else
            PrepareKinematic();
        Heading = IsDynamic ? free : (Body.Velocity, Body.AngularVelocity);

        // The solver's own forces act a step late, so the change is handed to it ready made, one share for each substep.
        Native.Velocity = Body.Velocity;
        Native.AngularVelocity = Body.AngularVelocity;
        Native.Data.DeltaVelocity = (Heading.Linear - Body.Velocity) / substeps;
        Native.Data.DeltaAngularVelocity = (Heading.Angular - Body.AngularVelocity) / substeps;
    }

    /// <summary>Takes the step's result. Bodies above this one go first, or they would move it a second time.</summary>
    public void WriteBack()
    {
        if (writtenBackInStep == Time.StepCount)
            return;
        writtenBackInStep = Time.StepCount;
        if (!IsDynamic)
        {
            Pose = target;
            return;
        }
        for (var above = RigidBody.Carrying(Body.Owner.Parent); above != null; above = RigidBody.Carrying(above.Owner.Parent))
            above.Solver?.WriteBack();
        Quaternion rotation = Native.Data.Orientation;
        Body.Owner.Pose = Pose = new Pose((Vector3)Native.Data.Position - rotation * CenterOfMass, rotation);
        Body.Velocity = Native.Data.Velocity;
        Body.AngularVelocity = Body.AllowedSpin(Native.Data.AngularVelocity);
        track = new PoseTrack(Pose);
        writtenAt = null;
    }

    public void PlaceInSolver(Pose pose)
    {
        Native.Position = pose.ToWorld(CenterOfMass);
        Native.Orientation = pose.Rotation;
    }

    /// <summary>Where a pose ends up when it is carried along from one frame of reference to another.</summary>
    public static Pose Carried(Pose pose, Pose from, Pose to)
    {
        var turn = to.Rotation * from.Rotation.Inverted;
        return new Pose(to.Position + turn * (pose.Position - from.Position), turn * pose.Rotation);
    }

    private void NoteWrite() => writtenAt = Time.ExactNow;

    private void PrepareMass()
    {
        var mass = (Body.Mass, Body.Inertia);
        if (mass != massInSolver)
            Native.SetMassInertia(new JSymmetricMatrix(mass.Inertia.X, 0, 0, mass.Inertia.Y, 0, mass.Inertia.Z), mass.Mass);
        massInSolver = mass;

        var frozen = IsDynamic ? Body.FrozenRotation : Axes.None;
        var allowed = MotionAxes.Linear
            | ((frozen & Axes.X) == 0 ? MotionAxes.AngularX : 0)
            | ((frozen & Axes.Y) == 0 ? MotionAxes.AngularY : 0)
            | ((frozen & Axes.Z) == 0 ? MotionAxes.AngularZ : 0);
        if (Native.AllowedMotion != allowed)
            Native.AllowedMotion = allowed;

        if (CenterOfMass == Body.CenterOfMass)
            return;
        CenterOfMass = Body.CenterOfMass;
        PlaceInSolver(Pose);
        foreach (var joint in Joints)
            joint.NeedsRebuilding = true;
    }

    private void PrepareDynamic()
    {
        if (writtenAt != null)
            PlaceInSolver(Pose = Body.Owner.Pose);
        Body.AngularVelocity = Body.AllowedSpin(Body.AngularVelocity);
    }

    private void PrepareKinematic()
    {
        // Written past the setters, which would make riders' contacts start afresh in every step.
        Native.Data.Position = Pose.ToWorld(CenterOfMass);
        Native.Data.Orientation = Pose.Rotation;
        Body.Velocity = (target.ToWorld(CenterOfMass) - Pose.ToWorld(CenterOfMass)) / Time.Step;
        Body.AngularVelocity = Turn(Pose.Rotation, target.Rotation) / Time.Step;
    }

    private void CarryJoined(Pose from, Pose to)
    {
        var chain = new List<SolverBody> { this };
        for (int i = 0; i < chain.Count; i++)
            foreach (var joint in chain[i].Joints)
                if (joint.OtherThan(chain[i]) is { IsDynamic: true } link && !chain.Contains(link))
                    chain.Add(link);
        // A link that was itself put somewhere in this step stays there. An object's pose reads back rounded, so a turned link
        // that nobody touched seldom equals the solver's to the last bit.
        foreach (var link in chain.Skip(1).Where(link => IsAbout(link.Body.Owner.Pose, link.Pose)))
        {
            link.Body.Owner.Pose = Carried(link.Pose, from, to);
            link.Body.Velocity = link.Body.AngularVelocity = Vector3.Zero;
        }
    }

    private static bool IsAbout(Pose pose, Pose other) =>
        Vector3.Distance(pose.Position, other.Position) < RoundingLength && Turn(pose.Rotation, other.Rotation).Length() < RoundingRadians;

    /// <summary>The axis of the shortest turn between two rotations, as long as its angle in radians.</summary>
    private static Vector3 Turn(Quaternion from, Quaternion to)
    {
        var turn = to * from.Inverted;
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * Maths.Sign(turn.W);
        return axis.Normalized * 2 * MathF.Atan2(axis.Length(), MathF.Abs(turn.W));
    }
}
