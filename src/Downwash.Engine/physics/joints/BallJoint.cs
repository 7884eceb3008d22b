using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Downwash.Engine;

/// <summary>Lets a body swing in any direction about its anchor.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>How many degrees the body's up axis may lean from its rest position; unless set, any.</summary>
    public float? SwingLimit { get; init; }

    /// <summary>How many degrees the body may turn about its up axis; unless set, any.</summary>
    public float? TwistLimit { get; init; }

    private protected override void LimitTurning(World world, Quaternion atRest)
    {
        var up = atRest * Vector3.Up;
        if (SwingLimit is { } swing)
            Constrain<ConeLimit>(world).Initialize(up, AngularLimit.FromDegree(0, swing));
        if (TwistLimit is { } twist)
            Constrain<TwistAngle>(world).Initialize(up, up, AngularLimit.FromDegree(-twist, twist));
    }
}
