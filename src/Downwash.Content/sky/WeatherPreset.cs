namespace Downwash.Content;

/// <summary>The light and haze of one kind of weather.</summary>
public sealed record WeatherPreset(Color Fog, float FogDensity, Color Ambient, Color Sun, float SunIntensity = Light.Daylight)
{
    public static WeatherPreset AlpineDay { get; } =
        new(Color.Hex(0xB9D7F2), 0.00052f, new(0.56f, 0.62f, 0.72f), new(1, 0.93f, 0.76f));

    public static WeatherPreset CoastalDay { get; } =
        new(Color.Hex(0xD9E6EA), 0.00046f, new(0.6f, 0.62f, 0.7f), new(1, 0.9f, 0.72f));

    /// <summary>
    /// Overcast: the light comes from the whole sky, and the sun behind the clouds casts no more than a hint of shadow. Its
    /// colour is dim rather than its intensity low, for an intensity that low would be taken for night.
    /// </summary>
    public static WeatherPreset Storm { get; } =
        new(Color.Hex(0x6E7A88), 0.0013f, new(0.57f, 0.62f, 0.71f), new(0.3f, 0.32f, 0.35f), 0.36f);

    public static WeatherPreset Night { get; } =
        new(Color.Hex(0x1C2E5C), 0.001f, new(0.12f, 0.22f, 0.52f), new(0.55f, 0.8f, 1), 0.2f);

    public static WeatherPreset DayOn(int map) => map == 1 ? AlpineDay : CoastalDay;
}
