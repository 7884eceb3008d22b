using Jitter2;
using Jitter2.Dynamics.Constraints;

namespace Downwash.Engine;

/// <summary>Welds two bodies together as they stand.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void LimitTurning(World world, Quaternion atRest) => Constrain<FixedAngle>(world).Initialize();
}
