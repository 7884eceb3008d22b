/*
 * Runs one blip's look between two passes of the beam. RadarController calls EnableStretcher at a
 * pass, which makes the blip wide and opaque; OnFrame then restores its size after one tick and,
 * if fading is on, takes off some opacity at each tick.
 */
namespace Downwash.Game;

/// <summary>One blip on the radar scope: stretched for a moment when the beam refreshes it, and fading from then on.</summary>
public sealed class BlipController : Component
{
    /// <summary>
    /// From full opacity a blip needs 1 / 0.05 = 20 ticks to vanish, so at least two seconds.
    /// </summary>
    private const float TickSeconds = 0.1f, FadePerTick = 0.05f;

    private TrackedObject? trackedObject;
    private bool stretcherEnabled, enableOpacityChange;
    private float stretchTimer, opacityTimer;

    private Material Paint => Owner.Require<MeshRenderer>().Material;

    public void EnableStretcher()
    {
        Owner.LocalScale = new(2, 1, 1);
        Paint.Color = Paint.Color.WithAlpha(1);
        stretcherEnabled = true;
    }

    public void SetOpacityChange(bool enabled) => enableOpacityChange = enabled;

    public void setTrackedObject(TrackedObject tracked) => trackedObject = tracked;

    protected override void OnFrame()
    {
        if (stretcherEnabled && Ticks(ref stretchTimer))
            (Owner.LocalScale, stretcherEnabled) = (new(trackedObject?.BlipSize ?? 1), false);
        if (enableOpacityChange && Ticks(ref opacityTimer))
            Paint.Color = Paint.Color.WithAlpha(MathF.Max(Paint.Color.A - FadePerTick, 0));
    }

    /// <summary>
    /// The timer is tested before time is added: with frames of 0.03 s it reaches 0.12 in the
    /// fourth call, and the fifth is due.
    /// </summary>
    private static bool Ticks(ref float timer)
    {
        var isDue = timer > TickSeconds;
        timer = isDue ? 0 : timer + Time.Delta;
        return isDue;
    }
}
