using System.Diagnostics;
using System.Globalization;

namespace Downwash.Workbench;

/// <summary>
/// How long the player waits for the menu and for a map, where that time goes, and the longest frame just after a map comes in
/// and just after it is left. It takes a fresh process, in which nothing is compiled yet; what the game keeps on disk is kept.
/// </summary>
internal sealed record LoadingTimes(double Menu, double Map, double MapProcessor, double EnteringMs, double LeavingMs,
    LoadStages.Stage[] MenuStages, LoadStages.Stage[] MapStages, LoadStages.Stage[] EnteringStages, LoadStages.Stage[] LeavingStages)
{
    /// <summary>After a map comes in, and after the menu comes back, frames are timed for this long.</summary>
    private const double TimedSeconds = 3;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// The seconds from the start of a process to its first menu frame, and from the choice of a map to its first frame: with an
    /// empty cache, then with what that run kept.
    /// </summary>
    public static (LoadingTimes Empty, LoadingTimes Kept) MeasureTwice(int map)
    {
        var cache = Directory.CreateTempSubdirectory("downwash-cache-").FullName;
        try
        {
            return (Measure(map, cache), Measure(map, cache));
        }
        finally
        {
            Directory.Delete(cache, recursive: true);
        }
    }

    private static LoadingTimes Measure(int map, string cache)
    {
        using var probe = WorkbenchProcess.Start("probe", "loading", "--map", $"{map}", "--cache", cache);
        var (figures, stages) = (new Dictionary<string, double>(), new Dictionary<string, List<LoadStages.Stage>>());
        for (var line = probe.StandardOutput.ReadLine(); line is not null; line = probe.StandardOutput.ReadLine())
        {
            switch (line.Split('\t'))
            {
                case [var part, var name, var start, var seconds]:
                    (stages.TryGetValue(part, out var list) ? list : stages[part] = []).Add(new(name, Number(start), Number(seconds)));
                    break;
                case [var name, var value]:
                    figures[name] = Number(value);
                    break;
            }
        }
        probe.WaitForExit();
        return figures.Count == 5
            ? new(figures["menu"], figures["map"], figures["map_processor"], figures["entering_ms"], figures["leaving_ms"],
                [.. stages.GetValueOrDefault("menu", [])], [.. stages.GetValueOrDefault("map", [])],
                [.. stages.GetValueOrDefault("entering", [])], [.. stages.GetValueOrDefault("leaving", [])])
            : throw new InvalidOperationException($"The loading of map {map} could not be timed.");
    }

    /// <summary>The stages in the order they began, each with its seconds and, after an @, when it began.</summary>
    public static string Breakdown(LoadStages.Stage[] stages)
    {
        if (stages.Length == 0)
            return "";
        double first = stages.Min(stage => stage.Start);
        return string.Join(", ", stages.OrderBy(stage => stage.Start)
            .Select(stage => string.Create(Invariant, $"{stage.Name} {stage.Seconds:F2} @{stage.Start - first:F2}")));
    }

    /// <summary>The side of the fresh process: it chooses the map at once, flies the moment that it may, and goes back.</summary>
    public static void Print(int map, string cache)
    {
        var displayStart = Stopwatch.StartNew();
        using var display = VirtualDisplay.IfNeeded(Screen.Width, Screen.Height);
        var launch = Process.GetCurrentProcess().StartTime + displayStart.Elapsed;

        LoadStages.Recording = true;
        App.CacheFolder = cache;
        WarmStart.Begin("start");
        SceneLoader.Preparing = GameWindow.PrepareFirstFrame;
        App.DataFolder = Directory.CreateTempSubdirectory("downwash-bench-").FullName;
        using (LoadStages.Time("prepare"))
        {
            Boot.Prepare(GameContent.CreateCatalog(), new Settings(), seed: 1);
            PrefStore.SetInt("personalisation_mode", (int)PersonalisationMode.Over13NonPersonalised);
        }
        Boot.BeginFirstScene();
        var window = LoadStages.Time("window", () => new GameWindow(Screen.Width, Screen.Height, synchronised: false));
        var clock = new FrameClock();
        void Frame()
        {
            using var timing = LoadStages.Time("frame");
            using (LoadStages.Time("frame's game"))
                GameLoop.Frame(clock.NextFrame());
            using (LoadStages.Time("frame's drawing"))
                window.Draw();
            using (LoadStages.Time("frame's showing"))
                window.Present();
        }
        void RunUntil(Func<bool> done)
        {
            for (var waiting = Stopwatch.StartNew(); !done(); Frame())
            {
                if (waiting.Elapsed > TimeSpan.FromMinutes(2))
                    throw new TimeoutException("The scene did not load.");
            }
        }
        // The longest frame, and the stages that it held.
        (double, LoadStages.Stage[]) LongestFrame(Action? first = null)
        {
            var longest = (Milliseconds: 0.0, Stages: Array.Empty<LoadStages.Stage>());
            for (var timing = Stopwatch.StartNew(); timing.Elapsed.TotalSeconds < TimedSeconds;)
            {
                LoadStages.Clear();
                long start = Stopwatch.GetTimestamp();
                first?.Invoke();
                first = null;
                Frame();
                double milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                if (milliseconds > longest.Milliseconds)
                    longest = (milliseconds, LoadStages.Ended());
            }
            return longest;
        }

        RunUntil(() => Scene.Name == Boot.FirstScene);
        var toMenu = DateTime.Now - launch;
        var menuStages = WithLastFrame(LoadStages.Ended());
        LoadStages.Clear();

        var (toMap, processor) = (Stopwatch.StartNew(), Process.GetCurrentProcess().TotalProcessorTime);
        (map == 1 ? (Action)Menu46.instance.clickMap1 : Menu46.instance.clickMap2)();
        Menu46.instance.onClickPlay();
        RunUntil(() => Scene.Name != Boot.FirstScene);
        var (mapSeconds, mapProcessor) = (toMap.Elapsed.TotalSeconds, (Process.GetCurrentProcess().TotalProcessorTime - processor).TotalSeconds);
        var mapStages = WithLastFrame(LoadStages.Ended());

        var (entering, enteringStages) = LongestFrame();
        // As the pause menu's button for the menu does.
        var (leaving, leavingStages) = LongestFrame(() => SceneLoader.LoadInBackground(Boot.FirstScene));
        window.Dispose();

        Console.WriteLine(string.Create(Invariant, $"menu\t{toMenu.TotalSeconds:F3}\nmap\t{mapSeconds:F3}\nmap_processor\t{mapProcessor:F3}"));
        Console.WriteLine(string.Create(Invariant, $"entering_ms\t{entering:F1}\nleaving_ms\t{leaving:F1}"));
        foreach (var (part, stages) in (ReadOnlySpan<(string, LoadStages.Stage[])>)[("menu", menuStages), ("map", mapStages),
            ("entering", enteringStages), ("leaving", leavingStages)])
        {
            foreach (var stage in stages)
                Console.WriteLine(string.Create(Invariant, $"{part}\t{stage.Name}\t{stage.Start:F3}\t{stage.Seconds:F3}"));
        }
        Directory.Delete(App.DataFolder, recursive: true);
    }

    /// <summary>The frames that a load took are left out but for the last, the one that shows the scene.</summary>
    private static LoadStages.Stage[] WithLastFrame(LoadStages.Stage[] stages)
    {
        var last = stages.Last(stage => stage.Name == "frame");
        return [.. stages.Where(stage => !stage.Name.StartsWith("frame") || stage.Start >= last.Start)];
    }

    private static double Number(string text) => double.Parse(text, Invariant);
}
