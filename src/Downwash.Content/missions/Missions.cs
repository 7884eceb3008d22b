namespace Downwash.Content;

/// <summary>Every mission. Being listed here gives one its start pad and its template, and has the tests fly it.</summary>
public static class Missions
{
    public static IReadOnlyList<MissionDesign> All { get; } = InOrder(
    [
        // Flight schools and ring courses
        FlightSchools.Airfield,
        FlightSchools.ArmyBase,
        MeadowRings.Design,
        RiverRings.Design,
        GorgeRings.Design,
        CliffRings.Design,
        HarbourRings.Design,

        // Rescues, fires and storms
        Rescues.OnTheLedge,
        Rescues.Rooftop,
        Rescues.StrandedClimber,
        Rescues.Castaway,
        Rescues.SeaStack,
        StormRuns.ThinAir,
        StormRuns.DarkPeak,

        // Transports, containers and fires
        ScrapRun.Design,
        Beachcomber.Design,
        HeavyMetal.Design,
        BargeDuty.Design,
        ShipToShore.Design,
        VillageAblaze.Design,
        ForestFire.Design,
        PileUp.Design,
        BurningPines.Design,

        // Rockets and convoys
        LostLoad.Design,
        Rockfall.Design,
        BridgeGangsters.Design,
        LakeGangsters.Design,
        QuarryTrucks.Design,
        RogueTanks.Design,

        // Landings, chases and searches
        Landings.RingRoadTruck,
        Landings.LakeFerry,
        Landings.ViaductTruck,
        Landings.PatrolBoat,
        Searches.VillageCar,
        Searches.StrayCow,
        CountryLanes.Design,
        Getaway.Design,
        CoastalTail.Design,
        Wingman.Design,
        CanyonChase.Design,
        SafeHarbour.Design,
    ]);

    public static IEnumerable<MissionDesign> On(int map) => All.Where(mission => mission.Map == map);

    public static void AddTo(Catalog catalog)
    {
        foreach (var mission in All)
            catalog.Templates[ManageMission.TemplatePath(mission.Id)] = () => Wrapped(mission);
        catalog.Assets["img/fleche"] = () => MissionPictures.Arrow;
    }

    private static MissionDesign[] InOrder(MissionDesign[] missions) => [.. missions.OrderBy(mission => mission.Id)];

    /// <summary>The lifecycle gives the template's root another name, so "Mission" stands one level below it.</summary>
    private static SceneObject Wrapped(MissionDesign mission)
    {
        var root = new SceneObject($"M{mission.Id}");
        root.AddChild(mission.Build());
        return root;
    }
}
