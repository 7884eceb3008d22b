namespace Downwash.Game;

/// <summary>
/// A rescue that carries a cow: fly to it, hover in the box over it while it is hooked on, and set it down in its place or
/// on the platform.
/// </summary>
public sealed class FlyingCowMission : MissionScript
{
    private const float HelpSeconds = 6, ZoneHelpDelay = 0.25f, IntroSeconds = 12, FirstHelpSeconds = 13;

    public required SceneObject CameraFirstPos, CheckLadder, Beacon, Beacon2pos;

    /// <summary>The cow on the ground; the one that hangs from the hook, at its hook point; and the rope shown before the pick-up.</summary>
    public required SceneObject Cow, cowNm, cowPos, cowRope;

    /// <summary>The tool as it is shown while the cow hangs from it.</summary>
    public required SceneObject rope, aimant;

    public SceneObject? slowModeGrab, slowModeDrop;
    public AudioSource? cowSFX, audioOk;
    public Aimant? myAimant;

    /// <summary>The height of the ground where the cow is set down.</summary>
    public float yPosEnd;

    private float maxSpeed;

    /// <summary>Counts as the rescue's <see cref="RescueHeli.Step"/> does.</summary>
    public int Step { get; private set; }

    /// <summary>The tool button lets the cow go.</summary>
    public void SecondBT() => myAimant?.DettachObj();

    public override void EnterSlowMode(int id)
    {
        if (id == 1)
        {
            myWrite.InstructionMsg("Good work, now put the cow in the designated place", HelpSeconds, LaterHelpDelay);
            slowModeDrop?.Active = false;
            return;
        }
        (SlowMode, Step) = (true, RescueHeli.stepSlowMode);
        myHeli.SetTopSpeed(SlowZone.TopSpeed);
        myWrite.InstructionMsg("Great, now go to the checkpoint", HelpSeconds, ZoneHelpDelay);
        slowModeGrab?.Active = false;
    }

    /// <summary>Leaving a zone changes nothing.</summary>
    public override void ExitSlowMode()
    {
    }

    /// <summary>The helicopter is in the hover box: the cow is hooked on at once.</summary>
    public void EnterLadderCheck()
    {
        if (isFinnished || Step != RescueHeli.stepSlowMode)
            return;
        cowRope.Active = Cow.Active = false;
        rope.Active = aimant.Active = cowNm.Active = true;
        Step = RescueHeli.stepManClimbLadder;
        myGui.AllControls.Active = Config.showGUI = myGui.guiBreak.Owner.Active = false;
        myHeli.HoverAt(CheckLadder.Pose);
        myHeli.ForceDrag = RescueHeli.HoldingDrag;
        CheckLadder.Active = false;
        Beacon.Position = Beacon2pos.Position;
        HookCow();
    }

    /// <summary>The cow is set down in its place.</summary>
    public void CowDown()
    {
        Cow.Position = new(cowNm.Position.X, yPosEnd, cowNm.Position.Z);
        Cow.Euler = new(0, cowNm.Euler.Y, 0);
        Cow.Active = true;
        cowNm.Active = aimant.Active = rope.Active = false;
        if (cowSFX is not null)
        {
            cowSFX.Owner.Position = Cow.Position;
            cowSFX.Play();
        }
        Unhook();
        Rating.ByCount();
        manageMission.WinMission();
    }

    /// <summary>The cow is on the platform: the pad is armed.</summary>
    public void OnPlatform()
    {
        if (isFinnished)
            return;
        myAimant?.DettachObj();
        audioOk?.Play();
        Unhook();
        Config.currentScore2++;
        myWrite.ecrireTopLeft("Good Job ! Land on the pad", Write.Green, radar: true);
        myWrite.radarTarget = myWarn.Owner;
        myWarn.setWarning(true);
    }

    protected override void OnWake()
    {
        base.OnWake();
        maxSpeed = myHeli.FORWARD_MAXSPEED;
    }

    protected override void OnFirstFrame()
    {
        (Config.winScore, Config.currentScore, Config.currentScore2, Config.currentScore3) = ("0", 0, 0, 0);
        myWrite.ecrireTopLeft("Go to the Cow", Write.White, radar: true);
        myWrite.InstructionMsg("Help the villagers rescue the lost cow", FirstHelpSeconds, FirstHelpDelay);
        StartCameraIntro(CameraFirstPos, Cow, IntroSeconds);
    }

    protected override void OnFrame()
    {
        PlayAtOnce();
        if (Config.Step == Config.Step_LOST)
            CancelDelayed();
        AdvanceIntro();
    }

    private void HookCow()
    {
        cowNm.SetParent(cowPos);
        (cowNm.LocalPosition, cowNm.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Step = RescueHeli.stepGoBack;
        myGui.AllControls.Active = Config.showGUI = true;
        myCameraMove.StopDecroche(true);
        myHeli.ForceDrag = 0;
        myWrite.InstructionMsg("Go back to the base", HelpSeconds, ZoneHelpDelay);
        myWrite.ecrireTopLeft("Go back to the base", Write.White, radar: true);
        myHeli.Owner.LookAt(Beacon2pos.Position.WithY(myHeli.Owner.Position.Y));
        cowSFX?.Play();
        SlowMode = false;
        myHeli.SetTopSpeed(maxSpeed);
    }

    private void Unhook() => cowNm.SetParent(cowNm.Parent?.Parent);
}

/// <summary>Where the cow is to be set down: a cow that enters ends the mission, and the place goes.</summary>
public sealed class CowEnter : MissionPart<FlyingCowMission>
{
    private const string CowTag = "cow";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != CowTag)
            return;
        myMission.CowDown();
        Owner.Destroy();
    }
}

/// <summary>The platform, where the magnet's load arms the end pad, as a container does on the container platform.</summary>
public sealed class DockerBend1 : MissionPart<FlyingCowMission>
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (DeliveryZone.TakesLoad(other))
            myMission.OnPlatform();
    }
}

/// <summary>The zones of the cow airlift: 0 around the cow, 1 around the place where it is set down.</summary>
public sealed class DockerBslow1 : MissionPart<FlyingCowMission>
{
    public int ID;

    private int nbCol;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer || other.Owner.Name == "Trash")
            return;
        nbCol++;
        myMission.EnterSlowMode(ID);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer)
            nbCol = 0;
    }
}

public sealed class DockerBstar1 : StarPickup;

/// <summary>The hover box over the cow.</summary>
public sealed class LadderCheck1 : HoverBox
{
    protected override void Entered() => Owner.GetInParents<FlyingCowMission>()?.EnterLadderCheck();
}
