namespace Downwash.Game;

/// <summary>The radar scope's ping, which comes faster the nearer the camera is to one target.</summary>
public sealed class playerRadar : Component
{
    public required SceneObject car;
    public required AudioClip blipsound;

    // The longest and the shortest time between two pings, in seconds.
    public float maxblip, minblip;

    private SceneObject copter = null!;
    private RadarController radar = null!;
    private AudioSource sfx = null!;
    private float dist = float.PositiveInfinity;

    public void sfxRadar()
    {
        if (dist < radar.RadarRange)
            sfx.PlayOnce(blipsound);
    }

    protected override void OnFirstFrame()
    {
        (sfx, radar, copter) = (Owner.Require<AudioSource>(), Owner.Require<RadarController>(), Scene.Require(Camera.MainName));
        sfx.Volume = 0.1f;
    }

    protected override void OnFrame()
    {
        dist = MathF.Min(Vector3.Distance(copter.Position, car.Position), radar.RadarRange);
        radar.RadarSpeed = MathF.Max(maxblip * dist / radar.RadarRange, minblip);
    }
}
