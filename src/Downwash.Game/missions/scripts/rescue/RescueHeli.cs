namespace Downwash.Game;

/// <summary>A winch rescue: fly to someone in need, hover in the box while they climb the ladder, and land them at the base.</summary>
public sealed class RescueHeli : MissionScript, IRatedOnLanding, IToolUser
{
    // Values of Step.
    public const int stepIntro = 0, stepGoBeacon = 1, stepSlowMode = 2, stepManClimbLadder = 5, stepGoBack = 6;

    /// <summary>The drag that keeps the helicopter in place while the person climbs.</summary>
    public const float HoldingDrag = 5;

    private const float LongestIntro = 10, SlowHelpDelay = 1;

    /// <summary>What the camera looks at during the climb, as seen from the helicopter.</summary>
    private static readonly Vector3 ClimbView = new(0, -4, 8);

    public required ManBrain myMan;
    public required Ladder myLadder;
    public required SceneObject CameraFirstPos, CameraClimbLadder;

    /// <summary>The hover box. Its pose is the helicopter's during the climb.</summary>
    public required SceneObject CheckLadder;

    public required SceneObject Beacon;

    // The beacon's place over the person and at the base, and what the helicopter turns to once the person is aboard.
    public required SceneObject Beacon1pos, Beacon2pos, Beacon2bpos;

    /// <summary>The pickup of the way back.</summary>
    public required SceneObject Star2;

    /// <summary>Whether the intro flight circles the person instead of backing away.</summary>
    public bool moveFirstCamera;

    private bool SecondBTOn;
    private string manwoman = "man";

    /// <summary>The person has yet to be sent to the ladder.</summary>
    private bool once;

    public int Step { get; private set; }

    private string Topic => $"rescue_{manwoman}";

    /// <summary>The button shows what its next press does. Under a climber the winch is not the player's to work.</summary>
    public void SecondBT()
    {
        if (Step == stepManClimbLadder)
            return;
        myGui.RefreshSecondBTTexture(SecondBTOn);
        if (SecondBTOn)
            myLadder.RetractRope();
        else
            myLadder.ExtandRope();
        SecondBTOn = !SecondBTOn;
    }

    public override void EnterSlowMode(int id)
    {
        if (!Advance(from: stepGoBeacon, to: stepSlowMode))
            return;
        CapSpeed();
        Help(Topic, 1, seconds: 7);
        (myGui.guiBreak.Owner.Active, Beacon.Active, CheckLadder.Active) = (true, false, true);
    }

    /// <summary>The speed comes back only with the person aboard.</summary>
    public override void ExitSlowMode()
    {
    }

    public void EnterLadderCheck()
    {
        if (!Advance(from: stepSlowMode, to: stepManClimbLadder))
            return;
        myLadder.ExtandRope();
        once = true;
        myGui.AllControls.Active = Config.showGUI = myGui.guiBreak.Owner.Active = CheckLadder.Active = false;
        myHeli.HoverAt(CheckLadder.Pose);
        myHeli.ForceDrag = HoldingDrag;
        myCameraMove.DecrocheAndGo(CameraClimbLadder.Position, myHeli.Owner.Pose.ToWorld(ClimbView), Vector3.Zero);
    }

    public void SafeInCopter()
    {
        if (!Advance(from: stepManClimbLadder, to: stepGoBack))
            return;
        myGui.AllControls.Active = Config.showGUI = true;
        myLadder.RetractRope();
        myCameraMove.StopDecroche(true);
        myHeli.ForceDrag = 0;
        ReleaseSpeed();
        myHeli.Owner.LookAt(Beacon2bpos.Position.WithY(myHeli.Owner.Position.Y));

        myWarn.setWarning(true);
        Beacon.Position = Beacon2pos.Position;
        Beacon.Active = Star2.Active = true;
        Help(Topic, 2, seconds: 5, SlowHelpDelay);
        myWrite.ecrireTopLeft(HelpText(Topic, 2), Write.White, radar: true);
    }

    public void DeathMan() => Fail(HelpText(Topic, 3));

    public void MissionOK()
    {
        isFinnished = true;
        myMan.OutCopter();
        Rating.ByCount();
    }

    protected override void OnWake()
    {
        base.OnWake();
        myHeli.Owner.Require<PlayerMoveCopter2>().myRescueHeli = this;
    }

    protected override void OnFirstFrame()
    {
        ResetScores();
        myGui.RefreshSecondBTTexture(false);
        myGui.guiBreak.Owner.Active = Star2.Active = CheckLadder.Active = false;
        manwoman = Mission.opt1 == 1 ? "woman" : "man";

        var person = myMan.Owner;
        if (moveFirstCamera)
            StartCameraIntro(CameraFirstPos.Position, person.Position + 2 * person.Up, CameraFirstPos.Right, LongestIntro);
        else
            StartCameraIntro(CameraFirstPos.Position, person.Position, -CameraFirstPos.Forward, LongestIntro);
        Help(Topic, 0, seconds: 0, SlowHelpDelay);
    }

    protected override void OnFrame()
    {
        if (isFinnished)
            return;
        if (AdvanceIntro())
        {
            Step = stepGoBeacon;
            Beacon.Position = Beacon1pos.Position;
            Objective($"msg_help_{manwoman}");
        }
        if (Step != stepManClimbLadder)
            return;
        myHeli.SetForceReset();
        if (once && myLadder.isLadderReady)
        {
            once = false;
            myMan.GoLadder();
        }
    }

    private bool Advance(int from, int to)
    {
        if (isFinnished || Step != from || myHeli.IsCrashing)
            return false;
        Step = to;
        return true;
    }
}
