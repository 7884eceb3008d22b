namespace Downwash.Workbench;

/// <summary>
/// Which keys to hold in each of the coming beats: climb, forward, slide and turn, each -1, 0 or 1. At every beat the plan is
/// improved by trying small changes on a <see cref="Forecast"/> and keeping those that serve the goal better.
/// </summary>
internal sealed class KeyPlan(HelicopterController heli)
{
    private const int Beats = 18, Trials = 110, AxisCount = 4;

    /// <summary>The price of moving a finger, which keeps the pilot from fidgeting.</summary>
    private const float ChangeCost = 0.01f;

    /// <summary>The last beat stands for all that comes after it.</summary>
    private const float LastBeatWeight = 3;

    private readonly PlayerMoveCopter2 controls = heli.Owner.Require<PlayerMoveCopter2>();
    private readonly Random dice = new(1);
    private readonly Stage[] best = new Stage[Beats + 1], trial = new Stage[Beats + 1];

    public HelicopterController Helicopter => heli;

    public void Forget() => Array.Clear(best);

    /// <summary>Moves the plan on by a beat and returns the keys to hold now.</summary>
    public Vector4 Next(Goal goal)
    {
        Array.Copy(best, 1, best, 0, Beats);
        best[0] = new(best[0].Keys, Forecast.Of(heli), 0);
        Evaluate(best, 1, goal, float.PositiveInfinity);
        for (var i = 0; i < Trials; i++)
        {
            if (TryChange(out var from) && Evaluate(trial, from, goal, best[Beats].Cost))
                Array.Copy(trial, from, best, from, Beats + 1 - from);
        }
        return best[1].Keys;
    }

    /// <summary>
    /// Makes the trial a copy of the plan with one or two runs of beats changed; says whether that altered anything.
    /// </summary>
    private bool TryChange(out int from)
    {
        var axis = dice.Next(AxisCount);
        from = 1 + (int)(Beats * dice.NextSingle() * dice.NextSingle());
        Array.Copy(best, from - 1, trial, from - 1, Beats + 2 - from);

        var length = dice.Next(4) == 0 ? dice.Next(1, Beats) : dice.Next(1, 4);
        var end = Hold(axis, from, length, (trial[from].Keys[axis] + 2 + dice.Next(2)) % 3 - 1);

        // A push often pays only together with the counter-push that stops it, or with a push on another axis.
        if (dice.Next(3) == 0)
            Hold(dice.Next(2) == 0 ? axis : dice.Next(AxisCount), dice.Next(from, end + 4), dice.Next(1, 5), dice.Next(3) - 1);
        return trial[from].Keys != best[from].Keys;
    }

    private int Hold(int axis, int from, int length, float value)
    {
        var end = Math.Min(from + length, Beats + 1);
        for (var beat = from; beat < end; beat++)
            trial[beat].Keys[axis] = value;
        return end;
    }

    /// <summary>Flies a plan from a beat on; gives up as soon as it costs more than the limit.</summary>
    private bool Evaluate(Stage[] plan, int from, Goal goal, float limit)
    {
        var (keysBefore, forecast, cost) = plan[from - 1];
        for (var beat = from; beat <= Beats; beat++)
        {
            var keys = plan[beat].Keys;
            forecast.Advance(keys, heli, controls);
            cost += goal.Cost(ref forecast, keys) * (beat == Beats ? LastBeatWeight : 1);
            cost += ChangeCost * (keys - keysBefore).LengthSquared();
            if (cost >= limit)
                return false;
            plan[beat] = new(keysBefore = keys, forecast, cost);
        }
        return true;
    }

    /// <summary>The keys of a beat, the helicopter at its end, and the cost up to there.</summary>
    private record struct Stage(Vector4 Keys, Forecast After, float Cost)
    {
        public Vector4 Keys = Keys;
    }
}
