/*
 * Divides seven rectangles of valley floor into fields, gives each a crop, and places the animals,
 * bales, hedges and farm buildings that go with them. Patches yields the coloured ground, fields
 * first and then the two farmyards with their tracks; Dress takes such patches and decides from
 * the colour alone what stands on each. Fields share one set of dice in sequence, so an extra draw
 * or a changed order alters everything drawn after it.
 */
namespace Downwash.Content;

/// <summary>The two farms, and the fields, hedges and orchards of the valley floor.</summary>
static class Farmland
{
    /// <summary>
    /// These colours double as crop identities, because DressField switches on them. Each must stay
    /// distinct.
    /// </summary>
    const uint Wheat = 0xE0C460, Stubble = 0xCDBB78, Mustard = 0xE8DA3E, Ploughed = 0x94704C;
    const uint Greens = 0x569C3E, Pasture = 0x8CC058, Orchard = 0x76AE4A;
    /// <summary>
    /// No case in DressField matches this colour, so farmyards and tracks get no field props.
    /// </summary>
    const uint Earth = 0xB8A078;

    static readonly Area[] Country =
    [
        Area.Box(new(-660, 50), 700, 560, 8), Area.Box(new(-160, -230), 240, 420, -6), Area.Box(new(-640, -590), 560, 130, 3),
        Area.Box(new(800, 260), 400, 380, -10), Area.Box(new(0, -740), 360, 280, 25), Area.Box(new(290, -130), 250, 240, 15),
        Area.Box(new(960, -230), 220, 300, 0),
    ];

    /// <summary>
    /// A farm's position here becomes its seed in Dress: 0 for the west, 1 for the east.
    /// </summary>
    static Site[] Farms => [Valley.WestFarm.Yard, Valley.EastFarm.Yard];

    public static IEnumerable<Patch> Patches(Scenery scenery)
    {
        var dice = new Dice(11);
        var patchwork = new Patchwork(scenery);
        // SelectMany is lazy, so a rectangle is divided only after the previous one's fields have
        // their crops. Collecting the fields first would reorder the draws and change the map.
        foreach (Area field in Country.SelectMany(country => patchwork.Divide(country, dice)))
        {
            // Repeats act as weights: Wheat has two of the eleven entries, Mustard one.
            uint crop = dice.Pick(Wheat, Wheat, Stubble, Stubble, Mustard, Ploughed, Greens, Greens, Pasture, Pasture, Orchard);
            yield return new(field, crop, crop is Pasture or Orchard ? PatchKind.Plain : PatchKind.Crop);
        }
        foreach (Site farm in Farms)
        {
            yield return new(farm.Box(52, 44, rounding: 10), Earth);
            yield return new(Area.Strip(farm.Spot, Valley.Land.Roads.Nearest(farm).Position.XZ, 2.6f), Earth);
        }
    }

    public static void Dress(Dressing props, Woodland trees, IEnumerable<Patch> patches)
    {
        foreach ((int seed, Site farm) in Farms.Index())
            DressFarm(props, trees, farm, seed);
        var dice = new Dice(12);
        foreach (Patch patch in patches)
            DressField(props, trees, patch, dice);
        DressMeadows(props, dice);
    }

    /// <summary>The meadows are kept clear for low flying, so nothing here is taller than a cow.</summary>
    static void DressMeadows(Dressing props, Dice dice)
    {
        Place middle = Valley.Meadows.Middle;
        foreach (float ahead in Route.Steps(-260, 260, 75))
        {
            Place group = middle.Offset(dice.Spread(95), ahead);
            // Drawn once per group, so a group is all cows or all bales.
            Func<int, Prop> make = dice.Chance(0.6f) ? FarmProps.Cow : FarmProps.HayBale;
            foreach (Vector2 spot in group.Circle(22).Lattice(11))
                props.Put(make(dice.Seed()), spot + dice.InCircle(4), dice.Heading());
        }
        props.Fence(middle.Box(310, 730));
    }

    static void DressFarm(Dressing props, Woodland trees, Site yard, int seed)
    {
        // Follows the same line as the earth track in Patches, but with 4 instead of 2.6 to leave
        // a margin.
        props.KeepClear(Area.Strip(yard.Spot, Valley.Land.Roads.Nearest(yard).Position.XZ, 4));
        props.Put(Houses.Chalet(70 + seed), yard.Offset(-25, 6).Turned(90), 1.15f);
        props.Put(FarmProps.Barn(seed), yard.Offset(-2, -25), 1.15f);
        props.Put(FarmProps.Barn(seed + 5), yard.Offset(27, 4).Turned(-90), 0.85f);
        props.Put(FarmProps.Silo(seed), yard.Offset(14, -24));
        props.Put(FarmProps.Silo(seed + 2), yard.Offset(22, -20));
        props.Put(FarmProps.Shed(seed), yard.Offset(-20, -16).Turned(90));
        props.Put(FarmProps.Tractor(seed), yard.Offset(8, -4).Turned(35));
        props.Put(FarmProps.LogPile(seed), yard.Offset(-24, 19));
        props.Put(FarmProps.WindPump(), yard.Offset(-28, -26));
        props.Scatter(yard.Offset(20, 19).Circle(7), 6, FarmProps.HayBale);
        // The spots in this method lie at most 33 from the middle on either axis, inside the fence
        // at 40.
        props.Fence(yard.Box(80, 80), FenceStyle.Paddock);
        trees.Plant(Trees.Oak, yard.Offset(-33, 28).Spot, 1.1f);
        trees.Plant(Trees.Oak, yard.Offset(33, -32).Spot);
    }

    static void DressField(Dressing props, Woodland trees, Patch field, Dice dice)
    {
        Area area = field.Area;
        switch (field.Color)
        {
            case Pasture:
                props.Fence(area);
                props.Scatter(area.Grown(-6), 1, FarmProps.Shed, _ => area.Heading);
                props.Scatter(area.Grown(-4), dice.Whole(0, 7), FarmProps.Cow);
                break;
            case Orchard:
                trees.PlantGrid(Trees.Oak, area.Grown(-5), 11, 0.45f);
                break;
            case Stubble:
                // The half sizes multiply to a quarter of the area, so this is one bale per 440
                // square metres: a field of 100 by 88 gets 50 * 44 / 110 = 20.
                props.Scatter(area.Grown(-4), (int)(area.HalfSize.X * area.HalfSize.Y / 110), FarmProps.HayBale);
                break;
            case Ploughed:
                props.Scatter(area.Grown(-8), dice.Whole(0, 1), FarmProps.Tractor, _ => area.Heading);
                break;
            case Wheat or Mustard or Greens:
                // The hedge runs along one side only, 3 outside the field's edge. Its tree species
                // and spacing are drawn once per field, and close-set scrub fills in between the
                // trees.
                Vector2 edge = area.HalfSize + new Vector2(3, 0);
                var hedge = new Route([area.ToMap(edge.X, -edge.Y).AtHeight(0), area.ToMap(edge.X, edge.Y).AtHeight(0)]);
                trees.PlantRow(dice.Pick(Trees.Oak, Trees.Alder, Trees.Birch), hedge, dice.Between(17, 45), 0.8f);
                trees.PlantRow(Trees.Scrub, hedge, 4.5f, 1.1f);
                break;
        }
    }
}
