/*
 * Builds airfield props by code, each method returning a new Prop. Meshes go into the prop's
 * builders, such as Shape, Detail and Lights, while Solid adds plain boxes for collision and
 * Moving adds parts that turn. Calls to At and Front shift the origin for whatever is drawn until
 * their using block ends, so the place of a call matters as much as its numbers. Paint colours
 * what follows it, and the paint callbacks choose colours by the index of a strip, which ties them
 * to the order of the profile points.
 */
namespace Downwash.Content;

/// <summary>What stands beside a runway.</summary>
public static class AirfieldProps
{
    /// <summary>A vaulted hangar, 28 by 26 m and 13 m high, with its doors open to the front.</summary>
    public static Prop Hangar(uint roof = Hues.Red, uint walls = Hues.White)
    {
        const float Width = 28, Depth = 26, Eaves = 6.5f;
        var dice = new Dice(1);
        var p = new Prop { Footprint = new(Width, Depth, Color.Hex(Hues.Concrete)) }
            .Walls(Width, Depth, Eaves, Color.Hex(walls)).VaultRoof(Width, Depth, Eaves, 6.5f, Color.Hex(roof), Color.Hex(walls), 9);
        // Side 0 is the front, which is left without windows because the doors and the badge go
        // there.
        p.EachWall(Width, Depth, (length, side) =>
        {
            if (side > 0)
                p.WindowRow(length, 4.4f, new(Hues.Slate, 2.6f, 1.1f, Spacing: 4.2f), dice);
        });
        using (p.Front(Depth))
        {
            // The doorway is a dark box laid over the wall, not a hole in it. From here z = 0 is
            // the front wall and +z points outwards.
            p.Shape.Paint(0x23272E).Box(new(0, 3.1f, 0), new(15, 6.2f, 0.5f))
                .Paint(roof).Box(new(0, 6.5f, 0.3f), new(Width, 0.6f, 0.8f));
            p.Detail.Mirrored(() =>
            {
                // The open leaves run from x 7.3 to 13.3, beside the 15 m doorway and within the
                // 14 m half width. Each is set 0.12 further back and is 8% darker than the last,
                // so that they read as separate sheets.
                for (int leaf = 0; leaf < 3; leaf++)
                    p.Detail.Paint(Color.Hex(Hues.Steel).Scaled(1 - 0.08f * leaf))
                        .Box(new(8.3f + 2 * leaf, 3.1f, 0.5f - 0.12f * leaf), new(2, 6.2f, 0.3f));
            });
            // The badge: two chevrons that point down.
            p.Detail.Paint(Hues.Navy).Disc(new(0, 9.6f, Facades.Layer), Vector3.Forward, 2.2f, 16).Paint(Hues.Yellow);
            // The yellow set after the disc still applies here. The quads lie at three layers
            // against the disc's one, so the two surfaces don't share a plane and flicker. Each
            // half rises from the middle, from y 0 to 1 along its lower edge, which makes the
            // point face down.
            foreach (float y in (float[])[8.1f, 9.2f])
                using (p.Detail.At(new(0, y, 3 * Facades.Layer)))
                    p.Detail.Mirrored(() => p.Detail.Quad(Vector3.Zero, new(1.3f, 1, 0), new(1.3f, 1.7f, 0), new(0, 0.7f, 0)));
            p.Bulb(new(-5, 7.1f, 0.8f), 0.3f).Bulb(new(5, 7.1f, 0.8f), 0.3f);
        }
        foreach (float z in (float[])[-6, 6])
            p.Detail.Paint(Hues.Steel).Cylinder(new(0, 12.6f, z), new(0, 13.5f, z), 0.22f, 8);
        // Each hub is the top of a stub at y 13.5. The motion is passed as a function because it
        // is called for each object that is made, so objects don't share a component.
        return p.Moving(new(0, 13.5f, -6), RoofVent(), () => new RotateY(), withDetails: true)
            .Moving(new(0, 13.5f, 6), RoofVent(), () => new RotateY(), withDetails: true);
    }

    /// <summary>The wind turns the head of a roof ventilator: a drum of curved vanes under a cap.</summary>
    static MeshBuilder RoofVent()
    {
        // The mesh is centred on the y axis and starts at y 0, since its origin is placed on the
        // hub and it would wobble if drawn off centre. The vanes end at 0.64 and the cap starts at
        // 0.62, so no gap shows.
        var m = new MeshBuilder().Paint(Hues.Steel);
        m.Around(10, () => m.Box(new(0.38f, 0.32f, 0.08f), new(0.04f, 0.64f, 0.26f)), Vector3.Up);
        return m.Paint(Hues.White).Smooth().Lathe(new(0, 0.62f, 0), [new(0.46f, 0), new(0.3f, 0.16f), new(0, 0.2f)], 10);
    }

    /// <summary>A glazed cab on a shaft, 24 m high, over a low office of 14 by 9 m.</summary>
    public static Prop ControlTower(uint walls = Hues.White, uint trim = Hues.Red)
    {
        var p = new Prop().Walls(14, 9, 3.8f, Color.Hex(walls)).FlatRoof(14, 9, 3.8f, Color.Hex(Hues.Steel), Color.Hex(trim))
            .Storey(14, 9, 1.9f, new(Hues.Slate, 1.7f), new Dice(2), trim);
        using (p.At(new(-3.5f, 0, 0)))
        {
            // Points are radius and height, from the shaft up to the roof. The step from 4.6 to
            // 3.3 at height 16.3 is the floor of the balcony.
            Vector2[] profile =
            [
                new(2.7f, 3), new(2.5f, 8), new(2.4f, 10), new(2.3f, 12), new(2.2f, 14), new(4.6f, 16), new(4.6f, 16.3f),
                new(3.3f, 16.3f), new(3.4f, 17.2f), new(4.1f, 19.6f), new(4.6f, 19.7f), new(4.5f, 20.2f), new(0, 21),
            ];
            // Strip n joins points n and n + 1. Strips 1 and 3 are the bands at 8 to 10 and 12 to
            // 14 m, 8 is the glazing from 17.2 to 19.6, and 9 upwards is the roof. A point added
            // to the profile means renumbering these.
            p.Shape.Paint(walls).Lathe(Vector3.Zero, profile, 8,
                paint: face => face.Along switch { 1 or 3 or >= 9 => Color.Hex(trim), 8 => Color.Hex(Hues.Glass), _ => null });
            // This cone stands about 0.12 outside the glazing strip and follows its slope, so it
            // covers the glass without touching it.
            p.Lights.Paint(Hues.SkyGlass).Cone(new(0, 17.3f, 0), new(0, 19.5f, 0), 3.55f, 4.2f, 8, caps: false);
            // The rods start at radius 3.55 and end near 4.2, which keeps them on the surface of
            // the lit cone.
            p.Detail.Paint(Hues.White).Around(8, () => p.Detail.Rod(new(1.36f, 17.2f, 3.28f), new(1.62f, 19.6f, 3.9f), 0.2f))
                .Rod(new(0, 21, 0), new(0, 24, 0), 0.15f);
            p.Clutter.Paint(Hues.White).Railing(Section.Circle(new(0, 16.3f, 0), Vector3.Up, 4.5f, 8), closed: true);
            // Returning inside the using block keeps the bulb and solids in the shifted space,
            // over the shaft at x -3.5. The boxes span 2 to 16 m and 15.5 to 20.5 m, so they
            // overlap.
            return p.Bulb(new(0, 24, 0), 0.3f, Hues.Red).Solid(new(0, 9, 0), new(4.4f, 14, 4.4f))
                .Solid(new(0, 18, 0), new(7.4f, 5, 7.4f));
        }
    }

    public static Prop Windsock()
    {
        var p = new Prop { Footprint = new(1, 1) };
        // The drop grows with the square of i, so the sock droops more towards its tip: from y 6.2
        // at i = 0 to 5.325 at i = 5. Even strips are orange, the rest stay white.
        p.Detail.Paint(Hues.White).Rod(Vector3.Down, new(0, 6.6f, 0), 0.2f).Smooth()
            .Tube([.. Enumerable.Range(0, 6).Select(i => new Vector3(0, 6.2f - 0.035f * i * i, 0.15f + 0.7f * i))], 0.55f, 7, 0.22f,
                face => face.Along % 2 == 0 ? Color.Hex(Hues.Orange) : null);
        return p;
    }

    /// <summary>A high-winged light aeroplane, 10 m across.</summary>
    public static Prop Plane(int seed)
    {
        var livery = Color.Hex(new Dice(seed).Pick(Hues.Bright));
        var p = new Prop { Footprint = new(8, 6) };
        var m = p.Detail;
        // Sections run from nose to tail, z 3 to -4.6, and the strip numbers below depend on that
        // order.
        Vector3[][] fuselage =
        [
            Section.Oval(3, 1.3f, 0.6f, 0.55f, 8), Section.Oval(2.5f, 1.25f, 1.05f, 0.95f, 8, 3),
            Section.Oval(1.5f, 1.25f, 1.2f, 1.1f, 8, 3), Section.Oval(0.9f, 1.45f, 1.25f, 1.55f, 8, 3),
            Section.Oval(-0.6f, 1.45f, 1.2f, 1.5f, 8, 3), Section.Oval(-1.5f, 1.4f, 0.9f, 1, 8),
            Section.Oval(-4.6f, 1.6f, 0.2f, 0.3f, 8),
        ];
        // The first matching arm wins. Strips 2 and 3 above y 1.5 become the windscreen and cabin
        // windows, then the nose strip and downward faces take the livery.
        m.Paint(Hues.White).Smooth().Loft(fuselage, face => face switch
        {
            { Along: 2 or 3, Centre.Y: > 1.5f } => Color.Hex(Hues.Glass),
            { Along: 0 } or { Normal.Y: < -0.1f } => livery,
            _ => null,
        });
        m.Paint(livery).ExtrudeX([new(-3.1f, 1.6f), new(-4.3f, 3.1f), new(-4.9f, 3.1f), new(-4.6f, 1.6f)], -0.05f, 0.05f)
            .Cone(new(0, 1.3f, 3), new(0, 1.3f, 3.45f), 0.2f, 0, 6)
            .Paint(Hues.Charcoal).Beam(new(-0.7f, 0.7f, 3.15f), new(0.7f, 1.9f, 3.15f), 0.05f, 0.16f)
            .Rod(new(0, 1, 2.2f), new(0, 0.3f, 2.3f), 0.1f).Wheel(new(0, 0.25f, 2.3f), 0.25f, 0.16f);
        // Outlines are x and z for one half, starting at x 0 so that the mirrored halves meet in
        // the middle. The livery tip starts at 4.2, where the white wing ends.
        m.Mirrored(() => m.Paint(Hues.White).ExtrudeY([new(0, 1.1f), new(4.2f, 1), new(4.2f, -0.35f), new(0, -0.6f)], 2.18f, 2.32f)
            .ExtrudeY([new(0, -3.6f), new(1.7f, -4), new(1.7f, -4.6f), new(0, -4.6f)], 1.6f, 1.68f)
            .Rod(new(0.55f, 1, 0.4f), new(2.6f, 2.2f, 0.4f), 0.08f).Rod(new(0.4f, 0.9f, 0), new(1.1f, 0.3f, 0), 0.1f)
            .Paint(livery).ExtrudeY([new(4.2f, 1), new(5.1f, 0.8f), new(5.1f, -0.1f), new(4.2f, -0.35f)], 2.18f, 2.32f)
            .Wheel(new(1.15f, 0.28f, 0), 0.28f, 0.2f));
        // One box holds the fuselage and a thin one the wing, which leaves the space under the
        // wing open.
        return p.Solid(new(0, 1.3f, -0.6f), new(1.2f, 1.8f, 7.4f)).Solid(new(0, 2.2f, 0.3f), new(10, 0.3f, 1.4f));
    }

    /// <summary>A tank on saddles, lying along z. 3 by 9 m.</summary>
    public static Prop FuelTank(uint rgb = Hues.White)
    {
        var p = new Prop { Footprint = new(3, 9) };
        // The axis lies along z, so the second number of each point is a place along the tank. The
        // points at -0.6 and 0.6 leave the shape as it is and exist to bound strip 3, the red
        // band.
        p.Detail.Paint(rgb).Smooth().Lathe(new(0, 2.1f, 0),
                [new(0, -4.5f), new(1.1f, -4.2f), new(1.5f, -3.6f), new(1.5f, -0.6f), new(1.5f, 0.6f), new(1.5f, 3.6f),
                    new(1.1f, 4.2f), new(0, 4.5f)],
                10, Vector3.Forward, face => face.Along == 3 ? Color.Hex(Hues.Red) : null)
            .Paint(Hues.Concrete).Around(2, () => p.Detail.TaperedBox(new(0, 0.3f, 2.5f), new(3, 2, 0.7f), new(2.4f, 0.5f)));
        return p.Solid(new(0, 1.8f, 0), new(2.8f, 3.6f, 8.6f));
    }
}
