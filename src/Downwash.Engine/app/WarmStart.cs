using System.Runtime;

namespace Downwash.Engine;

/// <summary>
/// Makes the waits of a run shorter by what the runs before it learnt. Each part of a run, the start or the first load of a
/// scene, notes in the cache folder which methods it had compiled; the next run compiles those on spare cores before they are
/// first called. The runtime checks what it reads: a note that is damaged, or that comes from another build, is passed over
/// and written anew.
/// </summary>
public static class WarmStart
{
    [ProcessCache]
    private static readonly HashSet<string> begun = [];

    [ProcessCache]
    private static bool rooted;

    /// <summary>Ends the part of the run before, and begins one. A part is noted once in a process; later calls are ignored.</summary>
    public static void Begin(string part)
    {
        if (App.CacheFolder == "")
            return;
        lock (begun)
        {
            if (!begun.Add(part))
                return;
            if (!rooted)
            {
                Directory.CreateDirectory(App.CacheFolder);
                ProfileOptimization.SetProfileRoot(App.CacheFolder);
                rooted = true;
            }
            ProfileOptimization.StartProfile($"{part}.compiled");
        }
    }
}
