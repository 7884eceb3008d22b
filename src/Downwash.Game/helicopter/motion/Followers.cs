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

/// <summary>Carries the rain along with the helicopter.</summary>
public sealed class UpdateRainPosition : Component
{
    public required SceneObject rainObj;

    private SceneObject targetObj = null!;

    protected override void OnFirstFrame() => targetObj = Scene.Require("Player");

    protected override void OnFrame() => rainObj.Position = targetObj.DrawnPosition;
}
