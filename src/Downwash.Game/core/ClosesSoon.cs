namespace Downwash.Game;

/// <summary>Ends the process after a while on the wall clock, or when the window is closed before.</summary>
public sealed class ClosesSoon : Component
{
    public float seconds = 8;

    private double closesAt;

    protected override void OnWake() => closesAt = Time.RealNow + seconds;

    protected override void OnFrame()
    {
        if (Time.RealNow >= closesAt)
            App.Quit();
    }
}
