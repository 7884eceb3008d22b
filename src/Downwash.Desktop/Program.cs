using Downwash.Desktop;

using var host = DesktopHost.Start();
if (host is null)
    return 1;

Boot.BeginFirstScene();
using var window = new GameWindow(Screen.Width, Screen.Height, synchronised: true);
using var speakers = new Speakers();
var clock = new FrameClock();
while (!App.QuitRequested)
{
    float seconds = clock.NextFrame();
    window.PollInput();
    GameLoop.Frame(seconds);
    speakers.Update();
    // Shown only now, a frame's pixels were filled while the next was simulated; the first time, this shows a blank screen.
    if (window.ShowsLate)
        window.Present();
    window.Draw();
    if (!window.ShowsLate)
        window.Present();
}
return 0;
