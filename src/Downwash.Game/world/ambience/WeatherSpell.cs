namespace Downwash.Game;

/// <summary>
/// A spell of other weather: its sky, haze and sunlight. Its object faces the way the camera looks, so that rain carried with
/// it falls in view, and lasts until <see cref="fixWeather.fix"/>.
/// </summary>
public sealed class WeatherSpell : Component
{
    /// <summary>One of <see cref="Skies"/>.</summary>
    public required string Sky;

    public required float FogDensity, SunIntensity;

    protected override void OnWake()
    {
        Skies.Show(Sky);
        Atmosphere.FogDensity = FogDensity;
        Scene.Find<Light>(Skies.Sun)?.Intensity = SunIntensity;
    }

    /// <summary>Faces the way the camera looks, so that what it carries ahead stays ahead of the view.</summary>
    protected override void OnLateFrame()
    {
        if (Camera.Main?.Owner is { } eye)
            Owner.Rotation = Quaternion.FromEuler(0, eye.Forward.Heading, 0);
    }
}
