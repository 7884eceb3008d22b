namespace Downwash.Engine;

/// <summary>The haze and the sky's light. They outlast a scene, so each scene sets its own.</summary>
public static class Atmosphere
{
    private const float DuskSunlight = 0.4f, NightSunlight = 0.2f;

    public static Color FogColor { get; set; } = new(0.74f, 0.84f, 0.93f);

    /// <summary>
    /// At a distance d, the share exp(-(d x density)²) of a thing shows. Towards the far plane everything fades anyway.
    /// </summary>
    public static float FogDensity { get; set; }

    public static Color Ambient { get; set; } = new(0.52f, 0.57f, 0.66f);

    /// <summary>0 by day and 1 at night, judged by the sun.</summary>
    public static float Darkness => Light.Sun is { } sun ? Maths.InverseLerp(DuskSunlight, NightSunlight, sun.Intensity) : 0;
}

/// <summary>Sets the <see cref="Atmosphere"/> whenever it is enabled, for a scene whose weather never changes.</summary>
public sealed class SceneAtmosphere : Component
{
    public required Color FogColor;
    public required Color Ambient;
    public float FogDensity;

    protected override void OnEnable()
    {
        Atmosphere.FogColor = FogColor;
        Atmosphere.FogDensity = FogDensity;
        Atmosphere.Ambient = Ambient;
    }
}
