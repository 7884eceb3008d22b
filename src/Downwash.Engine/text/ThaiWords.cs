using System.Collections.Concurrent;
using Icu;

namespace Downwash.Engine;

/// <summary>
/// Finds where the words of a Thai run begin. Thai leaves no blanks between words, so only a dictionary knows: this asks
/// the system's ICU, whose word breaker has one. Safe on any thread.
/// </summary>
internal static class ThaiWords
{
    /// <summary>Each run keeps its answer; the game's texts hold a few hundred Thai runs at most.</summary>
    private const int KeptRuns = 4096;

    [ProcessCache] private static readonly ConcurrentDictionary<string, int[]> StartsByRun = new(StringComparer.Ordinal);
    private static readonly Lock Gate = new();
    private static BreakIterator? breaker;
    private static bool unavailable;

    /// <summary>The places within the run, after its first letter, where a word begins.</summary>
    public static int[] Starts(ReadOnlySpan<char> run)
    {
        if (StartsByRun.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(run, out var known))
            return known;
        if (StartsByRun.Count >= KeptRuns)
            StartsByRun.Clear();
        var text = run.ToString();
        return StartsByRun.GetOrAdd(text, Find);
    }

    private static int[] Find(string run)
    {
        lock (Gate)
        {
            if (Breaker() is not { } words)
                return [];
            words.SetText(run);
            var starts = new List<int>();
            for (var at = words.MoveFirst(); at != BreakIterator.DONE; at = words.MoveNext())
            {
                if (at > 0 && at < run.Length)
                    starts.Add(at);
            }
            return [.. starts];
        }
    }

    /// <summary>Without ICU a Thai line breaks only at blanks, which keeps every word whole but may overflow.</summary>
    private static BreakIterator? Breaker()
    {
        if (breaker is not null || unavailable)
            return breaker;
        try
        {
            Wrapper.Init();
            breaker = BreakIterator.CreateWordInstance(new Locale("th"));
        }
        catch (Exception error) when (error is DllNotFoundException or FileLoadException or EntryPointNotFoundException or TypeInitializationException)
        {
            unavailable = true;
            Log.Warning($"Thai lines break only at blanks: ICU could not be loaded ({error.Message}). Install the package libicu72 or a later one.");
        }
        return breaker;
    }
}
