using System.Globalization;

namespace Downwash.Workbench;

/// <summary>
/// <c>./dev play</c>: the real game in its window, as a player has it, if asked with all its clocks slowed down and a picture of
/// the window saved every second of game time.
/// </summary>
public static class PlayCommand
{
    public const string Usage = "[--slow N] [--shots DIR]   (the game in a window, N times slower, a picture each game second)";

    public static int Run(Arguments arguments)
    {
        var text = arguments.Text("slow") ?? "1";
        if (arguments.Words.Count > 0 || !float.TryParse(text, CultureInfo.InvariantCulture, out var slowness) || slowness is < 1 or > 1000)
        {
            Console.Error.WriteLine($"Usage: ./dev play {Usage}");
            return 2;
        }
        if (arguments.Text("shots") is not { } folder)
            return DesktopGame.Run(slowness);

        var (path, next) = (Directory.CreateDirectory(folder).FullName, 0.0);
        return DesktopGame.Run(slowness, window =>
        {
            if (Time.RealNow < next)
                return;
            next = Math.Floor(Time.RealNow) + 1;
            File.WriteAllBytes(Path.Combine(path, $"play-{Time.RealNow:0000.0}.png"), window.Screenshot().EncodePng());
        });
    }
}
