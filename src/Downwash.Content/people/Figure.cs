namespace Downwash.Content;

/// <summary>Collects the jointed parts of a person or an animal. Each part is drawn about its own joint.</summary>
sealed class Figure(string name, int jointCount)
{
    readonly Material material = new() { Gloss = 0.1f };
    readonly SceneObject[] joints = new SceneObject[jointCount];

    public SceneObject Root { get; } = new(name);

    /// <summary>A joint turned by Euler angles. Positive pitch swings a hanging limb backwards, positive roll to the right.</summary>
    public static Pose Turned(float pitch, float yaw = 0, float roll = 0, float lift = 0) =>
        new(Vector3.Up * lift, Quaternion.FromEuler(pitch, yaw, roll));

    /// <summary>A sine that runs once through a phase from 0 to 1.</summary>
    public static float Sway(float phase) => float.SinPi(2 * phase);

    public SceneObject Joint(int number, SceneObject parent, Vector3 position, Action<MeshBuilder> draw)
    {
        var m = new MeshBuilder().Smooth(50);
        draw(m);
        var joint = joints[number] = parent.AddChild($"Joint{number}", position);
        joint.Add(new MeshRenderer { Mesh = m.Build(), Material = material });
        return joint;
    }

    public SceneObject Animated(IReadOnlyDictionary<string, AnimationClip> states, string first,
        Dictionary<string, string>? triggers = null)
    {
        Root.Add(new AnimationPlayer { Joints = joints, States = states, Triggers = triggers ?? [] }).Play(first);
        return Root;
    }
}
