using System.Globalization;

namespace Downwash.Workbench;

/// <summary>The outcome of one mission flown by the pilot.</summary>
/// <param name="Id">The mission.</param>
/// <param name="Stars">As stored; 0 when the mission was not won.</param>
/// <param name="Seconds">The score of a mission against the clock; otherwise the time from Go to the win.</param>
/// <param name="Fault">What went wrong, if anything did.</param>
public sealed record MissionFlight(int Id, int Stars, float Seconds, string? Fault = null)
{
    /// <summary>Enough of a stack trace to find the place.</summary>
    private const int ReasonLines = 4;

    /// <summary>The score of a chase.</summary>
    public float? WidestGap { get; init; }

    /// <summary>How far the score lies inside the goal of two stars and of three, or outside it when negative.</summary>
    public string Margins { get; init; } = "";

    /// <summary>Plays a mission as a player does: lands on its pad, presses Go, flies it, and goes on in free flight.</summary>
    public static MissionFlight Fly(int id, TestSetup? setup = null, Action<string>? onStage = null)
    {
        try
        {
            return Play(id, TestGame.BesidePad(id, setup), onStage ?? (_ => { }));
        }
        catch (Exception error) when (error is PilotException or InvalidOperationException or TimeoutException)
        {
            onStage?.Invoke("failed");
            return new(id, 0, 0, string.Join(' ', error.Message.Split('\n').Take(ReasonLines).Select(line => line.Trim())));
        }
    }

    public override string ToString() =>
        Fault is null ? $"mission {Id}: {Stars} stars, {Seconds:F1} s{WidestGap:', widest gap '0.0}{Margins}" : $"mission {Id}: not won: {Fault}";

    /// <summary>
    /// For each of the goals of two and three stars, how much room the score left inside it, in its own unit: positive inside
    /// the goal, negative outside it, whether less is better (a time or a distance) or more (a count). A third star that asks for
    /// a feat instead of a score says whether the feat was done.
    /// </summary>
    private static string MarginsOf(OneMission mission, string score, int stars)
    {
        var value = float.Parse(score, CultureInfo.InvariantCulture);
        var lessIsBetter = !string.IsNullOrEmpty(mission.starunite);
        var unit = mission.Type is MissionType.FollowVehicle or MissionType.FollowBoat ? " m" : lessIsBetter ? " s" : "";
        string Margin(float goal)
        {
            var room = lessIsBetter ? goal - value : value - goal;
            return lessIsBetter ? $"{room:+0.0;-0.0;0.0}{unit}" : $"{room:+0;-0;0}";
        }
        var isFeat = mission.Type is MissionType.CheckpointCourse or MissionType.VehicleLanding or MissionType.ContainerUnload;
        var third = isFeat ? stars == 3 ? "feat done" : "feat missed" : Margin(mission.star3);
        return $"; margins: 2 stars {Margin(mission.star2)}, 3 stars {third}";
    }

    private static MissionFlight Play(int id, TestGame game, Action<string> onStage)
    {
        var freeFlight = new FreeFlight();
        Stage("pad");
        game.Pilot.Land(Lands.StartPad(id));
        game.WaitUntil(() => game.CanClick("Go"), timeLimit: 5).Wait(0.4f);
        Stage("briefing");
        game.Click("Go");

        var start = Time.Now;
        FlightPlan.FlyCurrentMission(game, Stage);
        var isTimed = Config.currentMISSION!.starunite == MissionTexts.Text("secs");
        var seconds = isTimed ? float.Parse(Config.winScore) : Time.Now - start;
        var isChase = Config.currentMISSION.Type is MissionType.FollowVehicle or MissionType.FollowBoat;
        float? gap = isChase ? float.Parse(Config.winScore) : null;
        var margins = MarginsOf(Config.currentMISSION, Config.winScore, Config.winNbStar);
        game.WaitUntil(() => game.CanClick("Continue"), timeLimit: 5);
        Stage("won");

        game.Click("Continue").Wait(2);
        if (!Config.IsPlayingOrReady)
            throw new InvalidOperationException("Free flight did not go on after the win.");
        if (freeFlight.Changes() is [_, ..] changes)
            throw new InvalidOperationException($"Free flight is not as it was: {string.Join("; ", changes)}");
        return new(id, Progress.BestStars(Progress.ResultId(id)), seconds) { WidestGap = gap, Margins = margins };

        void Stage(string name)
        {
            onStage(name);
            if (game.TextFaults() is [_, ..] faults)
                throw new InvalidOperationException($"At the stage \"{name}\": {string.Join("; ", faults)}");
        }
    }
}
