namespace Downwash.Game;

/// <summary>A flight through a storm: land on a summit for a parcel of oxygen bottles, and bring it down to the end pad.</summary>
public sealed class TempestMain : MissionScript, IRatedOnLanding
{
    /// <summary>From the touchdown on the summit until the parcel is aboard.</summary>
    private const float LoadingSeconds = 3;

    public required AudioSource audioOk;
    public required SceneObject CameraFirstPos;

    /// <summary>The parcel.</summary>
    public required SceneObject Colis;

    /// <summary>The beacon's place over the end pad.</summary>
    public required SceneObject beaconPos2;

    /// <summary>A pickup that is kept out of the intro.</summary>
    public required SceneObject Star2;

    public AudioSource? audioGust;

    public Gusts Gusts { get; private set; } = null!;

    public override void EnterSlowMode(int id)
    {
        if (isFinnished || SlowMode)
            return;
        SlowMode = myHeli.ForceStopEngine = true;
        Objective("msg_land_oxygen");
        Help("tempest", 1, seconds: 6);
    }

    public override void ExitSlowMode() => SlowMode &= isFinnished;

    /// <summary>The gusts go on, and the beacon leads the way down.</summary>
    public override void missionPREOK()
    {
        if (Config.Step == Config.Step_LOST)
            return;
        Colis.Active = false;
        audioOk.Play();
        Objective("msg_land_pad", Write.Green);
        Help("tempest", 2, seconds: 7);
        myBeacon?.Position = beaconPos2.Position;
        myWarn.setWarning(true);
    }

    public void MissionOK()
    {
        CancelDelayed();
        Rating.ByCount();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Gusts = new Gusts(this, myHeli, verticalForce: 4400, shortestLull: 0.7f, audioGust);
        Skies.Show(Skies.Storm);
    }

    protected override void OnFirstFrame()
    {
        Star2.Active = false;
        ResetScores();
        Objective("msg_go_mountain");
        Help("tempest", 0, seconds: 0, FirstHelpDelay);
        StartCameraIntro(CameraFirstPos, Colis);
    }

    protected override void OnFrame()
    {
        if (isFinnished)
            return;
        if (AdvanceIntro())
        {
            Star2.Active = true;
            Gusts.Begin();
        }
        if (SlowMode && myHeli.IsOnGround)
        {
            isFinnished = true;
            After(LoadingSeconds, missionPREOK);
        }
    }

    protected override void OnPhysicsStep() => Gusts.Blow();

    protected override void OnDestroy() => Gusts.End();
}

/// <summary>The summit's landing zone.</summary>
public sealed class TempestSlowmode : SlowZone;

public sealed class TempestStar : StarPickup;
