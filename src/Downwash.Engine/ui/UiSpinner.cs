namespace Downwash.Engine;

/// <summary>Turns its object, to show that the game is busy and alive.</summary>
public sealed class UiSpinner : Component
{
    private const float DegreesPerSecond = 320;

    protected override void OnFrame() => Owner.Require<UiRect>().Rotation = (float)(Time.RealNow * DegreesPerSecond % 360);
}
