/*
 * Places the scrapyard, the filling station, three power lines and scattered homes, mostly by
 * slicing a road and setting things beside it. Patches and Dress both work from the same yard and
 * Station places, so ground and props move together.
 */
namespace Downwash.Content;

/// <summary>What lies along the valley's roads: the scrapyard, a filling station, power lines and lone houses.</summary>
static class Outskirts
{
    const uint OilyEarth = 0x94826A;

    /// <summary>
    /// Steps 26 to the right of the road, then turns left to face back towards it.
    /// </summary>
    static Place Station => Valley.Land.On(Valley.Roads.Ring, 385, -165).Offset(26, 0).Turned(-90);

    public static IEnumerable<Patch> Patches =>
    [
        new(Valley.Scrapyard.Yard.Area.Grown(3), OilyEarth),
        new(Valley.Scrapyard.Yard.Offset(0, 55).Box(10, 36), OilyEarth),
        new(Station.Offset(0, 4).Box(32, 36, rounding: 6), 0xA5A39C),
        new(Valley.Meadows.LayBy.Circle(15), Pavement.Gravel),
    ];

    public static void Dress(Dressing props)
    {
        DressScrapyard(props);
        props.TryPut(StreetProps.FillingStation(), Station);
        Road lane = Valley.Roads.FarmLane;
        // Each line stops short of where its road leads: 140 before Millbrook's green, and 30 and
        // 110 before the ends of the next two roads.
        props.PowerLine(lane.Slice(30, lane.DistanceOf(Valley.Millbrook.Green) - 140).Shifted(11));
        props.PowerLine(Valley.Roads.North.Slice(125, Valley.Roads.North.Length - 30).Shifted(-11));
        props.PowerLine(Valley.Roads.Airfield.Slice(250, Valley.Roads.Airfield.Length - 110).Shifted(11));
        props.Line(Valley.Roads.Lake.Slice(700, 2200), 24, 230, Villages.Home);
        props.Line(Valley.Roads.Ring.Slice(1600, Valley.Roads.Ring.Length), 28, 380, Villages.Home);
    }

    static void DressScrapyard(Dressing props)
    {
        Site yard = Valley.Scrapyard.Yard;
        // Reaches from 15 to 65 ahead of the yard's middle, crossing the fence line at 45 where
        // the earth drive enters.
        props.KeepClear(yard.Offset(0, 40).Box(12, 50));
        props.Fence(yard.Area, FenceStyle.Sheets);
        props.Put(HarbourProps.Warehouse(9, 26, 13), yard.Offset(-38, 34).Turned(180));
        props.Put(ScrapyardProps.Crane(), yard.Offset(40, -8).Turned(200));
        props.Put(ScrapyardProps.Excavator(), yard.Offset(-30, -22).Turned(-120));
        foreach ((int seed, (float right, float ahead, float radius)) in Heaps.Index())
            props.Put(ScrapyardProps.JunkHeap(seed, radius), yard.Offset(right, ahead));
        // Rows at 42, 34 and 26 ahead, starting 12 to the right and so beside the clear strip,
        // which ends at 6.
        for (int row = 0; row < 3; row++)
            props.Line(new Route([yard.Offset(12, 42 - 8 * row), yard.Offset(52, 42 - 8 * row)]), 0, 1.3f, ScrapyardProps.CarStack);
        props.Scatter(yard.Area.Grown(-3), 22, ScrapyardProps.CarStack);
        props.Scatter(yard.Area.Grown(-3), 14, ScrapyardProps.Tyres);
        props.Scatter(yard.Area.Grown(-3), 14, ScrapyardProps.Drums);
    }

    /// <summary>
    /// Each heap's index is its seed, so reordering changes their shapes. Offset plus radius must
    /// stay within the yard's half size of 55 by 45; the fourth reaches 53 and 43.
    /// </summary>
    static (float Right, float Ahead, float Radius)[] Heaps => [(38, -31, 11), (16, -35, 8), (-8, -34, 9), (-43, -33, 10), (-44, -2, 7)];
}
