namespace Downwash.Engine;

/// <summary>Moves a figure's joints by one named clip at a time. A joint's rest pose is the one that it first wakes in.</summary>
public sealed class AnimationPlayer : Component
{
    private const float TriggerFade = 0.25f;

    private static readonly Pose AtRest = new(Vector3.Zero);

    private Pose[] rest = [], shown = [], fadingFrom = [];
    private float time, fadeLeft, fadeLength;

    public required IReadOnlyList<SceneObject> Joints { get; init; }
    public required IReadOnlyDictionary<string, AnimationClip> States { get; init; }

    /// <summary>The state that each trigger leads to.</summary>
    public IReadOnlyDictionary<string, string> Triggers { get; init; } = new Dictionary<string, string>();

    /// <summary>The state that is playing or being faded to.</summary>
    public string? State { get; private set; }

    /// <summary>A factor on the clips' pace; fades keep their length.</summary>
    public float Speed { get; set; } = 1;

    public void Play(string state) => CrossFade(state, 0);

    /// <summary>Starts a state, blending into it from the present pose. A state that is already playing plays on.</summary>
    public void CrossFade(string state, float seconds)
    {
        if (!States.ContainsKey(state))
            throw new KeyNotFoundException($"There is no animation \"{state}\".");
        if (state == State)
            return;
        shown.CopyTo(fadingFrom, 0);
        (State, time, fadeLeft, fadeLength) = (state, 0, seconds, seconds);
    }

    public void SetTrigger(string trigger) => CrossFade(Triggers[trigger], TriggerFade);

    protected override void OnWake()
    {
        rest = [.. Joints.Select(joint => new Pose(joint.LocalPosition, joint.LocalRotation))];
        shown = [.. rest.Select(_ => AtRest)];
        fadingFrom = [.. shown];
    }

    protected override void OnLateFrame()
    {
        if (State is null)
            return;
        time += Time.Delta * Speed;
        fadeLeft -= Time.Delta;
        var clip = States[State];
        Array.Fill(shown, AtRest);
        clip.Poser(clip.PhaseAt(time), shown);
        for (int i = 0; i < shown.Length; i++)
        {
            if (fadeLeft > 0)
                shown[i] = Blend(shown[i], fadingFrom[i], fadeLeft / fadeLength);
            Joints[i].LocalPosition = rest[i].Position + shown[i].Position;
            Joints[i].LocalRotation = rest[i].Rotation * shown[i].Rotation;
        }
    }

    private static Pose Blend(Pose from, Pose to, float share) =>
        new(Vector3.Lerp(from.Position, to.Position, share), Quaternion.Slerp(from.Rotation, to.Rotation, share));
}
