namespace Downwash.Workbench;

/// <summary>By one star up to the summit, and by the other down to the end pad.</summary>
public sealed class StormPlan() : FlightPlan(MissionType.StormRecovery)
{
    protected override void Fly()
    {
        var storm = Mission.Require<TempestMain>();
        var summit = Scene.Require("Depot").Position;
        AllowForGusts();
        SkipIntro();
        Collect(Pickups[0]);

        Pilot.Approach(summit + (Pilot.Position - summit).Flat.Normalized * 20 + Vector3.Up * 14, within: 8);
        Stage("summit");
        Pilot.Land(summit, heading: (storm.Colis.Position - summit).Heading + 20).Wait(1.5f);
        Stage("loading");
        Pilot.WaitUntil(() => !storm.Colis.Active).TakeOff(12);

        Collect(Pickups[0]);
        LandOnEndPad();
    }
}
