namespace Downwash.Game;

/// <summary>One entry of the garage. It loads its model when first shown, or shows several models in turn.</summary>
public sealed class CarInfo : Component
{
    /// <summary>A cycled model grows in and shrinks out over this many seconds.</summary>
    private const float CycleBlend = 0.05f;

    public string ID = "";
    public string resourcePath = "heliModel/Heli1";
    public Vector3 spawnPosition, spawnRotation, spawnScale = Vector3.One;

    public bool cycleThroughHelicopterList;
    public List<SceneObject> otherHelicopterToCycleThrough = [];
    public float cycleTime = 1;
    public int activeHelicopterCycleId;

    /// <summary>The ratings, from 0 to 100.</summary>
    public float Acc100 = 50, Speed100 = 50, Hand100 = 50;

    /// <summary>The name of the part of a model that wears its body paint.</summary>
    public const string BodyPart = "Hull";

    /// <summary>The paint of the body. Until the model is loaded this holds the colour that it will be given.</summary>
    public Material MainTexture = new();

    public Color defaultColor = Color.White;

    /// <summary>The entry is the chest.</summary>
    public bool isExtra;

    private float timeShowingActiveHelicopterCycle;
    private bool hasLoadedHelicopter;

    private SceneObject CycledModel => otherHelicopterToCycleThrough[activeHelicopterCycleId];

    protected override void OnEnable()
    {
        if (cycleThroughHelicopterList)
            ShowCycledModel();
        else if (!hasLoadedHelicopter)
            LoadModel();
    }

    protected override void OnFrame()
    {
        if (!cycleThroughHelicopterList)
            return;
        timeShowingActiveHelicopterCycle += Time.RealDelta;
        var t = timeShowingActiveHelicopterCycle;
        if (t >= cycleTime)
        {
            CycledModel.Active = false;
            activeHelicopterCycleId = (activeHelicopterCycleId + 1) % otherHelicopterToCycleThrough.Count;
            ShowCycledModel();
            CycledModel.LocalScale = Vector3.Zero;
        }
        else if (t < CycleBlend)
            CycledModel.LocalScale = new Vector3(t / CycleBlend);
        else if (t > cycleTime - CycleBlend)
            CycledModel.LocalScale = new Vector3((cycleTime - t) / CycleBlend);
        else
            CycledModel.LocalScale = Vector3.One;
    }

    private void ShowCycledModel()
    {
        timeShowingActiveHelicopterCycle = 0;
        CycledModel.Active = true;
    }

    private void LoadModel()
    {
        hasLoadedHelicopter = true;
        var model = Resources.Template(resourcePath)();
        (model.LocalPosition, model.LocalEuler, model.LocalScale) = (spawnPosition, spawnRotation, spawnScale);
        Owner.AddChild(model);
        if (model.FindChild(BodyPart)?.Get<MeshRenderer>() is { } body)
        {
            body.Material.Color = MainTexture.Color;
            MainTexture = body.Material;
        }
    }
}
