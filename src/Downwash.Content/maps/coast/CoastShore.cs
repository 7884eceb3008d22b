/*
 * Places the props and trees along the coast map's shore, all through Dress, which fills the
 * Dressing and Woodland it is given. Two beaches share one routine, followed by hotels, villas,
 * the headland, the islets, the arch and the yachts. Ground height decides where things may stand
 * on the beaches, while the islets share one seeded dice, so their look depends on the order of
 * its draws.
 */
namespace Downwash.Content;

/// <summary>Along the sea: both beaches, the lighthouse, the cliffs with their arch, and the islets.</summary>
static class CoastShore
{
    static readonly (int X, int Z, int Heading)[] Yachts =
        [(-150, -720, 60), (90, -820, 110), (1190, -120, 10), (1230, 240, 200), (-760, -1020, 80), (120, -1130, 300)];

    public static void Dress(Dressing props, Woodland trees)
    {
        Beach(props, trees, Area.Box(new(-150, -480), 330, 130), facing: 180);
        Beach(props, trees, Area.Box(new(1000, 30), 130, 330), facing: 90);
        props.TryPut(SouthernHouses.Hotel(1), At(-175, -405, 180));
        props.TryPut(SouthernHouses.Hotel(2), At(872, 40, 90));
        props.Scatter(Area.Box(new(-200, -370), 230, 80), 7, SouthernHouses.Villa, _ => 180);
        props.Scatter(Area.Box(new(985, -170), 110, 130), 6, SouthernHouses.Villa, _ => 90);

        Headland(props);
        Islets(props, trees);
        props.Put(Rocks.Arch(4, 52, 38, Rocks.Limestone), Coast.Cliffs.Arch);
        foreach (var (x, z, heading) in Yachts)
            props.Put(Boats.SailingBoat(x, underSail: true), At(x, z, heading), 1.25f);
    }

    static void Beach(Dressing props, Woodland trees, Area area, float facing)
    {
        var land = props.Land;
        props.Scatter(area, 1, _ => BeachProps.Bar(), where: Between(1.6f, 2.6f));
        props.Scatter(area, 2, _ => BeachProps.LifeguardTower(), _ => facing, Between(0.7f, 1.3f));
        props.Scatter(area, 90, BeachProps.Parasol, _ => facing, Between(0.6f, 2.1f));
        props.Scatter(area, 22, BeachProps.Hut, _ => facing, Between(2.1f, 2.7f));
        props.Scatter(area, 14, Boats.RowingBoat, where: Between(0.1f, 0.6f));
        // The heading doubles as the seed, 180 and 90 here, so another beach with either heading
        // would start from the same seed.
        var dice = new Dice((int)facing);
        for (int i = 0; i < 500; i++)
        {
            var spot = area.ToMap(dice.Spread(area.HalfSize.X), dice.Spread(area.HalfSize.Y));
            if (Between(2.4f, 4.5f)(spot))
                trees.Plant(Trees.Palm, spot, 1.15f);
        }

        // Height stands in for distance from the water. Both limits are exclusive, so ground at
        // exactly 2.1 suits neither a parasol nor a hut.
        Func<Vector2, bool> Between(float low, float high) => spot => land.HeightAt(spot) > low && land.HeightAt(spot) < high;
    }

    static void Headland(Dressing props)
    {
        var point = Coast.Lighthouse.Point;
        props.Put(BeachProps.Lighthouse(), point);
        props.TryPut(SouthernHouses.Casa(11), point.Offset(-12, -16).Turned(-90));
        props.TryPut(FarmProps.Shed(2), point.Offset(13, -17).Turned(90));
        props.TryPut(StreetProps.Flag(Hues.Blue), point.Offset(11, 6));
        // The box reaches from 26 m behind the lighthouse to 14 m ahead, which takes in the house,
        // shed and flag but not the start of the power line, 40 m behind.
        props.Fence(point.Offset(0, -6).Box(40, 40), FenceStyle.StoneWall);
        props.PowerLine(new Route([point.Offset(-22, -40), At(-385, -600), At(-425, -400)]));
        props.TryPut(SouthernHouses.WatchTower(), At(-1135, -570, 160));
    }

    static void Islets(Dressing props, Woodland trees)
    {
        var dice = new Dice(26);
        props.TryPut(SouthernHouses.WatchTower(), Coast.Islets.East.Offset(-22, 14));
        var stranded = new Prop { Footprint = new(16, 16) };
        // A place turns a prop by its heading only, so the boat's tilt has to be built into the
        // prop.
        using (stranded.At(Vector3.Zero, pitch: -9, roll: 24))
            stranded.Add(Boats.FishingBoat(3), scale: 1.3f);
        props.Put(stranded, Coast.Islets.Gull.Offset(14, 44).Turned(215));
        foreach (var islet in CoastPlan.Sea.Islands)
        {
            var centre = new Vector2(islet.X, islet.Z);
            for (int i = 0; i < islet.Radius / 2; i++)
            {
                var shore = centre + Plane2D.Direction(dice.Heading()) * islet.Radius * dice.Between(0.55f, 1.15f);
                // The boulder's own draws happen only on a free spot, so a change in what is
                // occupied shifts the dice for all that follows. Ground at -6 is raised to -1.
                if (props.IsFree(shore, 5))
                    props.Put(Rocks.Boulder(dice.Seed(), dice.Between(7, 8 + islet.Height * 0.6f), Rocks.Limestone),
                        shore.AtHeight(MathF.Max(props.Land.HeightAt(shore), -1)), dice.Heading());
                trees.Plant(dice.Pick(Trees.Palm, Trees.Palm, Trees.Scrub), centre + dice.InCircle(islet.Radius * 0.7f));
            }
        }
    }

    static Place At(float x, float z, float heading = 0) => Coast.Land.At(x, z, heading);
}
