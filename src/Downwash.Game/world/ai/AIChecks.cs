namespace Downwash.Game;

/// <summary>A node of a mission vehicle's course. The objects below it are the points that a car may aim for.</summary>
public sealed class AIChecks : Component
{
    // Ways to choose among the points.
    public const int AnyPoint = 0, NearestPoint = 1, EitherWay = 2;

    public AIChecks? nextId;

    /// <summary>The node counts as reached within this ground distance of the chosen point.</summary>
    public float minDistanceOK = 20;

    /// <summary>The node's own object, then its points.</summary>
    private SceneObject[] allPos = [];

    /// <summary>How fast a car may head for this node and still hold the bends after it.</summary>
    public float SpeedLimit { get; set; } = float.PositiveInfinity;

    public Vector3 getGoal(int mode, Vector3 lastGoal)
    {
        if (allPos.Length <= 1)
            return Vector3.Zero;
        if (mode == EitherWay)
            mode = Rng.Range(0, 2);
        if (mode == AnyPoint || nextId is null)
            return allPos[Rng.Range(1, allPos.Length)].Position;

        var nearest = allPos[1].Position;
        foreach (var point in allPos.AsSpan(2))
        {
            if (Vector2.Distance(point.Position.XZ, lastGoal.XZ) < Vector2.Distance(nearest.XZ, lastGoal.XZ))
                nearest = point.Position;
        }
        return nearest;
    }

    protected override void OnWake() => allPos = [.. Owner.SelfAndDescendants()];
}
