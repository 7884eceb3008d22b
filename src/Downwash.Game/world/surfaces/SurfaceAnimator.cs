namespace Downwash.Game;

/// <summary>Moves something in a material on every frame, or on every so many.</summary>
public abstract class SurfaceAnimator : Component
{
    /// <summary>Above 0, only every so-manieth frame counts, and only with its own time.</summary>
    public int frameSkip;

    private int frameCounter;

    protected abstract void Advance();

    protected override void OnFrame()
    {
        if (++frameCounter < frameSkip)
            return;
        frameCounter = 0;
        Advance();
    }
}
