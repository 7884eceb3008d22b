namespace Downwash.Game;

/// <summary>The middle of an obstacle or a vehicle that has to be dealt with. Its pointer shows until that is done.</summary>
public sealed class MissionTarget : Component
{
    public required Func<bool> IsDone { get; init; }

    public required SceneObject Pointer { get; init; }

    public bool IsAtLarge => !IsDone();

    protected override void OnFrame() => Pointer.Active = IsAtLarge;
}
