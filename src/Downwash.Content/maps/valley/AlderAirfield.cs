/*
 * Lays out an airfield in world coordinates: Patches gives the ground surfaces, Mark paints lines
 * over them, and Dress puts up the props and then the trees. Paint and planes both read Stands, so
 * moving a stand moves its markings and its plane together. Nothing is kept between calls.
 */
using static Downwash.Content.Valley.Airfield;

namespace Downwash.Content;

/// <summary>The valley's airfield: a runway, an apron with the pads, and hangars along its northern edge.</summary>
static class AlderAirfield
{
    const float RunwayWidth = 30, RunwayLength = 480;
    const uint Concrete = 0xB4B2AC;

    static readonly float[] Taxiways = [-790, -500];

    static Area Concourse => Area.Box(new(-660, -345), 350, 100, rounding: 14);

    /// <summary>
    /// The order matters: Dress uses each stand's index as the seed of its plane, so inserting one
    /// early in the list reseeds those after it.
    /// </summary>
    static Place[] Stands =>
    [
        At(-820, -335, 90), At(-820, -352, 90), At(-820, -369, 90), At(-684, -318, 180), At(-668, -318, 180),
        At(-652, -318, 180), At(-505, -335, 270), At(-505, -352, 270),
    ];

    /// <summary>
    /// Later patches cover earlier ones, so the crop field has to come first. The taxiways span z
    /// -435 to -395, where the edge of the concourse (-345 - 50) begins.
    /// </summary>
    public static IEnumerable<Patch> Patches =>
    [
        new(Field.Area, 0x84B94E, PatchKind.Crop),
        new(Concourse, Concrete, PatchKind.Paved),
        new(Runway.Box(RunwayWidth, RunwayLength), Pavement.Tarmac, PatchKind.Paved),
        .. Taxiways.Select(x => new Patch(Area.Box(new(x, -415), 16, 40), Concrete, PatchKind.Paved)),
        new(EndPad.Circle(15), Concrete, PatchKind.Paved),
    ];

    public static void Mark(Markings paint)
    {
        paint.Runway(Runway, RunwayWidth, RunwayLength);
        // This line runs 9 m inside the concourse, and the stripes below join it to the far ends
        // of the taxiways.
        paint.Stripe(At(Taxiways[0], -386), At(Taxiways[1], -386), 0.4f, Hues.Yellow);
        foreach (float x in Taxiways)
            paint.Stripe(At(x, -386), At(x, -435), 0.4f, Hues.Yellow);
        paint.Ring(Apron, 9, 0.5f, Hues.Yellow);
        foreach (Place stand in Stands)
        {
            paint.Bar(stand.Offset(0, 6), 0.3f, 14, Hues.Yellow);
            paint.Bar(stand.Offset(7.5f, 0), 0.25f, 12);
        }
    }

    public static void Dress(Dressing props, Woodland trees)
    {
        props.Put(AirfieldProps.Hangar(), Hangar);
        props.Put(AirfieldProps.Hangar(Hues.Blue), Hangar.Offset(42, 0), 0.8f);
        props.Put(AirfieldProps.Hangar(Hues.Slate), Hangar.Offset(76, 0), 0.8f);
        props.Put(AirfieldProps.ControlTower(), Tower);
        props.Put(Houses.FlatRoofed(4, 20, 11, 1), Tower.Offset(-26, -1));
        props.Put(AirfieldProps.Windsock(), At(-690, -412));
        props.Put(AirfieldProps.Windsock(), At(-400, -412));
        foreach ((int seed, Place stand) in Stands.Index())
            props.Put(AirfieldProps.Plane(seed), stand);
        props.Scatter(Area.Box(new(-660, -300), 340, 6), 9, ScrapyardProps.Drums);
        props.Fence(Field.Area.Grown(4), FenceStyle.Wire);
        for (int i = 0; i < 3; i++)
        {
            props.Put(AirfieldProps.FuelTank(), At(-507 + 5 * i, -304));
            // Takes colours 0, 2 and 4, so Bright needs at least five entries.
            props.Put(StreetProps.Flag(Hues.Bright[i * 2]), Tower.Offset(12 + 4 * i, -3));
        }
        props.Put(ScrapyardProps.LooseDrums(4), At(-513, -302));
        foreach (float x in Route.Steps(-830, -490, 68))
            props.TryPut(StreetProps.Lamp(10), At(x, -293, 180));
        // Reserved before any planting, because Plant skips ground that is taken, and so do the
        // wild trees grown after dressing.
        props.KeepClear(Runway.Box(110, RunwayLength + 200));

        // The gap leaves a way out, and a view of the Alderhorn, to a pilot who lifts off from the apron and flies straight on.
        trees.PlantRow(Trees.Poplar, new Route([At(-860, -272), At(-700, -272)]), 15);
        trees.PlantRow(Trees.Poplar, new Route([At(-590, -272), At(-400, -272)]), 15);
    }

    static Place At(float x, float z, float heading = 0) => Valley.Land.At(x, z, heading);
}
