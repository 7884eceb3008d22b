namespace Downwash.Game;

/// <summary>An on-screen stick: a base picture and a knob, its child "MobilePad", that follows the finger.</summary>
public sealed class GuiPadXY : TouchControl
{
    private const float KnobShare = 0.25f;

    /// <summary>Keeps the knob inside a circle as high as the zone, in place of inside the zone.</summary>
    public bool isCircle = true;

    private ScreenTexture guiMobilePad = null!;
    private float mobilePadWidth;

    /// <summary>-1..1 on each axis, right and up being positive.</summary>
    public Vector2 position { get; private set; }

    protected override bool TakesTouches => base.TakesTouches && HelicopterController.canControl;

    public void StartMe(float sizePad)
    {
        Start(Owner.Require<ScreenTexture>().Rect);
        guiMobilePad = Owner.RequireChild("MobilePad").Require<ScreenTexture>();
        mobilePadWidth = KnobShare * sizePad;
        position = Vector2.Zero;
        MobilePadUpdate(touchZone.Center);
    }

    public void ResetPad() => Reset();

    /// <summary>Moves the knob as near to a point as it can go.</summary>
    public void MobilePadUpdate(Vector2 finger)
    {
        var offset = isCircle
            ? new Vector3(finger - touchZone.Center, 0).LimitedTo(touchZone.Height / 2).AsVector2()
            : Normalized(finger) * touchZone.Size / 2;
        var corner = touchZone.Center + offset - new Vector2(mobilePadWidth / 2);
        guiMobilePad.Rect = new(corner.X, corner.Y, mobilePadWidth, mobilePadWidth);
    }

    protected override void Reset()
    {
        base.Reset();
        position = Vector2.Zero;
        MobilePadUpdate(touchZone.Center);
    }

    protected override void Follow(Vector2 finger)
    {
        MobilePadUpdate(status == Released ? touchZone.Center : finger);
        position = Normalized(finger);
    }
}
