namespace Downwash.Game;

/// <summary>
/// A spell of other weather: its sky, haze and sunlight. Its object travels with the camera, so that rain can hang under it,
/// and lasts until <see cref="fixWeather.fix"/>.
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

    protected override void OnLateFrame()
    {
        if (Camera.Main?.Owner is { } eye)
            Owner.Pose = new Pose(eye.Position, eye.Forward.Heading);
    }
}
