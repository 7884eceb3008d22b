namespace Downwash.Game;

/// <summary>Holds a traffic car at a stop line until its <see cref="JunctionControl"/> lets it through.</summary>
public sealed class RightOfWay : Component
{
    /// <summary>A car joins the queue this many metres before the line, which leaves room for a gentle stop.</summary>
    private const float AskingDistance = 26;

    /// <summary>A waiting car stays this much farther from the line than the distance at which it would take the next node.</summary>
    private const float StopMargin = 1;

    /// <summary>
    /// A car that has been let through gives up its turn after this many seconds, so that a stuck one blocks nobody.
    /// </summary>
    private const float LongestTurn = 9;

    private Waypoint? stopLine;
    private float turnTime;

    public required TrafficCar Route { get; init; }

    protected override void OnFrame()
    {
        var lane = Route.wayHolder.waypoints;
        if (stopLine is null && Route.Enabled && lane[^1] is { StopLineOf: not null } ahead && DistanceTo(ahead) < AskingDistance)
            (stopLine, turnTime) = (ahead, 0);
        if (stopLine is not { StopLineOf: { } junction })
            return;

        var isPastLine = lane[^1] != stopLine;
        var mayGo = junction.Admits(this, stopLine) || isPastLine;
        Route.aiControl.ClearWay = mayGo ? float.PositiveInfinity : DistanceTo(stopLine) - Route.changeDistance - StopMargin;
        turnTime += mayGo ? Time.Delta : 0;
        if (!Route.Enabled || turnTime > LongestTurn || (isPastLine && HasCleared(junction)))
            Release();
    }

    protected override void OnDisable() => Release();

    private bool HasCleared(JunctionControl junction)
    {
        var fromCenter = Owner.Position - junction.Center;
        return Vector3.Dot(fromCenter, Owner.Forward) > Vector3.Distance(stopLine!.Owner.Position, junction.Center) / 2;
    }

    private float DistanceTo(Waypoint node) => Vector3.Distance(Owner.Position, node.Owner.Position);

    private void Release()
    {
        stopLine?.StopLineOf?.Leave(this, stopLine);
        stopLine = null;
        Route.aiControl.ClearWay = float.PositiveInfinity;
    }
}
