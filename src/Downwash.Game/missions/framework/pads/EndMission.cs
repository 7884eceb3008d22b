namespace Downwash.Game;

/// <summary>The script of a mission whose stars are decided when the helicopter has landed on the end pad.</summary>
public interface IRatedOnLanding
{
    /// <summary>Sets <see cref="Config.winNbStar"/> and <see cref="Config.winScore"/>.</summary>
    void MissionOK();
}

/// <summary>An end pad. While the <see cref="Clignote"/> beside it blinks, a touchdown on it wins the mission.</summary>
public sealed class EndMission : Component
{
    /// <summary>Seconds from the touchdown to the win.</summary>
    public float WaitTime = 0.8f;

    private ManageMission manageMission = null!;
    private HelicopterController myHeli = null!;
    private Clignote myWarn = null!;
    private bool isFin;

    public void FIN()
    {
        if (Config.Step != Config.Step_PLAYING)
            return;
        Scene.Find<IRatedOnLanding>(SceneNames.Mission)?.MissionOK();
        manageMission.WinMission();
        isFin = false;
    }

    protected override void OnWake()
    {
        manageMission = Scene.Require<ManageMission>(SceneNames.Missions);
        myHeli = Scene.Require<HelicopterController>(SceneNames.Player);
        myWarn = Owner.Require<Clignote>();
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (Config.Step != Config.Step_PLAYING || !myWarn.isWarning)
            return;
        myHeli.ForceStopEngine = true;
        if (!other.IsPlayer || isFin || !myHeli.IsOnGround)
            return;
        isFin = true;
        After(WaitTime, FIN);
        myWarn.setWarning(false);
        myHeli.ForceStopEngine = false;
    }
}
