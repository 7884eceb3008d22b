namespace Downwash.Game;

/// <summary>
/// The first component of every scene. The first one in a process fills <see cref="Config"/>; the one in a flight scene
/// creates the player's helicopter.
/// </summary>
public sealed class StartUp : Component
{
    public const int WakeOrder = -1000;

    /// <summary>Half the side of a map, and more than the height of its sky: no start pose lies beyond.</summary>
    private const float MapReach = 1500;

    /// <summary>Whether this is a flight scene.</summary>
    public bool initCAR;

    public int MapN;

    /// <summary>Where the helicopter starts when no pose is stored for this map.</summary>
    public Vector3 defPos;

    /// <summary>The scene's main screen, which is scaled as the immediate-mode GUI is.</summary>
    public Canvas? sceneCanvas;

    public override int Order => WakeOrder;

    public static void LoadPub() => Config.PubProvider = PrefStore.GetInt("pubprovider");

    public void OnLanguageChange() => InitMissions.setAllMissions();

    protected override void OnWake()
    {
        // A map built behind the menu leaves the menu's frames smooth, and takes a little longer.
        SceneLoader.BackgroundPriority = LoadingPriority.Low;
        if (!Config.isInitailzed)
            InitialiseProcess();
        sceneCanvas?.ScaleFactor = Config.HeightRatio;
        if (Scene.Find(SceneNames.ClickSound) is null)
            Spawn(SceneNames.ClickSound, SceneNames.ClickSound);
        if (!initCAR)
            return;
        Spawn($"heli/Heli{Config.CAR}", SceneNames.Player, StartPose());
        Config.RequestCullingRefresh();
    }

    protected override void OnScreenResized() => sceneCanvas?.ScaleFactor = Config.HeightRatio;

    protected override void OnFirstFrame()
    {
        OnLanguageChange();
        TixLocalization.OnLanguageChange += OnLanguageChange;
    }

    protected override void OnDestroy() => TixLocalization.OnLanguageChange -= OnLanguageChange;

    private static void InitialiseProcess()
    {
        StampFirstLaunch();
        App.KeepScreenAwake = true;
        App.TargetFrameRate = 60;
        DeviceClass.Measure(Screen.Width, Screen.Height, Screen.Dpi);
        StoredOptions.Load();
        LoadPub();
        Config.guiskin = Resources.Load<GuiSkin>("MainGui");
        CosSinFast.InitTab();
        Config.isInitailzed = true;
    }

    /// <summary>What the first-launch stamp counts its seconds from.</summary>
    internal static readonly DateTime StampEpoch = new(2010, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private static void StampFirstLaunch()
    {
        if (PrefStore.HasKey("secfirstlaunch"))
            return;
        var sinceEpoch = App.UtcNow() - StampEpoch;
        PrefStore.SetString("secfirstlaunch", sinceEpoch.TotalSeconds.ToString());
        PrefStore.Save();
    }

    private static void Spawn(string template, string name, Pose? pose = null)
    {
        var draft = Resources.Template(template)();
        draft.Name = name;
        Scene.Spawn(draft, pose);
    }

    private Pose StartPose()
    {
        var position = StoredVector("lastpos", defPos);
        var angles = StoredVector("lastrot", Vector3.Zero);
        var onTheMap = new Bounds(new(-MapReach), new(MapReach)).Contains(position);
        return onTheMap && angles.IsAllFinite ? new(position, Quaternion.FromEuler(angles)) : new(defPos);
    }

    private Vector3 StoredVector(string key, Vector3 fallback) => new(
        PrefStore.GetFloat($"{key}x{MapN}", fallback.X),
        PrefStore.GetFloat($"{key}y{MapN}", fallback.Y),
        PrefStore.GetFloat($"{key}z{MapN}", fallback.Z));
}
