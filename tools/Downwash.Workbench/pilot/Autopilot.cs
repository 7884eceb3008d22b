namespace Downwash.Workbench;

/// <summary>
/// Works the keys towards the current goal before every frame, whoever runs the frames. A pilot with human limits sees the
/// helicopter and all about it a quarter of a second late, foresees it by its own <see cref="Feel"/> for it, and has slow
/// fingers.
/// </summary>
internal sealed class Autopilot
{
    /// <summary>How late a person sees what happens and acts on it, in seconds.</summary>
    public const float ReactionTime = 0.25f;

    /// <summary>The beat of a person's fingers, and the most keys that they change in a second.</summary>
    private const float HumanBeat = 0.2f;

    private const int HumanChangesPerSecond = 5;

    private static readonly Vector4 Climb = Vector4.UnitX;

    private readonly Feel? feel;
    private readonly HeadingHold? headingHold;
    private Hindsight<Sighting> eyes = new();
    private HelicopterController? watched;
    private KeyPlan? plan;
    private double decidedAt = double.NegativeInfinity;
    private Vector4 planned;

    public Autopilot(Action<Key, bool> sendKey, Action<bool> sendTap, bool human)
    {
        Fingers = human ? new(sendKey, sendTap, HumanBeat, HumanChangesPerSecond) : new(sendKey, sendTap);
        (feel, headingHold) = human ? (new Feel(), new HeadingHold()) : (null, null);
    }

    public Fingers Fingers { get; }

    /// <summary>The helicopter as a pilot with human limits last saw it; null for one that sees at once.</summary>
    public Sighting? LateSight => feel is null ? null : Seen;

    private Sighting? Seen { get; set; }

    /// <summary>Dropped when the player loses the controls: to a dialog, a crash or another scene.</summary>
    public Goal? Goal
    {
        get;
        set
        {
            field = value;
            value?.Lag = feel is null ? 0 : ReactionTime;
        }
    }

    public void BeforeFrame()
    {
        var heli = Scene.Find<HelicopterController>(SceneNames.Player);
        if (heli is null || !Config.IsPlayingOrReady)
            Goal = null;
        if (heli is null)
        {
            Seen = null;
            Fingers.Steer(Vector4.Zero);
            Fingers.Move();
            return;
        }
        if (heli != watched)
            (watched, eyes, Seen) = (heli, new(), null);
        var seen = feel is null ? Sighting.Of(heli) : eyes.Late(Sighting.Of(heli), ReactionTime);
        if (Seen is null)
            feel?.Lose();
        Seen = seen;
        feel?.Frame(Fingers.Held, seen, ReactionTime);
        Goal?.LookDown(seen.Position);
        Goal?.Watch(seen);

        // A person holds a heading by hand, in taps, and leaves the rest of the flying to the plan.
        float? turn = null;
        if (headingHold is not null && Goal?.HeldHeading is { } heading && !seen.IsOnGround)
        {
            headingHold.Steer(seen, heading, Fingers, ReactionTime);
            turn = Fingers.Held.W;
        }
        else
            headingHold?.Drop(Fingers);
        if (Goal is null || seen.IsOnGround)
        {
            plan?.Forget();
            planned = Goal is { EndsOnGround: false } ? Climb : Vector4.Zero;
        }
        else if (Fingers.HasBeatPassed(decidedAt))
        {
            decidedAt = Time.RealNow;
            if (plan?.Helicopter != heli)
                plan = new(heli, Fingers, feel);
            planned = plan.Next(Goal, turn);
        }
        // The turn keys are then the hold's alone.
        Fingers.Steer(turn is null ? planned : planned with { W = 0 });
        Fingers.Move();
    }
}
