namespace Downwash.Game;

/// <summary>Destroys its object some seconds after it wakes: for effects and debris.</summary>
public sealed class DestroyTime : Component
{
    public float timeDestroy = 3;

    protected override void OnWake() => Owner.Destroy(timeDestroy);
}
