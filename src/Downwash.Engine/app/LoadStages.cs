using System.Diagnostics;

namespace Downwash.Engine;

/// <summary>
/// Where the time of a wait goes: each stage of a start or a load notes when it began and how long it took, on whatever
/// thread it ran. Stages may overlap, and a stage may hold others. It costs a clock reading at each end while <see cref="Recording"/>, and nothing otherwise.
/// </summary>
public static class LoadStages
{
    [ProcessCache]
    private static readonly List<Stage> stages = [];

    /// <summary>The clock's reading when the process started.</summary>
    [ProcessCache]
    private static readonly long origin =
        Stopwatch.GetTimestamp() - (long)((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds * Stopwatch.Frequency);

    /// <summary>A stage that has run: its start, in seconds from the start of the process, and its length.</summary>
    public readonly record struct Stage(string Name, double Start, double Seconds);

    /// <summary>Whether stages are noted. They are not unless asked for, so that a long game keeps no growing list.</summary>
    public static bool Recording { get; set; }

    /// <summary>Times what happens until the returned value is disposed.</summary>
    public static Timing Time(string name) => new(name, Recording ? Stopwatch.GetTimestamp() : 0);

    /// <summary>Times one piece of work, and hands back what it made.</summary>
    public static T Time<T>(string name, Func<T> work)
    {
        using var timing = Time(name);
        return work();
    }

    /// <summary>The stages that have ended so far, in the order they ended.</summary>
    public static Stage[] Ended()
    {
        lock (stages)
            return [.. stages];
    }

    /// <summary>Forgets the stages so far, so that the next load is timed alone.</summary>
    public static void Clear()
    {
        lock (stages)
            stages.Clear();
    }

    public readonly struct Timing(string name, long start) : IDisposable
    {
        public void Dispose()
        {
            if (start == 0)
                return;
            var stage = new Stage(name, Stopwatch.GetElapsedTime(origin, start).TotalSeconds, Stopwatch.GetElapsedTime(start).TotalSeconds);
            lock (stages)
                stages.Add(stage);
        }
    }
}
