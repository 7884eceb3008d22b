namespace Downwash.Desktop;

/// <summary>The game in its window, from the first scene until the player quits.</summary>
public static class DesktopGame
{
    /// <summary>Plays the game; returns the process's exit code.</summary>
    /// <param name="slowness">Every clock runs this many times slower than the wall clock, so that a moment can be looked at.</param>
    /// <param name="snap">Given the window after every frame that has been drawn and not yet shown.</param>
    public static int Run(float slowness = 1, Action<GameWindow>? snap = null)
    {
        using var host = DesktopHost.Start();
        Boot.BeginFirstScene(host.FirstScene);
        using var window = new GameWindow(Screen.Width, Screen.Height, synchronised: true);
        using var speakers = new Speakers();
        using var awake = ScreenAwake.Open();
        var clock = new FrameClock();
        while (!App.QuitRequested)
        {
            var realSeconds = clock.NextFrame();
            var seconds = realSeconds / slowness;
            window.PollInput();
            GameLoop.Frame(seconds);
            speakers.Update();
            awake.Update(realSeconds);
            if (snap is null)
                window.DrawAndShow();
            else
            {
                window.Draw();
                snap(window);
                window.Present();
            }
        }
        return host.ExitCode;
    }
}
