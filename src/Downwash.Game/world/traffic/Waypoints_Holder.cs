namespace Downwash.Game;

/// <summary>A one-way road: its nodes are its children, in driving order.</summary>
public sealed class Waypoints_Holder : Component
{
    public List<Waypoint> waypoints = [];

    /// <summary>What the authoring operations make a node from.</summary>
    public Template? wayinst;

    /// <summary>Whether <see cref="increaseX"/> scales the speed of the whole road. Decided before the road wakes.</summary>
    public bool useInreaseSpeed;
    public float increaseX = 1;

    /// <summary>Whether the nodes are also a mission car's course, and whether that course is a loop.</summary>
    public bool checksMod, circleChecks;

    private float[] speeds = [];

    /// <summary>The index of the node after another; after the last comes the first.</summary>
    public int IndexAfter(int index) => (index + 1) % waypoints.Count;

    public void setChecks()
    {
        for (var i = 0; i < waypoints.Count - (circleChecks ? 0 : 1); i++)
            waypoints[i].Owner.Require<AIChecks>().nextId = waypoints[IndexAfter(i)].Owner.Require<AIChecks>();
    }

    /// <summary>Appends a node: on the last one, or at the road's own place when it is the first or when asked.</summary>
    public void addwaypoint(bool editorcamera) =>
        Append(editorcamera || waypoints.Count == 0 ? Owner.Pose : waypoints[^1].Owner.Pose);

    public void checkRay(Vector3 pos) => Append(new Pose(pos, Owner.Rotation));

    public void deleteallwaypoints()
    {
        for (var i = waypoints.Count - 1; i >= 0; i--)
            waypoints[i].Owner.Destroy();
        waypoints.Clear();
    }

    public void groundall() => waypoints.ForEach(node => node.ToGround());

    protected override void OnWake()
    {
        if (useInreaseSpeed)
            speeds = [.. waypoints.Select(node => node.percentspeed)];
        if (checksMod)
            setChecks();
    }

    protected override void OnFrame()
    {
        for (var i = 0; useInreaseSpeed && i < speeds.Length; i++)
            waypoints[i].percentspeed = increaseX * speeds[i];
    }

    private void Append(Pose pose)
    {
        var node = Owner.AddChild(wayinst?.Invoke() ?? throw new InvalidOperationException($"{Owner} has no node template."));
        node.Pose = pose;
        waypoints.Add(node.Require<Waypoint>());
        node.Name = $"w{waypoints.Count}";
    }
}
