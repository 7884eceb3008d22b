using System.Diagnostics;
using Downwash.Desktop;

namespace Downwash.Tests;

/// <summary>The real executable, on a display and with user folders of its own, worked by xdotool.</summary>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly VirtualDisplay display = new(1600, 1000);
    private readonly DirectoryInfo home;
    private readonly bool ownsHome;
    private readonly Process game;
    private readonly Task<string> errors;
    private Letterbox picture = Letterbox.In(Screen.Width, Screen.Height);

    /// <param name="variable">Set in the game's environment, as "NAME=value".</param>
    /// <param name="settings">The contents of its settings file.</param>
    /// <param name="besides">A game already running, whose user folders this one shares.</param>
    /// <param name="saved">Numbers saved before the game starts, as an earlier run would have left them.</param>
    public RealGame(
        string variable = "LANG=en_GB.UTF-8", string settings = "{}", RealGame? besides = null, IReadOnlyDictionary<string, int>? saved = null)
    {
        ownsHome = besides is null;
        home = besides?.home ?? Directory.CreateTempSubdirectory("downwash-window-");
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Folder).FullName, "settings.json"), settings);
        if (saved is not null)
        {
            PrefStore.Open(Folder);
            foreach (var (key, value) in saved)
                PrefStore.SetInt(key, value);
            PrefStore.Save();
        }
        var start = OnDisplay("dotnet", typeof(GameWindow).Assembly.Location);
        foreach (var folder in new[] { "XDG_CONFIG_HOME", "XDG_DATA_HOME", "XDG_STATE_HOME" })
            start.Environment[folder] = home.FullName;
        foreach (var strongerThanLang in new[] { "LANGUAGE", "LC_ALL", "LC_MESSAGES", "LC_NUMERIC", "LC_CTYPE" })
            start.Environment.Remove(strongerThanLang);
        start.Environment[variable.Split('=')[0]] = variable.Split('=')[1];
        game = Process.Start(start)!;
        errors = game.StandardError.ReadToEndAsync();
    }

    private string Folder => Path.Combine(home.FullName, "downwash");
    /// <summary>Waits until the game's window is on the screen.</summary>
    public void AwaitWindow() => _ = Window;

    /// <summary>The log of the run before this one, kept beside its own.</summary>
    public bool HasLoggedBefore(string words) =>
        Path.Combine(Folder, "downwash.previous.log") is var log && File.Exists(log) && File.ReadAllText(log).Contains(words);

    private string Window => field ??= Xdotool("search", "--sync", "--onlyvisible", "--name", "^Downwash$").Trim();

    public void Resize(int width, int height)
    {
        Xdotool("windowmove", Window, 0, 0, "windowsize", "--sync", Window, width, height);
        picture = Letterbox.In(width, height);
    }

    /// <param name="point">In the game's pixels from the top left, whatever the size of the window.</param>
    public void Click(Vector2 point, int times = 1) => Xdotool(
        "mousemove", "--window", Window, picture.X + (int)(point.X * picture.Scale), picture.Y + (int)(point.Y * picture.Scale),
        "sleep", 0.2, "click", "--repeat", times, "--delay", 200, 1, "sleep", 0.6);

    public void Press(string key) => Xdotool("key", key, "sleep", 1);

    public void TypeLine(string text) => Xdotool("type", "--delay", 120, text + "\r");

    public void Terminate()
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {game.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>A number as it now stands on the disk.</summary>
    public int Stored(string key)
    {
        PrefStore.Open(Folder);
        return PrefStore.GetInt(key);
    }

    public string StoredText(string key)
    {
        PrefStore.Open(Folder);
        return PrefStore.GetString(key);
    }

    public bool HasLogged(string words) =>
        Path.Combine(Folder, "downwash.log") is var log && File.Exists(log) && File.ReadAllText(log).Contains(words);

    public void WaitUntil(Func<bool> condition) => Repeat(() => Thread.Sleep(100), condition);

    /// <summary>Acts again and again until it has worked, since nothing tells how far a busy machine has come.</summary>
    public void Repeat(Action act, Func<bool> until)
    {
        for (var waiting = Stopwatch.StartNew(); !until(); act())
        {
            Assert.False(game.HasExited, game.HasExited ? errors.Result : "");
            Assert.True(waiting.Elapsed < Patience, "The game did not answer.");
        }
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(game.WaitForExit(Patience), "The game did not quit.");
        return (game.ExitCode, errors.Result);
    }

    public void Dispose()
    {
        game.Kill();
        game.WaitForExit();
        display.Dispose();
        if (ownsHome)
            home.Delete(recursive: true);
    }

    private ProcessStartInfo OnDisplay(string program, params IEnumerable<string> arguments) =>
        new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true, Environment = { ["DISPLAY"] = display.Name } };

    private string Xdotool(params object[] arguments)
    {
        using var tool = Process.Start(OnDisplay("xdotool", arguments.Select(argument => $"{argument}")))!;
        if (!tool.WaitForExit(Patience))
            tool.Kill();
        return tool.StandardOutput.ReadToEnd();
    }
}
