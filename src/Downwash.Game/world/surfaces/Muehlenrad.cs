namespace Downwash.Game;

/// <summary>Turns a mill wheel about its own z axis.</summary>
public sealed class Muehlenrad : Component
{
    private const float DegreesPerSecond = 10;

    protected override void OnFrame() => Owner.Rotate(new Vector3(0, 0, DegreesPerSecond * Time.Delta));
}
