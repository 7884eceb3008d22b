using System.Diagnostics;

namespace Downwash.Desktop;

/// <summary>Measures frames, and holds them back to the rate that the game asks for.</summary>
public sealed class FrameClock
{
    private const int MinimisedRate = 10;

    /// <summary>A frame this much early is not held back: the display's refresh is then what paces the game.</summary>
    private const double Tolerance = 0.0005;

    private long lastFrame = Stopwatch.GetTimestamp();

    /// <summary>Waits until the next frame is due and returns the seconds since the last one.</summary>
    public float NextFrame()
    {
        int rate = App.IsPaused ? MinimisedRate : App.TargetFrameRate;
        double early = rate > 0 ? 1.0 / rate - Stopwatch.GetElapsedTime(lastFrame).TotalSeconds : 0;
        if (early > Tolerance)
            Raylib_cs.Raylib.WaitTime(early);
        long previous = lastFrame;
        lastFrame = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, lastFrame).TotalSeconds;
    }
}
