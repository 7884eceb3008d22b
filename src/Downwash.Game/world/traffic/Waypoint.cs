namespace Downwash.Game;

/// <summary>A node of a road. Its trigger, where it has one, is what spawn checkers and car blockers see.</summary>
public sealed class Waypoint : Component
{
    /// <summary>The road's number and the node's number in it, both from 1.</summary>
    public int holderId, id;

    /// <summary>The share of its top speed at which a car heads for this node.</summary>
    public float percentspeed = 100;

    /// <summary>Where a car may go on from here, in place of the road's next node.</summary>
    public Waypoint[] Turns = [];

    public bool useByChecker;
    public bool disabledForSpawn;

    /// <summary>The junction that a car has to ask for before it passes this node.</summary>
    public JunctionControl? StopLineOf { get; set; }

    public Waypoints_Holder Road => Owner.Parent!.Require<Waypoints_Holder>();

    public void addWaypoint(bool cameraEditor) => Road.addwaypoint(cameraEditor);

    public void ToGround()
    {
        if (Physics.Raycast(Owner.Position, Vector3.Down, float.PositiveInfinity, out var hit, hitTriggers: false))
            Owner.Position = hit.Point;
    }
}
