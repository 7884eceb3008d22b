namespace Downwash.Game;

/// <summary>The sphere around a traffic car that keeps new cars off the nodes near it.</summary>
public sealed class wayDiabler : Component
{
    public readonly List<Waypoint> waypoints = [];

    /// <summary>Ahead of the checker boxes, which read the nodes' flags in the same pass.</summary>
    public override int Order => -1;

    /// <summary>Frees the nodes and removes the blocker; its car is going.</summary>
    public void EnablingWaypointsOnSpawn()
    {
        foreach (var node in waypoints)
            node.disabledForSpawn = false;
        waypoints.Clear();
        Owner.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Get<Waypoint>() is not { } node)
            return;
        waypoints.Add(node);
        node.disabledForSpawn = true;
    }

    // Another car that leaves a node frees it, even though this one still covers it.
    protected override void OnFrame()
    {
        foreach (var node in waypoints)
            node.disabledForSpawn = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Get<Waypoint>() is not { } node)
            return;
        waypoints.Remove(node);
        node.disabledForSpawn = false;
    }
}
