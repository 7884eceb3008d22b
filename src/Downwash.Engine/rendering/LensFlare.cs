namespace Downwash.Engine;

/// <summary>The glare of a lamp at its object's position, shown while enabled and in the camera's line of sight.</summary>
public sealed class LensFlare : Listed<LensFlare>
{
    public Color Color { get; set; } = Color.White;

    /// <summary>0 is dark; the glare's area grows with it.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>The glare's width in metres at brightness 1.</summary>
    public float Size { get; set; } = 0.8f;
}
