/*
 * Describes cars as chains of calls on a Coachwork, ending in Finish, which gives the VehicleModel
 * that Vehicles turns into objects. Lengths are in metres, with y up from the road, z towards the
 * front and positive x on the right. Details go to Mesh for the near body, to Far for the plainer
 * one shown from a distance, or through Both to the two alike. A part given to Mesh alone
 * disappears when the far body takes over. Saloon, Taxi and Police share SaloonBody and differ in
 * what they add before Finish.
 */
namespace Downwash.Content;

/// <summary>Cars and vans. Each call builds new meshes, so keep the model and make many vehicles from it.</summary>
public static class CarModels
{
    /// <summary>
    /// The shell's sections run from tail to nose, and their ends, -1.85 and 1.85, span the 3.7 m
    /// given as the length. The front axle is named first, since Vehicles takes the first of a
    /// model's axles as the front and the last as the rear. The glass starts at 0.93, a little
    /// below the body's top, so that no gap shows between them.
    /// </summary>
    public static VehicleModel Hatchback(uint paint) => new Coachwork("Hatchback", 1000, 1.72f, 3.7f, paint)
        .Chassis(0.25f, 0.92f)
        .Shell(new(-1.85f, 0.36f, 0.9f, 0.9f), new(-1.6f, 0.24f, 0.96f), new(0.8f, 0.24f, 0.94f), new(1.55f, 0.24f, 0.85f),
            new(1.85f, 0.34f, 0.76f, 0.86f))
        .Glasshouse(0.93f, 1.46f, [(-1.7f, -1.35f), (-0.45f, -0.45f), (0.9f, 0.25f)], roofColor: Hues.White)
        .Face(0.63f, 0.4f).Tail(0.74f, 0.42f)
        .Axle(1.15f, 0.31f, steers: true).Axle(-1.15f, 0.31f)
        .Finish();

    public static VehicleModel Saloon(uint paint) => SaloonBody("Saloon", paint).Finish();

    public static VehicleModel Taxi() => SaloonBody("Taxi", Hues.Yellow)
        .Flanks(Coachwork.Trim, 0.62f, 0.72f, -0.9f, 0.95f)
        .Block(Hues.White, 1.45f, 1.62f, -0.32f, -0.12f, 0.6f, 0.03f)
        .Finish();

    public static VehicleModel Police()
    {
        var car = SaloonBody("Police car", Hues.White)
            .Flanks(Hues.Blue, 0.46f, 0.76f, -0.9f, 0.95f)
            .Block(Coachwork.Trim, 1.45f, 1.5f, -0.36f, -0.08f, 1.15f);
        // The lamps reach down to 1.495 m, just into the top of the dark bar at 1.5 m, so they do
        // not float above it.
        car.Mesh.Paint(0x2F6BFF).Box(new(-0.3f, 1.56f, -0.22f), new(0.5f, 0.13f, 0.24f), 0.03f)
            .Paint(0xF03028).Box(new(0.3f, 1.56f, -0.22f), new(0.5f, 0.13f, 0.24f), 0.03f);
        // The same boxes go on the far body without their last argument; keep the positions and
        // colours equal, or the lamps change as the car recedes.
        car.Far.Paint(0x2F6BFF).Box(new(-0.3f, 1.56f, -0.22f), new(0.5f, 0.13f, 0.24f))
            .Paint(0xF03028).Box(new(0.3f, 1.56f, -0.22f), new(0.5f, 0.13f, 0.24f));
        // The blue panel follows the slope of the bonnet in SaloonBody about a centimetre above
        // it: 0.85 against 0.84 at z 1.9. If that profile changes, this must follow, or the panel
        // sinks into the paint.
        car.Both(m => m.Paint(Hues.Blue).Beam(new(0, 0.925f, 1.05f), new(0, 0.85f, 1.9f), 0.8f, 0.02f));
        return car.Finish();
    }

    public static VehicleModel Estate(uint paint)
    {
        var car = new Coachwork("Estate", 1400, 1.82f, 4.6f, paint)
            .Chassis(0.25f, 0.95f)
            .Shell(new(-2.3f, 0.36f, 0.94f, 0.92f), new(-2.05f, 0.25f, 0.98f), new(1, 0.25f, 0.96f), new(1.95f, 0.25f, 0.88f),
                new(2.3f, 0.35f, 0.78f, 0.86f))
            .Glasshouse(0.95f, 1.48f, [(-2.18f, -1.95f), (-1.15f, -1.1f), (-0.2f, -0.2f), (1.1f, 0.45f)])
            .Face(0.65f, 0.41f).Tail(0.76f, 0.42f)
            .Axle(1.42f, 0.33f, steers: true).Axle(-1.35f, 0.33f)
            .Block(Hues.Slate, 1.58f, 1.82f, -1.6f, 0, 0.75f, 0.08f);
        // The roof rails are too thin to be drawn from afar.
        car.Mesh.Paint(Coachwork.Trim).Mirrored(() => car.Mesh.Beam(new(0.5f, 1.56f, -1.75f), new(0.5f, 1.56f, 0.2f), 0.06f));
        return car.Finish();
    }

    public static VehicleModel Pickup(uint paint)
    {
        var car = new Coachwork("Pickup", 1700, 1.92f, 5, paint)
            .Chassis(0.32f, 1.15f)
            .Shell(new(-2.5f, 0.42f, 1.14f, 0.97f), new(-2.35f, 0.34f, 1.16f), new(1.1f, 0.34f, 1.16f), new(2.2f, 0.34f, 1.1f),
                new(2.5f, 0.44f, 1, 0.9f))
            .Glasshouse(1.14f, 1.76f, [(-0.45f, -0.38f), (1.2f, 0.65f)])
            .Face(0.82f, 0.5f, bumper: Coachwork.Chrome).Tail(0.9f, 0.5f, bumper: Coachwork.Chrome)
            .Axle(1.6f, 0.39f, steers: true).Axle(-1.45f, 0.39f)
            .Block(Coachwork.Trim, 1.1f, 1.175f, -2.33f, -0.6f, 1.52f);
        // The bale's underside is at 1.15 m, slightly below the top of the dark bed at 1.175 m, so
        // it rests in it without a gap. The crate below does the same at 1.16 m.
        car.Mesh.Paint(Hues.Straw).Box(new(-0.3f, 1.36f, -1.2f), new(0.7f, 0.42f, 1), 0.06f);
        car.Far.Paint(Hues.Straw).Box(new(-0.3f, 1.36f, -1.2f), new(0.7f, 0.42f, 1));
        car.Both(m => m.Paint(Hues.Planks).Box(new(0.38f, 1.33f, -1.85f), new(0.6f, 0.34f, 0.6f)));
        return car.Finish();
    }

    /// <summary>
    /// Two shells meet at z 0.62: the tall load space behind and the low nose in front, with the
    /// cab's glass on top of the nose. Solid takes over at 1.25 m, where Chassis stops, and covers
    /// the load space up to the roof. At the back, the painted strip stands out 1.5 cm further than
    /// the glass and so parts it into two panes.
    /// </summary>
    public static VehicleModel Van(uint paint, uint stripe) => new Coachwork("Van", 2200, 2, 5.2f, paint)
        .Chassis(0.3f, 1.25f)
        .Shell(new(-2.6f, 0.4f, 2.2f, 0.97f), new(-2.45f, 0.3f, 2.26f), new(0.3f, 0.3f, 2.26f), new(0.62f, 0.3f, 2.05f))
        .Shell(new(0.62f, 0.3f, 1.28f), new(1.85f, 0.3f, 1.26f), new(2.4f, 0.3f, 1.08f), new(2.6f, 0.4f, 0.95f, 0.88f))
        .Glasshouse(1.25f, 1.98f, [(0.62f, 0.55f), (1.95f, 1.35f)], lean: 0.1f)
        .Solid(1.25f, 2.26f, -2.6f, 0.62f)
        .Flanks(stripe, 1.3f, 1.75f, -2.3f, 0.2f)
        .Block(Coachwork.Glazing, 1.45f, 1.95f, -2.615f, -2.5f, 1.4f).Block(paint, 0.6f, 2.05f, -2.63f, -2.5f, 0.1f)
        .Face(0.78f, 0.48f).Tail(0.95f, 0.46f)
        .Axle(1.65f, 0.36f, steers: true).Axle(-1.5f, 0.36f)
        .Finish();

    /// <summary>Long, low and loud, with twin stripes and a wing, so that it stands out from the traffic.</summary>
    public static VehicleModel Gangster(uint paint = 0x23252B, uint stripes = Hues.Orange)
    {
        // Glass is set in the initializer, which runs before the chained calls, so the tint is in
        // place when Glasshouse is called.
        var car = new Coachwork("Gangster car", 1500, 2, 5, paint) { Glass = 0x3A5068 }
            .Chassis(0.25f, 0.9f)
            .Shell(new(-2.5f, 0.42f, 0.92f, 0.92f), new(-2.15f, 0.24f, 0.95f), new(0.6f, 0.22f, 0.95f), new(2.15f, 0.24f, 0.86f),
                new(2.5f, 0.34f, 0.8f, 0.92f))
            .Glasshouse(0.93f, 1.33f, [(-1.75f, -0.95f), (0.65f, 0.05f)], lean: 0.2f)
            .Face(0.65f, 0.4f, 0.92f, Coachwork.Chrome).Tail(0.74f, 0.46f, bumper: Coachwork.Chrome)
            .Axle(1.55f, 0.34f, steers: true).Axle(-1.45f, 0.36f)
            .Flanks(stripes, 0.36f, 0.46f, -0.95f, 1.1f)
            .Block(Coachwork.Chrome, 0.9f, 1.06f, 1.1f, 1.55f, 0.3f, 0.03f)
            .Block(stripes, 1.13f, 1.18f, -2.52f, -2.18f, 1.9f);
        // Mirrored repeats the right-hand parts on the left. The struts reach up to 1.14 m, just
        // into the wing that starts at 1.13 m, and the three beams carry the stripe over bonnet,
        // roof and boot at their own heights.
        car.Both(m => m.Mirrored(() => m.Paint(paint).Box(new(0.65f, 1.03f, -2.3f), new(0.07f, 0.22f, 0.2f)).Paint(stripes)
            .Beam(new(0.3f, 0.955f, 0.6f), new(0.3f, 0.865f, 2.15f), 0.24f, 0.02f)
            .Beam(new(0.3f, 1.39f, -0.82f), new(0.3f, 1.39f, -0.08f), 0.24f, 0.02f)
            .Beam(new(0.3f, 0.955f, -2.15f), new(0.3f, 0.955f, -1.75f), 0.24f, 0.02f)));
        return car.Finish();
    }

    /// <summary>A burnt-out saloon with its bonnet sprung and a door hanging open. The seed places the rust and soot.</summary>
    public static VehicleModel Wreck(int seed = 0)
    {
        // The seed also picks the paint. Draws are taken in order, so a new one placed before an
        // existing one would change the look of the wrecks already in use.
        var dice = new Dice(seed);
        var paint = dice.Pick(0xB8483Au, 0x8FB0BEu, 0xD0B468u);
        var car = new Coachwork("Wreck", 1100, 1.82f, 4.3f, paint) { Glass = 0x141416, Rims = Hues.Rust }
            .Chassis(0.1f, 0.8f)
            .Shell(new(-2.15f, 0.24f, 0.7f, 0.88f), new(-1.9f, 0.12f, 0.82f), new(-1.1f, 0.1f, 0.8f), new(-0.2f, 0.1f, 0.82f),
                new(0.9f, 0.1f, 0.8f), new(1.5f, 0.1f, 0.66f), new(1.8f, 0.12f, 0.76f, 0.92f), new(2.15f, 0.2f, 0.55f, 0.74f))
            .Glasshouse(0.79f, 1.22f, [(-1.45f, -0.85f), (-0.25f, -0.4f), (0.95f, 0.15f)], lean: 0.22f)
            .Axle(1.3f, 0.26f).Axle(-1.35f, 0.26f);
        // The dark block fills the engine bay, where the shell dips to 0.66 m, and shows under the
        // raised bonnet.
        car.Mesh.Paint(0x1B1A1A).Box(new(0, 0.74f, 1.3f), new(1.2f, 0.2f, 0.75f), 0.04f);
        car.Far.Paint(0x1B1A1A).Box(new(0, 0.74f, 1.3f), new(1.2f, 0.2f, 0.75f));
        // In turn: the bonnet in two bent pieces, the door swung out on the right, the dark
        // doorway behind it and the bumper hanging down at one end. They come before the
        // repainting so that they weather too.
        car.Both(m => m.Paint(paint).Beam(new(0, 0.82f, 0.95f), new(0.08f, 1.3f, 1.5f), 1.4f, 0.04f)
            .Beam(new(0.08f, 1.3f, 1.5f), new(0.14f, 1.26f, 1.9f), 1.36f, 0.04f)
            .Beam(new(0.9f, 0.5f, 0.85f), new(1.45f, 0.44f, 0), 0.07f, 0.58f)
            .Paint(0x141416).Panel(new(0.925f, 0.46f, 0.33f), Vector3.Right, 1, 0.48f)
            .Paint(Hues.Steel).Beam(new(-0.8f, 0.32f, 2.15f), new(0.85f, 0.1f, 2.35f), 0.14f));
        // Drawn once, outside the lambda, so that the near and far bodies get the same patches.
        var phase = dice.Jitter(3);
        car.Both(m => m.Repaint((at, _, color) =>
        {
            // The patch value lies between -1 and 1. Rust grows as it falls and soot as it rises,
            // so the two mostly keep apart.
            var patch = MathF.Sin(at.X * 2.1f + phase.X) * MathF.Sin(at.Z * 2.6f + at.Y * 3 + phase.Z);
            // Only faces in exactly the body paint can rust; glass, rims and steel just take soot.
            var rusted = color == Color.Hex(paint) ? Color.Lerp(color, Color.Hex(0xB0562A), 0.4f - 1.2f * patch) : color;
            // Soot thickens towards the burnt front: with a patch of 0 its share is 0.15 at z 0
            // and 0.47 at z 2.
            return Color.Lerp(rusted, Color.Hex(0x1E1C1B), 0.15f + 0.16f * at.Z + 0.45f * patch);
        }));
        return car.Finish();
    }

    /// <summary>
    /// Returned without Finish, so that callers can still add their own parts.
    /// </summary>
    private static Coachwork SaloonBody(string name, uint paint) => new Coachwork(name, 1200, 1.82f, 4.5f, paint)
        .Chassis(0.25f, 0.9f)
        .Shell(new(-2.25f, 0.38f, 0.86f, 0.9f), new(-1.95f, 0.25f, 0.93f), new(0.95f, 0.24f, 0.93f), new(1.9f, 0.25f, 0.84f),
            new(2.25f, 0.35f, 0.75f, 0.86f))
        .Glasshouse(0.91f, 1.41f, [(-1.5f, -0.9f), (-0.22f, -0.25f), (1.05f, 0.4f)])
        .Face(0.62f, 0.4f).Tail(0.7f, 0.43f)
        .Axle(1.38f, 0.32f, steers: true).Axle(-1.33f, 0.32f);
}
