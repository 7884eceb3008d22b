namespace Downwash.Game;

/// <summary>An on-screen control whose knob, its child "MobilePad", slides along one axis.</summary>
public abstract class SliderPad : TouchControl
{
    /// <summary>A square knob's side, as a share of the slider's thickness.</summary>
    private const float KnobShare = 0.8f;

    private ScreenTexture guiMobilePad = null!;

    public Vector2 position { get; protected set; }

    public virtual void StartMe()
    {
        Start(Owner.Require<ScreenTexture>().Rect);
        guiMobilePad = Owner.RequireChild("MobilePad").Require<ScreenTexture>();
        Reset();
    }

    public void ResetPad() => Reset();

    protected void PlaceKnob(Vector2 center, Vector2 size) =>
        guiMobilePad.Rect = new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);

    /// <summary>Puts a square knob under the finger as far as its axis lets it, or in the middle when no finger is down.</summary>
    protected void SlideKnob(Vector2 finger, Vector2 axis)
    {
        var size = new Vector2(KnobShare * Vector2.Dot(touchZone.Size, Vector2.One - axis));
        var travel = status is Pressed or Held ? (touchZone.Size - size) / 2 * axis : Vector2.Zero;
        PlaceKnob(touchZone.Center + Vector2.Clamp(finger - touchZone.Center, -travel, travel), size);
    }
}

/// <summary>A horizontal slider whose output eases back to zero once it is let go.</summary>
public sealed class GuiPadHorizontale : SliderPad
{
    private const float ReturnRate = 5;

    protected override void Reset()
    {
        base.Reset();
        SlideKnob(touchZone.Center, Vector2.UnitX);
    }

    protected override void Follow(Vector2 finger)
    {
        SlideKnob(finger, Vector2.UnitX);
        position = Normalized(finger);
    }

    protected override void OnFrame()
    {
        if (status == Idle)
            position = position with { X = Maths.MoveTowards(position.X, 0, ReturnRate * Time.Delta) };
    }
}

/// <summary>A vertical slider.</summary>
public sealed class GuiPadVertical : SliderPad
{
    protected override void Reset()
    {
        base.Reset();
        Follow(touchZone.Center);
    }

    protected override void Follow(Vector2 finger)
    {
        SlideKnob(finger, Vector2.UnitY);
        position = Normalized(finger);
    }
}
