/*
 * Turns the command's words and options into mission numbers and a TestSetup, flies each mission
 * and reports on the text lines that come back. Run picks one of three routes: a window, several
 * processes, or one mission after another in this process. Each route yields one line of the same
 * form per mission, and the table and the totals are read out of those lines with regular
 * expressions. A change to the wording of a result therefore has to be matched in both patterns.
 */
using System.Text.RegularExpressions;

namespace Downwash.Workbench;

/// <summary><c>./dev fly</c>: has the pilot fly missions, and prints the stored result of each.</summary>
public static class FlyCommand
{
    public const string Usage = "all | ID... [--heli N] [--fps N] [--seed N] [--human] [--shots DIR] [--keys real]";

    private static readonly string[] SetupOptions = ["heli", "fps", "seed"];

    public static int Run(Arguments arguments)
    {
        // Both readers answer null for input they refuse, and nothing has been flown by then. Exit
        // code 2 means bad usage, 1 that some mission was not won, 0 that all were.
        if (ReadMissions(arguments.Words) is not { } ids || ReadSetup(arguments) is not { } setup)
        {
            Console.Error.WriteLine($"Usage: ./dev fly {Usage}");
            Console.Error.WriteLine($"Missions: {string.Join(' ', Missions.All.Select(mission => mission.Id))}");
            return 2;
        }
        var (folder, realKeys) = (arguments.Text("shots"), arguments.Text("keys") == "real");
        // Pictures or real keys force the window route, even for "all". Child processes get
        // mission numbers instead of "all", so they fly their share themselves and do not split it
        // again. The window and in-process routes are lazy: a mission is flown only when the loop
        // below asks for its line, so each result is printed before the next flight starts.
        var lines = folder is not null || realKeys ? FlyInWindow(ids, setup, folder, realKeys)
            : arguments.Words is ["all"]
                ? FlySideBySide(ids, [.. SetupOptions.SelectMany(option => Passed(arguments, option)), .. arguments.Has("human") ? ["--human"] : Array.Empty<string>()])
            : ids.Select(id => MissionFlight.Fly(id, setup).ToString());

        var (won, stars, table) = (0, 0, new List<string>());
        foreach (var line in lines)
        {
            Console.WriteLine(line);
            table.Add(TableRow(line));
            // Only a won line matches: "mission 7: 3 stars, 41.2 s" adds one win and three stars,
            // while "not won" adds nothing.
            if (Regex.Match(line, @"^mission \d+: ([1-3]) stars") is { Success: true } result)
                (won, stars) = (won + 1, stars + int.Parse(result.Groups[1].Value));
        }
        if (table.Count > 1)
        {
            Console.WriteLine();
            Console.WriteLine(TableHeader);
            table.ForEach(Console.WriteLine);
        }
        Console.WriteLine($"{won} of {ids.Length} missions won, {stars} of {3 * ids.Length} stars");
        return won == ids.Length ? 0 : 1;
    }

    private const string TableHeader = "mission  stars  score      2 stars    3 stars";

    /// <summary>
    /// Groups: 1 mission, 2 stars, 3 seconds, 4 widest gap, 5 and 6 margins, 7 "not won". From
    /// "mission 12: 2 stars, 48.5 s, widest gap 31.0" the score becomes "31.0 m", and the margins
    /// stay empty.
    /// </summary>
    private static readonly Regex Result = new(
        @"^mission (\d+): (?:([1-3]) stars, ([\d.]+) s(?:, widest gap ([\d.]+))?(?:; margins: 2 stars (.+), 3 stars (.+))?|(not won): .*)$");

    /// <summary>
    /// One mission's line of the table: its stars, its score (the widest gap of a chase, otherwise seconds) and the room left
    /// inside the goals of two and three stars, positive inside.
    /// </summary>
    public static string TableRow(string line)
    {
        if (Result.Match(line) is not { Success: true } result)
            return line;
        var groups = result.Groups;
        if (groups[7].Success)
            return $"{groups[1].Value,7}  {"lost",5}";
        var score = groups[4].Success ? $"{groups[4].Value} m" : $"{groups[3].Value} s";
        // The widths 7, 5, 9 and 9, with two spaces between, line up with TableHeader; change them
        // together.
        return $"{groups[1].Value,7}  {groups[2].Value,5}  {score,-9}  {groups[5].Value,-9}  {groups[6].Value}";
    }

    /// <summary>Shares the missions out among several processes, and gives one line for each, in order.</summary>
    public static IEnumerable<string> FlySideBySide(int[] ids, IEnumerable<string> options) =>
        WorkbenchProcess.SideBySide(ids, share => ["fly", .. share, .. options])
            .Select((line, i) => line ?? $"mission {ids[i]}: not won: its process ended early");

    /// <summary>
    /// As an iterator it keeps the display and window open across all missions, and disposes of
    /// them when the caller's loop ends.
    /// </summary>
    private static IEnumerable<string> FlyInWindow(int[] ids, TestSetup setup, string? folder, bool realKeys)
    {
        using var display = VirtualDisplay.IfNeeded(setup.Settings.Width, setup.Settings.Height);
        using var window = new GameWindow(setup.Settings.Width, setup.Settings.Height, synchronised: false);
        if (realKeys)
        {
            var keyboard = new RealKeyboard(window);
            setup = setup with { SendKey = keyboard.Send, SendTap = keyboard.SendTap };
        }
        foreach (var id in ids)
        {
            var studio = folder is null ? null : new Studio(window, setup, Directory.CreateDirectory(folder).FullName,
                $"mission{id:D2}", []);
            yield return MissionFlight.Fly(id, setup, stage => studio?.Snap($"{studio.Written + 1:D2}-{stage}")).ToString();
        }
    }

    private static string[] Passed(Arguments arguments, string option) =>
        arguments.Text(option) is { } value ? [$"--{option}", value] : [];

    private static int[]? ReadMissions(List<string> words)
    {
        var known = Missions.All.Select(mission => mission.Id).ToArray();
        // A word that is not a number becomes 0 and must pass the same check as the rest. One
        // unknown number, or no words, refuses the whole request; a repeated number is flown and
        // counted twice.
        var asked = words is ["all"] ? known : [.. words.Select(word => int.TryParse(word, out var id) ? id : 0)];
        return asked.Length > 0 && asked.All(known.Contains) ? asked : null;
    }

    /// <summary>
    /// The frame rate must be positive because TestGame divides by it: 50 gives frames of 0.02 s.
    /// The helicopter must have a template in the catalog, and reaches the game as the stored
    /// preference "car".
    /// </summary>
    private static TestSetup? ReadSetup(Arguments arguments) =>
        int.TryParse(arguments.Text("heli") ?? "1", out var heli)
            && GameContent.CreateCatalog().Templates.ContainsKey($"heli/Heli{heli}")
        && int.TryParse(arguments.Text("fps") ?? "60", out var fps) && fps > 0
        && int.TryParse(arguments.Text("seed") ?? "1", out var seed)
            ? new TestSetup { Seed = seed, FramesPerSecond = fps, Prefs = { ["car"] = heli }, HumanPilot = arguments.Has("human") }
            : null;
}
