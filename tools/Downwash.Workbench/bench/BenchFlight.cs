using System.Diagnostics;

namespace Downwash.Workbench;

/// <summary>
/// The test pilot's pass over a map's busiest town, with every frame timed. The pilot's own thinking is left out, unless
/// the window shows frames late.
/// </summary>
internal sealed class BenchFlight
{
    private const float Height = 48;

    /// <summary>The missions that a bench run may fly in, instead of the busiest town: at night, beside a fire, in a storm.</summary>
    public static readonly Dictionary<string, int> Missions = new() { ["night"] = 36, ["fire"] = 5, ["storm"] = 9 };

    private readonly Action takeCensus;
    private long frameStart, lastFrameEnd, bytesAtStart, bytes;

    /// <param name="map">1 or 2.</param>
    /// <param name="quality">A value of <see cref="Config.Quality"/>.</param>
    /// <param name="window">Without one, the game is only simulated.</param>
    /// <param name="mission">
    /// One of <see cref="Missions"/>, flown from its pad: over the hill village with the spotlight on, through the smoke of the first
    /// fire, or up towards the summit in the rain.
    /// </param>
    /// <param name="bare">Whether the map's buildings, props, forests, grass and traffic are taken away, leaving the land, its roads,
    /// water and sky, the pads and the helicopter.</param>
    public BenchFlight(int map, int quality, GameWindow? window, int? mission, bool bare = false)
    {
        var game = TestGame.InMenu(new TestSetup { Prefs = { ["quality"] = quality } });
        window?.Draw();
        game.Load($"FreeFlight{map}").Wait(2);
        if (bare)
            Strip();
        if (mission is { } id)
            game.Launch(id).Wait(2.2f).Tap();
        var route = mission is { } flown ? RouteOf(flown)
            : map == 1
            ? [Valley.Town.Centre.Position + new Vector3(-260, Height, -200),
                Valley.Town.Centre.Position + new Vector3(-20, Height, 0)]
            : [Coast.Harbour.Town.Position + new Vector3(290, Height, -20),
                Coast.Harbour.Town.Position + new Vector3(-20, Height, 10)];
        game.Pilot.FlyTo(route[0], (route[1] - route[0]).Heading);
        // What loading a scene costs once is not part of a frame. Frames are drawn and shown as the game does: see FinishFrame.
        takeCensus = () => TakeCensus(window!);
        window?.DrawAndShow();
        game.BeforeFrame += () => (bytesAtStart, frameStart) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.AfterFrame += () => FinishFrame(window);
        game.Pilot.FlyThrough(route[1]);
    }

    public List<double> Milliseconds { get; } = [];

    private static void Strip()
    {
        foreach (var name in (string[])["Props", TamselFastTraffic.ObjectName])
            Scene.Find(name)?.Active = false;
        foreach (var terrain in Terrain.All)
            (terrain.TreeDistance, terrain.MaxFullTrees, terrain.GrassDistance) = (0, 0, 0);
    }

    private static Vector3[] RouteOf(int mission)
    {
        Vector3 start = Lands.StartPad(mission).Above(Height);
        var goal = Scene.Find("AllFire")?.GetInChildren<CanadairFire>()?.Owner.Position.WithY(0)
            ?? Scene.Find("Depot")?.Position.WithY(0)
            ?? Coast.HillVillage.Plaza.Offset(40, 40).Position;
        var end = start + (goal - start).Flat.Normalized * MathF.Min(300, (goal - start).Flat.Length());
        return [start, end.WithY(MathF.Max(start.Y, Airway.HighestAround(end) + Height))];
    }
    public double BytesPerFrame => (double)bytes / Milliseconds.Count;
    public int MostTriangles { get; private set; }

    /// <summary>The triangles of each frame drawn: unlike its time, the same in every run.</summary>
    public List<double> Triangles { get; } = [];

    /// <summary>What the frame with the most triangles drew, and how it looked, when the window was counting.</summary>
    public DrawCensus? BusiestFrame { get; private set; }

    public Picture? BusiestPicture { get; private set; }

    /// <summary>
    /// Where the window shows each frame late, the last frame is shown now, and the pixels of this one are filled while the pilot
    /// thinks and the game simulates the next frame. The pilot's thinking is then timed with the frames, so that it cannot hide
    /// any of that work: the figure is, if anything, a little long.
    /// </summary>
    private void FinishFrame(GameWindow? window)
    {
        window?.DrawAndShow(window.Census is null ? null : takeCensus);
        long end = Stopwatch.GetTimestamp();
        long start = window?.ShowsLate == true && lastFrameEnd != 0 ? lastFrameEnd : frameStart;
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesAtStart;
        Milliseconds.Add(Stopwatch.GetElapsedTime(start, end).TotalMilliseconds);
        lastFrameEnd = end;
        MostTriangles = Math.Max(MostTriangles, window?.Load.Triangles ?? 0);
        Triangles.Add(window?.Load.Triangles ?? 0);
    }

    private void TakeCensus(GameWindow window)
    {
        if (window.Census is not null && window.Load.Triangles > MostTriangles)
            (BusiestFrame, BusiestPicture) = (window.Census.Copy(), window.Screenshot());
    }
}
