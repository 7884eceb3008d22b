namespace Downwash.Workbench;

/// <summary>
/// How the pilot wins one kind of mission with three stars, from Go to the win. A plan looks at the scene as a player looks at the
/// screen, and acts only through keys and clicks. Every subclass is found by itself.
/// </summary>
/// <param name="types">The <see cref="MissionType"/> codes that it flies.</param>
public abstract class FlightPlan(params int[] types)
{
    private Action<string> onStage = null!;

    protected TestGame Game { get; private set; } = null!;

    protected Pilot Pilot => Game.Pilot;

    protected static int MissionId => Config.currentMISSION!.Id;

    /// <summary>The object "Mission".</summary>
    protected static SceneObject Mission => Scene.Require(SceneNames.Mission);

    /// <summary>Where the star pickups that are showing now hang, in the order they were built.</summary>
    protected static Vector3[] Pickups =>
        [.. Mission.GetAllInChildren<StarPickup>().Where(star => star.IsActive).Select(star => star.Owner.Position)];

    private int[] Types => types;

    /// <summary>Flies the mission that has just been launched, until it is won.</summary>
    /// <param name="game">The game in which Go has been pressed.</param>
    /// <param name="onStage">Told the name of each moment that is worth a picture.</param>
    public static void FlyCurrentMission(TestGame game, Action<string>? onStage = null)
    {
        var type = Config.currentMISSION!.Type;
        var plan = typeof(FlightPlan).Assembly.GetTypes()
            .Where(candidate => candidate.IsSubclassOf(typeof(FlightPlan)) && !candidate.IsAbstract)
            .Select(candidate => (FlightPlan)Activator.CreateInstance(candidate)!)
            .SingleOrDefault(candidate => candidate.Types.Contains(type))
            ?? throw new InvalidOperationException($"No flight plan flies missions of type {type}.");
        (plan.Game, plan.onStage) = (game, onStage ?? (_ => { }));
        plan.Fly();
        game.Pilot.WaitUntil(() => Config.Step == Config.Step_WON, timeLimit: 15).LetGo();
    }

    /// <summary>May return a few seconds before the win, once nothing is left to do.</summary>
    protected abstract void Fly();

    /// <summary>Marks a moment that is worth a picture.</summary>
    protected void Stage(string name) => onStage(name);

    /// <summary>Watches the intro flight for as long as one must, then skips the rest.</summary>
    protected void SkipIntro()
    {
        Game.Wait(2.2f);
        Stage("intro");
        Pilot.Tap();
    }

    /// <summary>A gust may come at the last moment; anywhere within a pad's ring will do.</summary>
    protected void AllowForGusts() => Pilot.LandingTolerance = MathF.Max(Pilot.LandingTolerance, 6);

    /// <summary>Takes a star. One with something over it is flown into from the nearest side that is open.</summary>
    protected void Collect(Vector3 star)
    {
        const float RunUp = 45, Room = 7;
        bool IsOpen(Vector3 point) => Airway.HighestAround(point) < point.Y - 2;

        if (IsOpen(star))
        {
            Pilot.Approach(star, within: 3.5f);
            return;
        }
        var gate = Enumerable.Range(0, 24).Select(i => star + Quaternion.FromEuler(0, 15 * i, 0) * Vector3.Forward * RunUp)
            .Where(point => IsOpen(point) && Airway.IsClear(point, star, Room))
            .MinBy(point => Vector3.Distance(point, Pilot.Position));
        Pilot.Approach(gate, within: 5);
        Pilot.Track(Aim.At(star, (star - gate).Heading), until: () => !Pickups.Contains(star));
        Pilot.Track(Aim.At(gate), until: () => Vector3.Distance(Pilot.Position, gate) < 8);
    }

    protected void LandOnEndPad(string name = SceneNames.EndMission)
    {
        Stage("done");
        Pilot.Land(Scene.Require(name).Position, nearGround: () => Stage("touching"));
    }
}
