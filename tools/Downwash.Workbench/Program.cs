/*
 * Looks the first command-line word up in a table of commands and hands the rest, parsed into
 * Arguments, to the function found there, whose result becomes the exit code.
 */
namespace Downwash.Workbench;

/// <summary>The developer's commands behind <c>./dev</c>.</summary>
internal static class Program
{
    private static readonly Dictionary<string, (string Usage, Func<Arguments, int> Run)> Commands = new()
    {
        ["fly"] = (FlyCommand.Usage, FlyCommand.Run),
        ["shots"] = (ShotsCommand.Usage, ShotsCommand.Run),
        ["bench"] = (BenchCommand.Usage, BenchCommand.Run),
        ["play"] = (PlayCommand.Usage, PlayCommand.Run),
        ["soak"] = (SoakCommand.Usage, SoakCommand.Run),
        ["probe"] = ("saves FOLDER | state [--seed N] | loading [--map N] [--cache DIR] | start CACHE | memory   (the second process of some tests)", ProbeCommand.Run),
    };

    private static int Main(string[] args)
    {
        // With no arguments the pattern fails before any lookup, so an empty command line ends in
        // the usage text and exit code 2, as an unknown name does.
        if (args is [var name, .. var rest] && Commands.TryGetValue(name, out var command))
            return command.Run(new Arguments(rest));

        Console.Error.WriteLine("Usage:");
        foreach (var (known, (usage, _)) in Commands)
            Console.Error.WriteLine($"  ./dev {known} {usage}");
        return 2;
    }
}
