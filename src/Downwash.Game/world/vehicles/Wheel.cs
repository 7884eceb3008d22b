namespace Downwash.Game;

/// <summary>
/// One corner of a <see cref="RaycastVehicle"/>, placed at the hub of the standing car. Disabled, it carries nothing.
/// </summary>
public sealed class Wheel : Component
{
    public required float Radius { get; init; }
    public bool Steers { get; init; }
}
