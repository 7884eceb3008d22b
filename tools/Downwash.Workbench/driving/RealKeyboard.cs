using System.Diagnostics;

namespace Downwash.Workbench;

/// <summary>Sends each key the long way round: through xdotool and the X server into the window, which hands it to the game.</summary>
internal sealed class RealKeyboard(GameWindow window)
{
    public void Send(Key key, bool held)
    {
        using var tool = Process.Start("xdotool", [held ? "keydown" : "keyup", NameOf(key)]);
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new InvalidOperationException($"xdotool could not send the key {key}.");
        window.Draw();
        window.Present();
        window.PollInput();
    }

    private static string NameOf(Key key) => key switch
    {
        Key.W or Key.A or Key.S or Key.D or Key.Space => key.ToString().ToLowerInvariant(),
        Key.Enter => "Return",
        Key.Backspace => "BackSpace",
        _ => key.ToString(),
    };
}
