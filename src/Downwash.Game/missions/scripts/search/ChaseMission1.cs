namespace Downwash.Game;

/// <summary>
/// A search by night: fly to the zone, then sweep the spotlight over it. Once the beam has touched the target, the capture runs
/// to its end wherever the beam goes. The score is the time.
/// </summary>
public sealed class ChaseMission1 : MissionScript
{
    /// <summary>Degrees below the nose.</summary>
    public const float SpotlightDip = 24;

    private const float Captured = 100, Moonlight = 0.2f;
    private const float ZoneHelpDelay = 0.25f, SuccessSoundDelay = 1;

    /// <summary>Of the capture, 0..100.</summary>
    public static float chasingProgress;

    /// <summary>The beam has touched the target.</summary>
    public static bool isCHASING;

    /// <summary>Progress in a second.</summary>
    public required float speedAdd;

    public required AudioSource audioOk;
    public required SceneObject spotlight;

    /// <summary>The marker of the search zone.</summary>
    public required SceneObject placeFind;

    // Both hidden until the zone is reached: the target, and what else belongs to the search.
    public required SceneObject goalCapture, targetobj;

    // The mark on the screen and its two labels.
    public required captureTargeto capture;
    public required SceneObject targetUI, capturingText;
    public required UiText distanceText;

    // The mark shows only while this is in view: first a part of the zone's marker, then one of the target.
    public required MeshRenderer bodyFix, fix2;

    public required Color fogColor, ambientColor;
    public required float fogDensity;

    /// <summary>A hunt for smugglers, in fixed English and with the fog left as it is.</summary>
    public bool isNightVision;

    public bool isCowFind;

    /// <summary>Seconds since the mission began, input or not.</summary>
    public float mytime;

    private Camera playerCamera = null!;
    private SceneObject beacon = null!;
    private int shownDistance = -1;

    /// <summary>The search zone has been reached.</summary>
    public bool waypointPathed { get; private set; }

    private string Topic => isCowFind ? "find_cow" : "find_car";

    /// <summary>The helicopter has entered the search zone, for the first time or again.</summary>
    public void nextFind()
    {
        targetobj.Active = goalCapture.Active = waypointPathed = true;
        (capture.WorldObject, bodyFix) = (goalCapture, fix2);
        if (Config.IsPlayingOrReady)
            myWrite.InstructionMsg(isNightVision ? "Find contraband in the village" : HelpText(Topic, 1), 6, ZoneHelpDelay);
    }

    protected override void OnWake()
    {
        base.OnWake();
        (isCHASING, chasingProgress) = (false, 0);
        ResetScores();
        playerCamera = Scene.Require<Camera>(Camera.MainName);
        beacon = Scene.Require("Beacon");
        myCameraMove.target2 = goalCapture;
        (capture.WorldObject, capture.Cam) = (placeFind, playerCamera);

        myHeli.Owner.AddChild(spotlight);
        (spotlight.LocalPosition, spotlight.LocalEuler) = (Vector3.Zero, new(SpotlightDip, 0, 0));
    }

    protected override void OnFirstFrame()
    {
        const float HelpSeconds = 10;
        Scene.Require<Light>(Skies.Sun).Intensity = Moonlight;
        if (isNightVision)
        {
            myWrite.ecrireTopLeft("Find the Arms smuggling!", Write.White, radar: false);
            myWrite.InstructionMsg(
                "According to our data, Someone from the local people can hide arms smuggling", HelpSeconds, FirstHelpDelay);
            return;
        }
        Objective($"msg_{Topic}", arrow: false);
        Help(Topic, 0, HelpSeconds, FirstHelpDelay);
        (Atmosphere.FogColor, Atmosphere.FogDensity, Atmosphere.Ambient) = (fogColor, fogDensity, ambientColor);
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
        myCameraMove.setTarget2(isCHASING);
        chasing();
        if (!isFinnished)
            Rating.ShowRunning(mytime += Time.Delta);
    }

    private void chasing()
    {
        targetUI.Active = Time.Scale != 0 && IsInView(bodyFix, playerCamera) && (isCHASING || !waypointPathed);
        if (!waypointPathed)
        {
            ShowDistance(Maths.RoundToInt(Vector3.Distance(playerCamera.Owner.Position, beacon.Position)));
            return;
        }
        if (!isCHASING)
            return;
        (distanceText.Owner.Active, capturingText.Active) = (false, true);
        chasingProgress = MathF.Min(chasingProgress + Time.Delta * speedAdd, Captured);
        if (chasingProgress < Captured)
            return;
        (Config.currentScore, isFinnished) = (mytime, true);
        After(SuccessSoundDelay, () => audioOk.Play());
        missionFin();
    }

    /// <summary>Whether the camera sees the renderer that the target mark goes by.</summary>
    public static bool IsInView(MeshRenderer body, Camera camera) => body.IsActive && camera.Frustum.Intersects(body.WorldBounds);

    private void ShowDistance(int metres)
    {
        (distanceText.Owner.Active, capturingText.Active) = (true, false);
        if (metres != shownDistance)
            (shownDistance, distanceText.Text) = (metres, ReadingOrder.Line(MissionTexts.Digits($"{metres}"), MissionTexts.Text("m")));
    }

    private void missionFin()
    {
        capture.Owner.Active = false;
        if (Config.currentScore == 0)
        {
            Fail("robber are escaped...");
            return;
        }
        var seconds = (int)Config.currentScore;
        Rating.ByLimit(seconds, $"{seconds}");
        manageMission.WinMission();
    }
}
