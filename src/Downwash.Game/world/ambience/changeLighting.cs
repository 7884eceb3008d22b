namespace Downwash.Game;

/// <summary>Gives the sun, the fog, the sky's light and the storm sky a mission's colours, as it wakes.</summary>
public sealed class changeLighting : Component
{
    public required Color directionLightColor, colorFog, AmbientColor;

    /// <summary>As long as the number of the storm sky's children that take <see cref="skyboxColor"/>; filled on waking.</summary>
    public MeshRenderer?[] skybox = [];

    public Color skyboxColor = Color.White;
    public SceneObject? skyboxObj;
    public bool changeFog;

    protected override void OnWake()
    {
        Scene.Find<Light>(Skies.Sun)?.Color = directionLightColor;
        Atmosphere.FogColor = colorFog;
        Atmosphere.Ambient = AmbientColor;
        if (Scene.Find(Skies.Box) is { } box)
            skyboxObj = box.FindChild(Skies.Storm);
        for (int i = 0; i < skybox.Length; i++)
        {
            skybox[i] = skyboxObj?.Children.ElementAtOrDefault(i)?.Get<MeshRenderer>();
            skybox[i]?.Material.Color = skyboxColor;
        }
        fixWeather.changeFog = changeFog;
    }
}
