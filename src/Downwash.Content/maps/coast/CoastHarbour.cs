/*
 * Lays out the harbour town from the water's edge inland. CoastScenery takes Patches for the
 * ground, Mark for the painted lines and Dress for what stands on them. Dress runs Docks, Marina
 * and Streets in that order; Docks ends by claiming the quay, and Streets claims the market before
 * its houses go in. Places such as Edge, Mole and Quay come from Coast.Harbour through the static
 * using, while At makes a place from plain map coordinates.
 */
using static Downwash.Content.Coast.Harbour;

namespace Downwash.Content;

/// <summary>
/// The harbour town: a container quay with its ship and cranes, a marina behind the mole, and painted rows of houses.
/// </summary>
static class CoastHarbour
{
    const uint Concrete = 0xC2BDB0, Flagstones = 0xDCCBA8;

    static readonly Place Market = At(600, -317, 180);

    public static IEnumerable<Patch> Patches =>
    [
        new(Area.Box(new(600, -285), 420, 170, rounding: 40), Flagstones),
        new(Area.Box(new(600, -395), 380, 76), Concrete, PatchKind.Paved),
        new(Market.Box(56, 52), 0xE2BE98, PatchKind.Paved),
        new(Mole.Area.Grown(4), 0xCFC6B4),
    ];

    public static void Mark(Markings paint)
    {
        paint.Stripe(At(414, -431), At(786, -431), 0.5f, Hues.Yellow);
        foreach (float z in (float[])[-427, -409])
            paint.Stripe(At(530, z), At(690, z), 0.7f, Hues.Slate);
    }

    public static void Dress(Dressing props, Woodland trees)
    {
        Docks(props);
        Marina(props);
        Streets(props, trees);
    }

    static void Docks(Dressing props)
    {
        const float WallDepth = 10;
        // The shift is half of WallDepth, so a change of depth moves the quay with it and keeps
        // its line to Edge.
        props.Put(HarbourProps.Quay(380, WallDepth), Edge.Shifted(0, -WallDepth / 2).Above(0.08f));
        props.Put(Ships.ContainerShip(), Berth);

        // The first crane's boom is up, which leaves the sky over the ship's clear deck free.
        for (int i = 0; i < Cranes.Length; i++)
            props.Put(HarbourProps.Crane(i == 1 ? Hues.Blue : Hues.Red, boomRaised: i == 0), Cranes[i]);
        // The last argument is 3 or 2, since the remainder 0, 1 or 2 is halved in whole numbers to
        // 0, 0 or 1. At x = 520, 520 / 4 = 130 leaves remainders 1, 2 and 0 for the three rows,
        // which gives 3, 2 and 3.
        foreach (float x in (float[])[520, 548, 608, 668])
            for (int row = 0; row < 3; row++)
                props.TryPut(HarbourProps.ContainerStack((int)x + row, 7, 3 - (row + (int)x / 4) % 3 / 2), At(x, -372 - row * 8));
        props.TryPut(HarbourProps.Warehouse(1, 32, 16), At(704, -374, 180));
        props.TryPut(HarbourProps.Warehouse(2, 28, 14), At(430, -369, 180));
        props.Scatter(Area.Box(new(705, -405), 34, 36), 7, HarbourProps.Crates);
        props.Scatter(Area.Box(new(425, -410), 26, 36), 7, ScrapyardProps.Drums);
        // The tanks zigzag: x goes 822, 842, 822 while z climbs by 17.
        for (int i = 0; i < 3; i++)
            props.TryPut(IndustryProps.OilTank(), At(822 + i % 2 * 20, -345 + i * 17));
        props.KeepClear(Quay.Area.Grown(6));
    }

    static void Marina(Dressing props)
    {
        // One seeded sequence serves the berths, the boats and the mole's boulders, so a roll
        // added or removed early on changes what comes after it.
        var dice = new Dice(40);
        foreach (float x in (float[])[716, 748, 780])
        {
            var foot = new Place(Coast.Land, new(x, Edge.Spot.Y), 180) { Level = 1.2f };
            props.Put(HarbourProps.Jetty(52), foot);
            // Berths run from 9 to 47.5, eight on either side of a jetty, and each is filled with
            // a chance of 0.45, or about seven boats to a jetty. The jetty at 716 takes fishing
            // boats and the other two pleasure craft.
            for (float along = 9; along < 52; along += 5.5f)
                foreach (int side in (int[])[-1, 1])
                    if (dice.Chance(0.45f))
                        props.Put(x < 730 ? Boats.FishingBoat(dice.Seed()) : PleasureCraft(dice),
                            foot.Offset(side * 7.6f, along).Turned(dice.Spread(4) - 90 * side));
        }
        props.Put(Boats.FishingBoat(5), At(425, -444, 90));
        props.Put(Boats.Buoy(Hues.Red), Mouth.Offset(-55, 0));
        props.Put(Boats.Buoy(Hues.Green), Mouth.Offset(55, 0));
        props.Put(BeachProps.Lighthouse(), Mole.Offset(0, -130), 0.42f);
        foreach (float along in Route.Steps(-140, 125, 8))
            foreach (int side in (int[])[-1, 1])
                props.Put(Rocks.Boulder(dice.Seed(), dice.Between(4, 6), Rocks.Limestone),
                    Mole.Offset(side * 8.5f, along).Spot.AtHeight(0.3f), dice.Heading());
    }

    /// <summary>
    /// The first roll chooses the kind, three sailing boats to one speedboat, and a second roll
    /// from the same dice chooses the look.
    /// </summary>
    static Prop PleasureCraft(Dice dice) =>
        dice.Chance(0.75f) ? Boats.SailingBoat(dice.Seed()) : Boats.Speedboat(dice.Pick(Hues.Bright));

    static void Streets(Dressing props, Woodland trees)
    {
        props.Put(SouthernHouses.Chapel(), At(600, -262, 180), 1.25f);
        props.Put(CivicProps.Fountain(), Market);
        // Stalls keep 11 or more to either side of the fountain. The number passed differs for all
        // twelve, from -135 at (-18, -9) to 135 at (18, 9).
        foreach (float right in (float[])[-18, -11, 11, 18])
            foreach (float ahead in (float[])[-9, 0, 9])
                props.Put(StreetProps.MarketStall((int)(right * 7 + ahead)), Market.Offset(right, ahead).Turned(90));
        foreach (float right in (float[])[-25, 25])
            trees.PlantRow(Trees.Palm, new Route([Market.Offset(right, -20), Market.Offset(right, 20)]), 10);
        // The square is claimed before the houses are set out, because Fish Street, which they
        // line, passes close by its edge.
        props.KeepClear(Market.Box(56, 52));

        foreach (var street in (Route[])[Coast.Roads.Harbour, Coast.Roads.FishStreet])
        {
            props.LineBothSides(street, 9, 0.8f, SouthernHouses.HarbourHouse);
            props.LineBothSides(street, 5.8f, 45, _ => StreetProps.Lamp());
        }
        props.Scatter(Area.Box(new(600, -245), 340, 50), 18, SouthernHouses.HarbourHouse, _ => 180);
        props.Scatter(Area.Box(new(520, -130), 260, 90), 14, SouthernHouses.Villa, _ => 165);
        props.Scatter(Area.Box(new(850, -250), 110, 130), 9, SouthernHouses.Villa, _ => 200);
        trees.PlantRow(Trees.Palm, new Route([At(440, -317), At(760, -317)]), 13, 1.2f);
        trees.PlantRow(Trees.Cypress, new Route([At(440, -232), At(760, -232)]), 17);
    }

    static Place At(float x, float z, float heading = 0) => Coast.Land.At(x, z, heading);
}
