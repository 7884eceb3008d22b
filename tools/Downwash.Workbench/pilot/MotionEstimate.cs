namespace Downwash.Workbench;

/// <summary>Judges the velocity and acceleration of a point from where it is seen in each frame.</summary>
internal sealed class MotionEstimate
{
    /// <summary>How eagerly the estimate follows, in radians a second. More would pick up the stutter of physics steps.</summary>
    private const float Eagerness = 5;

    /// <summary>A point that turns up further than this from where it was expected has jumped.</summary>
    private const float Jump = 8;

    /// <summary>Seconds for which an acceleration is trusted to last.</summary>
    private const float Trust = 0.8f;

    private Vector3 acceleration;

    public Vector3 Position { get; private set; } = new(float.PositiveInfinity);
    public Vector3 Velocity { get; private set; }

    public void See(Vector3 point)
    {
        var dt = Time.Delta;
        var surprise = point - (Position + Velocity * dt);
        if (surprise.Length() > Jump)
        {
            (Position, Velocity, acceleration) = (point, Vector3.Zero, Vector3.Zero);
            return;
        }
        var gain = MathF.Min(Eagerness * dt, 0.25f);
        Position += Velocity * dt + 3 * gain * surprise;
        Velocity += acceleration * dt + 3 * gain * Eagerness * surprise;
        acceleration += gain * Eagerness * Eagerness * surprise;
    }

    public (Vector3 Position, Vector3 Velocity) In(float seconds)
    {
        var accelerating = MathF.Min(seconds, Trust);
        var gained = acceleration.LimitedTo(6) * accelerating;
        return (Position + Velocity * seconds + gained * (seconds - accelerating / 2), Velocity + gained);
    }
}
