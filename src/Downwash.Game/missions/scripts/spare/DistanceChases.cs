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

    /// <summary>The fleeing car, which the camera keeps in view.</summary>
    public required SceneObject aicar;

    public AudioSource? audioOk;

    /// <summary>Seconds since the mission began.</summary>
    public float mytime;

    private SceneObject beacon = null!;

    /// <summary>Metres from the camera to the beacon, in the latest frame.</summary>
    public float distance { get; private set; }

    protected abstract (string Objective, string Help) Texts { get; }

    /// <summary>Whether the objective has the HUD's arrow.</summary>
    protected virtual bool PointsTheWay => false;

    protected abstract float Progress { get; set; }
    protected abstract bool IsChasing { set; }

    protected override void OnWake()
    {
        base.OnWake();
        (Progress, IsChasing) = (0, false);
        ResetScores();
        beacon = Scene.Require("Beacon");
        myCameraMove.target2 = aicar;
    }

    protected override void OnFirstFrame()
    {
        myWrite.ecrireTopLeft(Texts.Objective, Write.White, PointsTheWay);
        myWrite.InstructionMsg(Texts.Help, HelpSeconds, FirstHelpDelay);
    }

    protected override void OnFrame()
    {
        if (isFinnished || HelicopterController.heliCrash)
            return;
        myCameraMove.setTarget2(true);
        distance = Vector3.Distance(myCameraMove.Owner.Position, beacon.Position);
        OnDistance();
        var rate = Time.Delta * speedAdd;
        var isNear = distance < minDistance;
        IsChasing = isNear;
        if (isNear)
            Progress = MathF.Min(Progress + rate, Captured);
        else if (Progress > 0)
            Progress = MathF.Max(Progress - 2 * rate, 0);
        if (Progress < Captured)
        {
            Rating.ShowRunning(mytime += Time.Delta);
            return;
        }
        (Config.currentScore, isFinnished) = (mytime, true);
        After(PraiseDelay, () => audioOk?.Play());
        OnCaptured();
        var seconds = (int)Config.currentScore;
        if (seconds == 0)
        {
            Lost();
            return;
        }
        Rating.ByLimit(seconds, $"{seconds}");
        manageMission.WinMission();
    }

    /// <summary>In every frame of the chase, once <see cref="distance"/> is measured.</summary>
    protected virtual void OnDistance() { }

    protected virtual void OnCaptured() { }

    protected virtual void Lost() => Fail("robber are escaped...");
}

/// <summary>Help a police car catch a robber: a siren grows louder as the helicopter closes in.</summary>
public sealed class ChaseMission : DistanceChase
{
    /// <summary>Of the capture, 0..100.</summary>
    public static float chasingProgress;

    public static bool isCHASING;

    public AudioSource? siren;
    public float sirenDist = 100;

    /// <summary>Shows the distance, in whole metres.</summary>
    public UiText? distanceText;

    private int shownDistance = -1;

    protected override (string Objective, string Help) Texts =>
        ("Chase the robber !", "Gangster are going to escape. Help the police car catch him !");

    protected override bool PointsTheWay => true;

    protected override float Progress { get => chasingProgress; set => chasingProgress = value; }
    protected override bool IsChasing { set => isCHASING = value; }

    protected override void OnDistance()
    {
        siren?.Volume = distance < sirenDist ? 0.5f * (1 - distance / sirenDist) : 0;
        var metres = (int)MathF.Round(distance);
        if (distanceText is not null && metres != shownDistance)
            (shownDistance, distanceText.Text) = (metres, $"{metres} M");
    }

    protected override void OnCaptured()
    {
        siren?.Volume = 0.05f;
        aicar.Get<CarDriver>()?.driving = false;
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
    protected override bool IsChasing { set => isCHASING = value; }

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
