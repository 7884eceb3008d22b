using System.Globalization;

namespace Downwash.Workbench;

/// <summary><c>./dev play</c>: the real game in its window, as a player has it, and if asked with all its clocks slowed down.</summary>
public static class PlayCommand
{
    public const string Usage = "[--slow N]   (the game in a window, N times slower)";

    public static int Run(Arguments arguments)
    {
        var text = arguments.Text("slow") ?? "1";
        if (arguments.Words.Count > 0 || !float.TryParse(text, CultureInfo.InvariantCulture, out var slowness) || slowness is < 1 or > 1000)
        {
            Console.Error.WriteLine($"Usage: ./dev play {Usage}");
            return 2;
        }
        return DesktopGame.Run(slowness);
    }
}
