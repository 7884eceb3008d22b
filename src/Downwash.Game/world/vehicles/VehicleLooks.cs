namespace Downwash.Game;

/// <summary>Turns a vehicle's drawn wheels, shows its shadow while it is on the road, and tunes its engine sound.</summary>
public sealed class VehicleLooks : Component
{
    private const float IdlePitch = 0.75f, PitchPerSpeed = 0.035f;

    private float travelled;

    public required RaycastVehicle Vehicle { get; init; }

    /// <summary>Single wheels or whole axles, each pivoted at its hub, which is its radius above the road.</summary>
    public required (SceneObject Model, bool Steers)[] Wheels { get; init; }

    public MeshRenderer? Shadow { get; init; }
    public AudioSource? Engine { get; init; }

    protected override void OnFrame()
    {
        travelled += Vehicle.Speed * Time.Delta;
        foreach (var (model, steers) in Wheels)
            model.LocalEuler =
                new Vector3(travelled / model.LocalPosition.Y * Maths.RadToDeg % 360, steers ? Vehicle.SteerDegrees : 0, 0);
        Shadow?.Enabled = Vehicle.IsOnRoad;
        Engine?.Pitch = IdlePitch + PitchPerSpeed * MathF.Abs(Vehicle.Speed);
    }

    protected override void OnDisable() => Shadow?.Enabled = false;
}
