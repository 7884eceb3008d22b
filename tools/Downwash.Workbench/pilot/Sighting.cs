namespace Downwash.Workbench;

/// <summary>The helicopter as it shows on the screen: where it is, how it moves and which way it faces.</summary>
/// <param name="Heading">In degrees.</param>
/// <param name="YawRate">In radians a second.</param>
internal readonly record struct Sighting(Vector3 Position, Vector3 Velocity, float Heading, float YawRate, bool IsOnGround)
{
    public static Sighting Of(HelicopterController heli) => new(heli.Owner.Position, heli.HelicopterRigid.Velocity,
        heli.Owner.Euler.Y, heli.HelicopterRigid.AngularVelocity.Y, heli.IsOnGround);
}

/// <summary>Remembers what was seen in each frame, to give it back some time later.</summary>
internal sealed class Hindsight<T>
{
    private readonly Queue<(double Time, T Value)> past = [];
    private (double Time, T Value)? current;

    /// <summary>Records a value that is seen now and returns the one that was seen so many seconds ago, or the oldest kept.</summary>
    public T Late(T now, float seconds)
    {
        past.Enqueue((Time.RealNow, now));
        while (past.Count > 1 && past.Peek().Time <= Time.RealNow - seconds + 1e-5)
            current = past.Dequeue();
        return (current ?? past.Peek()).Value;
    }
}
