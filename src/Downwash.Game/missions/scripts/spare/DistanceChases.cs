namespace Downwash.Game;

/// <summary>
/// A chase shaped as the search by night, but captured by staying close: while the camera is within <see cref="minDistance"/>
/// of "Beacon", the capture grows; farther away it falls back twice as fast. The time to the capture is the score.
/// </summary>
public abstract class DistanceChase : MissionScript
{
    private const float Captured = 100, HelpSeconds = 10, PraiseDelay = 1;

    /// <summary>Progress in a second.</summary>
    public required float speedAdd;

    public required float minDistance;

    /// <summary>The fleeing car, which the camera keeps in view and the mark follows.</summary>
    public required SceneObject goalCapture;

    // The mark over the car, the sight that holds it there, and what of the car must be in view for the mark to show.
    public required SceneObject targetUI;
    public required captureTargeto capture;
    public required MeshRenderer bodyFix;

    public AudioSource? audioOk;

    /// <summary>Seconds since the mission began.</summary>
    public float mytime;

    private Camera playerCamera = null!;
    private SceneObject beacon = null!;

    /// <summary>Metres from the camera to the beacon, in the latest frame.</summary>
    public float distance { get; private set; }

    protected abstract (string Objective, string Help) Texts { get; }

    /// <summary>Whether the objective has the HUD's arrow.</summary>
    protected virtual bool PointsTheWay => false;

    protected abstract float Progress { get; set; }
    protected abstract bool IsChasing { get; set; }

    protected override void OnWake()
    {
        base.OnWake();
        (Progress, IsChasing) = (0, false);
        ResetScores();
        playerCamera = Scene.Require<Camera>(Camera.MainName);
        beacon = Scene.Require("Beacon");
        myCameraMove.target2 = goalCapture;
        (capture.WorldObject, capture.Cam) = (goalCapture, playerCamera);
    }

    protected override void OnFirstFrame()
    {
        myWrite.ecrireTopLeft(Texts.Objective, Write.White, PointsTheWay);
        myWrite.InstructionMsg(Texts.Help, HelpSeconds, FirstHelpDelay);
    }

    protected override void OnFrame()
    {
        if (isFinnished)
            return;
        if (HelicopterController.heliCrash)
        {
            capture.Owner.Active = false;
            return;
        }
        myCameraMove.setTarget2(IsChasing);
        chasing();
        if (!isFinnished)
            Rating.ShowRunning(mytime += Time.Delta);
    }

    /// <summary>In every frame of the chase, once <see cref="distance"/> is measured and the chase flag set.</summary>
    protected virtual void OnDistance() { }

    protected virtual void OnCaptured() { }

    protected virtual void Lost() => Fail("robber are escaped...");

    private void chasing()
    {
        targetUI.Active = Time.Scale != 0 && ChaseMission1.IsInView(bodyFix, playerCamera);
        distance = Vector3.Distance(playerCamera.Owner.Position, beacon.Position);
        var rate = Time.Delta * speedAdd;
        IsChasing = distance < minDistance;
        if (IsChasing)
            Progress = MathF.Min(Progress + rate, Captured);
        else if (Progress > 0)
            Progress = MathF.Max(Progress - 2 * rate, 0);
        OnDistance();
        if (Progress < Captured)
            return;
        (Config.currentScore, isFinnished) = (mytime, true);
        After(PraiseDelay, () => audioOk?.Play());
        OnCaptured();
        missionFin();
    }

    private void missionFin()
    {
        capture.Owner.Active = false;
        if (Config.currentScore == 0)
        {
            Lost();
            return;
        }
        var seconds = (int)Config.currentScore;
        Rating.ByLimit(seconds, $"{seconds}");
        manageMission.WinMission();
    }
}

/// <summary>Help a police car catch a robber: a siren grows louder as the helicopter closes in.</summary>
public sealed class ChaseMission : DistanceChase
{
    /// <summary>Of the capture, 0..100.</summary>
    public static float chasingProgress;

    public static bool isCHASING;

    /// <summary>The police car's driver, stopped at the capture.</summary>
    public CarDriver? aicar;

    public AudioSource? siren;
    public float sirenDist = 100;

    // Under the mark: the distance in whole metres while the helicopter is too far, the capture label while it is near.
    public required UiText distanceText;
    public required SceneObject capturingText;

    private int shownDistance = -1;

    protected override (string Objective, string Help) Texts =>
        ("Chase the robber !", "Gangster are going to escape. Help the police car catch him !");

    protected override bool PointsTheWay => true;

    protected override float Progress { get => chasingProgress; set => chasingProgress = value; }
    protected override bool IsChasing { get => isCHASING; set => isCHASING = value; }

    protected override void OnDistance()
    {
        if (distance < sirenDist)
            siren?.Volume = 0.5f * (1 - distance / sirenDist);
        (distanceText.Owner.Active, capturingText.Active) = (!isCHASING, isCHASING);
        var metres = Maths.RoundToInt(distance);
        if (!isCHASING && metres != shownDistance)
            (shownDistance, distanceText.Text) = (metres, $"{metres} M");
    }

    protected override void OnCaptured()
    {
        siren?.Volume = 0.05f;
        aicar?.driving = false;
    }
}

/// <summary>Find a car with a radar scope, which shows while the game runs.</summary>
public sealed class RadarMission : DistanceChase
{
    public static float chasingProgress;
    public static bool isCHASING;

    public required SceneObject Radar;

    protected override (string Objective, string Help) Texts => ("Find the robber !", "Find the Hummer using a radar!");

    protected override float Progress { get => chasingProgress; set => chasingProgress = value; }
    protected override bool IsChasing { get => isCHASING; set => isCHASING = value; }

    protected override void OnDistance() => Radar.Active = Config.Step == Config.Step_PLAYING;

    protected override void OnCaptured() => Radar.Active = false;

    protected override void OnLateFrame()
    {
        if (Config.Step == Config.Step_LOST)
            Radar.Active = false;
    }

    protected override void Lost()
    {
        Radar.Active = false;
        base.Lost();
    }
}
