namespace Downwash.Engine;

/// <summary>How a push on a <see cref="RigidBody"/> is meant.</summary>
public enum ForceKind
{
    /// <summary>Newtons, acting through the next step.</summary>
    Force,

    /// <summary>Like <see cref="Force"/>, whatever the mass.</summary>
    Acceleration,

    /// <summary>Newton seconds, acting at once.</summary>
    Impulse,

    /// <summary>Like <see cref="Impulse"/>, whatever the mass.</summary>
    VelocityChange,
}
