namespace Downwash.Workbench;

/// <summary><c>./dev soak</c>: random play without a window, in rounds that each follow from one seed.</summary>
public static class SoakCommand
{
    public const string Usage = "[--minutes N] [--seed FIRST] [--processes N]";

    private const string Passed = "ok";

    public static int Run(Arguments arguments)
    {
        if (arguments.Words is ["rounds", .. var own])
        {
            foreach (var seed in own)
                Console.WriteLine(SoakRound.Play(int.Parse(seed)) ?? Passed);
            return 0;
        }

        var rounds = (int)MathF.Ceiling((arguments.Number("minutes") ?? 60) * 60 / SoakRound.Seconds);
        var seeds = Enumerable.Range(arguments.Number("seed") ?? 1, rounds).ToArray();
        var faults = 0;
        foreach (var fault in FaultsIn(seeds, arguments.Number("processes")))
        {
            Console.WriteLine(fault);
            faults++;
        }
        Console.WriteLine($"{rounds * SoakRound.Seconds / 3600:0.##} game hours, {faults} faults");
        return faults == 0 ? 0 : 1;
    }

    /// <summary>One line for each round that found a fault, with the way to play it again.</summary>
    public static IEnumerable<string> FaultsIn(int[] seeds, int? processes = null) =>
        WorkbenchProcess.SideBySide(seeds, share => ["soak", "rounds", .. share], processes)
            .Zip(seeds, (line, seed) => line == Passed ? null : $"seed {seed} (./dev soak --seed {seed} --minutes 1): {line ?? "its process ended early"}")
            .OfType<string>();
}
