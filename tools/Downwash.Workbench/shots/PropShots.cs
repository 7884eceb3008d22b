/*
 * Builds groups of props and hands them to the studio, one picture a group. Shelf lays its props
 * out through InRows, turns the result into one object and exhibits it under the shelf's name; the
 * trees bypass this, as Grove makes its object from bare meshes. The studio frames the object's
 * bounds, so a group can grow without a change to the view.
 */
namespace Downwash.Workbench;

/// <summary>The prop library, a shelf to a picture.</summary>
internal sealed class PropShots() : ShotSet("props")
{
    public override void Take(Studio studio)
    {
        Shelf("houses", Houses.Chalet(1), Houses.Chalet(2), Houses.Cottage(1), Houses.Cottage(2), Houses.TownHouse(1),
            Houses.TownHouse(2), Houses.Shop(3),
            Houses.Shop(4), Houses.FlatRoofed(1));
        Shelf("civic", CivicProps.Fountain(), CivicProps.TownHall(), StreetProps.FillingStation(), CivicProps.Church(),
            CivicProps.Hospital());
        Shelf("farm", FarmProps.HayBale(1), FarmProps.Tractor(1), FarmProps.LogPile(1), FarmProps.Shed(1), FarmProps.WindPump(),
            FarmProps.Silo(1),
            FarmProps.WaterMill(), FarmProps.Barn(1), FarmProps.RanchHouse());
        Shelf("granary", FarmProps.Granary(9.9f));
        Shelf("airfield", AirfieldProps.Plane(1), AirfieldProps.Windsock(), AirfieldProps.FuelTank(), AirfieldProps.Hangar(),
            AirfieldProps.ControlTower());
        Shelf("scrapyard", ScrapyardProps.CarStack(1), ScrapyardProps.CarStack(3), ScrapyardProps.Tyres(1),
            ScrapyardProps.Drums(1), ScrapyardProps.LooseDrums(1), ScrapyardProps.Excavator(),
            ScrapyardProps.JunkHeap(1), ScrapyardProps.Crane());
        Shelf("street", StreetProps.Bench(), StreetProps.MarketStall(1), BeachProps.Parasol(1), BeachProps.Hut(1),
            StreetProps.Lamp(), StreetProps.Pole(),
            StreetProps.Flag(), RoadsideProps.Signpost(), BeachProps.LifeguardTower(), BeachProps.Bar(),
                RoadsideProps.Billboard(1), RoadsideProps.RanchGate());
        Shelf("boats", Boats.RowingBoat(1), Boats.Buoy(), Boats.Speedboat(), Boats.SailingBoat(1),
            Boats.SailingBoat(2, underSail: true), Boats.FishingBoat(1));
        Shelf("ships", Ships.Ferry(), Ships.Barge());
        Shelf("port", HarbourProps.Warehouse(1), HarbourProps.Crane(), Ships.ContainerShip());
        Shelf("south", SouthernHouses.Casa(1), SouthernHouses.Casa(2), SouthernHouses.Casa(3), SouthernHouses.HarbourHouse(1),
            SouthernHouses.Villa(1),
            SouthernHouses.Windmill(), SouthernHouses.WatchTower(), SouthernHouses.Chapel(), BeachProps.Lighthouse(),
                SouthernHouses.Hotel(1));
        Shelf("army", ArmyProps.Sandbags(1), ArmyProps.Target(), ArmyProps.Tent(1), ArmyProps.Gate(), ArmyProps.GuardTower(),
            ArmyProps.Radar(), ArmyProps.RoundHut(1),
            ArmyProps.Barracks(1), ArmyProps.WaterTower(), ArmyProps.Radome());
        Shelf("industry", IndustryProps.DumpTruck(1), IndustryProps.StoneBlocks(1), IndustryProps.Crusher(),
            IndustryProps.OilTank(), StreetProps.RadioMast(),
            IndustryProps.WindTurbine());
        Shelf("rocks", Rocks.Boulder(1, 8), Rocks.Hoodoo(1), Rocks.Hoodoo(2), Rocks.Stack(1, 30, 9), Rocks.Arch(1));
        // Grove would be built as an argument before Exhibit could turn the name down, so the name
        // is asked about first. The shelves have no such check: their props are built even when
        // their picture is not wanted.
        if (studio.Wants("trees"))
            studio.Exhibit("trees", Grove(), yaw: 0, pitch: 14, zoom: 1.9f);

        void Shelf(string name, params Prop[] props) =>
            studio.Exhibit(name, InRows(props).ToObject(name, solid: false), yaw: 25, pitch: 24, zoom: 1.15f);
    }

    private static Prop InRows(Prop[] props)
    {
        const float Gap = 4;
        // Half of the total width, gaps included, which gives at most two rows, as the first ends
        // once it has used more than half. Widths 6, 10 and 8 make 10 + 14 + 12 = 36, so the limit
        // is 18; the first two props bring x to 24, and the third opens the second row.
        float rowLength = props.Sum(prop => prop.Footprint.Width + Gap) / 2, x = 0, z = 0;
        var shelf = new Prop();
        foreach (var prop in props)
        {
            // Steps back by the deepest of all the props, not just of this row, so that a deep one
            // in either row has room. Going towards -z puts the new row behind, as the camera
            // stands on the +z side.
            if (x > rowLength)
                (x, z) = (0, z - props.Max(one => one.Footprint.Depth) - Gap);
            // x is the edge where free space begins, while a prop is placed by its middle.
            shelf.Add(prop, new(x + prop.Footprint.Width / 2, 0, z));
            x += prop.Footprint.Width + Gap;
        }
        return shelf;
    }

    private static SceneObject Grove()
    {
        TreeSpecies[] species =
            [Trees.Spruce, Trees.Fir, Trees.Alder, Trees.Birch, Trees.Oak, Trees.Poplar, Trees.UmbrellaPine, Trees.Cypress,
                Trees.Palm, Trees.Olive, Trees.Scrub];
        var grove = new SceneObject("Grove");
        for (int i = 0; i < species.Length; i++)
        {
            // Both meshes of a species share an x, with the far one 75 behind, so that they can be
            // compared; the eleventh species stands at x = -110.
            grove.AddChild("Near", new(-11 * i, 0, 0)).Add(new MeshRenderer { Mesh = species[i].Near, Material = new() });
            grove.AddChild("Far", new(-11 * i, 0, -75)).Add(new MeshRenderer { Mesh = species[i].Far, Material = new() });
        }
        return grove;
    }
}
