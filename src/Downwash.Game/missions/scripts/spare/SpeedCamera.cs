namespace Downwash.Game;

/// <summary>
/// A speeding car flashes past a camera; stay against it long enough to arrest it. The stars are the pickups on the way.
/// </summary>
public sealed class RadarMain : MissionScript
{
    private const float Arrested = 100, LookBack = 80;

    public required AIMain myAICar;

    public float waitBeforeStart = 5, waitCoef = 1, TimeToArrest = 5;

    private GyroManage? myGyro;
    private float lastArrestStep = -1;

    public float timeArrest { get; private set; }
    public RadarFlash? myRadar { get; private set; }

    /// <summary>The player's body touches the car. However many of its parts do, a step counts once.</summary>
    public void Arresting()
    {
        if (isFinnished || Config.Step is not (Config.Step_PLAYING or Config.Step_READY) || Time.Now == lastArrestStep)
            return;
        lastArrestStep = Time.Now;
        timeArrest += Time.Delta;
        Config.currentScore2 = MathF.Ceiling(timeArrest / TimeToArrest * Arrested);
        if (Config.currentScore2 >= Arrested)
            MissionOK();
    }

    public void MissionOK()
    {
        isFinnished = true;
        myAICar.ForceFinnish();
        Rating.ByCount();
        manageMission.WinMission();
    }

    public void MissionFailed() => Fail("Criminal got away!");

    protected override void OnWake()
    {
        base.OnWake();
        waitBeforeStart = 2.4f;
        var camera = Mission.opt1 switch { 1 => manageMission.Radar1, 2 => manageMission.Radar2, _ => manageMission.Radar3 };
        myRadar = camera?.Get<RadarFlash>();
        myGyro = myHeli.Owner.Get<GyroManage>();
    }

    /// <summary>The speed camera flashes at the car.</summary>
    public void FlashRadar() => myRadar?.Flash();

    /// <summary>The camera's look back at the speed camera springs back behind the player.</summary>
    public void RetourCam() => myCameraMove.setResetView(true);

    /// <summary>Beacons and siren on.</summary>
    public void ActiveGyro() => myGyro?.SetForceGyro(true);

    protected override void OnFirstFrame()
    {
        ResetScores();
        myWrite.ecrireTopLeft("Chase and collide the car\nto arrest it", Write.White, radar: true);
        var flash = 2 * waitCoef;
        After(flash, FlashRadar);
        After(flash + 0.5f, RetourCam);
        After(flash + 1, ActiveGyro);
        myCameraMove.setRotate(new(0, LookBack, 0));
    }

    protected override void OnFrame() => HoldLookBack();

    /// <summary>The look back is held while the start counts down.</summary>
    private void HoldLookBack()
    {
        if (waitBeforeStart <= 0)
            return;
        waitBeforeStart -= Time.Delta;
        myCameraMove.setResetView(false);
    }
}

/// <summary>Around the speeding car: the player's body inside it makes the arrest.</summary>
public sealed class RadarCollide : MissionPart<RadarMain>
{
    protected override void OnTriggerStay(Collider other)
    {
        if (other.IsPlayer && other.Owner.Tag == Tags.Body)
            myMission.Arresting();
    }
}

public sealed class RadarStar : StarPickup;

/// <summary>A speed camera that flashes at a player who passes it too fast, at most once in six seconds.</summary>
public sealed class RadarFlash : Component
{
    private const float SpeedLimit = 32, Reach = 80, RiseRate = 10, Peak = 1.5f;

    public required Light white;
    public float maxBright = 15, lastTimeFlash = 6;

    private CarPhysics? myCar;
    private float timeFlash;
    private int sensFlash = 1;

    public bool enableFlash { get; private set; }

    public void Flash()
    {
        (enableFlash, timeFlash, sensFlash, lastTimeFlash) = (true, 0, 1, 0);
        Owner.Get<AudioSource>()?.Play();
    }

    protected override void OnWake() => myCar = Scene.Find<CarPhysics>(SceneNames.Player);

    protected override void OnFrame()
    {
        lastTimeFlash += Time.Delta;
        if (enableFlash)
        {
            timeFlash += Time.Delta * RiseRate * sensFlash;
            if (timeFlash > Peak)
                sensFlash = -1;
            if (timeFlash < 0)
                (enableFlash, timeFlash) = (false, 0);
        }
        white.Intensity = maxBright * Maths.Clamp01(timeFlash);
        if (!Config.refreshObjectQuality && myCar is not null && lastTimeFlash >= 6 && myCar.Speed > SpeedLimit
            && DorrinUtils.DistanceFast(Owner.Position, myCar.Owner.Position) < Reach)
            Flash();
    }
}
