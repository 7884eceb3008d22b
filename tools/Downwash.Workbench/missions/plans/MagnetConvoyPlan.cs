namespace Downwash.Workbench;

/// <summary>Keeps pace above each car, sinks until the magnet has it, and drops it beside the road.</summary>
public sealed class MagnetConvoyPlan() : FlightPlan(MissionType.ConvoyMagnet)
{
    protected override void Fly()
    {
        var magnet = Mission.GetInChildren<Aimant>()!;
        Pilot.TakeOff(10);
        Stage("start");
        foreach (var car in Mission.GetAllInChildren<AIMain>().ToArray())
        {
            Pilot.Catch(magnet, car.Owner.Require<CanMagnet>());
            Pilot.Hover(Pilot.Position + car.Owner.Forward.Flat * 10 + car.Owner.Right.Flat * 7 + Vector3.Up * 5, tolerance: 3);
            Stage("lifted");
            Pilot.UseTool();
        }
        LandOnEndPad(NoEscapeMagnet.EndPadName);
    }
}
