namespace Downwash.Game;

/// <summary>Turns the quality level into view distances, and raises the tick on which the world culls itself.</summary>
public sealed class ManageQuality : Component
{
    private const float GrassDensity = 0.4f;

    // Fast, normal, high.
    private static readonly Vector3 PixelError_C = new(200, 100, 50);
    private static readonly Vector3 BaseMapDistance_C = new(700, 750, 800);
    private static readonly Vector3 GrassDistance_C = new(0, 0, 150);
    private static readonly Vector3 ObjectDistance_C = new(300, 500, 550);
    private static readonly Vector3 CameraDistance_C = new(1500, 2500, 2500);

    // Fast, high.
    private static readonly Vector2 TreeDistance_C = new(500, 2000);
    private static readonly Vector2 TreeBillboard_C = new(20, 40);
    private static readonly Vector2 TreeFadeBillboard_C = new(10, 20);

    /// <summary>Seconds between ticks.</summary>
    public float refreshObjectQualityHZ = 1;

    public float PixelError, BaseMapDistance, TreeDistance, TreeBillboard, TreeFadeBillboard;
    public float CameraDistance, ObjectDistance, GrassDistance;

    /// <summary>Whether a level has been applied. Where there is a graphics card, textures are then filtered anisotropically.</summary>
    public bool Anisotropic;

    private Terrain[] allTerrain = [];
    private Camera? mainCamera;

    /// <summary>Early, so that every reader sees the tick in the frame that raises it.</summary>
    public override int Order => -100;

    /// <summary>Applies <see cref="Config.Quality"/>.</summary>
    /// <param name="i">The trees' detail: 0 fast, 0.5 normal, 1 high.</param>
    public void SetQuality(float i)
    {
        if (Config.DEBUG)
            DorrinUtils.Log($"QUALITY : {i}");
        PixelError = DorrinUtils.QualityToV3(PixelError_C);
        BaseMapDistance = DorrinUtils.QualityToV3(BaseMapDistance_C);
        GrassDistance = DorrinUtils.QualityToV3(GrassDistance_C);
        ObjectDistance = DorrinUtils.QualityToV3(ObjectDistance_C);
        CameraDistance = DorrinUtils.QualityToV3(CameraDistance_C);
        TreeDistance = Maths.Lerp(TreeDistance_C.X, TreeDistance_C.Y, i);
        TreeBillboard = Maths.Lerp(TreeBillboard_C.X, TreeBillboard_C.Y, i);
        TreeFadeBillboard = Maths.Lerp(TreeFadeBillboard_C.X, TreeFadeBillboard_C.Y, i);

        foreach (var terrain in allTerrain)
            ApplyTo(terrain);
        Config.ObjectDistance = ObjectDistance;
        mainCamera?.FarClip = CameraDistance;
        mainCamera?.VertexLit = false;
        Anisotropic = true;
    }

    protected override void OnWake()
    {
        Config.refreshObjectQualityTime = refreshObjectQualityHZ;
        allTerrain = Scene.FindAll<Terrain>();
        mainCamera = Camera.Main;
        Anisotropic = false;
    }

    protected override void OnFirstFrame()
    {
        if (Config.Quality is >= -1 and <= 1)
            SetQuality((Config.Quality + 1) / 2f);
    }

    protected override void OnFrame()
    {
        Config.refreshObjectQualityTime += Time.Delta;
        Config.refreshObjectQuality = Config.refreshObjectQualityTime > refreshObjectQualityHZ;
        if (Config.refreshObjectQuality)
            Config.refreshObjectQualityTime = 0;
    }

    private void ApplyTo(Terrain terrain)
    {
        terrain.PixelError = PixelError;
        terrain.BaseMapDistance = BaseMapDistance;
        terrain.TreeDistance = TreeDistance;
        terrain.TreeBillboardDistance = TreeBillboard;
        terrain.TreeFadeLength = TreeFadeBillboard;
        terrain.GrassDensity = GrassDistance > 0 ? GrassDensity : 0;
        terrain.GrassDistance = GrassDistance;
    }
}
