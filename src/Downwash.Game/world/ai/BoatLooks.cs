namespace Downwash.Game;

/// <summary>Shows a boat's way through the water: the bow wave swells with its speed, foam is left behind, and a light hull leans.</summary>
public sealed class BoatLooks : Component
{
    /// <summary>Metres a second at which foam begins, and at which the bow wave has its full size.</summary>
    private const float FoamingSpeed = 1.5f, FullWaveSpeed = 7;

    /// <summary>How quickly the water follows a change of speed, per second.</summary>
    private const float Settling = 2.5f;

    // Degrees for a liveliness of 1, and radians a second.
    private const float BowRise = 4, Bank = 30, Rocking = 1.3f, RockingRate = 2.3f;

    private float speed;

    public required BoatMove Boat { get; init; }
    public required SceneObject Hull { get; init; }
    public required MeshRenderer BowWave { get; init; }
    public required ParticleEmitter[] Foam { get; init; }

    /// <summary>0 for a hull that stays level, 1 for a speedboat's.</summary>
    public float Liveliness { get; set; }

    protected override void OnLateFrame()
    {
        speed = Maths.Lerp(speed, Boat.Speed, Settling * Time.Delta);
        var swell = Maths.SmoothStep(0, FullWaveSpeed, speed);
        BowWave.Material.Color = Color.White.WithAlpha(swell);
        foreach (var emitter in Foam)
        {
            emitter.Emitting = Boat.Speed > FoamingSpeed;

            // Foam lies where the boat has been, which an emitter cannot catch up on after a time out of sight.
            emitter.Simulate();
        }
        if (Liveliness == 0)
            return;

        // The mover stops dead; a light boat is seen to glide to rest.
        if (Boat.isFinnish)
        {
            Hull.LocalPosition += Vector3.Forward * speed * Time.Delta;
            BowWave.Owner.LocalPosition += Vector3.Forward * speed * Time.Delta;
        }
        var phase = (float)Time.Now * RockingRate;
        var pitch = -BowRise * swell + Rocking * MathF.Sin(phase * 1.7f) * (0.3f + 0.7f * swell);
        Hull.LocalEuler = Liveliness * new Vector3(pitch, 0, -Bank * Boat.currentSpeedTurn * swell + Rocking * MathF.Sin(phase));
    }
}
