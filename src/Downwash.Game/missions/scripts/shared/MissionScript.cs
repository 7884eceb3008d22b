namespace Downwash.Game;

/// <summary>
/// The controller of one kind of mission, on the object "Mission". It holds the pieces that the kinds share; a kind uses those that
/// it needs and adds what differs. Nothing has to be undone at the end: <see cref="ManageMission.ClearMission"/> does that.
/// </summary>
public abstract class MissionScript : Component
{
    // Seconds before a help text starts typing: the one that opens a mission, and a later one.
    protected const float FirstHelpDelay = 0.5f, LaterHelpDelay = 0.3f;

    /// <summary>Hidden during the intro flight and once the objective is done, in the kinds that have one.</summary>
    public SceneObject? myBeacon;

    /// <summary>The objective is done, or the mission is over.</summary>
    public bool isFinnished;

    protected Write myWrite = null!;
    protected CameraMove myCameraMove = null!;
    protected ManageGUI myGui = null!;
    protected HelicopterController myHeli = null!;
    protected ManageMission manageMission = null!;

    private IntroFlight? intro;
    private float initSpeedHeli;

    /// <summary>Whether the intro flight is running.</summary>
    public bool StepIntro => intro is { IsRunning: true };

    /// <summary>Whether the helicopter is in a slow zone.</summary>
    public bool SlowMode { get; protected set; }

    protected static OneMission Mission => Config.currentMISSION ?? throw new InvalidOperationException("No mission has been chosen.");

    /// <summary>The marker of the end pad "EndMission", which must be shown when this is first read.</summary>
    protected Clignote myWarn => field ??= Scene.Require<Clignote>(SceneNames.EndMission);

    /// <summary>A star pickup was taken.</summary>
    public virtual void getStar()
    {
        Owner.Get<AudioSource>()?.Play();
        Config.currentScore++;
    }

    /// <summary>One of the helicopter's colliders entered the <see cref="SlowZone"/> with this number.</summary>
    public virtual void EnterSlowMode(int id) => CapSpeed();

    /// <summary>The helicopter's last collider left a <see cref="SlowZone"/>.</summary>
    public virtual void ExitSlowMode() => ReleaseSpeed();

    /// <summary>The objective is done: arms the end pad and points the player to it.</summary>
    public virtual void missionPREOK()
    {
        isFinnished = true;
        CancelDelayed();
        Objective("msg_land_pad", Write.Green);
        myBeacon?.Active = false;
        myWrite.radarTarget = myWarn.Owner;
        myWarn.setWarning(true);
    }

    /// <summary>Every kind that overrides this calls it first.</summary>
    protected override void OnWake()
    {
        myWrite = Scene.Require<Write>(Camera.MainName);
        myCameraMove = Scene.Require<CameraMove>(Camera.MainName);
        myGui = Scene.Require<ManageGUI>(SceneNames.GuiControl);
        myHeli = Scene.Require<HelicopterController>(SceneNames.Player);
        manageMission = Scene.Require<ManageMission>(SceneNames.Missions);
    }

    protected static void ResetScores() => (Config.winScore, Config.currentScore, Config.currentScore2) = ("0", 0, 0);

    /// <summary>Lets the mission run without waiting for the first control input; to be called in every frame.</summary>
    protected static void PlayAtOnce()
    {
        if (Config.Step == Config.Step_READY)
            Config.Step = Config.Step_PLAYING;
    }

    protected void Objective(string key, int color = Write.White, bool arrow = true) =>
        myWrite.ecrireTopLeft(MissionTexts.Text(key), color, arrow);

    /// <summary>Types an item of the array "level_help_message_" + topic. With 0 seconds it stays until the intro ends.</summary>
    protected void Help(string topic, int item, float seconds, float delay = LaterHelpDelay) =>
        myWrite.InstructionMsg(HelpText(topic, item), seconds, delay);

    protected static string HelpText(string topic, int item) => MissionTexts.Item($"level_help_message_{topic}", item);

    /// <summary>The usual intro flight: from a camera point, drifting to its right, with the eye a little above a target.</summary>
    protected void StartCameraIntro(SceneObject from, SceneObject target, float longest = IntroFlight.UsualLength) =>
        StartCameraIntro(from.Position, target.Position + 2 * Vector3.Up, from.Right, longest);

    protected void StartCameraIntro(Vector3 from, Vector3 lookAt, Vector3 drift, float longest = IntroFlight.UsualLength)
    {
        intro = new IntroFlight(myCameraMove, myGui, myWrite, myBeacon, longest);
        intro.Begin(from, lookAt, drift);
    }

    /// <summary>To be called in every frame. True in the one in which the intro flight ends.</summary>
    protected bool AdvanceIntro() => intro?.Advance() ?? false;

    /// <summary>Holds the helicopter to <see cref="SlowZone.TopSpeed"/>. False when it already is, or the objective is done.</summary>
    protected bool CapSpeed()
    {
        if (isFinnished || SlowMode)
            return false;
        (SlowMode, initSpeedHeli) = (true, myHeli.FORWARD_MAXSPEED);
        myHeli.SetTopSpeed(SlowZone.TopSpeed);
        return true;
    }

    /// <summary>Undoes <see cref="CapSpeed"/>, unless the objective is done.</summary>
    protected void ReleaseSpeed()
    {
        if (isFinnished || !SlowMode)
            return;
        SlowMode = false;
        myHeli.SetTopSpeed(initSpeedHeli);
    }

    /// <summary>Loses the mission, with a line of explanation for the dialog.</summary>
    protected void Fail(string explanation)
    {
        isFinnished = true;
        ReportLoss(explanation);
    }

    /// <summary>As <see cref="Fail"/>, for the kinds in which <see cref="isFinnished"/> means only that the leader has arrived.</summary>
    protected void ReportLoss(string explanation)
    {
        (myWrite.hasFailedExplication, myWrite.failedExplication) = (true, explanation);
        manageMission.LostMission();
    }

    /// <summary>Has the player continue from this pose, if there is one, once the win dialog is closed.</summary>
    protected static void ContinueFrom(SceneObject? place)
    {
        if (place is not null)
            (Config.ForcePositionCopter, Config.ForceRotationCopter) = (place.Position, place.Rotation);
    }
}
