/*
 * Lays out the hill village around Plaza, which supplies the centre of its rings. Patches colours
 * the ground, Mark paints the square, and Dress puts up the buildings, lamps, trees, walls and
 * vines. Patches and Dress read the same vineyard and grove areas, so moving an area moves its
 * soil and its plants together.
 */
using static Downwash.Content.Coast.HillVillage;

namespace Downwash.Content;

/// <summary>The white village: rings of houses round a hilltop square, with windmills, vines and olives below.</summary>
static class CoastVillage
{
    static readonly Area[] Vineyards =
        [Area.Box(new(735, 40), 70, 90, 35), Area.Box(new(590, -5), 100, 56, 5), Area.Box(new(650, 375), 100, 50, 10)];

    static readonly Area[] Groves = [Area.Box(new(455, 5), 80, 70, 25), Area.Box(new(755, 215), 50, 110, 350)];

    public static IEnumerable<Patch> Patches =>
    [
        new(Plaza.Circle(96), 0xE0D2B2),
        new(Plaza.Circle(19), 0xD8A888, PatchKind.Paved),
        .. Vineyards.Select(area => new Patch(area, 0xB88A58)),
        .. Groves.Select(area => new Patch(area.Grown(6), 0xC99A62)),
        new(Area.Box(new(850, 330), 70, 100, 10), 0x9A82C4, PatchKind.Crop),
        new(Area.Box(new(870, 215), 60, 90, 350), 0xE8C850, PatchKind.Crop),
    ];

    public static void Mark(Markings paint)
    {
        // Both rings have to stay within the paved circle of 19 m in Patches.
        paint.Ring(Plaza, 17, 1, Hues.Cream);
        paint.Ring(Plaza, 8, 0.6f, Hues.Cream);
    }

    public static void Dress(Dressing props, Woodland trees)
    {
        props.Put(SouthernHouses.Chapel(), Plaza.Offset(0, -36), 1.2f);
        props.Put(SouthernHouses.WatchTower(), Plaza.Offset(38, -22));
        // Reversed, the circle runs anticlockwise and its right side is the outer one, opposite to
        // the house rings below.
        props.Line(Circle(22).Reversed(), 0, 14, _ => StreetProps.Lamp(4.5f));
        props.LineBothSides(Coast.Roads.VillageRound, 5.8f, 38, _ => StreetProps.Lamp(5));
        props.LineBothSides(Coast.Roads.VillageRound, 10, 3, SouthernHouses.Casa);
        foreach (float radius in (float[])[38, 55, 72])
            props.Line(Circle(radius), 0, 1.6f, SouthernHouses.Casa);
        // The heading points away from the square: a house due east of it gets 90.
        props.Scatter(Plaza.Circle(150), 26, SouthernHouses.Casa, spot => Plane2D.Heading(spot - Plaza.Spot));
        // The first three rows stand 4, 4 and 6 m outside the house rings of 38, 55 and 72 m, so
        // change the two lists together.
        foreach (float radius in (float[])[42, 59, 78, 128])
            trees.PlantRow(radius < 70 ? Trees.Cypress : Trees.Olive, Circle(radius), 24);
        foreach (var (x, z) in ((float, float)[])[(322, 300), (312, 345), (322, 392)])
            props.TryPut(SouthernHouses.Windmill(), new Vector2(x, z), 140, 1.2f);
        foreach (var grove in Groves)
        {
            trees.PlantGrid(Trees.Olive, grove, 10, 1.15f);
            // The same margin of 6 m as in Patches, so that the wall follows the edge of the
            // coloured soil.
            props.Fence(grove.Grown(6), FenceStyle.StoneWall);
        }
        foreach (var vineyard in Vineyards)
            Vines(props, vineyard.Grown(-3));
        trees.PlantRow(Trees.Cypress, Coast.Roads.VillageClimb.Shifted(11), 16, 1.1f);
    }

    static void Vines(Dressing props, Area area)
    {
        // Rows lie on both edges, with the gap shrunk to fit: the first vineyard is 64 m wide
        // after its trim, which gives 15 gaps of about 4.27 m and so 16 rows.
        foreach (float right in Route.Steps(-area.HalfSize.X, area.HalfSize.X, 4.5f))
        {
            Vector2 from = area.ToMap(right, -area.HalfSize.Y), to = area.ToMap(right, area.HalfSize.Y);
            props.Fence(new Route([from.AtHeight(0), to.AtHeight(0)]), FenceStyle.Vines);
        }
    }

    /// <summary>Clockwise, so that a row on its right stands inside it and looks out.</summary>
    static Route Circle(float radius) =>
        new(Route.Steps(0, 360, 5).Select(heading => (Plaza.Spot + Plane2D.Direction(heading) * radius).AtHeight(0)));
}
