namespace Downwash.Game;

/// <summary>
/// Turns a car's front trigger into the bend, so that it watches the car's own lane and not the queue in the other.
/// </summary>
public sealed class SensorSwivel : Component
{
    /// <summary>The path ahead curls farther round than the front wheels point.</summary>
    private const float Lead = 1.4f;

    public required RaycastVehicle Vehicle { get; init; }

    protected override void OnPhysicsStep() => Owner.LocalEuler = new Vector3(0, Vehicle.SteerDegrees * Lead, 0);
}
