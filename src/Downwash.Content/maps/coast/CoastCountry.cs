/*
 * Builds the inland works that CoastScenery asks for: Patches tints the ground under them, and
 * Dress sets out props and trees on the same places. Corral, Wheat and Station are shared by the
 * two, so a patch and what stands on it move together. Dress hands the ranch, the quarry and the
 * highway to their own methods, then sets up the camp, the mast and the turbines itself. Many
 * pieces are offsets from a place in Coast, and At turns plain map coordinates into such a place.
 */
namespace Downwash.Content;

/// <summary>
/// The works of people inland: the ranch, the quarry, the foresters' camp, wind turbines, and what lines the highway.
/// </summary>
static class CoastCountry
{
    const uint Dust = 0xE2D6BA;

    static readonly Area Corral = Coast.Ranch.Yard.Offset(-62, -6).Box(36, 44);
    static readonly Area Wheat = Area.Box(new(835, 530), 110, 110, 10);
    static readonly Place Station = Coast.Land.At(-900, -393, 187);

    public static IEnumerable<Patch> Patches =>
    [
        new(Coast.Ranch.Yard.Circle(42), 0xD8B47E),
        new(Area.Strip(Coast.Ranch.Yard.Spot, new(728, 540), 4), 0xD8B47E),
        new(Corral, 0xB98E5C),
        new(Wheat, 0xE6C660, PatchKind.Crop),
        new(Area.Box(new(590, 470), 100, 44, 355), 0x8FB04E, PatchKind.Crop),
        new(Coast.Quarry.Floor.Area.Grown(34), Dust),
        new(Station.Offset(0, 14).Box(44, 52, 10), 0xB0A78F),
    ];

    public static void Dress(Dressing props, Woodland trees)
    {
        Ranch(props, trees);
        Quarry(props);
        Highway(props);

        // The camp hangs on the woods' EndPad: 42 ahead of it and then turned round, so an offset
        // ahead of the camp leads back towards the pad.
        var camp = Coast.PineWoods.EndPad.Offset(0, 42).Turned(180);
        props.TryPut(Houses.Chalet(8), camp);
        props.TryPut(ArmyProps.GuardTower(), camp.Offset(22, -4), 1.9f);
        props.Scatter(camp.Circle(26), 5, FarmProps.LogPile);
        props.KeepClear(camp.Offset(0, 6).Circle(24));
        props.TryPut(StreetProps.RadioMast(), At(-880, -200));
        // The five turbines stand in a line from (860, 1090) to (1108, 858), each 62 further east
        // and 58 further south than the last.
        for (int i = 0; i < 5; i++)
            props.TryPut(IndustryProps.WindTurbine(), At(860 + i * 62, 1090 - i * 58, 140));
    }

    static void Ranch(Dressing props, Woodland trees)
    {
        var yard = Coast.Ranch.Yard;
        props.Put(FarmProps.RanchHouse(), yard.Offset(0, 30).Turned(180));
        props.Put(FarmProps.Barn(1), yard.Offset(-30, -4).Turned(90));
        props.Put(FarmProps.Barn(5), yard.Offset(6, -33), 0.85f);
        props.Put(FarmProps.Silo(2), yard.Offset(-30, 12));
        props.Put(FarmProps.WindPump(), yard.Offset(26, 22).Turned(150), 1.2f);
        props.Put(ArmyProps.WaterTower(Hues.Timber, Hues.Planks), yard.Offset(28, -22), 0.55f);
        props.Put(FarmProps.Tractor(1), yard.Offset(-12, -18).Turned(50));
        props.Put(RoadsideProps.RanchGate(), yard.Offset(72, 0).Turned(90));
        props.Fence(Corral, FenceStyle.Paddock);
        props.Scatter(Corral.Grown(-4), 16, FarmProps.Cow);
        props.Fence(Coast.Ranch.Pasture.Box(270, 190));
        // Herds graze round the open middle of the pasture, where a helicopter can land.
        var pasture = Coast.Ranch.Pasture;
        // The nearest herd, at (40, -60), is centred about 72 from the middle and spreads 16,
        // which leaves it outside the circle of 45 that CoastClearings lists. The oak behind each
        // herd lies on the same line at 1.3 times the distance, here (52, -78).
        foreach (var (right, ahead, head) in (ReadOnlySpan<(float, float, int)>)[(-70, 45, 8), (-95, -50, 6), (60, 55, 7), (40, -60, 5)])
        {
            props.Scatter(pasture.Offset(right, ahead).Circle(16), head, FarmProps.Cow);
            trees.Plant(Trees.Oak, pasture.Offset(right * 1.3f, ahead * 1.3f).Spot);
        }
        // Two fences 12 apart make a lane from the yard out to the ranch gate, which stands just
        // past their ends at 72.
        foreach (float side in (float[])[-6, 6])
            props.Fence(new Route([yard.Offset(40, side), yard.Offset(70, side)]), FenceStyle.Paddock);
        props.Scatter(Wheat, 22, FarmProps.HayBale);
        props.Scatter(yard.Offset(-14, -34).Circle(9), 6, FarmProps.HayBale);
        trees.Plant(Trees.Oak, yard.Offset(-22, 34).Spot);
        trees.PlantRow(Trees.Poplar, new Route([yard.Offset(-88, -30), yard.Offset(-88, 24)]), 11, 0.8f);
        props.TryPut(FarmProps.WindPump(), Coast.Ranch.Pasture.Offset(120, -30).Turned(150));
        props.TryPut(FarmProps.Shed(4), Coast.Ranch.Pasture.Offset(120, -10).Turned(270), 1.5f);
        props.PowerLine(Coast.Roads.Ranch.Shifted(-12));
    }

    static void Quarry(Dressing props)
    {
        var floor = Coast.Quarry.Floor;
        props.CutBenches(floor, 0xEADFC6);
        props.Put(IndustryProps.Crusher(), floor.Offset(-36, -38).Turned(310));
        props.KeepClear(floor.Offset(-63, -15).Circle(17));
        props.Put(ScrapyardProps.Excavator(), floor.Offset(30, -38).Turned(170), 1.5f);
        props.Put(ScrapyardProps.Crane(), floor.Offset(68, -24).Turned(200));
        props.Put(IndustryProps.DumpTruck(1), floor.Offset(14, -32).Turned(40));
        props.Put(IndustryProps.DumpTruck(2), floor.Offset(-46, 16).Turned(100));
        props.TryPut(ArmyProps.Barracks(9), floor.Offset(-76, 38).Turned(90), 0.7f);
        props.TryPut(Rocks.Heap(1, 11, 0xC9A574), floor.Offset(62, 8));
        props.TryPut(Rocks.Heap(2, 8, 0xA8A49C), floor.Offset(44, 14));
        // The middle is claimed after the machines and heaps are in but before the two scatters,
        // so that loose stone stays off it.
        props.KeepClear(floor.Circle(22));
        props.Scatter(floor.Offset(10, -28).Box(140, 40), 10, IndustryProps.StoneBlocks);
        props.Scatter(floor.Area, 24, seed => Rocks.Boulder(seed, 3, Dust));
    }

    static void Highway(Dressing props)
    {
        const float Stretch = 48, Drop = 3.5f;
        var road = Coast.Roads.Highway;
        props.TryPut(StreetProps.FillingStation(), Station);
        foreach (int side in (int[])[-1, 1])
            for (float from = 0; from < road.Length; from += Stretch)
            {
                // The drop is judged once for each stretch, 24 out from its midpoint: the stretch
                // from 96 to 144 is measured at 120.
                var beside = road.Beside(from + Stretch / 2, side * 24);
                // The sum is 0 only if neither end is on a bridge. Testing the ends is enough
                // because both highway bridges are far longer than one stretch of 48.
                if (road.DistanceOntoBridge(from) + road.DistanceOntoBridge(from + Stretch) == 0
                    && beside.Y - props.Land.HeightAt(beside.XZ) > Drop)
                    props.Fence(road.Slice(from, from + Stretch).Shifted(side * (road.Width / 2 + 1.6f)), FenceStyle.GuardRail);
            }
        // The distance along the road also picks the billboard, so 150, 710 and 1270 each pass a
        // different number.
        foreach (float distance in Route.Steps(150, road.Length - 400, 560).Where(distance => road.DistanceOntoBridge(distance) == 0))
            props.TryPut(RoadsideProps.Billboard((int)distance), road.Beside(distance, 17).XZ, road.HeadingAt(distance) + 205);
        // Each arm gets a signpost for either direction of travel. With way 1 it stands 45 before
        // the junction, 11 to the positive side and turned 180 from the road's heading; with way
        // -1 it stands 45 after, on the other side, and follows the heading.
        foreach (var arm in props.Land.Roads.Junctions.SelectMany(junction => junction.Arms).Where(arm => arm.Road == road))
            foreach (int way in (int[])[-1, 1])
                props.TryPut(RoadsideProps.Signpost(), road.Beside(arm.Distance - way * 45, way * 11).XZ,
                    road.HeadingAt(arm.Distance) + 90 + 90 * way);
        props.PowerLine(Coast.Roads.Range.Shifted(22));
        // The slice runs the way the highway is drawn, so the eastern point comes first.
        props.PowerLine(road.Slice(road.DistanceOf(At(930, 0)), road.DistanceOf(At(200, 850))).Shifted(-22));
    }

    static Place At(float x, float z, float heading = 0) => Coast.Land.At(x, z, heading);
}
