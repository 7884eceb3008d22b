using System.Diagnostics;

namespace Downwash.Workbench;

/// <summary>
/// <c>./dev bench census</c>: where the draws and triangles of the busiest frame of each bench flight come from. Unlike the
/// times, these counts are the same on every run.
/// </summary>
internal static class DrawCensusReport
{
    private const int Width = 1280, Height = 720;

    /// <summary>What each kind of source is called. The first rule that a source's name contains decides.</summary>
    private static readonly (string Part, string Kind)[] Kinds =
    [
        ("screen:", "HUD"), (": terrain", "terrain"), (": trees", "trees"), (": grass", "grass"), (": effects", "effects"),
        ("Props/Outlines", "buildings"), ("Props/Crags", "rocks"), ("Props/Details", "props"), ("Props/Clutter", "props"),
        ("Props/Light", "lights"), ("Props/", "props, fixtures"), ("Roads/", "roads"), ("Water/", "water"), ("Sky", "sky"),
        ("Player/", "helicopter"), ("Missions/", "mission marks"), ("MainStars/", "mission marks"),
    ];

    /// <summary>Each kind is left out in turn this many times, a few frames each, so that all see the machine alike.</summary>
    private const int Rounds = 10, FramesEach = 8;

    /// <param name="mission">One of <see cref="BenchFlight.Missions"/>, flown on its own map, instead of the busiest towns.</param>
    public static int Run(int? onlyMap, string? shots, bool timed, int? mission)
    {
        using var display = VirtualDisplay.IfNeeded(Width, Height);
        using var window = new GameWindow(Width, Height, synchronised: false) { Census = new DrawCensus() };
        int[] maps = mission is { } flown ? [Lands.StartPad(flown).Land.Number] : onlyMap is { } only ? [only] : [1, 2];
        foreach (int map in maps)
        {
            foreach (var (quality, name) in ((int, string)[])[(1, "high"), (-1, "fast")])
            {
                var flight = new BenchFlight(map, quality, window, mission);
                Print($"map {map}, {name}", flight.BusiestFrame!);
                if (timed)
                    PrintCosts(window);
                if (shots is not null)
                {
                    Directory.CreateDirectory(shots);
                    File.WriteAllBytes(Path.Combine(shots, $"busiest-map{map}-{name}.png"), flight.BusiestPicture!.EncodePng());
                }
            }
        }
        return 0;
    }

    private static string KindOf(string source) => Array.Find(Kinds, rule => source.Contains(rule.Part)).Kind ?? "vehicles, other";

    /// <summary>
    /// Times the last frame of the flight again and again, leaving out one kind at a time, and beside it the floor frame and a
    /// frame that leaves out everything. Wall time depends on the load of the machine; processor time, summed over all threads,
    /// far less. What a kind saves is still only a guide: it depends on what the others leave to be drawn.
    /// </summary>
    private static void PrintCosts(GameWindow window)
    {
        const string Floor = "the floor frame", Everything = "everything";
        var census = window.Census!;
        window.Draw();
        window.Present();
        var floor = Picture.Generate(Width, Height, (x, y) => new Color((float)x / Width, (float)y / Height, 0.5f));
        string[] kinds = ["", .. census.Counts.Keys.Select(KindOf).Distinct().Order(), Everything, Floor];
        var (times, work, renderWork) = (Samples(), Samples(), Samples());
        for (int round = 0; round < Rounds; round++)
        {
            foreach (string kind in kinds)
            {
                census.LeftOut = source => kind == Everything || KindOf(source) == kind;
                var (used, renderUsed) = ProcessorTime();
                for (int frame = 0; frame < FramesEach; frame++)
                {
                    long start = Stopwatch.GetTimestamp();
                    if (kind == Floor)
                        window.DrawOnly(floor);
                    else
                        window.Draw(withOverlay: kind is not ("HUD" or Everything));
                    window.Present();
                    times[kind].Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
                // Read over several frames, so that reading costs little beside them.
                var (usedAfter, renderUsedAfter) = ProcessorTime();
                work[kind].Add((usedAfter - used) / FramesEach);
                renderWork[kind].Add((renderUsedAfter - renderUsed) / FramesEach);
            }
        }
        census.LeftOut = null;
        var (all, allWork, allRender) = (Median(times[""]), Median(work[""]), Median(renderWork[""]));
        Console.WriteLine($"  last frame: {all:F1} ms, {allWork:F1} ms of processor time, {allRender:F1} ms of it on the render thread;"
            + " without each kind, these are shorter by:");
        foreach (string kind in kinds.Skip(1).OrderBy(kind => Median(work[kind])))
        {
            Console.WriteLine($"    {kind,-16} {all - Median(times[kind]),6:F1} ms {allWork - Median(work[kind]),6:F1} ms"
                + $" {allRender - Median(renderWork[kind]),6:F1} ms");
        }

        Dictionary<string, List<double>> Samples() => kinds.ToDictionary(kind => kind, _ => new List<double>());
    }

    /// <summary>
    /// Milliseconds that the process's threads, and its render thread, have run, to the nanosecond. The render thread feeds the
    /// rasteriser: without a graphics card, it works out the vertices and sets the triangles up.
    /// </summary>
    private static (double All, double Render) ProcessorTime()
    {
        double all = 0, render = 0;
        foreach (string task in Directory.GetDirectories($"/proc/{Environment.ProcessId}/task"))
        {
            double ran;
            bool rendering;
            try
            {
                ran = long.Parse(File.ReadAllText(Path.Combine(task, "schedstat")).Split(' ')[0]) / 1e6;
                rendering = File.ReadAllText(Path.Combine(task, "comm")).TrimEnd() == GameWindow.RenderThreadName;
            }
            catch (IOException)
            {
                continue;
            }
            all += ran;
            if (rendering)
                render = ran;
        }
        return (all, render);
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private static void Print(string title, DrawCensus census)
    {
        var kinds = new SortedDictionary<string, (int Draws, int Triangles)>();
        foreach (var (source, (draws, triangles)) in census.Counts)
        {
            string kind = KindOf(source);
            var (allDraws, allTriangles) = kinds.GetValueOrDefault(kind);
            kinds[kind] = (allDraws + draws, allTriangles + triangles);
        }
        var world = kinds.Where(kind => kind.Key != "HUD").Select(kind => kind.Value).ToList();
        Console.WriteLine($"{title}: {world.Sum(count => count.Draws)} draws, {world.Sum(count => count.Triangles)} triangles in 3D");
        foreach (var (kind, (draws, triangles)) in kinds.OrderByDescending(kind => kind.Value.Triangles))
            Console.WriteLine($"  {kind,-16} {draws,6} draws {triangles,8} triangles");
        Console.WriteLine("  by source:");
        foreach (var (source, (draws, triangles)) in census.Counts.OrderByDescending(source => source.Value.Triangles))
            Console.WriteLine($"    {source,-48} {draws,6} {triangles,8}");
    }
}
