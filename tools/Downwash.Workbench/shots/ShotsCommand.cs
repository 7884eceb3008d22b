/*
 * Reads the folder, name prefixes and options, opens one window, and lets every shot set play its
 * games in it. Each set gets a Studio of its own, which filters the names and counts the files
 * written. A set that throws is reported and the next one still runs; the failure shows in the
 * exit code, which is 2 for wrong usage and 1 for a failure or no shot.
 */
namespace Downwash.Workbench;

/// <summary><c>./dev shots</c>: writes a PNG of every screen and view, or of those whose names start as given.</summary>
internal static class ShotsCommand
{
    public const string Usage = "DIR [prefix...] [--language CODE] [--size WxH]";

    public static int Run(Arguments arguments)
    {
        if (arguments.Words is not [var folder, .. var prefixes] || ReadSetup(arguments) is not { } setup)
        {
            Console.Error.WriteLine($"Usage: ./dev shots {Usage}");
            return 2;
        }
        Directory.CreateDirectory(folder);
        // The display has to exist before the window opens. Disposal runs in reverse, so the
        // window closes before its server ends.
        using var display = VirtualDisplay.IfNeeded(setup.Settings.Width, setup.Settings.Height);
        using var window = new GameWindow(setup.Settings.Width, setup.Settings.Height, synchronised: false);
        int written = 0, failures = 0;
        foreach (var set in AllSets())
        {
            var studio = new Studio(window, setup, folder, set.Prefix, prefixes);
            try
            {
                // An empty name stands for the set's prefix, so both "weather-coast" and "wea" let
                // the weather set run.
                if (studio.Wants(""))
                    set.Take(studio);
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"The shots \"{set.Prefix}\" failed: {error}");
                failures++;
            }
            // Counted after the catch, so that shots taken before a failure are included.
            written += studio.Written;
        }
        if (written == 0)
            Console.Error.WriteLine($"No shot was taken. Names start with: {string.Join(", ", AllSets().Select(set => set.Prefix))}.");
        return failures > 0 || written == 0 ? 1 : 0;
    }

    /// <summary>
    /// Sets are created by reflection, so each needs a constructor without parameters; sorting
    /// gives the run a fixed order.
    /// </summary>
    private static IEnumerable<ShotSet> AllSets() => typeof(ShotSet).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ShotSet)) && !type.IsAbstract)
        .Select(type => (ShotSet)Activator.CreateInstance(type)!)
        .OrderBy(set => set.Prefix);

    /// <summary>
    /// Null, and with it the usage text, follows from an unknown language or a size that is not two
    /// whole numbers around an "x".
    /// </summary>
    private static TestSetup? ReadSetup(Arguments arguments)
    {
        string language = arguments.Text("language") ?? "en";
        return Languages.Codes.Contains(language)
            && (arguments.Text("size") ?? "1280x720").Split('x') is [var across, var down]
            && int.TryParse(across, out int width) && int.TryParse(down, out int height)
            ? new TestSetup { Language = Languages.NameOf(language), Settings = new Settings { Width = width, Height = height } }
            : null;
    }
}
