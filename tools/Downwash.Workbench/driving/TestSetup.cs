namespace Downwash.Workbench;

/// <summary>The machine, the clock and the stored progress that a <see cref="TestGame"/> starts with.</summary>
public sealed record TestSetup
{
    public int Seed { get; init; } = 1;
    public float FramesPerSecond { get; init; } = 60;

    /// <summary>The English name of the system language.</summary>
    public string Language { get; init; } = "English";

    public Settings Settings { get; init; } = new();

    /// <summary>Where progress is kept. Without one the game gets an empty folder, which goes when the next game starts.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Values put in the preference store before the first scene loads.</summary>
    public Dictionary<string, object> Prefs { get; init; } = [];

    /// <summary>Starts as a new player does, with the consent screen and the tutorial still to come.</summary>
    public bool FirstLaunch { get; init; }

    /// <summary>How a key that goes down or comes up reaches the game.</summary>
    public Action<Key, bool> SendKey { get; init; } = InputFeed.SetKey;

    /// <summary>How the left mouse button goes down or comes up at <see cref="TestGame.OpenPoint"/>, the player's tap.</summary>
    public Action<bool> SendTap { get; init; } = static held =>
    {
        InputFeed.MoveMouse(TestGame.OpenPoint);
        InputFeed.SetMouseButton(held);
    };

    /// <summary>Whether the pilot flies with a person's limits: it sees late, foresees by feel and has slow fingers.</summary>
    public bool HumanPilot { get; init; }

    /// <summary>Runs last before the first scene loads: the place to put in a scripted stand-in.</summary>
    public Action? Prepare { get; init; }
}
