namespace Downwash.Game;

/// <summary>The running gear of a traffic car, worked by its <see cref="CarDriver"/>.</summary>
public sealed class CarMotor : RaycastVehicle
{
    private float wantedSpeed, brake, steerDegrees;

    public void Drive(float speed, float brake, float steerDegrees) =>
        (wantedSpeed, this.brake, this.steerDegrees) = (speed, brake, steerDegrees);

    protected override void OnPhysicsStep() => Roll(MathF.Min(wantedSpeed, TopSpeed), brake, steerDegrees);
}
