namespace Downwash.Game;

/// <summary>Lightning that keeps striking ahead of the player. Its object has the bolt's <see cref="Flash"/> and the thunder's source.</summary>
public sealed class LightningStrike : Component
{
    private const float SkyFlashSeconds = 0.1f, Height = 18;

    /// <summary>The storm sky's colour between flashes.</summary>
    public static readonly Color SkyAtRest = new(0.698f, 0.698f, 0.698f);

    /// <summary>Carries the <see cref="Flash"/> that lights the land.</summary>
    public required SceneObject mainLight;

    public required AudioClip storm1, storm2, storm3, storm4;

    private SceneObject playerObj = null!;
    private float nextStrikeTime, skyboxLightTimer;

    /// <summary>The next strike is a second flash, which shares the thunder of the first.</summary>
    private bool dontPlay;

    public void CreateNewLighting()
    {
        var ahead = playerObj.Forward * Rng.Range(100f, 150f) + playerObj.Right * Rng.Range(-20f, 20f);
        Owner.Pose = new Pose(playerObj.Position + Height * Vector3.Up + ahead, playerObj.Rotation);
        mainLight.Require<Flash>().Play();
        Owner.Require<Flash>().Play();
        skyboxLightTimer = SkyFlashSeconds;
        ColorioBox.SetColorsSky(ColorioBox.MainColor, Color.White);
        if (!dontPlay)
            Owner.Require<AudioSource>().Play(DorrinUtils.nbRandom(6) switch { 0 => storm1, 1 => storm2, 2 => storm3, 3 => storm4, _ => null });
        dontPlay = DorrinUtils.nbRandom(100) < 50;
        nextStrikeTime = dontPlay ? Rng.Range(0.1f, 0.3f) : Rng.Range(3f, 6f);
    }

    protected override void OnFirstFrame() => (nextStrikeTime, playerObj) = (Rng.Range(2f, 5f), Scene.Require(SceneNames.Player));

    protected override void OnFrame()
    {
        if (RunsOut(ref nextStrikeTime))
            CreateNewLighting();
        if (RunsOut(ref skyboxLightTimer))
            ColorioBox.SetColorsSky(ColorioBox.MainColor, SkyAtRest);
    }

    private static bool RunsOut(ref float seconds) => seconds > 0 && (seconds -= Time.Delta) <= 0;
}
