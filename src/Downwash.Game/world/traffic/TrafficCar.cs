namespace Downwash.Game;

/// <summary>Leads a car's driver from node to node, and picks its way at junctions.</summary>
public sealed class TrafficCar : Component
{
    private const float DrivingSensitivity = 2, StoppingSensitivity = 5000;

    public required CarDriver aiControl;

    /// <summary>The road followed, and the index of the node headed for. Both are set before the first frame.</summary>
    public Waypoints_Holder wayHolder = null!;
    public int CurrentWayPoint;
    public Waypoint? wayPoint;

    /// <summary>Nearer than this to its node, the car takes the next.</summary>
    public float changeDistance;

    // A scripted choice of links, one entry of path for each junction.
    public bool KnowPath, loopPath;
    public int[] path = [];
    public int pathNow;

    /// <summary>Whether the nodes' speed percentages apply.</summary>
    public bool changeMaxSpeed;

    private CarMotor carTamsel = null!;
    private float maxSpeed;

    /// <summary>The node was reached through a link, so it is left along its own road even if it is a junction.</summary>
    private bool TurnPointNow;

    public void goBrake(bool CanDriving)
    {
        aiControl.driving = CanDriving;
        aiControl.BrakeSensitivity = CanDriving ? DrivingSensitivity : StoppingSensitivity;
    }

    protected override void OnWake() => carTamsel = Owner.Require<CarMotor>();

    protected override void OnFirstFrame()
    {
        maxSpeed = carTamsel.TopSpeed;
        var next = Advance(wayHolder.waypoints[CurrentWayPoint], scripted: false);
        if (Owner.Get<InstDestroyTraffic>() is { } life)
            (life.SPLook, life.canSetPos) = (next.Owner, true);
    }

    protected override void OnFrame()
    {
        if (wayPoint is null || Vector3.Distance(Owner.Position, wayPoint.Owner.Position) >= changeDistance)
            return;
        var next = Advance(wayPoint, KnowPath);
        if (changeMaxSpeed)
            carTamsel.TopSpeed = maxSpeed * next.percentspeed / 100;
    }

    private Waypoint Advance(Waypoint reached, bool scripted)
    {
        TurnPointNow = !TurnPointNow && reached.Turns.Length > 0;
        if (TurnPointNow)
        {
            var link = reached.Turns[scripted ? NextScriptedTurn() : Rng.Range(0, reached.Turns.Length)];
            (wayHolder, CurrentWayPoint) = (link.Road, link.id - 1);
        }
        else
        {
            CurrentWayPoint = wayHolder.IndexAfter(CurrentWayPoint);
        }
        wayPoint = wayHolder.waypoints[CurrentWayPoint];
        aiControl.Target = wayPoint.Owner;
        return wayPoint;
    }

    private int NextScriptedTurn()
    {
        var turn = pathNow < path.Length ? path[pathNow++] : 0;
        if (pathNow < path.Length)
            return turn;
        if (loopPath)
            pathNow = 0;
        else
            KnowPath = false;
        return turn;
    }
}
