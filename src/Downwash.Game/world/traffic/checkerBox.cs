namespace Downwash.Game;

/// <summary>A trigger box of the spawn rig. It collects the nodes inside it and picks a free one for a new car.</summary>
public sealed class checkerBox : Component
{
    public readonly List<Waypoint> waypoints = [];

    /// <summary>
    /// Only nodes from which the road leads towards this point are taken, unless <see cref="canSpawnMoveOutside"/>.
    /// </summary>
    public required SceneObject Center;
    public bool canSpawnMoveOutside;
    public Waypoint? SpawnPoint;

    private bool goChecking;

    public void Clear()
    {
        foreach (var node in waypoints)
            node.useByChecker = false;
        waypoints.Clear();
        SpawnPoint = null;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Get<Waypoint>() is not { useByChecker: false, Turns: [] } node
            || !(canSpawnMoveOutside || LeadsInwards(node)))
            return;
        waypoints.Add(node);
        node.useByChecker = goChecking = true;
    }

    protected override void OnFrame()
    {
        if (!goChecking || waypoints.Count == 0)
            return;
        var drawn = waypoints[Rng.Range(0, waypoints.Count)];
        if (!drawn.disabledForSpawn)
            (SpawnPoint, goChecking) = (drawn, false);
    }

    private bool LeadsInwards(Waypoint node)
    {
        var road = node.Road;
        var next = road.waypoints[road.IndexAfter(node.id - 1)];
        return Vector3.Distance(next.Owner.Position, Center.Position) < Vector3.Distance(node.Owner.Position, Center.Position);
    }
}
