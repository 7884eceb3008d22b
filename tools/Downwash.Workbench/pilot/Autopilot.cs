namespace Downwash.Workbench;

/// <summary>Works the keys towards the current goal before every frame, whoever runs the frames.</summary>
internal sealed class Autopilot(Action<Key, bool> sendKey)
{
    private static readonly Vector4 Climb = Vector4.UnitX;

    private KeyPlan? plan;
    private double decidedAt = double.NegativeInfinity;

    public Fingers Fingers { get; } = new(sendKey);

    /// <summary>Dropped when the player loses the controls: to a dialog, a crash or another scene.</summary>
    public Goal? Goal { get; set; }

    public void BeforeFrame()
    {
        var heli = Scene.Find<HelicopterController>(SceneNames.Player);
        if (heli is null || !Config.IsPlayingOrReady)
            Goal = null;
        Goal?.Watch(heli!);

        if (Goal is null || heli!.IsOnGround)
        {
            plan?.Forget();
            Fingers.Steer(Goal is { EndsOnGround: false } ? Climb : Vector4.Zero);
        }
        else if (Fingers.BeatHasPassed(decidedAt))
        {
            decidedAt = Time.RealNow;
            if (plan?.Helicopter != heli)
                plan = new(heli);
            Fingers.Steer(plan.Next(Goal));
        }
        Fingers.Move();
    }
}
