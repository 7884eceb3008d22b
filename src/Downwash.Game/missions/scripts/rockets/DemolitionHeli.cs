namespace Downwash.Game;

/// <summary>Road clearing: blow up the obstacles, then land. The end pad takes a landing at any time and rates the count.</summary>
public sealed class DemolitionHeli : MissionScript, IRatedOnLanding, IToolUser
{
    /// <summary>Seconds from a blast to its fanfare.</summary>
    private const float PraiseDelay = 1;

    public required AudioSource audioOk;
    public WeaponSystem? myRockets;

    /// <summary>Where the intro flight starts, and what it looks at.</summary>
    public required SceneObject CameraFirstPos, CameraFirstPosEnd;

    /// <summary>Chooses the second help text.</summary>
    public bool JustRoad;

    public void SecondBT() => myRockets?.Launch();

    /// <summary>An obstacle was destroyed.</summary>
    public void touchObject()
    {
        After(PraiseDelay, () => audioOk.Play());
        Config.currentScore++;
    }

    public void MissionOK()
    {
        isFinnished = true;
        Rating.ByCount();
    }

    protected override void OnWake()
    {
        base.OnWake();
        myHeli.Owner.Require<PlayerMoveCopter2>().myDemolitionMain = this;
    }

    protected override void OnFirstFrame()
    {
        ResetScores();
        Objective("msg_remove_objects");
        Help("road_clean", JustRoad ? 1 : 0, seconds: 0, FirstHelpDelay);
        StartCameraIntro(CameraFirstPos, CameraFirstPosEnd);
    }

    protected override void OnFrame()
    {
        if (!isFinnished)
            AdvanceIntro();
    }
}
