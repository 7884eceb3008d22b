namespace Downwash.Game;

/// <summary>The response curves of the controls: each maps how far a stick is pushed, 0..1, to how hard it acts.</summary>
public sealed class ControlSettings : Component
{
    public Curve FORWARD_CURVE = Curve.Identity;
    public Curve TURN_CURVE = Curve.Identity;
    public Curve STRAFE_CURVE = Curve.Identity;
    public Curve THRUST_CURVE = Curve.Identity;

    /// <summary>Takes the place of the forward and turn curves when the player steers by tilting the device.</summary>
    public Curve GYRO_CURVE = Curve.Identity;
}
