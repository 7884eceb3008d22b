namespace Downwash.Game;

/// <summary>Drives the waves of a water material, at the high quality level only.</summary>
public sealed class WaterSimple : SurfaceAnimator
{
    private const float SecondsPerUnit = 20;

    private WaterWaves waves = null!;

    protected override void OnFirstFrame() => waves = Owner.Require<MeshRenderer>().Material.Waves ??= new WaterWaves();

    protected override void OnFrame()
    {
        if (Config.Quality >= 1)
            base.OnFrame();
    }

    protected override void Advance()
    {
        var drift = waves.Speed * (Time.Now / SecondsPerUnit * waves.Scale);
        waves.Offset = drift - Vector4.Round(drift, MidpointRounding.ToNegativeInfinity);
    }
}
