using System.Diagnostics;

namespace Downwash.Workbench;

/// <summary>
/// Sends each key and tap the long way round: through xdotool and the X server into the window, which hands it to the game.
/// </summary>
internal sealed class RealKeyboard(GameWindow window)
{
    public void Send(Key key, bool held) => Run($"the key {key}", held ? "keydown" : "keyup", NameOf(key));

    /// <summary>The left mouse button at <see cref="TestGame.OpenPoint"/>, in the window's pixels from its top left.</summary>
    public void SendTap(bool held)
    {
        var point = TestGame.OpenPoint;
        Run("a tap", "getwindowfocus", "mousemove", "--window", "%1", $"{(int)point.X}", $"{(int)(Screen.Height - point.Y)}",
            held ? "mousedown" : "mouseup", "1");
    }

    private void Run(string what, params string[] arguments)
    {
        using var tool = Process.Start("xdotool", arguments);
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new InvalidOperationException($"xdotool could not send {what}.");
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
