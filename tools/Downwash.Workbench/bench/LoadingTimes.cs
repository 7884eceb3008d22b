using System.Diagnostics;

namespace Downwash.Workbench;

/// <summary>
/// How long the player waits for the menu and for a map. It takes a fresh process, in which nothing is compiled or cached.
/// </summary>
internal static class LoadingTimes
{
    /// <summary>
    /// The seconds from the start of a process to its first menu frame, and from the choice of a map to its first frame.
    /// </summary>
    public static (double Menu, double Map) Measure(int map)
    {
        using var probe = WorkbenchProcess.Start("probe", "loading", "--map", $"{map}");
        return probe.StandardOutput.ReadToEnd().Split() is [var menu, var load, ..] && menu != ""
            ? (double.Parse(menu), double.Parse(load))
            : throw new InvalidOperationException($"The loading of map {map} could not be timed.");
    }

    /// <summary>The side of the fresh process: it chooses the map at once, and flies the moment that it may.</summary>
    public static void Print(int map)
    {
        var displayStart = Stopwatch.StartNew();
        using var display = VirtualDisplay.IfNeeded(Screen.Width, Screen.Height);
        var launch = Process.GetCurrentProcess().StartTime + displayStart.Elapsed;

        App.DataFolder = Directory.CreateTempSubdirectory("downwash-bench-").FullName;
        Boot.Prepare(GameContent.CreateCatalog(), new Settings(), seed: 1);
        PrefStore.SetInt("personalisation_mode", (int)PersonalisationMode.Over13NonPersonalised);
        Boot.BeginFirstScene();
        using var window = new GameWindow(Screen.Width, Screen.Height, synchronised: false);
        var clock = new FrameClock();
        void RunUntil(Func<bool> done)
        {
            for (var waiting = Stopwatch.StartNew(); !done(); window.Present())
            {
                if (waiting.Elapsed > TimeSpan.FromMinutes(2))
                    throw new TimeoutException("The scene did not load.");
                GameLoop.Frame(clock.NextFrame());
                window.Draw();
            }
        }

        RunUntil(() => Scene.Name == Boot.FirstScene);
        var toMenu = DateTime.Now - launch;

        var toMap = Stopwatch.StartNew();
        (map == 1 ? (Action)Menu46.instance.clickMap1 : Menu46.instance.clickMap2)();
        Menu46.instance.onClickPlay();
        RunUntil(() => Scene.Name != Boot.FirstScene);
        Console.WriteLine($"{toMenu.TotalSeconds:F2} {toMap.Elapsed.TotalSeconds:F2}");
        Directory.Delete(App.DataFolder, recursive: true);
    }
}
