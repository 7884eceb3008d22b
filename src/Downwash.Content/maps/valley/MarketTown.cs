/*
 * Lays out the town centre as ground patches, road paint and props. Dress puts down the hospital,
 * church and square with their kept-clear ground first, then lamps, then the rows of houses, and
 * last the garden sheds and trees. The area properties are shared between Patches and Dress, so
 * moving one moves both the surface and what depends on it.
 */
namespace Downwash.Content;

/// <summary>The market town: rows of tall houses inside the wall street, a square with church and hall, and the hospital.</summary>
static class MarketTown
{
    const uint Cobbles = 0xCDBFA6, Yards = 0xB7B09C;

    /// <summary>From the middle of a street to the house fronts.</summary>
    const float Frontage = 8.6f;

    /// <summary>
    /// Slice runs from the first distance to the second, which relies on the ring road passing
    /// through town from west to east.
    /// </summary>
    static Route HighStreet =>
        Valley.Roads.Ring.Slice(Valley.Roads.Ring.DistanceOf(At(455, -90)), Valley.Roads.Ring.DistanceOf(At(835, -90)));

    static Area MarketPlace => Area.Box(new(685, -56), 58, 56);

    static Area Forecourt => Area.Box(new(580, -67), 64, 34);

    /// <summary>
    /// The broad yard patch comes first, and the smaller ones after it all lie within its bounds.
    /// </summary>
    public static IEnumerable<Patch> Patches =>
    [
        new(Valley.Town.Centre.Box(318, 248, rounding: 60), Yards),
        .. Gardens.Select(garden => new Patch(garden, 0x69A648)),
        new(MarketPlace, Cobbles, PatchKind.Paved),
        new(Forecourt, 0x8C8F94, PatchKind.Paved),
    ];

    static Area[] Gardens =>
    [
        Area.Box(new(581, -143), 92, 56, rounding: 8), Area.Box(new(719, -143), 92, 56, rounding: 8),
        Area.Box(new(742, -38), 50, 58, rounding: 8),
    ];

    public static void Mark(Markings paint)
    {
        // Two rows of bays, with a gap from 570 to 590 in front of the hospital at 580. Bars 3
        // apart from 552 to 570 make six bays.
        foreach (float x in Route.Steps(552, 570, 3).Concat(Route.Steps(590, 608, 3)))
            paint.Bar(At(x, -56), 0.2f, 5.5f);
        foreach (float x in (float[])[632, 668])
        {
            // The crossing's bars are spread over 8.8 metres centred on the street at -90, and
            // turned by 90 to lie along it.
            foreach (float z in Route.Steps(-94.4f, -85.6f, 1.5f))
                paint.Bar(At(x, z, 90), 0.7f, 3.2f);
        }
    }

    public static void Dress(Dressing props, Woodland trees)
    {
        props.Put(CivicProps.Hospital(), Valley.Hospital.Building);
        props.KeepClear(Valley.Hospital.Building.Box(76, 42));
        props.Put(CarModels.Van(Hues.White, Hues.Red).ToProp(), At(580, -60, 100));
        // Each car stands midway between two bars painted by Mark: 556.5 lies between 555 and 558.
        foreach ((float x, uint paint) in ((float, uint)[])[(556.5f, Hues.Blue), (565.5f, Hues.Red), (597.5f, Hues.Teal)])
            props.Put(CarModels.Hatchback(paint).ToProp(), At(x, -56));
        props.KeepClear(Forecourt);
        props.Put(CivicProps.Church(), Valley.Church.Nave);
        DressSquare(props);
        LightStreets(props);
        BuildStreets(props);
        foreach (Area garden in Gardens)
        {
            props.Scatter(garden, 3, FarmProps.Shed, _ => 0);
            trees.PlantGrid(Trees.Oak, garden.Grown(-9), 38, 0.8f);
            trees.PlantGrid(Trees.Birch, garden.Grown(-3), 23, 0.85f);
        }
        trees.PlantRow(Trees.Alder, Valley.Roads.TownWall.Shifted(36), 17, 0.9f);
    }

    static void DressSquare(Dressing props)
    {
        Place square = Valley.Town.Square;
        props.Put(CivicProps.TownHall(), square.Offset(0, 35).Turned(180));
        props.Put(CivicProps.Fountain(), square);
        // Ten stalls, 36 degrees apart, ring the fountain and are turned to face it. Starting at
        // 18 leaves a gap straight ahead, towards the town hall.
        for (int i = 0; i < 10; i++)
            props.Put(StreetProps.MarketStall(i), square.Turned(18 + 36 * i).Offset(0, 17).Turned(180));
        for (int i = 0; i < 4; i++)
        {
            props.Put(StreetProps.Bench(), square.Turned(90 * i).Offset(0, 7));
            // The flags stand at -18, -6, 6 and 18, so Hues.Bright needs at least four entries.
            props.Put(StreetProps.Flag(Hues.Bright[i]), square.Offset(12 * i - 18, 25));
        }
        props.KeepClear(MarketPlace);
    }

    static void LightStreets(Dressing props)
    {
        // One lamp model serves all the streets; the builders ignore their seed and return it.
        Prop lamp = StreetProps.Lamp();
        props.Line(HighStreet, 7, 27, _ => lamp);
        foreach (Route street in (Route[])[Valley.Roads.TownWall, Valley.Roads.MarketStreet, Valley.Roads.Quay])
            props.Line(street, 6, 33, _ => lamp);
    }

    static void BuildStreets(Dressing props)
    {
        // Seeds divisible by three become town houses and the rest shops, so seed 6 is a house and
        // 7 a shop.
        props.LineBothSides(HighStreet, Frontage + 0.6f, 1.2f, seed => seed % 3 == 0 ? Houses.TownHouse(seed) : Houses.Shop(seed));
        props.LineBothSides(Valley.Roads.MarketStreet, Frontage, 1.2f, Houses.TownHouse);
        // Reversing the route swaps its sides, so this tight row and the looser homes below line
        // opposite sides of the same street.
        props.Line(Valley.Roads.TownWall.Reversed(), Frontage, 1.5f,
            seed => seed % 7 == 0 ? Houses.FlatRoofed(seed) : Houses.TownHouse(seed));
        props.Line(Valley.Roads.TownWall, Frontage + 2, 7, Villages.Home);
        props.LineBothSides(Valley.Roads.Quay, Frontage + 2, 10, Villages.Home);
        props.LineBothSides(Valley.Roads.North.Slice(30, 110), Frontage + 2, 9, Villages.Home);
    }

    static Place At(float x, float z, float heading = 0) => Valley.Land.At(x, z, heading);
}
