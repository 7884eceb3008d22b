using System.Diagnostics;

namespace Downwash.Workbench;

/// <summary>Runs a workbench command in a process of its own: the way to play several games at once, since a process holds one.</summary>
public static class WorkbenchProcess
{
    /// <summary>A process takes about as long to start as to do this many jobs.</summary>
    private const int FewestJobsEach = 3;

    /// <summary>Starts the command; the caller reads its standard output.</summary>
    public static Process Start(params IEnumerable<string> arguments) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(WorkbenchProcess).Assembly.Location, .. arguments]) { RedirectStandardOutput = true })!;

    /// <summary>Shares numbered jobs out among several processes, each of which prints one line for each of its jobs.</summary>
    /// <param name="jobs">Mission numbers, seeds or the like.</param>
    /// <param name="command">The arguments for a process that does a share of them.</param>
    /// <param name="processes">How many to start; by default one for every other core.</param>
    /// <returns>The lines in the order of the jobs; null for a job whose process ended early.</returns>
    public static IEnumerable<string?> SideBySide(int[] jobs, Func<IEnumerable<string>, IEnumerable<string>> command, int? processes = null)
    {
        var count = Math.Clamp(jobs.Length / FewestJobsEach, 1, Math.Max(1, processes ?? Environment.ProcessorCount / 2));
        var workers = Enumerable.Range(0, count)
            .Select(share => Start(command(jobs.Where((_, i) => i % count == share).Select(job => $"{job}"))))
            .ToArray();
        for (var i = 0; i < jobs.Length; i++)
            yield return workers[i % count].StandardOutput.ReadLine();
        foreach (var worker in workers)
        {
            worker.WaitForExit();
            worker.Dispose();
        }
    }
}
