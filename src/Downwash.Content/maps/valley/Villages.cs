/*
 * Furnishes the two villages and the water mill with ground patches, houses, props and planted
 * trees. Dress does the mill between the villages, and each of its three helpers places things
 * relative to a few anchor places and roads from Valley, so moving an anchor carries its
 * surroundings along. Home picks the kind of house from the seed alone, two chalets to three
 * cottages in every five seeds, and is handed to the lining and scattering calls as the builder.
 */
namespace Downwash.Content;

/// <summary>Millbrook, along the lane down to its water mill, and Highfield, round its green beside the tarn.</summary>
static class Villages
{
    const uint Lawn = 0x7FB850, Earth = 0xBBA67C;

    /// <summary>
    /// The narrow earth strip ends at the fixed point (-135, 70), beside Farm Lane, and so joins
    /// the mill yard to it. That end does not follow if the lane is moved.
    /// </summary>
    public static IEnumerable<Patch> Patches =>
    [
        new(Valley.Millbrook.Green.Box(80, 170, rounding: 30), Lawn),
        new(Valley.Highfield.EndPad.Circle(42), Lawn),
        new(Area.Strip(Valley.Mill.Yard.Offset(0, -8).Spot, Valley.Mill.Granary.Spot, 15), Earth),
        new(Area.Strip(Valley.Mill.Yard.Offset(0, -14).Spot, new(-135, 70), 2.5f), Earth),
    ];

    /// <summary>A house with a garden around it.</summary>
    public static Prop Home(int seed) => seed % 5 < 2 ? Houses.Chalet(seed) : Houses.Cottage(seed);

    public static void Dress(Dressing props, Woodland trees)
    {
        DressMillbrook(props, trees);
        DressMill(props, trees);
        DressHighfield(props, trees);
    }

    static void DressMillbrook(Dressing props, Woodland trees)
    {
        Place green = Valley.Millbrook.Green;
        Road lane = Valley.Roads.FarmLane, south = Valley.Roads.Airfield;
        // The village street is 230 of the lane, from 135 before the green to 95 past it. Lamps
        // and houses both follow this slice.
        Route street = lane.Slice(lane.DistanceOf(green) - 135, lane.DistanceOf(green) + 95);
        props.Put(CivicProps.Church(), green.Offset(-36, 0).Turned(90), 0.62f);
        props.Put(CivicProps.Fountain(), green.Offset(-15, 0), 0.7f);
        props.KeepClear(green.Offset(-16, 0).Circle(14));
        props.Put(Houses.Shop(12), green.Offset(16, 0).Turned(-90));
        props.Line(street, 6, 40, _ => StreetProps.Lamp(5));
        props.LineBothSides(street, 9.5f, 6, Home);
        // Stops 20 short of the road's end, which keeps houses out of the junction with the lane.
        props.LineBothSides(south.Slice(south.Length - 100, south.Length - 20), 9.5f, 8, Home);
        props.Scatter(green.Box(100, 120), 6, Home, _ => 180);
        props.Scatter(green.Box(100, 160), 7, FarmProps.LogPile);
        trees.PlantGrid(Trees.Oak, green.Box(104, 170), 30, 0.7f);
    }

    static void DressMill(Dressing props, Woodland trees)
    {
        Place mill = Valley.Mill.Yard, granary = Valley.Mill.Granary;
        props.Put(FarmProps.WaterMill(), mill.Shifted(0, 6));
        // Raised by 0.03 so that the quay's surface does not coincide with the level of the yard.
        props.Merge(HarbourProps.Quay(22, 14), mill.Shifted(0, 4).Above(0.03f), mill.Heading);
        props.Put(FarmProps.Granary(Valley.Mill.GranaryHeight - 0.1f), granary);
        props.KeepClear(granary.Circle(17));
        props.Put(FarmProps.Shed(3), mill.Offset(-16, -10));
        props.Scatter(mill.Offset(0, -20).Circle(14), 5, HarbourProps.Crates);
        trees.PlantRow(Trees.Birch, new Route([mill.Offset(-26, 0), mill.Offset(-50, -22)]), 11);
    }

    static void DressHighfield(Dressing props, Woodland trees)
    {
        // The seed is the plot's index plus 40, so reordering the plots changes which chalet
        // stands where.
        foreach ((int seed, Place plot) in Valley.Highfield.Chalets.Index())
            props.Put(Houses.Chalet(seed + 40), plot);
        Place green = Valley.Highfield.Green;
        props.Put(CivicProps.Church(), green.Offset(0, 88).Turned(180), 0.58f);
        props.Put(CivicProps.Fountain(), green.Offset(0, 2), 0.7f);
        props.Put(StreetProps.Flag(Hues.Red, 12), green.Offset(-14, 2));
        props.Put(FarmProps.Barn(9), green.Offset(95, 72).Turned(230));
        props.Scatter(green.Circle(110), 9, FarmProps.LogPile);
        props.Scatter(green.Circle(110), 5, FarmProps.Shed);
        props.Line(Valley.Roads.Highfield.Slice(150, 420), 6, 45, _ => StreetProps.Lamp(5));
        // The shift of 38 sets the firs well to one side, beyond the lamps that stand 6 from the
        // same lane.
        trees.PlantRow(Trees.Fir, Valley.Roads.Highfield.Slice(250, 440).Shifted(-38), 19, 0.9f);
        Lakeside.Landing(props, Valley.Highfield.Tarn, bearing: 60, boats: 2);
    }
}
