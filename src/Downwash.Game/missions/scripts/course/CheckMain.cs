namespace Downwash.Game;

/// <summary>A chain of rings that ends on a pad: against the clock, or at leisure with two stars to pick up in the tutorial.</summary>
public sealed class CheckMain : MissionScript, IRatedOnLanding
{
    public required CheckWarn firstCheck;
    public required AudioSource audioStar;

    /// <summary>Where free flight goes on after a timed course is won.</summary>
    public SceneObject? ForcePosHeli;

    private float mytime;
    private bool isTouchCone;

    /// <summary>The ring to pass next.</summary>
    public CheckWarn currentCheck { get; private set; } = null!;

    /// <summary>Whether a ring has been passed yet.</summary>
    public bool passFirstCheck { get; private set; }

    private static bool isCheckpointMainMission => Mission.Type != MissionType.FlightTutorial;

    public void validCheckPoint()
    {
        if (Config.Step != Config.Step_PLAYING)
            return;
        passFirstCheck = true;
        currentCheck.stopClignote(desactive: true);
        Owner.Get<AudioSource>()?.Play();
        if (currentCheck.nextCheck is { } next)
            AimAt(next);
        else
            Finish();
    }

    public void TouchCone()
    {
        Config.currentScore++;
        isTouchCone = true;
    }

    public override void getStar()
    {
        audioStar.Play();
        Config.currentScore++;
    }

    /// <summary>A timed course has been rated at its last ring already.</summary>
    public void MissionOK()
    {
        if (isCheckpointMainMission)
            return;
        isFinnished = true;
        Rating.ByCount();
    }

    protected override void OnWake()
    {
        base.OnWake();
        (Config.winScore, Config.currentScore, currentCheck) = ("0", 0, firstCheck);
    }

    protected override void OnFirstFrame()
    {
        AimAt(firstCheck);
        if (isCheckpointMainMission)
            Help("rings", 0, seconds: 8, FirstHelpDelay);
        Objective("msg_checkpoints");
    }

    protected override void OnFrame()
    {
        if (isCheckpointMainMission && Config.Step == Config.Step_PLAYING && !isFinnished)
            Rating.ShowRunning(mytime += Time.Delta);
    }

    private void AimAt(CheckWarn ring)
    {
        currentCheck = ring;
        ring.startClignote();
        myWrite.radarTarget = ring.Owner;
    }

    private void Finish()
    {
        myWarn.setWarning(true);
        isFinnished = true;
        Objective("msg_land_pad", Write.Green, arrow: false);
        if (!isCheckpointMainMission)
            return;
        var time = Rating.ToTenths(mytime);
        var inTime = time <= Mission.star2;
        Rating.Set(threeStars: inTime && !isTouchCone, twoStars: inTime, $"{time:F1}");
        ContinueFrom(ForcePosHeli);
    }
}
