namespace Downwash.Game;

/// <summary>What every host does before the first scene, once it has told <see cref="App"/> about the machine.</summary>
public static class Boot
{
    public const string FirstScene = SceneNames.MenuScene;

    /// <summary>All that a second copy of the game on the same saved games shows before it closes.</summary>
    public const string AlreadyRunningScene = "AlreadyRunning";

    public static void Prepare(Catalog catalog, Settings settings, int seed)
    {
        Settings.Current = settings;
        Resources.Catalog = catalog;
        (Screen.Width, Screen.Height) = (settings.Width, settings.Height);
        App.Platform = settings.Touch ? Platform.Android : Platform.Desktop;
        Layers.Separate();
        Rng.Seed(seed);
        // Without a folder the store lives in memory only, and nothing is written.
        if (App.DataFolder.Length > 0)
            PrefStore.Open(App.DataFolder);
    }

    /// <summary>The window took a new size: the GUI scales to it, and every screen lays itself out again.</summary>
    public static void Resize(int width, int height) => Screen.Resize(width, height, static () => DeviceClass.Scale(Screen.Width, Screen.Height));

    /// <summary>Starts building the first scene beside the host, which meanwhile opens its window and sound device.</summary>
    public static void BeginFirstScene(string scene = FirstScene) => SceneLoader.LoadInBackground(scene);
}
