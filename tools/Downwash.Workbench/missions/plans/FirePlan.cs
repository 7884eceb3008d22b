namespace Downwash.Workbench;

/// <summary>Fills the bucket between the two stars, then pours over each fire in turn, and fetches more if it runs dry.</summary>
public sealed class FirePlan() : FlightPlan(MissionType.FireFighting)
{
    /// <summary>The helicopter pours from so far above a fire's foot and so far short of it, which keeps the fire in view.</summary>
    private const float PouringHeight = 11, StandOff = 5.5f;

    private CanadairMain Script => field ??= Mission.Require<CanadairMain>();

    private float Reach => Script.myBucket.Reach;

    protected override void Fly()
    {
        var stars = Pickups;
        SkipIntro();
        Pilot.CarryTo(stars[0], Reach);
        Fill();
        Pilot.CarryTo(stars[1], Reach);
        foreach (var fire in Script.allChildren)
        {
            while (!fire.IsOut)
                Douse(fire);
        }
        LandOnEndPad();
    }

    private void Fill()
    {
        var water = Mission.RequireChild("WaterPlace").Position;
        Pilot.CarryTo(water + Vector3.Up * (Reach + 3), Reach);
        Pilot.Track(Aim.At(water + Vector3.Up * (Reach - 1)), () => Script.FillwaterCL > 0.6f);
        Stage("filling");
        Pilot.WaitUntil(() => Script.FillwaterCL == 1).TakeOff(6);
    }

    private void Douse(CanadairFire fire)
    {
        if (Script.FillwaterCL == 0)
            Fill();
        var above = fire.Owner.Position + Vector3.Up * PouringHeight + (Pilot.Position - fire.Owner.Position).Flat.Normalized * StandOff;
        if (Vector3.Distance(Pilot.Position, above) > 40)
            Pilot.CarryTo(above + Vector3.Up * 6, Reach);
        Pilot.Track(Aim.At(above).Facing(() => fire.Owner.Position), () => fire.isPlayerIn, timeLimit: 20).UseTool();
        if (fire == Script.allChildren[0])
        {
            Pilot.Wait(1.6f);
            Stage("pouring");
        }
        Pilot.WaitUntil(() => fire.IsOut || !Script.isVidange);
        if (Script.isVidange)
            Pilot.UseTool();
    }
}
