namespace Downwash.Workbench;

/// <summary>
/// One round of the soak. Its seed picks the helicopter, the language, the controls and where play starts. In a mission the
/// pilot flies first, for a random time, so that the random play also meets the mission's later stages.
/// </summary>
internal sealed class SoakRound
{
    /// <summary>The game time of a round's random play; the pilot's time comes on top.</summary>
    public const float Seconds = 120;

    private const float LongestPiloting = 75;

    /// <summary>So many rounds start in the menu or in free flight before each pass through the missions.</summary>
    private const int OtherStarts = 5;

    private const int ReasonLines = 4;

    private readonly Random random;
    private readonly SoakWatch watch = new();
    private TestGame game;

    private SoakRound(int seed)
    {
        random = new(seed);
        var setup = new TestSetup
        {
            Seed = seed,
            Language = Languages.NameOf(Languages.Codes[random.Next(Languages.Codes.Count)]),
            Prefs = { ["car"] = 1 + random.Next(Helicopters.All.Count), ["quality"] = random.Next(-1, 2), ["stars"] = 5 },
        };
        var start = seed % (Missions.All.Count + OtherStarts) - OtherStarts;
        game = start switch
        {
            >= 0 => TestGame.InMission(Missions.All[start].Id, setup),
            -1 => TestGame.InFlight(2, setup with { Settings = new() { Touch = true } }),
            -2 => TestGame.InFlight(1, setup with { FirstLaunch = true }),
            -3 => TestGame.InFlight(random.Next(1, 3), setup),
            _ => TestGame.InMenu(setup with { FirstLaunch = true }),
        };
        game.AfterFrame += watch.Check;
        if (start >= 0)
            LetThePilotBegin(Time.Now + random.NextSingle() * LongestPiloting);
    }

    /// <returns>What went wrong, in one line, or null.</returns>
    public static string? Play(int seed)
    {
        try
        {
            new SoakRound(seed).Play();
            return null;
        }
        // Whatever else goes wrong is a fault of this round too, and must not end the process with the rounds still to come.
        catch (Exception error)
        {
            var kind = error is InvalidOperationException or TimeoutException ? "" : $"{error.GetType().Name}: ";
            return $"at {Time.Now:F1} s in {Scene.Name}, mission {Config.currentMISSION?.Id}, step {Config.Step}: {kind}"
                + string.Join(' ', error.Message.Split('\n').Take(ReasonLines).Select(line => line.Trim()));
        }
    }

    private void Play()
    {
        var player = new RandomPlayer(random);
        for (var played = 0f; played < Seconds; played += Time.Delta)
        {
            player.Act(game);
            game.Frames(1);
            if (App.QuitRequested)
                (game = game.Restart()).AfterFrame += watch.Check;
        }
        player.Leave(game);
        WayBack.ToFlight(game);
    }

    private void LetThePilotBegin(float until)
    {
        void HandOver()
        {
            if (Time.Now >= until)
                throw new OperationCanceledException();
        }

        game.BeforeFrame += HandOver;
        try
        {
            FlightPlan.FlyCurrentMission(game);
        }
        catch (Exception error) when (error is OperationCanceledException or PilotException)
        {
            // Whether the pilot could have won is for ./dev fly to say.
        }
        game.BeforeFrame -= HandOver;
        game.Pilot.LetGo();
    }
}
