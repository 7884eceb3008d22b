/*
 * Puts back the map's own fog, ambient light, sun and fair sky, and clears away what a mission
 * left in the scene. fix does all of this and can be repeated: it runs on waking, on the first
 * frame, and through fixico.fix when other code asks. The changeFog flag is static, so
 * changeLighting writes the same one.
 */
namespace Downwash.Game;

/// <summary>A map's own weather, to which it returns after every mission.</summary>
public sealed class fixWeather : Component
{
    private const string StrayMarker = "FixLevel11(Clone)";
    private static readonly Vector3 OutOfTheWay = new(-2000, -100, 2000);

    /// <summary>Whether the fog changers may set the fog's colour.</summary>
    public static bool changeFog;

    public required Color fogColor, ambientColor, directionLightColor;
    public required float fogDensity;
    public required int mapN;

    public void fix()
    {
        changeFog = true;
        Scene.Find("Spotlight")?.Destroy();
        foreach (var spell in Scene.FindAll<WeatherSpell>())
            spell.Owner.Destroy();
        RestoreDaylight();
        ruinCam();
        Scene.Find<CameraMove>(Camera.MainName)?.isTarget2 = false;
        // Once the marker is destroyed, a later fix finds none and leaves the player where it is.
        if (Scene.Find(StrayMarker) is { } marker)
        {
            Scene.Find(SceneNames.Player)?.Position = OutOfTheWay;
            marker.Destroy();
        }
    }

    public void ruinCam()
    {
        if (mapN == 1)
            Camera.Main?.Clear = ClearMode.Depth;
    }

    protected override void OnWake() => fix();

    /// <summary>
    /// This second pass wins over a spell or changeLighting that woke after this component.
    /// </summary>
    protected override void OnFirstFrame() => fix();

    private void RestoreDaylight()
    {
        Atmosphere.FogColor = fogColor;
        Atmosphere.FogDensity = fogDensity;
        Atmosphere.Ambient = ambientColor;
        if (Scene.Find<Light>(Skies.Sun) is { } sun)
            (sun.Color, sun.Intensity) = (directionLightColor, Light.Daylight);
        Skies.Show(Skies.Fair);
    }
}
