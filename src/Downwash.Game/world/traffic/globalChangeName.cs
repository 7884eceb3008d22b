namespace Downwash.Game;

/// <summary>The authoring tool on "Ways" that names and numbers the roads and their nodes, from 1.</summary>
public sealed class globalChangeName : Component
{
    public int countWaypoints;

    public void ChangeNames()
    {
        countWaypoints = 0;
        foreach (var (roadIndex, road) in Owner.Children.Index())
        {
            road.Name = $"w{roadIndex + 1}";
            foreach (var (nodeIndex, node) in road.Children.Index())
            {
                node.Name = $"{road.Name}w{nodeIndex + 1}";
                var waypoint = node.Require<Waypoint>();
                (waypoint.holderId, waypoint.id) = (roadIndex + 1, nodeIndex + 1);
                countWaypoints++;
            }
        }
    }
}
