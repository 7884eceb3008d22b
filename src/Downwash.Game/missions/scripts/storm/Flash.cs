namespace Downwash.Game;

/// <summary>A short animation of brightness: a stroke of lightning, its return stroke, and the afterglow.</summary>
public abstract class Flash : Component
{
    private const float Seconds = 0.45f;

    private static readonly Curve Brightness = new((0, 1), (0.09f, 0.9f), (0.14f, 0.45f), (0.2f, 0.7f), (Seconds, 0));

    private float time = Seconds;

    public void Play() => time = 0;

    /// <param name="brightness">From 1 down to 0, which is the last value of every flash.</param>
    protected abstract void Show(float brightness);

    protected override void OnLateFrame()
    {
        if (time >= Seconds)
            return;
        time += Time.Delta;
        Show(time < Seconds ? Brightness.Evaluate(time) : 0);
    }
}

/// <summary>Shows the bolt that its object's renderer draws.</summary>
public sealed class BoltFlash : Flash
{
    protected override void OnWake() => Show(0);

    protected override void Show(float brightness)
    {
        var bolt = Owner.Require<MeshRenderer>();
        (bolt.Enabled, bolt.Material.Color) = (brightness > 0, Color.White.WithAlpha(brightness));
    }
}

/// <summary>Lights up the land, by way of the sun.</summary>
public sealed class SunFlash : Flash
{
    private const float AddedIntensity = 0.75f;

    private float restingIntensity;

    /// <summary>By now the storm has dimmed the sun.</summary>
    protected override void OnFirstFrame() => restingIntensity = Light.Sun?.Intensity ?? 0;

    protected override void Show(float brightness) => Light.Sun?.Intensity = restingIntensity + AddedIntensity * brightness;
}
