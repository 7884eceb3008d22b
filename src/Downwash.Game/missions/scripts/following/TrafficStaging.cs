namespace Downwash.Game;

/// <summary>Puts a mission's own traffic car on a road and a node of the map's, both numbered from 1.</summary>
public sealed class SetMissionWay : Component
{
    public required int wayhold, way;

    protected override void OnWake()
    {
        var car = Owner.Require<TrafficCar>();
        car.wayHolder = Scene.Require<TamselFastTraffic>(TamselFastTraffic.ObjectName).wayholders[wayhold - 1];
        car.CurrentWayPoint = way - 1;
    }
}

/// <summary>Makes one driver chase another.</summary>
public sealed class followAICar : Component
{
    public required CarDriver targetAi, aicontrol;

    protected override void OnFrame() => aicontrol.Target = targetAi.Owner;
}

/// <summary>Stops a driver when anything enters the trigger.</summary>
public sealed class FinishEscort : Component
{
    public required CarDriver aicar;

    protected override void OnTriggerEnter(Collider other) => aicar.driving = false;
}

/// <summary>Holds the driver on its object until a mission's leader is near, so that they meet in the same place however late it sets off.</summary>
public sealed class DriverCue : Component
{
    public required SceneObject Leader { get; init; }
    public required float Distance { get; init; }

    protected override void OnWake() => Owner.Require<CarDriver>().Enabled = false;

    protected override void OnFrame()
    {
        if (Vector3.Distance(Leader.Position, Owner.Position) < Distance)
            (Owner.Require<CarDriver>().Enabled, Enabled) = (true, false);
    }
}
