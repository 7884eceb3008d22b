/*
 * Furnishes the quay and then six jetties around the lake. DressQuay places cargo, buildings and
 * fishing boats relative to the quay wall, while Landing finds the shore by walking out from open
 * water and builds a jetty there. Dress uses the place that Landing returns to set a chalet and a
 * shed behind each single-boat jetty.
 */
namespace Downwash.Content;

/// <summary>The quay on Alder Lake, its marina, and the boats and boathouses along the shore.</summary>
static class Lakeside
{
    /// <summary>
    /// The ground patch, the quay model and its slabs all take their size from these two, so they
    /// stay in step.
    /// </summary>
    const float QuayLength = 160, QuayDepth = 58;

    /// <summary>
    /// Negative is landward, so this lies 29 back from the wall.
    /// </summary>
    static Place QuayMiddle => Valley.Quay.Edge.Shifted(0, -QuayDepth / 2);

    public static Patch Apron => new(QuayMiddle.Box(QuayLength, QuayDepth), Hues.Concrete);

    public static void Dress(Dressing props, Woodland trees)
    {
        DressQuay(props);
        Place lake = Valley.Lake.Middle;
        foreach (float bearing in (float[])[-14, -6, 48])
            Landing(props, lake, bearing, boats: 6);
        foreach (float bearing in (float[])[152, 196, 256])
        {
            Place shore = Landing(props, lake, bearing, boats: 1);
            props.TryPut(Houses.Chalet((int)bearing), shore.Offset(8, -24));
            props.TryPut(FarmProps.Shed((int)bearing), shore.Offset(-8, -8));
        }
        props.Put(Boats.SailingBoat(5, underSail: true), lake.Offset(40, -20).Turned(70));
        props.Put(Boats.SailingBoat(8, underSail: true), lake.Offset(75, -95).Turned(120));
        props.Put(Boats.Buoy(), Valley.Quay.Edge.Offset(-85, 35));
        props.Put(Boats.Buoy(Hues.Green), Valley.Quay.Edge.Offset(85, 35));
        props.Put(Houses.Cottage(21), Valley.Lake.Island.Offset(0, -13));
        trees.PlantRow(Trees.Alder, new Route([Valley.Quay.Yard.Offset(85, -10), Valley.Quay.Yard.Offset(160, -16)]), 14);
    }

    /// <summary>A jetty with boats, where a line from open water meets the shore. Returns its landward end, facing the water.</summary>
    public static Place Landing(Dressing props, Place water, float bearing, int boats)
    {
        const float Freeboard = 0.9f, BerthLength = 7;
        // Turned adds to the present heading, so subtracting the water's own heading makes the
        // bearing absolute.
        Place outward = water.Turned(bearing - water.Heading), shore = outward;
        // Walks out one metre at a time until the ground is 0.54 above the water. Only such ground
        // ends the loop, so the bearing must lead to a shore.
        for (float distance = 0; shore.Position.Y < water.Position.Y + Freeboard * 0.6f; distance++)
            shore = outward.Offset(0, distance);
        // From here positive offsets run out over the water, and negative ones, as Dress uses for
        // the chalets, run inland.
        shore = shore.Turned(180);
        // Integer division rounds the boats up to pairs: six give 16 + 3 * 7 = 37, one gives 16 +
        // 7 = 23.
        float length = 16 + (boats + 1) / 2 * BerthLength;
        props.Put(HarbourProps.Jetty(length), shore.Spot.AtHeight(water.Position.Y + Freeboard), shore.Heading);
        for (int i = 0; i < boats; i++)
        {
            int seed = (int)bearing + i, side = i % 2 * 2 - 1;
            // Even boats go left and odd ones right, in pairs from the far end back: with six, at
            // 34, 27 and 20 from the shore. More than two means sailing boats, set further out and
            // turned in towards the jetty; otherwise a rowing boat lies alongside.
            Place berth = shore.Offset(side * (boats > 2 ? 6.4f : 3), length - 3 - i / 2 * BerthLength);
            props.Put(boats > 2 ? Boats.SailingBoat(seed) : Boats.Moored(Boats.RowingBoat(seed)), berth.Turned(boats > 2 ? side * -90 : 0));
        }
        return shore;
    }

    static void DressQuay(Dressing props)
    {
        Place edge = Valley.Quay.Edge;
        Prop quay = HarbourProps.Quay(QuayLength, QuayDepth);
        // Apron is in map coordinates but the slabs join the quay's own model, so the copy is
        // centred on zero.
        Pavement.AddSlabs(quay.Detail, Apron with { Area = Area.Box(Vector2.Zero, QuayLength, QuayDepth) }, Facades.Layer);
        props.Put(quay, QuayMiddle.Above(0.04f));
        props.Put(HarbourProps.Warehouse(2, 30, 14), edge.Shifted(60, -48));
        props.Put(HarbourProps.Warehouse(5, 22, 14), edge.Shifted(30, -48));
        props.Put(HarbourProps.Crane(Hues.Blue, boomRaised: true), edge.Shifted(62, -9), 0.5f);
        props.Put(HarbourProps.ContainerStack(3, 4, 2), edge.Shifted(-70, -50));
        for (int i = 0; i < 4; i++)
        {
            props.Put(HarbourProps.Crates(i), edge.Shifted(74 - 3 * (i % 2), -20 - 5 * i));
            props.Put(StreetProps.Lamp(), edge.Shifted(10 - 23 * i, -56));
        }
        props.Put(TruckModels.BoxLorry(Hues.Teal).ToProp(), edge.Shifted(10, -49).Turned(90));
        props.Put(Boats.FishingBoat(2), edge.Offset(66, 3.5f).Turned(90));
        props.Put(Boats.FishingBoat(6), edge.Offset(48, 3.5f).Turned(90));
    }
}
