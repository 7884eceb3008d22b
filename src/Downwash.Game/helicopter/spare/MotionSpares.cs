namespace Downwash.Game;

/// <summary>Turns as a wheel does.</summary>
public sealed class Rotatewh : Component
{
    public required SceneObject wh;

    protected override void OnFrame() => Owner.Rotation = wh.Rotation;
}

/// <summary>Turns as another object does.</summary>
public sealed class copyRotation : Component
{
    public required SceneObject tr;

    protected override void OnFrame() => Owner.Rotation = tr.Rotation;
}

/// <summary>Puts its object a fixed way ahead of its parent.</summary>
public sealed class changeZ : Component
{
    private const float Ahead = 0.53f;

    protected override void OnFirstFrame() => Owner.LocalPosition = Owner.LocalPosition with { Z = Ahead };
}

/// <summary>Marks a helicopter that hangs in the air for show. It does nothing.</summary>
public sealed class FloatingHelicopterTween : Component;

/// <summary>A rotor that turns about z.</summary>
public sealed class HeliRotateZ() : AiRotor(Vector3.Forward, 150);
