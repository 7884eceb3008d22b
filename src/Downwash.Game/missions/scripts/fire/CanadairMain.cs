/*
 * Runs a fire-fighting mission around one number, the share of water in the bucket. While the
 * bucket is in water the share rises, and the second button toggles pouring, which lowers it. The
 * fires read the pouring flag and wear down their own life; the mission only counts those that are
 * out, frame by frame, and moves on when none burns. The fires are gathered on waking, because the
 * first frame aims the camera intro at the first of them.
 */
namespace Downwash.Game;

/// <summary>Fire fighting: dip the bucket, pour it over every fire under "AllFire", and land.</summary>
public sealed class CanadairMain : MissionScript, IToolUser, IRatedOnLanding
{
    // Shares of a full bucket in a second.
    public const float FillRate = 0.14f, PourRate = 0.04f;

    // The gauge's frame, its fill when full, and the margins beside the fill and above the frame, before scaling to the screen.
    public const float GaugeWidth = 150, GaugeHeight = 18, fillwaterMax = 135, fillwaterMin = 8;
    private const float GaugeGap = 4;

    private const float IntroLength = 10, PourVolume = 0.65f, HelpSeconds = 5;

    /// <summary>Seconds from the first dip until the objective starts to count the fires.</summary>
    private const float CounterDelay = 5;

    public required Bucket myBucket;
    public required AudioSource audioWaterfall;
    public required ParticleEmitter WaterFall;
    public required Picture JaugeWater, JaugeFill;
    public required SceneObject CameraFirstPos;

    /// <summary>Which story the intro tells; with neither, that of a forest fire.</summary>
    public bool isFireInVillage, isCarAccident;

    private int nbFireExtinguish;
    private bool invokeOnce;

    public CanadairFire[] allChildren { get; private set; } = [];

    /// <summary>The water in the bucket, 0 to 1.</summary>
    public float FillwaterCL { get; private set; }

    /// <summary>Whether water is pouring.</summary>
    public bool isVidange { get; private set; }

    public bool IsFilling => myBucket.isWatter && FillwaterCL < 1;

    /// <summary>
    /// A toggle: a second press stops the pouring, and a press with an empty bucket does nothing.
    /// </summary>
    public void SecondBT()
    {
        if (isVidange)
            StopPouring();
        else if (FillwaterCL > 0)
            StartPouring();
    }

    public void writeFire() =>
        myWrite.ecrireTopLeft(MissionTexts.Tally("msg_fire_ext", nbFireExtinguish, allChildren.Length), Write.White, radar: true);

    public override void EnterSlowMode(int id)
    {
        if (CapSpeed())
            Help("fire_cars", 1, HelpSeconds);
    }

    public void MissionOK() => Rating.ByCount();

    protected override void OnWake()
    {
        base.OnWake();
        // At least one fire must lie under "AllFire", as the first frame reads element 0.
        allChildren = [.. Owner.RequireChild("AllFire").GetAllInChildren<CanadairFire>()];
        audioWaterfall.Volume = PourVolume;
        myHeli.Owner.Require<PlayerMoveCopter2>().myCanadairMain = this;
    }

    protected override void OnFirstFrame()
    {
        StopPouring();
        ResetScores();
        Objective("msg_get_water", arrow: false);
        // If both flags are set, the village story wins.
        Help(isFireInVillage ? "fire_village" : isCarAccident ? "fire_cars" : "fire_forest", 0, seconds: 0, FirstHelpDelay);
        StartCameraIntro(CameraFirstPos, allChildren[0].Owner, IntroLength);
    }

    protected override void OnFrame()
    {
        PlayAtOnce();
        if (Config.Step == Config.Step_LOST)
        {
            // Clearing the pouring flag also stops the fires from losing life, and the early
            // return keeps a lost mission from filling, draining or counting fires.
            StopPouring();
            CancelDelayed();
            return;
        }
        AdvanceIntro();
        if (IsFilling)
            Fill();
        if (isVidange)
            Drain();
        if (!isFinnished)
            WatchFires();
    }

    protected override void OnGui()
    {
        if (!Config.IsPlayingOrReady || myWrite.isInstruction)
            return;
        var scale = Config.WidthRatio;
        var frame = new Rect(Screen.Width - GaugeWidth * scale, myWrite.labelRectLeft.YMax + GaugeGap * scale, GaugeWidth * scale, GaugeHeight * scale);
        // The fill is anchored on the right and grows leftwards. At scale 1 and half full it is
        // 67.5 wide and starts 75.5 from the screen's right edge.
        var filled = fillwaterMax * scale * FillwaterCL;
        Gui.Picture(frame with { X = Screen.Width - fillwaterMin * scale - filled, Width = filled }, JaugeFill);
        Gui.Picture(frame, JaugeWater);
    }

    private void Fill()
    {
        // Filling runs in many frames, so the flag keeps the repeating counter from being
        // scheduled more than once.
        if (!invokeOnce)
            Every(1, writeFire, CounterDelay);
        invokeOnce = true;
        // An empty bucket fills in about 7 seconds. The cap lands on exactly 1, which ends
        // IsFilling.
        FillwaterCL = MathF.Min(1, FillwaterCL + Time.Delta * FillRate);
    }

    private void Drain()
    {
        // A full bucket lasts 25 seconds. The floor makes the test for exactly 0 reliable;
        // touching water also ends the pouring, so the bucket never goes on filling and draining
        // together.
        FillwaterCL = MathF.Max(0, FillwaterCL - Time.Delta * PourRate);
        if (FillwaterCL == 0 || myBucket.isWatter)
            StopPouring();
    }

    private void WatchFires()
    {
        // Counts down from the total: with three fires and two still burning, 3 - 2 leaves 1 out.
        nbFireExtinguish = allChildren.Length;
        Config.currentScore2 = 0;
        foreach (var fire in allChildren)
        {
            if (!fire.IsOut)
                nbFireExtinguish--;
            if (fire.isPlayerIn)
                Config.currentScore2 = 1;
        }
        if (nbFireExtinguish == allChildren.Length)
            missionPREOK();
    }

    private void StartPouring()
    {
        isVidange = true;
        audioWaterfall.Play();
        WaterFall.Play();
        myGui.RefreshSecondBTTexture(true);
    }

    private void StopPouring()
    {
        isVidange = false;
        audioWaterfall.Pause();
        WaterFall.Stop();
        myGui.RefreshSecondBTTexture(false);
    }
}

public sealed class SlowModeCanadair : SlowZone;

public sealed class CanadairStar : StarPickup;
