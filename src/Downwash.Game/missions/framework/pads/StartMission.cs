namespace Downwash.Game;

/// <summary>
/// A start pad. It shows its mission's title and best stars, and a touchdown on it in free flight chooses the mission.
/// </summary>
public sealed class StartMission : Component
{
    public required int ID;
    public required int mapN;

    /// <summary>Where free flight resumes beside this pad.</summary>
    public required SceneObject ReSpawn;

    /// <summary>Where the helicopter starts the mission.</summary>
    public required SceneObject SpawnStart;

    public required ParticleEmitter emit1;
    public required MeshRenderer Star1;
    public required MeshRenderer Star2;
    public required MeshRenderer Star3;
    public required WorldText Text;

    // What is different while the mission runs. A speed or camera value of 0 changes nothing.
    public SceneObject[] HideObject_M = [];
    public float Speed_M;
    public float CamAngleY;
    public float CamUpY;
    public float CamRight;
    public bool CanCrash = true;
    public bool StartAir;

    private ManageMission manageMission = null!;
    private HelicopterController myCar = null!;

    /// <summary>How many of the helicopter's colliders are inside the trigger.</summary>
    private int nbEnter;

    /// <summary>The pad has chosen its mission, and will not again until the helicopter has left it.</summary>
    private bool isGoingOn;

    /// <summary>The mission's number on its map.</summary>
    public int nbMission { get; private set; }

    public int BestStars => manageMission.tabStar[TablePosition];

    private int TablePosition { get; set; }

    protected override void OnWake()
    {
        manageMission =
            Owner.GetInParents<ManageMission>() ?? throw new InvalidOperationException($"{Owner} is not under \"Missions\".");
        myCar = Scene.Require<HelicopterController>(SceneNames.Player);
        TablePosition = DorrinUtils.MissionGetPosFromId(ID);
        nbMission = TablePosition + 1 - (mapN == 2 ? InitMissions.MissionsOnFirstMap : 0);
        Text.Text = MissionTexts.Title(ID);
    }

    protected override void OnEnable()
    {
        BecomeFree();
        (Star1.Material, Star2.Material, Star3.Material) = (StarLook(1), StarLook(2), StarLook(3));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer)
            nbEnter++;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!Config.IsPlayingOrReady || isGoingOn)
            return;
        myCar.ForceStopEngine = true;
        if (!other.IsPlayer || !myCar.IsOnGround || Config.MissionStep != Config.MissionStep_FREE)
            return;
        emit1.Emitting = false;
        manageMission.PreLaunchMission(this);
        isGoingOn = true;
        myCar.ForceStopEngine = false;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer && --nbEnter <= 0)
            BecomeFree();
    }

    private void BecomeFree() => (nbEnter, isGoingOn, emit1.Emitting) = (0, false, true);

    private Material StarLook(int star) => Progress.IsLit(star, BestStars) ? manageMission.StarOn : manageMission.StarOff;
}
