namespace Downwash.Game;

/// <summary>Five short lessons in the controls, which run beside the tutorial's course. A hand shows each movement.</summary>
public sealed class Tutorial : Component
{
    private const string Prompts = "level_help_message_tutorial";

    // Items of the prompts; those of the lessons lie between the greetings and the farewell.
    private const int Greetings = 2, Farewell = 7, Praise = 8;

    private const int FarewellStep = 11;
    private const float GreetingSeconds = 8, FirstGreetingDelay = 1;
    private const float PromptDelay = 0.3f, ShortPromptDelay = 0.15f;

    /// <summary>A control counts as used beyond this.</summary>
    private const float RestingInput = 1e-6f;

    /// <summary>Radians of the hand's swing in a second.</summary>
    private const float HandRate = 1.2f;

    public required ScreenTexture guiHand;

    /// <summary>The start of the course.</summary>
    public required SceneObject ForceHeliPos;

    public bool isActive = true;

    /// <summary>Seconds that the praise stays.</summary>
    public float WAITOK = 2;

    /// <summary>The shortest lesson, in seconds. After twice this time a lesson ends even if its control was never used.</summary>
    public float WAITCONTROL = 6;

    private Write myWrite = null!;
    private ManageGUI myGui = null!;
    private CameraMove myCam = null!;
    private HelicopterController myHeli = null!;

    /// <summary>The hand's size, set from the buttons' at the first frame and again after the screen changes its size.</summary>
    private float handW, handH;

    /// <summary>The step's prompt is still to be opened.</summary>
    private bool once = true;

    private bool checkControlOK;

    /// <summary>Seconds in this step.</summary>
    private float count0;

    /// <summary>A lesson has the number of its step; the odd steps between them are praise.</summary>
    private enum Lesson { LookAround = 2, Altitude = 4, Strafe = 6, Turn = 8, Forward = 10 }

    public int Step { get; private set; }

    /// <summary>After the input facade, so that an axis which a lesson holds still stays so for the next physics step.</summary>
    public override int Order => 100;

    protected override void OnFirstFrame()
    {
        (Config.PadMode, Config.missionTutorial) = (Config.PadMode_EZ, false);
        PrefStore.SetInt("tutorial", 0);
        PrefStore.Save();

        myWrite = Scene.Require<Write>(Camera.MainName);
        myCam = Scene.Require<CameraMove>(Camera.MainName);
        myGui = Scene.Require<ManageGUI>(SceneNames.GuiControl);
        myHeli = Scene.Require<HelicopterController>(SceneNames.Player);
        guiHand.Enabled = false;
        ShowPads(false);
        SizeHand();
        myWrite.InstructionBegin();
    }

    /// <summary>After the buttons, which lay themselves out at the new size first.</summary>
    protected override void OnScreenResized()
    {
        if (myGui is not null)
            SizeHand();
    }

    private void SizeHand() => (handW, handH) = (0.72f * myGui.size_OneBTX, myGui.size_OneBTX);

    protected override void OnFrame()
    {
        guiHand.Enabled = false;
        if (!isActive || !Config.IsPlayingOrReady)
            return;
        if (Step < Greetings && Tap.Began)
            NextStep();
        count0 += Time.Delta;

        if (Step < Greetings)
            Say(Step, PromptDelay, GreetingSeconds, from: Step == 0 ? FirstGreetingDelay : 0);
        else if (Step == FarewellStep)
            Say(Farewell, ShortPromptDelay, WAITCONTROL);
        else if (Step % 2 == 1)
            Say(Praise, ShortPromptDelay, WAITOK);
        else
            Teach((Lesson)Step);

        if (Step > FarewellStep)
            End();
    }

    private void Say(int prompt, float typingDelay, float until, float from = 0)
    {
        if (once && count0 >= from)
            Open(prompt, typingDelay);
        if (count0 > until)
            NextStep();
    }

    private void Teach(Lesson lesson)
    {
        var pad = lesson switch
        {
            Lesson.LookAround => myGui.guiCenterPad,
            Lesson.Altitude or Lesson.Strafe => myGui.guiLeftPad,
            _ => myGui.guiRightPad,
        };
        if (once)
        {
            pad.Owner.Active = true;
            Open(Greetings - 1 + Step / 2, PromptDelay);
        }
        (guiHand.Rect, guiHand.Enabled) = (HandOver(pad.Rect, lesson), true);

        checkControlOK |= IsUsingControl(lesson);
        if (lesson == Lesson.Altitude)
            myHeli.forceStrafe = 0;
        if (lesson == Lesson.Turn)
            myHeli.forceForward = 0;

        if (count0 <= (checkControlOK ? WAITCONTROL : 2 * WAITCONTROL))
            return;
        guiHand.Owner.Get<AudioSource>()?.Play();
        NextStep();
    }

    private bool IsUsingControl(Lesson lesson) => RestingInput < MathF.Abs(lesson switch
    {
        Lesson.LookAround => myCam.rotateView.Length(),
        Lesson.Altitude => myHeli.forceAltitude,
        Lesson.Strafe => myHeli.forceStrafe,
        Lesson.Turn => myHeli.forceRight,
        _ => myHeli.forceForward,
    });

    private Rect HandOver(Rect pad, Lesson lesson)
    {
        var swing = MathF.Sin(HandRate * count0);
        var middle = pad.Center;
        var (x, y) = lesson switch
        {
            Lesson.LookAround => (middle.X + 0.25f * pad.Width * swing - 0.7f * handW, pad.Y),
            Lesson.Strafe or Lesson.Turn => (middle.X + 0.5f * pad.Width * swing - 0.5f * handH, middle.Y - handH),
            _ => (middle.X - 0.5f * handW, middle.Y + 0.5f * pad.Height * swing - handH),
        };
        return new Rect(x, y, handW, handH);
    }

    private void Open(int prompt, float typingDelay)
    {
        once = false;
        myWrite.InstructionMsg(MissionTexts.Item(Prompts, prompt), 0, typingDelay);
    }

    private void NextStep() => (Step, count0, once, checkControlOK) = (Step + 1, 0, true, false);

    private void End()
    {
        isActive = false;
        myWrite.InstructionEnd();
        ShowPads(true);
        if (Owner.Require<CheckMain>().passFirstCheck)
            return;
        myCam.StopDecroche(true);
        myHeli.Owner.Pose = ForceHeliPos.Pose;
    }

    private void ShowPads(bool yes) =>
        myGui.guiLeftPad.Owner.Active = myGui.guiRightPad.Owner.Active = myGui.guiCenterPad.Owner.Active = yes;
}
