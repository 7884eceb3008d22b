namespace Downwash.Workbench;

/// <summary>A walk by mouse and keys through every screen of the menu and the garage.</summary>
public static class FrontEndTour
{
    /// <param name="game">At a first launch.</param>
    /// <param name="look">Called with the name of each screen once it has come to rest.</param>
    public static void Walk(TestGame game, Action<string> look)
    {
        void Stop(TestGame _, string name)
        {
            game.Wait(0.6f);
            look(name);
        }

        Stop(game, "consent");
        Stop(game.Click("NotPersonalised"), "main");
        Stop(game.Click("Options").Click("LeftHand"), "options");
        Stop(game.Press(Key.Escape).Click("Credits"), "credits");
        Stop(game.Press(Key.Escape).Press(Key.Escape), "quit");

        game.Click("No").Click("Garage");
        foreach (var design in Helicopters.All)
        {
            Stop(game, $"garage-{design.Number:00}");
            game.Click("Next");
        }
        Stop(game, "chest");
        Stop(game.Click("Reward"), "chest-toast");

        game.Wait(4).Click("Dot5").Wait(0.3f).Press(Key.Escape);
        Stop(game, "main-tandem");
        Stop(game.Click("Play"), "maps");
        StopWhileLoading(game, () => Stop(game.Click("Map1"), "loading"));
        Stop(game.Press(Key.Escape).Click("Play").Click("Map1"), "loaded-1");
        Stop(game.Press(Key.Escape).Click("Play").Click("Map2"), "loaded-2");
    }

    /// <summary>Holds the build of the first map back, so that the loading screen can be seen before its Fly button.</summary>
    private static void StopWhileLoading(TestGame game, Action look)
    {
        var (catalog, name) = (Resources.Catalog.Scenes, "FreeFlight1");
        var build = catalog[name];
        var mayFinish = new ManualResetEventSlim();
        catalog[name] = _ => mayFinish.Wait();
        SceneLoader.UsesWorkerThread = true;
        try
        {
            look();
        }
        finally
        {
            (catalog[name], SceneLoader.UsesWorkerThread) = (build, false);
            mayFinish.Set();
        }
    }
}
