/*
 * Measures loading, memory, drawing and simulation, and prints each figure as a "name: value"
 * line. Run picks the maps, then takes the loading times and memory readings before it opens its
 * own window. It flies each map at high and at fast quality in that window, with floor frames
 * sampled after each flight, and once more without a window to time the simulation alone. The
 * census form branches off early to DrawCensusReport, and the frames and land forms skip loading
 * and memory.
 */
using System.Diagnostics;

namespace Downwash.Workbench;

/// <summary><c>./dev bench</c>: how fast the game draws and simulates. Each line gives the worse of the two maps.</summary>
internal static class BenchCommand
{
    public const string Usage = "[[frames] [night | fire | storm] | land | census [timed] [night | fire | storm] [--shots DIR]] [--map N]";

    private const int Width = 1280, Height = 720, FloorFrames = 200, High = 1, Fast = -1;
    private const double GameMillisecondsPerFrame = 1000.0 / 60;

    public static int Run(Arguments arguments)
    {
        // Only the last word can name a mission: "frames night" gives 36, while "census night
        // timed" gives null.
        int? mission = arguments.Words is [.., var word] && BenchFlight.Missions.TryGetValue(word, out var id) ? id : null;
        if (arguments.Words is ["census", .. var census])
            return DrawCensusReport.Run(arguments.Number("map"), arguments.Text("shots"), timed: census.Contains("timed"), mission);
        // A mission overrides --map, since it is flown on the map that holds its start pad. With
        // neither, both maps are measured.
        int[] maps = mission is { } flown ? [Lands.StartPad(flown).Land.Number] : arguments.Number("map") is { } only ? [only] : [1, 2];
        // "frames" times the flights alone, for trying a change to the drawing quickly; "land" does so over the bare land.
        bool bare = arguments.Words is ["land"], framesOnly = bare || arguments.Words is ["frames", ..];
        // Each pair holds a run with an empty cache and one with the cache that run left behind.
        // Both this array and memory stay empty when only frames are wanted, so nothing may index
        // them before the early return below.
        var twice = framesOnly ? [] : Array.ConvertAll(maps, LoadingTimes.MeasureTwice);
        var waits = Array.ConvertAll(twice, pair => pair.Kept);
        var memory = framesOnly ? [] : MemoryGrowth.Measure();
        using var display = VirtualDisplay.IfNeeded(Width, Height);
        using var window = new GameWindow(Width, Height, synchronised: false);
        // Both calls of Fly add to this one list, so it must be read after them: two maps at two
        // qualities give 800 samples.
        var floor = new List<double>();
        var high = Fly(High);
        var fast = Fly(Fast);
        // Without a window the frame times hold no drawing, so the speed of the simulation and the
        // bytes per frame are taken from these flights.
        var unseen = Array.ConvertAll(maps, map => new BenchFlight(map, High, window: null, mission, bare));

        double floorMs = Percentile(floor, 50);
        double highMs = high.Max(flight => Percentile(flight.Milliseconds, 50)),
            fastMs = fast.Max(flight => Percentile(flight.Milliseconds, 50));
        Console.WriteLine($"floor_ms: {floorMs:F2}");
        Console.WriteLine($"frame_ms_high: {highMs:F2}");
        Console.WriteLine($"frame_ratio_high: {highMs / floorMs:F2}");
        Console.WriteLine($"frame_ratio_fast: {fastMs / floorMs:F2}");
        // The ratio is worked out within each flight before the worst is taken, so one map's slow
        // frames are not divided by another map's median.
        Console.WriteLine($"frame_p99_over_median: {high.Max(flight => Percentile(flight.Milliseconds, 99) / Percentile(flight.Milliseconds, 50)):F2}");
        Console.WriteLine($"triangles_most: {high.Max(flight => flight.MostTriangles)}");
        // Game time over real time: an average frame of 2 ms gives 16.67 / 2, or 8.3. Here the
        // smallest value is the worst.
        Console.WriteLine($"sim_times_real: {unseen.Min(flight => GameMillisecondsPerFrame / flight.Milliseconds.Average()):F1}");
        Console.WriteLine($"bytes_per_frame: {unseen.Max(flight => flight.BytesPerFrame):F0}");
        if (framesOnly)
        {
            // The flights were converted from maps in order, so index i means the same map in all
            // three arrays.
            for (int i = 0; i < maps.Length; i++)
            {
                Console.WriteLine($"map_{maps[i]}_ms: {Percentile(high[i].Milliseconds, 50):F2} high, {Percentile(fast[i].Milliseconds, 50):F2} fast");
                Console.WriteLine($"map_{maps[i]}_triangles: {Percentile(high[i].Triangles, 50):F0} high, {Percentile(fast[i].Triangles, 50):F0} fast");
            }
            return 0;
        }
        Console.WriteLine($"menu_s: {waits.Max(wait => wait.Menu):F2}");
        Console.WriteLine($"map_load_s: {waits.Max(wait => wait.Map):F2}");
        Console.WriteLine($"menu_s_empty_cache: {twice.Max(pair => pair.Empty.Menu):F2}");
        Console.WriteLine($"map_load_s_empty_cache: {twice.Max(pair => pair.Empty.Map):F2}");
        Console.WriteLine($"map_load_processor_s: {waits.Max(wait => wait.MapProcessor):F2}");
        Console.WriteLine($"longest_frame_after_load_ms: {waits.Max(wait => Math.Max(wait.EnteringMs, wait.LeavingMs)):F0}");
        for (int i = 0; i < maps.Length; i++)
        {
            Console.WriteLine($"map_{maps[i]}_longest_frame_entering: {waits[i].EnteringMs:F0} ms: {LoadingTimes.Breakdown(waits[i].EnteringStages)}");
            Console.WriteLine($"map_{maps[i]}_longest_frame_leaving: {waits[i].LeavingMs:F0} ms: {LoadingTimes.Breakdown(waits[i].LeavingStages)}");
            Console.WriteLine($"map_{maps[i]}_menu_stages: {LoadingTimes.Breakdown(waits[i].MenuStages)}");
            Console.WriteLine($"map_{maps[i]}_load_stages: {LoadingTimes.Breakdown(waits[i].MapStages)}");
        }
        Console.WriteLine($"peak_mb: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20}");
        // Visits are counted from one and the array from zero, hence the subtraction.
        var (before, after) = (memory[MemoryGrowth.Baseline - 1], memory[^1]);
        Console.WriteLine($"resident_mb_visit_{MemoryGrowth.Baseline}: {before.Resident:F0}");
        Console.WriteLine($"resident_mb_visit_{MemoryGrowth.Visits}: {after.Resident:F0}");
        Console.WriteLine($"gpu_mb_visit_{MemoryGrowth.Baseline}: {before.Graphics:F1}");
        Console.WriteLine($"gpu_mb_visit_{MemoryGrowth.Visits}: {after.Graphics:F1}");
        Console.WriteLine($"memory_growth_pct: {Math.Max(MemoryGrowth.GrowthPercent(after.Resident, before.Resident), MemoryGrowth.GrowthPercent(after.Graphics, before.Graphics)):F1}");
        return 0;

        // The floor is sampled beside every flight, so that both see the machine in the same mood.
        BenchFlight[] Fly(int quality) => Array.ConvertAll(maps, map =>
        {
            var flight = new BenchFlight(map, quality, window, mission, bare);
            SampleFloor(window, floor);
            return flight;
        });
    }

    private static void SampleFloor(GameWindow window, List<double> milliseconds)
    {
        // Made once, before the loop, so that the timings cover only drawing and presenting it.
        var picture = Picture.Generate(Width, Height, (x, y) => new Color((float)x / Width, (float)y / Height, 0.5f));
        for (int frame = 0; frame < FloorFrames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            window.DrawOnly(picture);
            window.Present();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    /// <summary>
    /// Sorts a copy and picks by whole-number index: of 200 values, 50 picks index 100 and 99 picks
    /// index 198. An empty list, or a percent of 100, would throw.
    /// </summary>
    private static double Percentile(List<double> values, int percent) => values.Order().ElementAt(values.Count * percent / 100);
}
