/*
 * Builds the vehicles by chaining calls on a Coachwork, which gathers shapes, collision boxes and
 * axles until Finish turns them into a VehicleModel. The four trucks start from Lorry, which
 * returns an unfinished cab and frame; the bus and the tank start from a Coachwork of their own.
 * Chassis comes first in each chain, because VehicleModel.Chassis reads the first solid. Whatever
 * is drawn by hand goes into both Mesh and Far, with fewer faces in Far, and before Finish, which
 * builds the meshes.
 */
namespace Downwash.Content;

/// <summary>Lorries, the bus and the tank. Each call builds new meshes, so keep the model and make many vehicles from it.</summary>
public static class TruckModels
{
    /// <summary>
    /// Loads are placed by hand to suit CabLength. A lorry 7 long has its nose at 3.5 and its cab
    /// back at 1.6, so a box ending at 1.45 leaves a gap of 0.15.
    /// </summary>
    private const float WheelRadius = 0.5f, CabLength = 1.9f;
    /// <summary>
    /// These fit the flatbed's length of 12.8: the deck starts at the tail, -6.4, and ends 0.2
    /// behind the cab back at 4.5. A change of either length needs the other to follow.
    /// </summary>
    private const float DeckHeight = 1.45f, DeckWidth = 4.4f, DeckBack = -6.4f, DeckFront = 4.3f;

    /// <summary>Seen from above, the deck must stand out from the road.</summary>
    private const uint DeckPaint = 0x3F93B8;

    /// <summary>
    /// The middle of the landing circle on a <see cref="Flatbed"/>, far enough back for a tail boom to clear the cab.
    /// </summary>
    public static Vector3 FlatbedPad => new(0, DeckHeight, -2.2f);

    /// <summary>The whole deck of a <see cref="Flatbed"/>; its top is the landing surface.</summary>
    public static Bounds FlatbedDeck =>
        new(new(-DeckWidth / 2, DeckHeight - 0.25f, DeckBack), new(DeckWidth / 2, DeckHeight, DeckFront));

    public static VehicleModel Bus(uint paint)
    {
        var bus = new Coachwork("Bus", 9000, 2.45f, 8.6f, paint)
            .Chassis(0.38f, 1.5f)
            .Shell(new(-4.3f, 0.5f, 1.6f, 0.96f), new(-4.1f, 0.36f, 1.6f), new(4.1f, 0.36f, 1.6f), new(4.3f, 0.42f, 1.56f, 0.95f))
            .Glasshouse(1.56f, 2.6f, [(-4.2f, -4.12f), (-2.8f, -2.8f), (-1.4f, -1.4f), (0, 0), (1.4f, 1.4f), (2.8f, 2.8f),
                (4.22f, 3.98f)], Hues.White, 0.04f)
            .Block(Hues.White, 2.55f, 2.85f, -4.2f, 4.08f, 2.32f, 0.11f)
            .Block(Hues.Steel, 2.8f, 3.02f, -2.6f, -0.6f, 1.4f, 0.06f).Block(paint, 2.8f, 2.9f, 1.4f, 2.3f, 0.9f)
            .Flanks(Hues.White, 1.2f, 1.36f, -4.1f, 4.1f)
            .Face(0.9f, 0.52f, 0.94f).Tail(1.05f, 0.58f, 0.94f)
            .Axle(2.6f, 0.47f, steers: true).Axle(-2.3f, 0.47f);
        // Two layers out, since the white stripe already lies at one layer and crosses this
        // panel's height. It is drawn without Mirrored, so it appears on the +x side alone.
        bus.Both(m => m.Paint(Coachwork.Glazing).Panel(new(bus.Side + 2 * Coachwork.Proud, 0.98f, 3.66f), Vector3.Right, 0.75f, 0.95f));
        return bus.Finish();
    }

    public static VehicleModel BoxLorry(uint paint)
    {
        var lorry = Lorry("Box lorry", 6000, 7, paint, rearAxles: [-1.9f]);
        // Block only draws, so the box needs a Solid of the same extent to be hit. The last white
        // stripe takes layer 2 to lie over the painted panel behind it.
        return lorry.Block(Hues.White, 1.1f, 3.3f, -3.5f, 1.45f, bevel: 0.05f).Solid(1.1f, 3.3f, -3.5f, 1.45f)
            .Flanks(paint, 1.3f, 1.6f, -3.4f, 1.35f).Flanks(paint, 2.05f, 2.85f, -2.4f, 0.3f)
            .Flanks(Hues.White, 2.35f, 2.55f, -2.1f, 0, 2)
            .Block(Hues.Steel, 1.2f, 3.2f, -3.52f, -3.4f, 0.07f)
            .Finish();
    }

    public static VehicleModel Tanker(uint paint)
    {
        var lorry = Lorry("Tanker", 8000, 7.6f, paint, rearAxles: [-1.5f, -2.65f]).Solid(1.1f, 3, -3.75f, 1.7f, 1.9f);
        // Each point is a radius and a place along the axis; radius 0 at both ends closes the
        // barrel. The points at -1.5 and -0.5 leave the shape alone but cut off a strip of faces
        // for the coloured band. The band is picked by its index along the profile, so a point
        // added before it would move it.
        Vector2[] barrel =
            [new(0, -3.8f), new(0.7f, -3.7f), new(1, -3.4f), new(1, -1.5f), new(1, -0.5f), new(1, 1.35f), new(0.7f, 1.65f),
                new(0, 1.75f)];
        foreach (var (m, sides) in ((MeshBuilder, int)[])[(lorry.Mesh, 14), (lorry.Far, 8)])
        {
            // Smooth covers the barrel alone; Flat restores hard edges for the two lids. These
            // start at height 3, just under the barrel's top at 3.05, so that no gap shows.
            m.Paint(0xDDE2E6).Smooth()
                .Lathe(new(0, 2.05f, 0), barrel, sides, Vector3.Forward, face => face.Along == 3 ? Color.Hex(paint) : null)
                .Flat().Paint(Hues.Slate).Cylinder(new(0, 3, -2.4f), new(0, 3.17f, -2.4f), 0.32f, sides - 4)
                .Cylinder(new(0, 3, 0.4f), new(0, 3.17f, 0.4f), 0.32f, sides - 4);
        }
        return lorry.Finish();
    }

    /// <summary>A three-axle truck with its load under a canvas tilt.</summary>
    public static VehicleModel CargoTruck(uint paint = Hues.Rust, uint canvas = Hues.Khaki)
    {
        const int Hoops = 5;
        // The solid reaches up to 3.2 to take in the canvas, which is drawn later and adds none
        // itself. The Trim block stands out 0.02 behind the canvas's rear end at -3.75.
        var truck = Lorry("Cargo truck", 7000, 7.6f, paint, rearAxles: [-1.5f, -2.65f])
            .Block(paint, 1.1f, 1.8f, -3.8f, 1.75f).Solid(1.1f, 3.2f, -3.8f, 1.75f)
            .Block(Coachwork.Trim, 1.9f, 2.85f, -3.77f, -3.6f, 1.6f);

        // The canvas sags between its hoops.
        var sections = Enumerable.Range(0, 2 * Hoops - 1).Select(i =>
        {
            // Five hoops give nine sections, 0 to 8. Even ones are hoops and odd ones lie midway,
            // 0.06 lower and slightly narrower; the bottom edge stays at 1.8, on top of the side
            // boards.
            var sag = i % 2 * 0.06f;
            return Section.Symmetric(float.Lerp(-3.75f, 1.7f, i / (2f * Hoops - 2)),
                new(0, 3.25f - sag), new(0.75f, 3.17f - sag), new(1.15f - sag, 2.85f - sag), new(1.17f, 1.8f));
        });
        Vector3[][] tilt = [.. sections];
        truck.Mesh.Paint(canvas).Loft(tilt);
        // Both end sections are hoops, so the far canvas runs straight between them without sag.
        truck.Far.Paint(canvas).Loft([tilt[0], tilt[^1]]);
        return truck.Finish();
    }

    /// <summary>
    /// A low-loader with a wide deck to land on. The deck itself is not solid: a landing mission brings its own pad.
    /// </summary>
    public static VehicleModel Flatbed(uint paint = Hues.Red)
    {
        var truck = Lorry("Flatbed", 14000, 12.8f, paint, rearAxles: [-2.6f, -3.75f]);
        truck.Block(DeckPaint, DeckHeight - 0.25f, DeckHeight, DeckBack, DeckFront, DeckWidth)
            .Block(Coachwork.Trim, 1, 1.2f, -6, 4, 1.2f);
        // Lifted by two layers, so that the markings don't coincide with the deck's top.
        var circle = FlatbedPad + Vector3.Up * 2 * Coachwork.Proud;
        // An odd count makes the stripes yellow at both ends. Each is 10.7 / 15, about 0.71 long.
        const int Stripes = 15;
        const float Stripe = (DeckFront - DeckBack) / Stripes;
        foreach (var (m, far) in ((MeshBuilder, bool)[])[(truck.Mesh, false), (truck.Far, true)])
        {
            m.Paint(Hues.Yellow).Ring(circle, Vector3.Up, 1.6f, 1.85f, far ? 12 : 24)
                .Paint(Hues.White).Panel(circle, Vector3.Up, 0.8f, 0.3f);
            m.Mirrored(() =>
            {
                // The upright's inner edge, 0.55 - 0.15 = 0.4, meets the end of the crossbar,
                // which is 0.8 wide. The crossbar straddles the middle and so is drawn outside
                // Mirrored.
                m.Paint(Hues.White).Panel(circle + Vector3.Right * 0.55f, Vector3.Up, 0.3f, 1.8f);
                for (var i = 0; i < Stripes; i++)
                {
                    // The block wraps the deck's edge: it stands 0.025 above the top, 0.03 out
                    // from the side and 0.005 below the underside.
                    var (centre, size) = (new Vector3(DeckWidth / 2 - 0.08f, DeckHeight - 0.115f, DeckBack + (i + 0.5f) * Stripe),
                        new Vector3(0.22f, 0.28f, Stripe));
                    m.Paint(i % 2 == 0 ? Hues.Yellow : Coachwork.Trim);
                    // From afar a stripe is only its top and its outer side.
                    if (far)
                        m.Panel(centre + Vector3.Up * size.Y / 2, Vector3.Up, size.X, size.Z)
                            .Panel(centre + Vector3.Right * size.X / 2, Vector3.Right, size.Z, size.Y);
                    else
                        m.Box(centre, size);
                }
                m.Paint(Hues.Planks).Box(new(0.85f, DeckHeight + 0.01f, 2.4f), new(1.5f, 0.04f, 3.2f));
            });
        }
        return truck.Finish();
    }

    public static VehicleModel Tank(uint paint = Hues.Olive)
    {
        // HiddenAxle records axles but draws nothing and adds no turning wheels, so the road
        // wheels below are part of the body. The second solid is the turret.
        var tank = new Coachwork("Tank", 20000, 3.2f, 6.2f, paint)
            .Chassis(0.4f, 1.5f).Solid(1.5f, 2.3f, -1.6f, 1.1f, 2.1f)
            .HiddenAxle(2, 0.45f, steers: true).HiddenAxle(-2, 0.45f);
        var dark = Color.Hex(paint).Scaled(0.72f);
        foreach (var (m, far) in ((MeshBuilder, bool)[])[(tank.Mesh, false), (tank.Far, true)])
        {
            // From afar the bevels go, round parts have fewer sides, and each road wheel is a flat disc.
            float bevel = far ? 0 : 1;
            int sides = far ? 6 : 10;
            // Outlines for ExtrudeX are side views, given as z and height, and stretched between
            // two x values. The tracks start at x = 1, inside the hull's 1.05, to leave no slit.
            m.Paint(paint).ExtrudeX([new(-2.8f, 0.45f), new(-3.05f, 1.1f), new(-2.9f, 1.52f), new(1.7f, 1.52f), new(3.1f, 1.05f),
                new(2.5f, 0.45f)], -1.05f, 1.05f);
            m.Mirrored(() =>
            {
                m.Paint(0x2A2926).ExtrudeX(
                    [new(-2.2f, 0), new(-2.95f, 0.5f), new(-2.9f, 0.95f), new(2.9f, 0.95f), new(3, 0.55f), new(2.15f, 0)], 1, 1.56f);
                m.Paint(paint).ExtrudeX([new(-3.1f, 0.92f), new(-2.9f, 1.3f), new(2.3f, 1.3f), new(3.1f, 0.92f)], 1, 1.62f);
                for (var i = 0; i < 6; i++)
                {
                    // Six wheels, from z = -2 to 2. Their outer faces at 1.6 stand 0.04 proud of
                    // the track, and the hub discs 0.01 further.
                    var hub = new Vector3(1.5f, 0.42f, -2 + i * 0.8f);
                    if (far)
                        m.Paint(dark).Disc(hub with { X = 1.6f }, Vector3.Right, 0.34f, sides);
                    else
                        m.Paint(dark).Cylinder(hub, hub with { X = 1.6f }, 0.34f).Paint(Coachwork.Trim)
                            .Disc(hub with { X = 1.61f }, Vector3.Right, 0.12f, 6);
                }
                m.Paint(dark).Box(new(1.3f, 1.42f, -1.9f), new(0.45f, 0.26f, 1.3f), 0.04f * bevel)
                    .Paint(Coachwork.Trim).Panel(new(0.48f, 1.535f, -2.35f), Vector3.Up, 0.75f, 0.8f)
                    .Paint(Hues.Cream).Box(new(0.8f, 1.32f, 2.5f), new(0.22f, 0.16f, 0.14f));
            });
            // The turret's base, 1.51, sinks just below the hull's top at 1.52, and the gun starts
            // inside the block at its front. Smooth comes late so that only the gun, its muzzle
            // and the thin rod are smoothed.
            m.Paint(paint).TaperedBox(new(0, 1.9f, -0.25f), new(2.3f, 0.78f, 2.9f), new(1.7f, 2), new(0, -0.2f), 0.14f * bevel)
                .Paint(dark).Box(new(0, 1.9f, 1.1f), new(0.7f, 0.45f, 0.5f), 0.06f * bevel)
                .Cylinder(new(0.4f, 2.25f, -0.6f), new(0.4f, 2.45f, -0.6f), 0.34f, sides)
                .Cylinder(new(-0.42f, 2.25f, -0.3f), new(-0.42f, 2.33f, -0.3f), 0.28f, sides)
                .Smooth().Cone(new(0, 1.9f, 1.2f), new(0, 2.08f, 4.4f), 0.13f, 0.09f, far ? 5 : 8)
                .Cylinder(new(0, 2.07f, 4.2f), new(0, 2.09f, 4.6f), 0.14f, 8)
                .Paint(Coachwork.Trim).Cone(new(-0.6f, 2.2f, -1.3f), new(-0.66f, 3.7f, -1.55f), 0.025f, 0.01f, 4);
        }
        return tank.Finish();
    }

    /// <summary>A flat-fronted cab on a bare frame with wheels, ready for a body behind it.</summary>
    private static Coachwork Lorry(string name, float mass, float length, uint paint, float[] rearAxles)
    {
        var lorry = new Coachwork(name, mass, 2.36f, length, paint) { Rims = Hues.Steel };
        float nose = lorry.Nose, back = nose - CabLength;
        lorry.Chassis(0.42f, 1.1f)
            .Shell(new(back, 0.5f, 1.62f), new(nose - 0.2f, 0.5f, 1.62f), new(nose, 0.55f, 1.56f, 0.94f))
            .Glasshouse(1.58f, 2.42f, [(back + 0.1f, back + 0.12f), (back + 0.6f, back + 0.6f), (nose - 0.1f, nose - 0.38f)],
                lean: 0.08f)
            .Block(paint, 1.55f, 2.44f, back, back + 0.6f, 2.22f, 0.05f)
            .Block(Coachwork.Trim, 0.6f, 1.1f, -nose, back, 1.1f).Block(Coachwork.Trim, 0.62f, 1.05f, -nose, -nose + 0.12f, 2.2f)
            .Block(Coachwork.Trim, 1.08f, 1.38f, nose - 0.1f, nose + 0.02f, 1.3f)
            .Face(0.9f, 0.58f, 0.93f).Tail(0.9f, 0.6f, 0.93f)
            .Axle(nose - 1.1f, WheelRadius, steers: true);
        // Rear wheels stand beside an open frame, so they get no arches. Finish sorts the axles by
        // z, so the order given here doesn't affect that list.
        foreach (var z in rearAxles)
            lorry.Axle(z, WheelRadius, arches: false);
        // Drawn by hand rather than through Both because the side counts differ, 8 near and 6 far.
        // Placed from the cab's back, the cylinders follow it at any length.
        lorry.Mesh.Paint(Hues.Steel)
            .Mirrored(() => lorry.Mesh.Cylinder(new(0.85f, 0.72f, back - 0.3f), new(0.85f, 0.72f, back - 1.5f), 0.29f, 8));
        lorry.Far.Paint(Hues.Steel)
            .Mirrored(() => lorry.Far.Cylinder(new(0.85f, 0.72f, back - 0.3f), new(0.85f, 0.72f, back - 1.5f), 0.29f, 6));
        return lorry;
    }
}
