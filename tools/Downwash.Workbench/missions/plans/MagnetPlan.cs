namespace Downwash.Workbench;

/// <summary>Each load in turn is caught, lifted clear, carried over all that is in the way, and lowered on to the platform.</summary>
public sealed class MagnetPlan() : FlightPlan(MissionType.MagnetTransport, MissionType.ContainerUnload)
{
    /// <summary>The height over a load or a platform at which the helicopter arrives, and that to which it lifts a load.</summary>
    private const float Arrival = 12, Lift = 16;

    /// <summary>Several containers are set down in a circle of this radius.</summary>
    private const float Spread = 5;

    protected override void Fly()
    {
        var script = Mission.Require<MagnetDelivery>();
        var (magnet, loads) = (script.myAimant, script.allChildren);
        var platform = Mission.GetInChildren<DeliveryZone>()!.Owner.Position;
        var stars = script is WreckMain ? Pickups : [];
        SkipIntro();
        if (stars is [var onTheWayOut, ..])
            Pilot.CarryTo(onTheWayOut, magnet.Reach);
        foreach (var (i, load) in loads.Index())
        {
            Pilot.CarryTo(load.Owner.Position + Vector3.Up * Arrival, magnet.Reach).Catch(magnet, load);
            Pilot.Hover(Pilot.Position + Vector3.Up * 3, tolerance: 1.5f);
            if (i == 0)
                Stage("caught");
            var hanging = Pilot.Position.Y - load.Owner.Position.Y;
            Pilot.TakeOff(Lift - Arrival);
            if (stars is [_, var onTheWayBack])
                Pilot.CarryTo(onTheWayBack, hanging);
            var spot = platform + Quaternion.FromEuler(0, 360f * i / loads.Length, 0) * Vector3.Forward * (loads.Length > 1 ? Spread : 0);
            Pilot.CarryTo(spot + Vector3.Up * (hanging + 5), hanging);
            if (i == loads.Length - 1)
                Stage("lowering");
            Pilot.Track(Aim.At(spot + Vector3.Up * (hanging + 1.5f)), () => load.isInTrash, timeLimit: 20);
        }
        LandOnEndPad();
    }
}
