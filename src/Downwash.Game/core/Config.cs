namespace Downwash.Game;

/// <summary>
/// The game's blackboard, which every subsystem reads and writes directly. <see cref="StartUp"/> loads the persisted
/// fields once; whoever changes one of them also stores it.
/// </summary>
public static class Config
{
    // Values of Step.
    public const int Step_IDLE = 0;
    public const int Step_PLAYING = 1;
    public const int Step_PAUSED = 3;
    public const int Step_READY = 5;
    public const int Step_LOST = 6;
    public const int Step_INTRO = 7;
    public const int Step_BRIEFING = 8;
    public const int Step_WON = 9;

    // Values of MissionStep.
    public const int MissionStep_FREE = 0;
    public const int MissionStep_BRIEFING = 1;
    public const int MissionStep_RUNNING = 2;
    public const int MissionStep_WON = 3;

    // Values of PadMode.
    public const int PadMode_EZ = 0;
    public const int PadMode_HARD = 1;
    public const int PadMode_GYRO = 2;

    public const float TwoPi = 6.2831855f;

    /// <summary>Kilometres an hour shown for each unit of physics speed.</summary>
    public const float SpeedAdjust = 4;

    // Frames a second that count as slow and as very slow.
    public const int constLowFps1 = 30;
    public const int constLowFps2 = 20;

    // Where the game stands.
    public static int Step;
    public static int LastStep;
    public static int MissionStep;
    public static bool isInitailzed;
    public static bool showIntro = true;
    public static bool showGUI;
    public static bool spawnHangar;
    public static bool jumpDirectlyToGarage;
    public static bool hasSelectedPersonalisationOption;
    public static bool StatOnce;

    // The chosen mission and its scores.
    public static List<OneMission> AllMissions = [];
    public static OneMission? currentMISSION;
    public static int nbMission;
    public static float currentScore;
    public static float currentScore2;
    public static float currentScore3;
    public static string winScore = "";
    public static int winNbStar;

    // Where the helicopter is put, once, when a won mission is closed; zero and identity mean "where it is".
    public static Vector3 ForcePositionCopter;
    public static Quaternion ForceRotationCopter = Quaternion.Identity;

    // Progress.
    public static int STARS;
    public static int CAR;
    public static Color COLORCAR;
    public static float DistanceKM;
    public static float MaxSpeed;
    public static bool missionTutorial = true;

    // Options. Quality is -1 (fast), 0 (normal) or 1 (high).
    public static int Quality;
    public static int PadMode;
    public static int Pad = 1;
    public static bool leftHand;
    public static bool muteAll;
    public static bool muteMusic;
    public static float AudioTime;
    public static int PubProvider;

    // Distance culling: the flag is up for one frame a second, and a large time raises it at the next frame.
    public static bool refreshObjectQuality;
    public static float refreshObjectQualityTime;
    public static float ObjectDistance;

    // Frame-rate flags.
    public static bool LOW_FPS;
    public static bool VERY_LOW_FPS;
    public static bool forceLOWFPS;

    // The device class, and the screen measured against a virtual one of 800 x 480.
    public static bool Tablette;
    public static bool MiniTablette;
    public static bool Mini;
    public static float screenDPI = 1;
    public static float FictifWidth = 800;
    public static float FictifHeight = 480;
    public static float WidthRatio = 1;
    public static float HeightRatio = 1;
    public static float HeightRealRatio = 480;

    // The shared GUI style set and message box.
    public static GuiSkin guiskin = null!;
    public static Toast? myToast;

    // Developer switches.
    public static bool DEBUG;
    public static bool debugSimulateNoAdSupport;
    public static float FuelDecreaseRate = 0.00023f;

    /// <summary>Whether the player has the controls: flying, or placed and about to.</summary>
    public static bool IsPlayingOrReady => Step is Step_PLAYING or Step_READY;

    /// <summary>Has distance culling look again at the next frame, after the camera has jumped.</summary>
    public static void RequestCullingRefresh() => refreshObjectQualityTime = 999;
}
