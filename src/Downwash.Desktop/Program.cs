using Downwash.Desktop;

using var host = DesktopHost.Start();
Boot.BeginFirstScene(host.FirstScene);
using var window = new GameWindow(Screen.Width, Screen.Height, synchronised: true);
using var speakers = new Speakers();
var clock = new FrameClock();
while (!App.QuitRequested)
{
    float seconds = clock.NextFrame();
    window.PollInput();
    GameLoop.Frame(seconds);
    speakers.Update();
    window.DrawAndShow();
}
return host.ExitCode;
