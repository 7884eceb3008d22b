/*
 * A low pass latches work and marks the spot, then volume falls linearly with distance until
 * maxDist clears work and another touchdown is needed.
 */
namespace Downwash.Game;

/// <summary>The sound of the countryside. It stays where the helicopter last touched down, and fades as it flies away.</summary>
public sealed class NatureSounds : Component
{
    private const float TouchdownHeight = 1;

    public required AudioSource audi;
    public required SceneObject pointStop;
    public required float maxDist;
    public float distancePoint;
    public bool work;

    private HelicopterController? helicontrol;

    protected override void OnFirstFrame() => helicontrol = Scene.Find<HelicopterController>(SceneNames.Player);

    protected override void OnFrame()
    {
        // Pausing only mutes; work and the spot survive, so the volume returns afterwards.
        if (Time.Scale == 0 || helicontrol is null)
        {
            audi.Volume = 0;
            return;
        }
        var player = helicontrol.Owner.Position;
        // While work holds, landing elsewhere does not move the point.
        if (!work && helicontrol.GroundDistance < TouchdownHeight)
            (pointStop.Position, work) = (player, true);
        if (!work)
            return;

        distancePoint = Vector3.Distance(player, pointStop.Position);
        work = distancePoint < maxDist;
        // With a maxDist of 200, 50 away gives 0.75.
        audi.Volume = work ? 1 - distancePoint / maxDist : 0;
        if (!work)
            audi.Stop();
        else if (!audi.IsPlaying)
            audi.Play();
    }
}
