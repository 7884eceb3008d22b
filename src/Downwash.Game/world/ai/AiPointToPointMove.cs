namespace Downwash.Game;

/// <summary>The AI helicopter's pilot. Each stick is either full over or let go, in time for the damping to do the braking.</summary>
public sealed class AiPointToPointMove : Component
{
    /// <summary>Errors below this, in degrees or metres, are left alone.</summary>
    private const float DeadBand = 2;

    /// <summary>With the point farther round than this the forward stick stays as it is.</summary>
    private const float AheadDegrees = 70;

    private readonly Param2Point myParam2Point = new();
    private AiMove aiMove = null!;
    private AiPhysique physiqueAi = null!;

    /// <summary>Pilots for one frame, and returns the larger of the ground distance and the height difference to the point.</summary>
    public float go(Vector3 vGoal)
    {
        var way = myParam2Point;
        way.calculParam(Owner.Position, vGoal, Owner.Euler.Y);
        var turnBraking = BrakingDistance(physiqueAi.vitesseX, physiqueAi.ATTENUATION_ROTATION);
        if (StickFor(way.angleXZ, turnBraking, physiqueAi.forceX) is { } turn)
            aiMove.Tourner(turn);

        var climbBraking = BrakingDistance(physiqueAi.vitesseY, physiqueAi.ATTENUATION_ALTITUDE);
        if (StickFor(way.distanceY, climbBraking, physiqueAi.forceY) is { } climb)
            aiMove.Altitude(climb);

        var pushes = way.distanceXZ > BrakingDistance(physiqueAi.vitesseZ, physiqueAi.ATTENUATION_TRANSLATION);
        if (MathF.Abs(way.angleXZ) < AheadDegrees && pushes == (physiqueAi.forceZ == 0))
            aiMove.Avancer(pushes ? 1 : 0);
        return way.maxDistance();
    }

    protected override void OnWake() => (aiMove, physiqueAi) = (Owner.Require<AiMove>(), Owner.Require<AiPhysique>());

    private static float BrakingDistance(float speed, float damping) => speed * speed / (2 * damping);

    /// <summary>The new position of a stick, or null when it stays where it is.</summary>
    private static float? StickFor(float error, float brakingDistance, float force)
    {
        if (MathF.Abs(error) <= brakingDistance)
            return force == 0 ? null : 0;
        var side = Maths.Sign(error);
        return MathF.Abs(error) >= DeadBand && (force == 0 || Maths.Sign(force) != side) ? side : null;
    }
}
