using System.Runtime.CompilerServices;

namespace Downwash.Workbench;

/// <summary>
/// The real game, or a small scene, on a manual clock with injected input and no window. Starting one ends the one
/// before. An exception in any callback is thrown from the frame that it happened in.
/// </summary>
public sealed class TestGame
{
    private const int SettlingFrames = 30;

    private static readonly DateTime Launch = new(2030, 6, 1, 12, 0, 0, DateTimeKind.Utc);
    private static readonly string ScratchFolder = Path.Combine(Path.GetTempPath(), $"downwash-test-{Environment.ProcessId}");

    private LogEntry? fault;

    static TestGame() => AppDomain.CurrentDomain.ProcessExit += (_, _) => DeleteScratch();

    private TestGame(TestSetup? setup)
    {
        Setup = setup ?? new();
        FrameSeconds = 1 / Setup.FramesPerSecond;
        StaticState.Reset();
        Log.Written += Record;
        if (Setup.DataFolder is null)
            DeleteScratch();

        App.DataFolder = Directory.CreateDirectory(Setup.DataFolder ?? ScratchFolder).FullName;
        App.SystemLanguage = Setup.Language;
        App.UtcNow = () => Launch.AddDays(Setup.Seed).AddSeconds(Time.RealNow);
        SceneLoader.UsesWorkerThread = false;
        Boot.Prepare(GameContent.CreateCatalog(), Setup.Settings, Setup.Seed);
        StorePrefs();
        Setup.Prepare?.Invoke();
    }

    /// <summary>Raised before each frame: where a pilot decides on its keys.</summary>
    public event Action? BeforeFrame;

    /// <summary>Raised after each frame: where a window draws, or a check runs.</summary>
    public event Action? AfterFrame;

    public TestSetup Setup { get; }
    public float FrameSeconds { get; set; }
    public List<LogEntry> LogEntries { get; } = [];

    public HelicopterController Helicopter => Scene.Require<HelicopterController>(SceneNames.Player);
    public Pilot Pilot => field ??= new Pilot(this);

    /// <summary>A scene with nothing in it, for a test to fill through <see cref="Scene.Spawn(SceneObject, Pose?, SceneObject?)"/>.</summary>
    public static TestGame Empty(TestSetup? setup = null) => new(setup);

    /// <summary>A small scene of the test's own, after its first frame.</summary>
    public static TestGame With(Action<SceneDraft> scene, TestSetup? setup = null)
    {
        var game = new TestGame(setup);
        Resources.Catalog.Scenes["Test"] = scene;
        return game.Load("Test");
    }

    /// <summary>The game as it starts, after the first frame of the menu.</summary>
    public static TestGame InMenu(TestSetup? setup = null) => new TestGame(setup).Load(Boot.FirstScene);

    /// <summary>Free flight on a map, a little after the controls have appeared.</summary>
    public static TestGame InFlight(int map = 1, TestSetup? setup = null) => InMenu(setup).Load($"FreeFlight{map}").Wait(1.2f);

    /// <summary>Goes straight to a scene and runs its first frame.</summary>
    public TestGame Load(string scene)
    {
        SceneLoader.Load(scene);
        return Frames(1);
    }

    public TestGame Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            BeforeFrame?.Invoke();
            GameLoop.Frame(FrameSeconds);
            if (fault is { } entry)
            {
                fault = null;
                throw new InvalidOperationException(entry.Message, entry.Exception);
            }
            AfterFrame?.Invoke();
        }
        return this;
    }

    public TestGame Wait(float seconds) => Frames(Maths.RoundToInt(seconds / FrameSeconds));

    /// <summary>Runs frames until a condition holds; throws when it has not within the time.</summary>
    public TestGame WaitUntil(Func<bool> condition, float timeLimit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Time.RealNow + timeLimit; !condition(); Frames(1))
        {
            if (Time.RealNow > end)
                throw new TimeoutException($"Still not true after {timeLimit} s: {what}");
        }
        return this;
    }

    public TestGame Press(Key key) => Hold(FrameSeconds, key).Frames(1);

    /// <summary>Holds keys down for a time; they come up in the next frame.</summary>
    public TestGame Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, key => Setup.SendKey(key, true));
        Wait(seconds);
        Array.ForEach(keys, key => Setup.SendKey(key, false));
        return this;
    }

    /// <summary>
    /// In pixels from the bottom-left corner: the top of the screen, midway between the pause and map buttons and above the
    /// zone that looks around, where a press reaches no control.
    /// </summary>
    public static Vector2 OpenPoint => new(Screen.Width / 2, 0.93f * Screen.Height);

    /// <summary>Taps the screen where no control covers it, as a player goes on from a prompt or skips an intro.</summary>
    public TestGame Tap()
    {
        Setup.SendTap(true);
        Frames(1);
        Setup.SendTap(false);
        return Frames(2);
    }

    /// <summary>Clicks a point given in pixels from the bottom-left corner.</summary>
    public TestGame ClickAt(Vector2 position)
    {
        InputFeed.MoveMouse(position);
        Frames(1);
        InputFeed.SetMouseButton(true);
        Frames(1);
        InputFeed.SetMouseButton(false);
        return Frames(2);
    }

    /// <summary>Clicks a button with the mouse, found as <see cref="Overlay.Locate"/> does; throws when it is hidden or covered.</summary>
    public TestGame Click(string name)
    {
        // A control that is still sliding in would be missed.
        for (var (tries, before) = (0, (Vector2?)null); tries < SettlingFrames && Overlay.Locate(name) != before; tries++)
        {
            before = Overlay.Locate(name);
            Frames(1);
        }
        var point = Overlay.Locate(name) ?? throw new InvalidOperationException($"No button \"{name}\" can be clicked now.");
        return ClickAt(new Vector2(point.X, Screen.Height - point.Y));
    }

    /// <summary>Drags the mouse between two points given in pixels from the bottom-left corner.</summary>
    public TestGame Drag(Vector2 from, Vector2 to)
    {
        InputFeed.MoveMouse(from);
        InputFeed.SetMouseButton(true);
        Frames(1);
        InputFeed.MoveMouse(to);
        Frames(1);
        InputFeed.SetMouseButton(false);
        return Frames(1);
    }

    /// <summary>Whether a text on the screen contains these words, in whatever case.</summary>
    public bool Shows(string words) => Overlay.Texts().Exists(text => text.Text.Contains(words, StringComparison.OrdinalIgnoreCase));

    /// <summary>The texts on the screen that overflow their box, lack a glyph or stand for a missing key.</summary>
    public List<string> TextFaults() =>
    [
        .. Overlay.Texts().Where(text => text.Overflows || text.LacksGlyphs || text.Text == "?")
            .Select(text => $"\"{text.Text}\" {(text.Overflows ? "overflows" : "lacks a glyph or a key")}"),
    ];

    /// <summary>Quits and starts again on the same data folder, as the player does the next day.</summary>
    public TestGame Restart()
    {
        GameLoop.Shutdown();
        return InMenu(Setup with { DataFolder = App.DataFolder, Prefs = [], FirstLaunch = true });
    }

    private static void DeleteScratch()
    {
        if (Directory.Exists(ScratchFolder))
            Directory.Delete(ScratchFolder, recursive: true);
    }

    private void Record(LogEntry entry)
    {
        lock (LogEntries)
            LogEntries.Add(entry);
        if (entry.Exception is not null)
            fault ??= entry;
    }

    private void StorePrefs()
    {
        if (!Setup.FirstLaunch)
        {
            PrefStore.SetInt("tutorial", 0);
            PrefStore.SetInt("personalisation_mode", 3);
        }
        foreach (var (key, value) in Setup.Prefs)
        {
            switch (value)
            {
                case int number: PrefStore.SetInt(key, number); break;
                case float number: PrefStore.SetFloat(key, number); break;
                default: PrefStore.SetString(key, (string)value); break;
            }
        }
    }
}
