namespace Downwash.Workbench;

/// <summary>Where the helicopter's origin should be. The point may move: the pilot watches it and matches its speed.</summary>
public sealed record Aim(Func<Vector3> Point)
{
    /// <summary>The way to face, in degrees. Without one the pilot faces the way it is going.</summary>
    public Func<float>? Heading { get; init; }

    /// <summary>Rises above the point wherever hills, trees or buildings come near it or lie in the way.</summary>
    public bool KeepsClear { get; init; }

    public static Aim At(Vector3 point, float? heading = null) => new(() => point) { Heading = heading is { } way ? () => way : null };

    /// <summary>At an offset from an object, measured along its heading: x to its right, y up and z ahead of it.</summary>
    public static Aim Beside(SceneObject target, Vector3 offset = default) =>
        new(() => target.Position + Quaternion.FromEuler(0, target.Forward.Heading, 0) * offset);

    /// <summary>Faces as an object does, turned by some degrees: 180 is backwards.</summary>
    public Aim HeadingAs(SceneObject target, float turned = 0) => this with { Heading = () => target.Forward.Heading + turned };

    /// <summary>Keeps the nose on a point.</summary>
    public Aim Facing(Func<Vector3> point) => this with { Heading = () => (point() - Scene.Require(SceneNames.Player).Position).Heading };
}
