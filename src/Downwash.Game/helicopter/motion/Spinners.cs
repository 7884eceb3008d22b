namespace Downwash.Game;

/// <summary>Turns its object about an axis of its own, a little in every frame.</summary>
public abstract class Spinner : Component
{
    /// <summary>In the object's own space; only its direction counts.</summary>
    protected abstract Vector3 Axis { get; }

    protected abstract float DegreesPerSecond { get; }

    protected override void OnFrame() => Owner.LocalRotation *= Quaternion.Around(Axis, DegreesPerSecond * Time.Delta);
}

/// <summary>A steady, fast spin about y.</summary>
public sealed class RotateY : Spinner
{
    protected override Vector3 Axis => Vector3.Up;
    protected override float DegreesPerSecond => 500;
}

/// <summary>A spin about any direction, whose speed can be changed.</summary>
public sealed class RotationModel : Spinner
{
    public Vector3 direction = Vector3.Up;
    public float speed = 1, initSpeed = 800;

    protected override Vector3 Axis => direction;
    protected override float DegreesPerSecond => speed;

    public void setSpeed(float extra) => speed = initSpeed + extra;

    public void setSpeedAbs(float degreesPerSecond) => speed = degreesPerSecond;
}

/// <summary>The slow roll of a wheel.</summary>
public sealed class RotationWheel : Spinner
{
    public Vector3 direction = Vector3.Right;
    public float speed = 60;

    protected override Vector3 Axis => direction;
    protected override float DegreesPerSecond => speed;
}

/// <summary>A rotor of a helicopter that the player does not fly; it speeds up with the lift.</summary>
public abstract class AiRotor(Vector3 axis, float speedPerLift) : Spinner
{
    public float rotationSpeedInit = 400, rotationSpeed = 400;

    protected override Vector3 Axis => axis;
    protected override float DegreesPerSecond => rotationSpeed;

    public void setSpeed(float lift) => rotationSpeed = rotationSpeedInit + speedPerLift * lift;

    public void setSpeedAbs(float degreesPerSecond) => rotationSpeed = degreesPerSecond;

    public float getSpeed() => rotationSpeed;

    protected override void OnFirstFrame() => rotationSpeed = rotationSpeedInit;
}

/// <summary>A rotor that turns about x.</summary>
public sealed class HeliRotateX() : AiRotor(Vector3.Right, 200);

/// <summary>A rotor that turns about y.</summary>
public sealed class HeliRotateY() : AiRotor(Vector3.Up, 200);
