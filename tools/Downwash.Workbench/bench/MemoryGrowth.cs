using System.Diagnostics;

namespace Downwash.Workbench;

/// <summary>
/// Whether memory stays put while the player goes back and forth between the menu and the maps, in a window of its own: the
/// process's resident memory, and what the renderer holds on the graphics card. A visit goes from the menu into a map and
/// back, on the first map and the second in turn; each reading is taken in the menu.
/// </summary>
internal static class MemoryGrowth
{
    public const int Visits = 20;

    /// <summary>The reading that the last is held against: by then both maps have filled the caches that stay.</summary>
    public const int Baseline = 2;

    /// <summary>Seconds in each scene before it is left, long enough for a map to be flown about and drawn whole.</summary>
    private const float Stay = 4;

    private const double Megabyte = 1 << 20;

    /// <summary>The megabytes of resident and of graphics memory after each visit, from a fresh process.</summary>
    public static (double Resident, double Graphics)[] Measure()
    {
        using var probe = WorkbenchProcess.Start("probe", "memory");
        var lines = probe.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        probe.WaitForExit();
        if (probe.ExitCode != 0 || lines.Length != Visits)
            throw new InvalidOperationException("The memory over map changes could not be measured.");
        return Array.ConvertAll(lines, line => line.Split() is [var resident, var graphics]
            ? (double.Parse(resident), double.Parse(graphics))
            : throw new FormatException(line));
    }

    public static double GrowthPercent(double after, double before) => (after / before - 1) * 100;

    /// <summary>The side of the fresh process: it plays through the menu's buttons and prints a reading after each visit.</summary>
    public static void Print()
    {
        using var display = VirtualDisplay.IfNeeded(Screen.Width, Screen.Height);
        using var window = new GameWindow(Screen.Width, Screen.Height, synchronised: false);
        var game = TestGame.InMenu();
        game.AfterFrame += () =>
        {
            window.Draw();
            window.Present();
        };
        SceneLoader.UsesWorkerThread = true;
        game.Wait(Stay);

        for (var visit = 1; visit <= Visits; visit++)
        {
            var map = (visit - 1) % 2 + 1;
            game.Click("Play").Click($"Map{map}").WaitUntil(() => Overlay.Locate("Fly") is not null, timeLimit: 120)
                .Click("Fly").WaitUntil(() => Scene.Name == $"FreeFlight{map}").Wait(1.2f);
            game.Hold(Stay / 2, Key.W).Hold(Stay / 2, Key.Up, Key.Left);
            game.Press(Key.Escape).Click("Home").WaitUntil(() => Scene.Name == Boot.FirstScene).Wait(Stay);
            Console.WriteLine($"{Process.GetCurrentProcess().WorkingSet64 / Megabyte:F1} {GpuMemory.Bytes / Megabyte:F1}");
        }
    }
}
