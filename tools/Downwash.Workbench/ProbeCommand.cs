namespace Downwash.Workbench;

/// <summary>The far side of the tests that need a second process.</summary>
internal static class ProbeCommand
{
    public static int Run(Arguments arguments)
    {
        switch (arguments.Words)
        {
            case ["saves", var folder]:
                SaveUntilKilled(folder);
                return 0;
            case ["state"]:
                PrintStateAfterFlight(arguments.Number("seed") ?? 1);
                return 0;
            case ["memory"]:
                MemoryGrowth.Print();
                return 0;
            case ["start", var cache]:
                StartWithCache(cache);
                return 0;
            case ["loading"]:
                LoadingTimes.Print(arguments.Number("map") ?? 1, arguments.Text("cache") ?? UserFolders.Cache);
                return 0;
            default:
                return 2;
        }
    }

    /// <summary>Begins a run with a cache folder and builds the menu, as the game does before its first frame.</summary>
    private static void StartWithCache(string cache)
    {
        App.CacheFolder = cache;
        WarmStart.Begin("start");
        Resources.Catalog = GameContent.CreateCatalog();
        WarmStart.Begin(Boot.FirstScene);
        Resources.Catalog.Scenes[Boot.FirstScene](new SceneDraft());
        Console.WriteLine(Resources.Catalog.Scenes.Count);
    }

    /// <summary>Counts up in the preference store, printing each number once it is saved.</summary>
    private static void SaveUntilKilled(string folder)
    {
        const int Patience = 100_000;
        PrefStore.Open(folder);
        for (var i = 0; i < Patience; i++)
        {
            PrefStore.SetInt("count", PrefStore.GetInt("count") + 1);
            PrefStore.Save();
            Console.WriteLine(PrefStore.GetInt("count"));
        }
    }

    /// <summary>Flies a fixed sequence of keys into the ground, then prints the exact pose of every body.</summary>
    private static void PrintStateAfterFlight(int seed)
    {
        TestGame.InFlight(1, new() { Seed = seed }).Hold(6, Key.W).Hold(8, Key.Up, Key.Left).Hold(10, Key.Up, Key.S).Wait(3);
        foreach (var body in Scene.FindAll<RigidBody>())
            Console.WriteLine($"{body.Owner} {body.Owner.Pose}");
    }
}
