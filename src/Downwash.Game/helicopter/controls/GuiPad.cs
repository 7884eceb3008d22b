namespace Downwash.Game;

/// <summary>The zone between the sticks in which a drag looks around.</summary>
public sealed class GuiPad : TouchControl
{
    /// <summary>Gives <see cref="position"/> as -1..1 about the middle of the zone, in place of pixels.</summary>
    public bool Normalize;

    public Vector2 position { get; private set; }

    public void StartMe() => Start(Owner.Require<ScreenTexture>().Rect);

    public void ResetPad() => Reset();

    protected override void Reset()
    {
        base.Reset();
        position = Vector2.Zero;
    }

    protected override void Follow(Vector2 finger) => position = Normalize ? Normalized(finger) : finger;
}
