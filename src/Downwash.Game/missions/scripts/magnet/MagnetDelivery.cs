namespace Downwash.Game;

/// <summary>What the missions share in which every load under "AllMagnet" must be carried to a <see cref="DeliveryZone"/>.</summary>
public abstract class MagnetDelivery : MissionScript, IToolUser, IRatedOnLanding
{
    protected const float HelpSeconds = 6;

    public required Aimant myAimant;
    public required AudioSource audioOk;
    public required SceneObject CameraFirstPos;

    public CanMagnet[] allChildren { get; private set; } = [];

    public void SecondBT() => myAimant.DettachObj();

    /// <summary>A load has been delivered.</summary>
    public void OneMoreTrash()
    {
        if (isFinnished)
            return;
        myAimant.DettachObj();
        audioOk.Play();
        if (++Config.currentScore2 >= allChildren.Length)
            missionPREOK();
    }

    public abstract void MissionOK();

    protected override void OnWake()
    {
        base.OnWake();
        allChildren = [.. Owner.RequireChild("AllMagnet").GetAllInChildren<CanMagnet>()];
    }

    protected override void OnFirstFrame()
    {
        ResetScores();
        Brief();
        StartCameraIntro(CameraFirstPos, allChildren[0].Owner);
    }

    protected override void OnFrame()
    {
        PlayAtOnce();
        AdvanceIntro();
    }

    /// <summary>Writes the first objective and the intro's help text.</summary>
    protected abstract void Brief();
}

/// <summary>Counts each load that enters it once, whether it is lowered in or dropped.</summary>
public abstract class DeliveryZone : MissionPart<MagnetDelivery>
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (TakesLoad(other))
            myMission.OneMoreTrash();
    }

    /// <summary>Whether what entered is a load that no zone has counted yet; it is counted from now on.</summary>
    public static bool TakesLoad(Collider other)
    {
        if (CanMagnet.On(other.Body?.Owner) is not { isInTrash: false } load)
            return false;
        load.isInTrash = true;
        return true;
    }
}
