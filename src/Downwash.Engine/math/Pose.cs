namespace Downwash.Engine;

/// <summary>Where something is and which way it faces.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    /// <summary>An upright pose with a heading in degrees.</summary>
    public Pose(Vector3 position, float heading = 0) : this(position, Quaternion.FromEuler(0, heading, 0))
    {
    }

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 ToWorld(Vector3 local) => Position + Rotation * local;
}
