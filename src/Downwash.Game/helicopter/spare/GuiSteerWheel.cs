namespace Downwash.Game;

/// <summary>A steering wheel that a finger turns, and that spins back by itself.</summary>
public sealed class GuiSteerWheel : TouchControl
{
    private const float maximumAngle = 250, wheelFreeSpeed = 800;

    /// <summary>Nearer to the hub than this share of the width, a finger has no clear angle.</summary>
    private const float HubShare = 0.1f;

    private static readonly Color colorAlpha = Color.White.WithAlpha(220 / 255f);

    private Picture? wheelTexture;
    private float wheelAngle, wheelTempAngle;

    /// <summary>-1..1, positive to the right.</summary>
    public float position => wheelAngle / maximumAngle;

    /// <summary>Takes over its screen texture's place and picture, since only the GUI can draw the picture turned.</summary>
    public void StartMe()
    {
        var texture = Owner.Require<ScreenTexture>();
        Start(texture.Rect);
        (wheelTexture, texture.Enabled) = (texture.Picture, false);
    }

    public void ResetPad() => Reset();

    protected override void Follow(Vector2 finger)
    {
        var arm = finger - touchZone.Center;
        var clockwiseFromUp = MathF.Atan2(arm.X, arm.Y) * Maths.RadToDeg;
        if (status == Held && arm.Length() > HubShare * touchZone.Width)
            wheelAngle = Math.Clamp(wheelAngle + Maths.DeltaAngle(wheelTempAngle, clockwiseFromUp), -maximumAngle, maximumAngle);
        wheelTempAngle = clockwiseFromUp;
    }

    protected override void OnFrame()
    {
        if (status == Idle)
            wheelAngle = Maths.MoveTowards(wheelAngle, 0, wheelFreeSpeed * Time.Delta);
    }

    protected override void OnGui()
    {
        if (wheelTexture is null)
            return;
        var wheelPosition = touchZone with { Y = Screen.Height - touchZone.YMax };
        Gui.Tint = colorAlpha;
        using (Gui.Rotated(wheelAngle, wheelPosition.Center))
            Gui.Picture(wheelPosition, wheelTexture);
    }
}
