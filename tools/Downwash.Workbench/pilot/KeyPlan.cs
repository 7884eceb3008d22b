namespace Downwash.Workbench;

/// <summary>
/// Which keys to hold in each of the coming beats: climb, forward, slide and turn, each -1, 0 or 1. At every beat the plan is
/// improved by trying small changes on a <see cref="Forecast"/> and keeping those that serve the goal better. The forecast is
/// the game's own flight model, or else a <see cref="Feel"/> for the helicopter, in which case the plan also keeps to the
/// number of key changes that the fingers may make in a second.
/// </summary>
internal sealed class KeyPlan(HelicopterController heli, Fingers fingers, Feel? feel = null)
{
    private const int Trials = 110, AxisCount = 4;

    /// <summary>The price of moving a finger, which keeps the pilot from fidgeting.</summary>
    private const float ChangeCost = 0.01f;

    /// <summary>The last beat stands for all that comes after it.</summary>
    private const float LastBeatWeight = 3;

    private readonly int beats = BeatsAhead(fingers, feel);
    private int axes = AxisCount;
    private readonly PlayerMoveCopter2 controls = heli.Owner.Require<PlayerMoveCopter2>();
    private readonly Random dice = new(1);
    private readonly Stage[] best = new Stage[BeatsAhead(fingers, feel) + 1], trial = new Stage[BeatsAhead(fingers, feel) + 1];

    /// <summary>The key changes that the fingers have made in the second before each of the first beats.</summary>
    private readonly int[] madeBefore = new int[BeatsInASecond(fingers) + 1];

    /// <summary>Beats in a second, over which the changes are counted.</summary>
    private int Window => madeBefore.Length - 1;

    public HelicopterController Helicopter => heli;

    private static int BeatsInASecond(Fingers fingers) => (int)MathF.Round(1 / fingers.Beat);

    /// <summary>A forecast by feel is rougher, and slower hands must think further ahead.</summary>
    private static int BeatsAhead(Fingers fingers, Feel? feel) => (int)MathF.Round((feel is null ? 1.8f : 2.4f) / fingers.Beat);

    public void Forget() => Array.Clear(best);

    /// <summary>
    /// Moves the plan on by a beat and returns the keys to hold now. A turn key that is held by other means is left out of the
    /// search and taken as held for the whole plan.
    /// </summary>
    public Vector4 Next(Goal goal, float? turn = null)
    {
        Array.Copy(best, 1, best, 0, beats);
        axes = turn is null ? AxisCount : AxisCount - 1;
        if (turn is { } held)
        {
            for (var beat = 1; beat <= beats; beat++)
                best[beat].Keys.W = held;
        }
        if (feel is null)
            best[0] = new(best[0].Keys, Forecast.Of(heli), 0, 0);
        else
        {
            best[0] = new(fingers.Held, feel.Guessed(), 0, 0);
            for (var beat = 1; beat <= Window; beat++)
                madeBefore[beat] = fingers.ChangesSince(Time.RealNow + (beat - 1) * fingers.Beat - 1);
        }
        Evaluate(best, 1, goal, float.PositiveInfinity);
        for (var i = 0; i < Trials; i++)
        {
            if (TryChange(out var from) && Evaluate(trial, from, goal, best[beats].Cost))
                Array.Copy(trial, from, best, from, beats + 1 - from);
        }
        return best[1].Keys;
    }

    /// <summary>
    /// Makes the trial a copy of the plan with one or two runs of beats changed; says whether that altered anything.
    /// </summary>
    private bool TryChange(out int from)
    {
        var axis = dice.Next(axes);
        from = 1 + (int)(beats * dice.NextSingle() * dice.NextSingle());
        Array.Copy(best, from - 1, trial, from - 1, beats + 2 - from);

        var length = dice.Next(4) == 0 ? dice.Next(1, beats) : dice.Next(1, 4);
        var end = Hold(axis, from, length, (trial[from].Keys[axis] + 2 + dice.Next(2)) % 3 - 1);

        // A push often pays only together with the counter-push that stops it, or with a push on another axis.
        if (dice.Next(3) == 0)
            Hold(dice.Next(2) == 0 ? axis : dice.Next(axes), dice.Next(from, end + 4), dice.Next(1, 5), dice.Next(3) - 1);
        return trial[from].Keys != best[from].Keys;
    }

    private int Hold(int axis, int from, int length, float value)
    {
        var end = Math.Min(from + length, beats + 1);
        for (var beat = from; beat < end; beat++)
            trial[beat].Keys[axis] = value;
        return end;
    }

    /// <summary>
    /// Flies a plan from a beat on; gives up as soon as it costs more than the limit. A plan that asks the fingers for more than
    /// they may do is given up too, unless it is the best so far, which then keeps the keys as they were where it asks too much.
    /// </summary>
    private bool Evaluate(Stage[] plan, int from, Goal goal, float limit)
    {
        var (keysBefore, forecast, cost, changes) = plan[from - 1];
        for (var beat = from; beat <= beats; beat++)
        {
            var keys = plan[beat].Keys;
            if (feel is not null && TooMany(plan, beat, changes + Changes(keysBefore, keys)))
            {
                if (plan != best)
                    return false;
                keys = keysBefore;
            }
            if (feel is null)
                forecast.Advance(keys, heli, controls);
            else
                feel.Advance(ref forecast, keys, fingers.Beat);
            cost += goal.Cost(ref forecast, keys) * (beat == beats ? LastBeatWeight : 1);
            cost += ChangeCost * (keys - keysBefore).LengthSquared();
            if (cost >= limit)
                return false;
            changes += Changes(keysBefore, keys);
            plan[beat] = new(keysBefore = keys, forecast, cost, changes);
        }
        return true;
    }

    /// <summary>Whether the changes up to a beat, counted from the plan's start, make too many within a second.</summary>
    private bool TooMany(Stage[] plan, int beat, int changes)
    {
        var inWindow = changes - (beat > Window ? plan[beat - Window].Changes : 0) + (beat <= Window ? madeBefore[beat] : 0);
        return inWindow > fingers.ChangesPerSecond;
    }

    /// <summary>How many keys go down or come up between two sets of axes.</summary>
    private static int Changes(Vector4 before, Vector4 after)
    {
        var count = 0;
        for (var axis = 0; axis < AxisCount; axis++)
        {
            if (before[axis] != after[axis])
                count += before[axis] * after[axis] < 0 ? 2 : 1;
        }
        return count;
    }

    /// <summary>The keys of a beat, the helicopter at its end, and the cost and the key changes up to there.</summary>
    private record struct Stage(Vector4 Keys, Forecast After, float Cost, int Changes)
    {
        public Vector4 Keys = Keys;
    }
}
