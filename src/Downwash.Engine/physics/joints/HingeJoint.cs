using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Downwash.Engine;

/// <summary>Lets a body swing about one axis only.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>In this body's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitX;

    /// <summary>How many degrees it may swing to either side of its rest position; unless set, all the way round.</summary>
    public float? Limit { get; init; }

    private protected override void LimitTurning(World world, Quaternion atRest) =>
        Constrain<HingeAngle>(world)
            .Initialize(atRest * Axis, Limit is { } limit ? AngularLimit.FromDegree(-limit, limit) : AngularLimit.Full);
}
