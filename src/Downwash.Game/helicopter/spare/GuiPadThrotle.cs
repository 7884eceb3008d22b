namespace Downwash.Game;

/// <summary>A throttle lever: it follows the finger at a limited rate, and stays where it is left.</summary>
public sealed class GuiPadThrotle : SliderPad
{
    // Shares of the picture's height: below the zero line, and of the knob.
    private const float BelowZero = 0.2f, KnobHeight = 0.086f;

    private const float FollowRate = 3;

    public Picture? PadGround, PadFly;

    private Rect picture;
    private float target;

    private float PositionY0 => picture.Y + BelowZero * picture.Height;
    private float SizeYTop => (1 - BelowZero) * picture.Height;

    public override void StartMe()
    {
        base.StartMe();
        picture = touchZone;
        // A thumb that aims for zero lands short of it, so the zone reaches below the picture.
        Start(picture with { Y = picture.Y - BelowZero * picture.Height, Height = (1 + BelowZero) * picture.Height });
        ThrottleCmdSet(0);
    }

    public void ThrottleCmdSwitch(bool ground) => Owner.Require<ScreenTexture>().Picture = ground ? PadGround : PadFly;

    public void ThrottleCmdSet(float value)
    {
        position = new(0, target = value);
        DrawKnob();
    }

    protected override void Follow(Vector2 finger)
    {
        if (status == Released)
            return;
        DrawKnob();
        if (finger.Y >= PositionY0)
            target = Maths.Clamp01((finger.Y - PositionY0) / SizeYTop);
        position = new(0, DorrinUtils.SmoothFollow(position.Y, target, FollowRate * Time.Delta));
    }

    private void DrawKnob()
    {
        var aboveZero = position.Y >= 0 ? SizeYTop * position.Y : -BelowZero * picture.Height / 2;
        PlaceKnob(new(picture.Center.X, PositionY0 + aboveZero), new(picture.Width, KnobHeight * picture.Height));
    }
}
