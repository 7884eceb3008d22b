namespace Downwash.Game;

/// <summary>Swings its object's heading to and fro.</summary>
public sealed class SinRotate : Component
{
    /// <summary>Radians of the swing's phase in a second.</summary>
    public float HzX = 1;

    /// <summary>Degrees to either side.</summary>
    public float DistX = 45;

    private float timeX, Init;

    protected override void OnFirstFrame() => Init = Owner.Euler.Y;

    protected override void OnFrame()
    {
        timeX += Time.Delta * HzX;
        if (timeX > Config.TwoPi)
            timeX -= Config.TwoPi;
        Owner.LocalEuler = Owner.LocalEuler.WithY(Init + MathF.Sin(timeX) * DistX);
    }
}

/// <summary>Slides its object to and fro along the world's z axis.</summary>
public sealed class SinMovement : Component
{
    public float speed = 10, magnitude = 5;

    private Vector3 startPosition;

    protected override void OnFirstFrame() => startPosition = Owner.Position;

    protected override void OnPhysicsStep() =>
        Owner.Position = startPosition + Vector3.Forward * MathF.Sin(Time.Now * speed) * magnitude;
}
