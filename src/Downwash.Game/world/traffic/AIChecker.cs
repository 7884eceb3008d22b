namespace Downwash.Game;

/// <summary>The trigger ahead of a traffic car: it stops the car while anything is in the way, and honks at the helicopter.</summary>
public sealed class AIChecker : Component
{
    public readonly List<Collider> aiCars = [];
    public required TrafficCar trafficCar;
    public required AudioClip[] beepClips;
    public required AudioSource beepAudio;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!aiCars.Contains(other))
            aiCars.Add(other);
        trafficCar.goBrake(false);
        if (other.Layer == Layers.Player && !beepAudio.IsPlaying)
            beepAudio.Play(beepClips[Rng.Range(0, beepClips.Length)]);
    }

    protected override void OnTriggerExit(Collider other)
    {
        aiCars.Remove(other);
        trafficCar.goBrake(aiCars.Count == 0);
    }

    // What is destroyed or hidden in front of the car sends no exit.
    protected override void OnFrame()
    {
        if (aiCars.RemoveAll(static obstacle => !obstacle.IsActive) > 0)
            trafficCar.goBrake(aiCars.Count == 0);
    }
}
