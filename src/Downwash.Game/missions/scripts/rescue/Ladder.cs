namespace Downwash.Game;

/// <summary>
/// The rope ladder and its winch. The top segment is kinematic and slides out of the hook; each time it has come out whole, a new one
/// takes its place and it hangs from that by its hinge.
/// </summary>
public sealed class Ladder : Component
{
    /// <summary>Metres in a step below which the winch stands still.</summary>
    private const float Standstill = 1e-6f;

    /// <summary>One segment: a kinematic body with a hinge joint, reaching <see cref="HeightLadder"/> up from its origin.</summary>
    public required Template LadderRigged;

    // The running winch, and its stop.
    public required AudioClip treuilDebut, treuilFin;

    public int MaxLadders = 10;
    public float HeightLadder = 0.45f;

    /// <summary>In metres a physics step.</summary>
    public float MaxSpeed = 0.01f;

    /// <summary>How fast the winch's speed follows its target, per second.</summary>
    public float AccSpeed = 1;

    private readonly List<RigidBody> segments = [];
    private SceneObject Target = null!;
    private AudioSource winch = null!;

    /// <summary>How far the top segment has slid below the hook.</summary>
    private float ladderOneLength;

    /// <summary>Positive downwards.</summary>
    private float ladderSpeed;

    /// <summary>The ladder is out, or there was nothing to do.</summary>
    public bool isLadderReady { get; private set; }

    /// <summary>From the lowest segment to the top one.</summary>
    public IReadOnlyList<RigidBody> allLadder => segments;

    public float TargetSpeed
    {
        get;
        set
        {
            if (value != field)
            {
                winch.Loop = value != 0;
                winch.Play(value != 0 ? treuilDebut : treuilFin);
            }
            field = value;
        }
    }

    private RigidBody ladderRoot => segments[^1];

    public void ExtandRope()
    {
        isLadderReady = segments.Count >= MaxLadders - 1;

        // A ladder that is reported ready must not go on being wound in.
        TargetSpeed = isLadderReady ? MathF.Max(TargetSpeed, 0) : MaxSpeed;
    }

    public void RetractRope()
    {
        isLadderReady = segments.Count <= 1;
        if (!isLadderReady)
            TargetSpeed = -MaxSpeed;
    }

    protected override void OnWake()
    {
        Target = Scene.Require("PlayerLadder");
        winch = Owner.Require<AudioSource>();
        winch.Volume = 0.7f;
    }

    protected override void OnFirstFrame() => AddSegment();

    protected override void OnPhysicsStep()
    {
        if (segments is [])
            return;
        ladderSpeed = Maths.Lerp(ladderSpeed, TargetSpeed, Time.Step * AccSpeed);
        if (MathF.Abs(ladderSpeed) > Standstill)
            Wind();
        ladderRoot.MoveWith(Target, Vector3.Down * ladderOneLength);
    }

    private void Wind()
    {
        // The winch is stopped one segment early, and runs on through the last one as it slows.
        if (ladderSpeed > 0 && segments.Count == MaxLadders - 1)
            (TargetSpeed, isLadderReady) = (0, true);
        if (ladderSpeed > 0 && segments.Count >= MaxLadders)
        {
            TargetSpeed = ladderSpeed = 0;
            return;
        }

        ladderOneLength += ladderSpeed;
        if (ladderOneLength > HeightLadder)
            PayOutSegment();
        else if (ladderOneLength < 0 && segments.Count > 1)
            TakeInSegment();
        else if (ladderOneLength < 0)
            TargetSpeed = ladderSpeed = ladderOneLength = 0;
    }

    private void AddSegment() => segments.Add(Scene.Spawn(LadderRigged, Target.Pose, Owner).Require<RigidBody>());

    private void PayOutSegment()
    {
        var hanging = ladderRoot;
        AddSegment();
        ladderOneLength = 0;

        // The hinge takes its rest position from these two poses.
        hanging.Owner.Rotation = Target.Rotation;
        hanging.Owner.Require<HingeJoint>().ConnectedBody = ladderRoot;
        hanging.IsKinematic = false;
    }

    private void TakeInSegment()
    {
        ladderRoot.Owner.Destroy();
        segments.RemoveAt(segments.Count - 1);
        ladderRoot.Owner.Require<HingeJoint>().ConnectedBody = null;
        ladderRoot.IsKinematic = true;
        ladderOneLength = HeightLadder;
    }
}
