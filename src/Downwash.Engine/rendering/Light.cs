namespace Downwash.Engine;

public enum LightKind
{
    Sun,
    Spot,
}

/// <summary>A light that shines along its object's forward axis. One sun and one spotlight count at a time.</summary>
public sealed class Light : Listed<Light>
{
    /// <summary>The intensity of the sun on a fine day.</summary>
    public const float Daylight = 0.7f;

    public static Light? Sun => Latest(LightKind.Sun);
    public static Light? Spot => Latest(LightKind.Spot);

    public LightKind Kind { get; set; }
    public Color Color { get; set; } = new(1, 0.95f, 0.84f);
    public float Intensity { get; set; } = Daylight;

    /// <summary>How far a spotlight reaches.</summary>
    public float Range { get; set; } = 120;

    /// <summary>The whole width of a spotlight's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 35;

    public bool CastsShadows { get; set; } = true;

    private static Light? Latest(LightKind kind)
    {
        var all = All;
        for (int i = all.Length - 1; i >= 0; i--)
        {
            if (all[i].Kind == kind)
                return all[i];
        }
        return null;
    }
}
