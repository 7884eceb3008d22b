/*
 * Builds farm buildings, animals and yard clutter in code: a factory method starts a Prop, paints
 * geometry into its Shape, Detail or Clutter mesh and returns it, mostly with a footprint or solid
 * boxes. Lengths are in metres, with the ground at y = 0 and the front towards +z. Seeded methods
 * take sizes and colours from one Dice in sequence, so an added or reordered draw changes what
 * later draws give for the same seed. WaterMill and Granary use fixed seeds. Granary also places a
 * LogPile, and mills share the one wheel mesh that WaterWheel builds.
 */
namespace Downwash.Content;

/// <summary>Barns, silos, mills and what lies about a farmyard.</summary>
public static class FarmProps
{
    /// <summary>
    /// WaterWheel sizes its mesh from this, and WaterMill its hub height and solid box, so all
    /// three change together. The paddles reach slightly past it: 3.6 - 0.45 + 0.5 = 3.65.
    /// </summary>
    const float WheelRadius = 3.6f;

    /// <summary>
    /// Built on first use and then shared by the wheels of all mills, so a change to this mesh
    /// would show on each of them.
    /// </summary>
    static readonly Lazy<Mesh> WheelMesh = new(WaterWheel);

    /// <summary>A boarded barn under a double-pitched roof. About 12 by 20 m.</summary>
    public static Prop Barn(int seed)
    {
        var dice = new Dice(seed);
        float half = dice.Between(5.5f, 6.5f), depth = dice.Between(17, 22);
        uint boards = dice.Pick<uint>(0xB43C30, 0xB43C30, 0x8E5E3A);
        var roof = dice.Shade(dice.Pick<uint>(0x6E7880, 0x8A949A, 0x5A4C46));
        // The extra solid box fills the roof space, from 4.25 to 8.75 m, and is narrower than the
        // barn because the roof slopes in.
        var p = new Prop().Walls(2 * half, depth, 5, Color.Hex(boards)).Solid(new(0, 6.5f, 0), new(half * 1.3f, 4.5f, depth));
        // Starts and ends at 5, the height of the walls, so that the gable closes the gap between
        // wall and roof.
        Vector2[] gable = [new(-half, 5), new(-half * 0.58f, 8.3f), new(0, 9.8f), new(half * 0.58f, 8.3f), new(half, 5)];
        // The gable's five points moved outwards and up, which keeps the roof clear of the boards.
        // The eaves hang 0.55 m out and drop to 4.4, below the wall top.
        Vector2[] slopes = [new(-half - 0.55f, 4.4f), new(-half * 0.6f, 8.45f), new(0, 10), new(half * 0.6f, 8.45f),
            new(half + 0.55f, 4.4f)];
        // Eight rows make seven strips: row / 7 - 0.5 runs from -0.5 to 0.5, so the roof is 1.2 m
        // longer than the barn, 0.6 m at each end. Odd strips are 7% darker. The roof is an open
        // sheet and needs both sides to be seen from under the eaves.
        p.Shape.Paint(boards).ExtrudeZ(gable, -depth / 2, depth / 2).Surface(
            [.. Enumerable.Range(0, 8)
                .Select(row => Array.ConvertAll(slopes, s => new Vector3(s, (depth + 1.2f) * (row / 7f - 0.5f))))],
            face => roof.Scaled(1 - 0.07f * (face.Along % 2)), twoSided: true);
        p.Detail.Paint(Hues.White).Box(new(0, 10.3f, 0), new(1.3f, 1.2f, 1.3f))
            .Paint(roof).TaperedBox(new(0, 11.3f, 0), new(1.9f, 0.9f, 1.9f), default);
        return p.EachWall(2 * half, depth, (length, side) =>
        {
            // Odd sides are the long walls. The even ones are the gable ends, the only walls high
            // enough for the hatch at 6.8 m.
            if (side % 2 == 1)
            {
                p.WindowRow(length, 2.6f, new(Hues.White, 0.9f, 0.9f, Spacing: 4), dice);
                return;
            }
            // The last argument is the layer, which puts the leaves over their white frame. A leaf
            // spans 0.125 to 2.275 from the middle and the frame reaches 2.6, so white shows
            // between and around them.
            p.Plate(Hues.White, 0, 2.15f, 5.2f, 4.3f).Plate(boards, -1.2f, 2, 2.15f, 3.9f, 2).Plate(boards, 1.2f, 2, 2.15f, 3.9f, 2)
                .Plate(Hues.White, 0, 6.8f, 2, 2).Plate(Hues.DarkTimber, 0, 6.8f, 1.5f, 1.5f, 2);
            p.Detail.Paint(Hues.White).Mirrored(() => p.Detail.Rod(new(0.1f, 0, 0.15f), new(2.3f, 4, 0.15f), 0.22f));
        });
    }

    /// <summary>A banded tower with a dome, 6 m across.</summary>
    public static Prop Silo(int seed)
    {
        var dice = new Dice(seed);
        int bands = dice.Whole(5, 7);
        float top = bands * 2.2f;
        Color wall = dice.Shade(dice.Pick<uint>(0xD5D9DC, 0xD5D9DC, 0x4F7FA8)), dome = Color.Hex(dice.Pick(Hues.Red, Hues.Steel));
        var p = new Prop { Footprint = new(5, 5) };
        // Profile points are radius and height. The drum starts 2 m down so that no gap shows on
        // sloping ground. Strip 0 ends at the first band's top and strip bands - 1 at the drum's
        // top, so strips from index bands upwards belong to the dome. Five bands give an 11 m drum
        // and a peak at 13.7 m.
        p.Shape.Smooth(40).Lathe(Vector3.Zero,
            [new(3, -2), .. Enumerable.Range(1, bands).Select(i => new Vector2(3, i * 2.2f)), new(2.5f, top + 1.4f),
                new(1.4f, top + 2.3f), new(0, top + 2.7f)],
            10, paint: face => face.Along >= bands ? dome : wall.Scaled(1 - 0.1f * (face.Along % 2)));
        // The pipe climbs 0.3 m outside the 3 m drum, bends in above the dome and ends just under
        // its peak.
        p.Detail.Paint(Hues.Slate)
            .Tube([new(0, -1, 3.3f), new(0, top + 1, 3.3f), new(0, top + 2.9f, 1.6f), new(0, top + 2.6f, 0)], 0.25f, 4);
        return p.Solid(new(0, top / 2 + 1, 0), new(5, top + 2, 5));
    }

    /// <summary>A hut under a single slope. About 6 by 4 m.</summary>
    public static Prop Shed(int seed)
    {
        var dice = new Dice(seed);
        float width = dice.Between(5, 7);
        var p = new Prop { Footprint = new(width, 4, Color.Hex(Hues.Stone)) };
        // Profile points are z and y. Roof and walls rise by the same 0.2 per metre: at z = -2 the
        // beam's centre is at 2.28, and half its thickness of 0.15 brings its underside to the
        // wall top at 2.2. Change the slopes together.
        p.Detail.Paint(dice.Shade(Hues.Timber, 0.15f))
            .ExtrudeX([new(-2, 0), new(-2, 2.2f), new(2, 3), new(2, 0)], -width / 2, width / 2)
            .Paint(dice.Shade(dice.Pick(Hues.Rust, Hues.Steel, Hues.Slate)))
            .Beam(new(0, 2.2f, -2.4f), new(0, 3.2f, 2.6f), width + 0.6f, 0.15f);
        using (p.Front(4))
            p.Plate(Hues.DarkTimber, -1, 1.1f, 1.8f, 2.2f).Window(1.4f, 1.6f, new(Hues.White, 0.7f, 0.7f), lit: false);
        return p.Solid(new(0, 1.3f, 0), new(width, 2.6f, 4));
    }

    /// <summary>
    /// A half-timbered mill, 10 by 13 m. Its turning wheel stands 1 m off the front wall and dips 2 m below the origin.
    /// </summary>
    public static Prop WaterMill()
    {
        const float Width = 13, Depth = 10;
        var dice = new Dice(3);
        var plaster = Color.Hex(Hues.Cream);
        // The upper storey starts at 4 and is 3.4 high, which gives the 7.4 of the roof's eaves.
        // It overhangs the ground floor by 0.25 m on each side.
        var p = new Prop().Walls(Width, Depth, 4, Color.Hex(Hues.Stone)).Walls(Width + 0.5f, Depth + 0.5f, 3.4f, plaster, 4)
            .SideGableRoof(Width + 0.5f, Depth + 0.5f, 7.4f, 5, Color.Hex(0xA84834), plaster, 0.8f).Chimney(new(3.5f, 9, -1.5f), 4)
            .Storey(Width, Depth, 2, new(0x2F7048, Shutters: true, Spacing: 4), dice)
            .Storey(Width + 0.5f, Depth + 0.5f, 5.8f, new(Hues.DarkTimber), dice);
        p.EachWall(Width + 0.5f, Depth + 0.5f, (length, side) =>
        {
            p.Plate(Hues.DarkTimber, 0, 4.15f, length, 0.3f).Plate(Hues.DarkTimber, 0, 7.25f, length, 0.3f);
            // Posts stand about 3 m apart or a little more: 13.5 m gives 4 bays and 5 posts, 10.5
            // m gives 3 and 4. Taking 0.3 off the length keeps the end posts within the wall, and
            // the cast prevents integer division. The wall must be at least 3 m long, or bays
            // would be zero.
            for (int post = 0, bays = (int)(length / 3); post <= bays; post++)
                p.Plate(Hues.DarkTimber, (length - 0.3f) * ((float)post / bays - 0.5f), 5.7f, 0.3f, 2.8f);
            // The ridge runs along x, so the odd sides carry the gables, and only there is wall to
            // be found above the eaves at 7.4.
            if (side % 2 == 1)
                p.Window(0, 9.2f, new(Hues.DarkTimber));
        });
        // The hub lies at 1.6 m, which puts the rim 2 m under the origin. At z = 6.4 the paddles'
        // inner edge is at 5.65, clear of the upper storey's face at 5.25.
        var hub = new Vector3(0, WheelRadius - 2, Depth / 2 + 1.4f);
        // The callback makes a separate wheel object for the mill around the shared mesh. That
        // mesh is centred on its own origin, so the fixture's position is also the axis.
        return p.Solid(hub, new(WheelRadius * 1.7f, WheelRadius * 1.7f, 1.6f)).Fixture(hub, () =>
        {
            var wheel = PropObjects.Drawn("Mill wheel", WheelMesh.Value);
            wheel.Add(new Muehlenrad());
            return wheel;
        });
    }

    /// <summary>
    /// A brick corn store, 18 by 15 m, whose landable flat roof lies at <paramref name="height"/>: loading doors one above the
    /// other under a hooded hoist, and a pitched-roofed cart shed to each side.
    /// </summary>
    public static Prop Granary(float height)
    {
        const float Width = 18, Depth = 15, WingWidth = 7, WingDepth = 12, WingEaves = 4.4f;
        const uint Brick = 0xB5654A, Doors = 0x6B3A26;
        var dice = new Dice(7);
        var (brick, stone) = (Color.Hex(Brick), Color.Hex(Hues.Sandstone));
        var p = new Prop().Walls(Width, Depth, height, brick)
            .FlatRoof(Width, Depth, height, Color.Hex(0x7D7873), stone, rimHeight: 0.7f);
        p.Footprint = new(Width + 2 * WingWidth, Depth, Color.Hex(Hues.Stone));

        // A stone plinth, quoins and a cornice frame the brickwork; each floor's slit vents show its height.
        p.Detail.Paint(stone.Scaled(0.9f)).Loft([Band(0, 0.08f), Band(0.8f, 0.08f)], caps: false)
            .Paint(stone).Loft([Band(height - 0.9f, 0.1f), Band(height - 0.5f, 0.25f), Band(height, 0.25f)], caps: false);
        // The nine courses are centred from 1.1 to 8.3 m whatever the height, and the cornice
        // starts 0.9 m below the roof. The height must therefore be at least about 9.4 for the
        // quoins to stay under it.
        foreach (var corner in Section.Rectangle(default, Width, Depth))
            for (int course = 0; course < 9; course++)
            {
                // Long and short faces swap from course to course, so the stones seem to interlock
                // around the corner.
                var size = course % 2 == 0 ? new Vector3(1.3f, 0.45f, 0.8f) : new Vector3(0.8f, 0.45f, 1.3f);
                // Pulls the stone in from the corner until 0.07 m stands proud of both walls: at x
                // = 9 a 1.3 m stone is centred on 8.42 and ends at 9.07.
                var inward = new Vector3(MathF.Sign(corner.X) * (size.X / 2 - 0.07f), 0, MathF.Sign(corner.Z) * (size.Z / 2 - 0.07f));
                p.Clutter.Paint(stone.Scaled(1 + dice.Spread(0.05f))).Box(corner - inward + Vector3.Up * (1.1f + course * 0.9f), size);
            }
        var vents = new WindowStyle(Hues.Sandstone, 0.35f, 1.1f, Spacing: 2.6f);
        p.EachWall(Width, Depth, (length, side) =>
        {
            // Side 0 is the front, where doors and hatches fill the middle. Its vents are split
            // into two 5 m rows around x = -6 and 6, which begin 3.5 m out, while the door frame
            // ends at 2.05.
            foreach (float floor in (float[])[0, 3.1f, 6.2f])
                if (side != 0)
                    p.WindowRow(length, floor + 2, vents, dice);
                else
                    foreach (float x in (float[])[-6, 6])
                        using (p.At(new(x, 0, 0)))
                            p.WindowRow(5, floor + 2, vents, dice);
        });

        using (p.Front(Depth))
        {
            // Cart doors on the ground, a loading hatch on each floor above, and a hoist under a little roof of its own.
            p.Plate(Hues.Sandstone, 0, 1.8f, 4.1f, 3.6f, 2).Plate(Doors, -0.95f, 1.65f, 1.85f, 3.3f, 3)
                .Plate(Doors, 0.95f, 1.65f, 1.85f, 3.3f, 3);
            p.Detail.Paint(Hues.Cream).Mirrored(() => p.Detail.Rod(new(0.2f, 0.2f, 0.22f), new(1.75f, 3.1f, 0.22f), 0.14f));
            // The frame reaches from 0.1 m below the sill to 0.2 m above the leaves. The narrow
            // strip on layer 3 marks the joint between them.
            foreach (float sill in (float[])[3.7f, 6.8f])
                p.Plate(Hues.Sandstone, 0, sill + 1.05f, 2.1f, 2.3f).Plate(Doors, 0, sill + 1, 1.7f, 2, 2)
                    .Plate(Hues.DarkTimber, 0, sill + 1, 0.12f, 2, 3);
            Vector3 hoist = new(0, height + 0.9f, 2.3f);
            // The beam starts 0.5 m inside the wall so that it looks anchored. The two posts end
            // at height + 1.6, just inside the little roof that starts at height + 1.5.
            p.Detail.Paint(Hues.DarkTimber).Beam(hoist with { Z = -0.5f }, hoist, 0.28f)
                .Mirrored(() => p.Detail.Beam(new(1.3f, height, 0.1f), new(1.3f, height + 1.6f, 0.1f), 0.22f))
                .Paint(Hues.Charcoal).Rod(hoist, hoist - Vector3.Up * 4.2f, 0.05f)
                .Paint(Hues.Cream).Ellipsoid(hoist - Vector3.Up * 4.6f, new(0.45f, 0.6f, 0.45f), 6);
            // Centred 1 m out, the 2.6 m deep roof runs from 0.3 m behind the wall to 2.3 m in
            // front, right over the beam's end.
            using (p.At(new(0, 0, 1)))
                p.GableRoof(2.9f, 2.6f, height + 1.5f, 1.3f, Color.Hex(0x7E3A2A), Color.Hex(Hues.Planks), 0.35f);
        }

        // At x = 12.5 a shed touches the store's side wall. The shift of -1.5 in z lines up the
        // back walls and leaves the shed's front 3 m behind the store's.
        foreach (float side in (float[])[-1, 1])
            using (p.At(new(side * (Width + WingWidth) / 2, 0, (WingDepth - Depth) / 2)))
            {
                p.Walls(WingWidth, WingDepth, WingEaves, Color.Hex(side < 0 ? 0x8E5E3A : Brick))
                    .GableRoof(WingWidth, WingDepth, WingEaves, 2.4f, Color.Hex(0xA84834), Color.Hex(0x8E5E3A), 0.8f);
                using (p.Front(WingDepth))
                {
                    p.Plate(Hues.Cream, 0, 1.55f, 3.5f, 3.2f).Plate(Doors, 0, 1.45f, 3.1f, 2.9f, 2)
                        .Window(0, WingEaves + 0.8f, new(Hues.Cream, 0.7f, 0.7f), lit: false);
                    p.Detail.Paint(Hues.Cream).Rod(new(-1.4f, 0.2f, 0.16f), new(1.4f, 2.7f, 0.16f), 0.14f);
                }
                // Turned by 90 degrees, the shed's outer side becomes the front. Its distance from
                // the centre then follows from WingWidth, and its length from WingDepth.
                using (p.At(Vector3.Zero, yaw: side * 90))
                using (p.Front(WingWidth))
                    p.WindowRow(WingDepth - 3, 2.2f, new(Hues.Cream, 0.9f, 0.8f, Spacing: 3.5f), dice);
            }
        p.Add(LogPile(3), new(-(Width / 2 + WingWidth) - 2.2f, 0, 1), 90);
        // A hatch to the stairs, and the flue of the drying kiln, keep to the corners that the miller leaves free.
        p.Detail.Paint(Hues.Slate).TaperedBox(new(6.6f, height + 0.5f, 5.4f), new(1.6f, 0.9f, 1.3f), new(1.6f, 0.9f), new(0, -0.2f));
        return p.Chimney(new(-7.8f, height, -6.4f), 1.8f, Brick);

        // A ring around the store that stands proud by the given amount on every side, hence twice
        // the amount on width and depth. Loft joins two or more of them into a moulding.
        Vector3[] Band(float y, float proud) => Section.Rectangle(new(0, y, 0), Width + 2 * proud, Depth + 2 * proud);
    }

    /// <summary>A long, low house behind a veranda. 22 by 14 m.</summary>
    public static Prop RanchHouse()
    {
        Color adobe = Color.Hex(0xEBCB9C), tiles = Color.Hex(Hues.Tile);
        var p = new Prop { Footprint = new(22, 14, Color.Hex(Hues.Planks)) };
        // Set back 2 m, the house ends at z = 2.5 and leaves the front of the footprint to the
        // veranda.
        using (p.At(new(0, 0, -2)))
            p.Walls(21, 9, 4, adobe).SideGableRoof(21, 9, 4, 2.6f, tiles, adobe).Chimney(new(7, 4, -1), 3.8f)
                .Storey(21, 9, 1.7f, new(Hues.DarkTimber, Shutters: true), new Dice(5), Hues.DarkTimber);
        p.Shape.Paint(tiles.Scaled(1.08f)).Beam(new(0, 3.7f, 2.4f), new(0, 2.8f, 7), 21.6f, 0.2f);
        // Seven posts, out to 10.2 m on either side under a roof that reaches 10.8. At z = 6.5 the
        // roof's underside is at about 2.8, so the posts end inside its thickness.
        for (int post = -3; post <= 3; post++)
            p.Detail.Paint(Hues.DarkTimber).Rod(new(post * 3.4f, 0, 6.5f), new(post * 3.4f, 2.85f, 6.5f), 0.28f);
        return p;
    }

    /// <summary>A round bale on its side.</summary>
    public static Prop HayBale(int seed)
    {
        var p = new Prop { Footprint = new(1.6f, 1.6f) };
        var straw = new Dice(seed).Shade(Hues.Straw);
        // Turned about x, the profile starts at -0.8 and is 1.6 long, which centres the bale. The
        // axis lies lower than the radius, so the bale sinks a little into the ground.
        p.Detail.Paint(straw.Scaled(0.85f)).Smooth()
            .Lathe(new(-0.8f, 0.8f, 0), [new(0.95f, 0), new(0.95f, 1.6f)], 8, Vector3.Right, _ => straw);
        return p;
    }

    /// <summary>A cow, looking up or grazing.</summary>
    public static Prop Cow(int seed)
    {
        var dice = new Dice(seed);
        Color hide = Color.Hex(dice.Pick<uint>(0x8A4E2C, 0x2E2A2A, 0xB87840)), white = Color.Hex(Hues.White);
        var neck = new Vector3(0, 1.2f, 0.9f);
        // Six times in ten the muzzle is down at 0.25 m to graze, otherwise up at 1.35 m. Head and
        // horns are placed between neck and muzzle and follow either pose.
        var muzzle = neck + (dice.Chance(0.6f) ? new Vector3(0, -0.95f, 0.6f) : new Vector3(0, 0.15f, 0.95f));
        var p = new Prop { Footprint = new(1.4f, 3) };
        var m = p.Detail;
        // The body's paint callback rolls the dice for its patches, and null keeps the hide
        // colour. Strip 1 of the head runs from 60% of the way to the muzzle, which makes the
        // snout white.
        m.Paint(hide).Loft(
                [Section.Oval(-1.1f, 1.15f, 0.6f, 0.65f, 6), Section.Oval(-0.5f, 1.05f, 1.05f, 0.95f, 6),
                    Section.Oval(0.3f, 1.05f, 1.05f, 0.95f, 6), Section.Oval(1, 1.15f, 0.6f, 0.7f, 6)],
                _ => dice.Chance(0.35f) ? white : null)
            .Tube([neck, Vector3.Lerp(neck, muzzle, 0.6f), muzzle], 0.33f, 4, 0.2f, face => face.Along == 1 ? white : null)
            .Mirrored(() => m.Paint(hide).Rod(new(0.27f, -0.1f, 0.7f), new(0.27f, 1, 0.65f), 0.22f)
                .Rod(new(0.27f, -0.1f, -0.85f), new(0.27f, 1, -0.75f), 0.24f)
                .Paint(Hues.Cream).Rod(Vector3.Lerp(neck, muzzle, 0.5f),
                    Vector3.Lerp(neck, muzzle, 0.5f) + new Vector3(0.5f, 0.3f, 0.15f), 0.08f));
        return p;
    }

    /// <summary>
    /// The seed picks the paint alone; the shape is fixed. The wheels' centres are as high as their
    /// radii, 0.85 behind and 0.5 in front, so that they touch the ground. Change both numbers
    /// together.
    /// </summary>
    public static Prop Tractor(int seed)
    {
        var p = new Prop { Footprint = new(2.2f, 3.8f) };
        var m = p.Detail;
        uint paint = new Dice(seed).Pick(Hues.Red, Hues.Green, Hues.Blue);
        m.Paint(paint).TaperedBox(new(0, 1.15f, 0.4f), new(1, 0.9f, 3), new(0.85f, 2.8f), bevel: 0.1f)
            .Box(new(0, 2.6f, -0.6f), new(1.5f, 0.14f, 1.5f))
            .Paint(Hues.SkyGlass).TaperedBox(new(0, 2.05f, -0.6f), new(1.3f, 1, 1.4f), new(1.2f, 1.15f))
            .Paint(Hues.Charcoal).Rod(new(0.3f, 1.5f, 1), new(0.3f, 2.6f, 1), 0.12f)
            .Mirrored(() => m.Wheel(new(0.85f, 0.85f, -0.7f), 0.85f, 0.5f, Hues.Yellow)
                .Wheel(new(0.7f, 0.5f, 1.35f), 0.5f, 0.3f, Hues.Yellow));
        return p.Solid(new(0, 1.2f, 0), new(1.8f, 2.4f, 3.4f));
    }

    public static Prop LogPile(int seed)
    {
        var dice = new Dice(seed);
        var p = new Prop { Footprint = new(3, 5) };
        // Layers hold 4, 3 and 2 logs. Each is shifted by half a log's spacing, so that its logs
        // lie over the gaps below: x starts at -1.05, then -0.7, then -0.35. The division must be
        // by 2f, since whole numbers would drop the half.
        for (int layer = 0; layer < 3; layer++)
            for (int log = 0; log < 4 - layer; log++)
                p.Clutter.Paint(Hues.Planks).Lathe(new((log - 1.5f + layer / 2f) * 0.7f, 0.3f + layer * 0.58f, dice.Spread(0.3f)),
                    [new(0.38f, -2.4f), new(0.35f, 2.4f)], 6, Vector3.Forward, _ => dice.Shade(Hues.DarkTimber, 0.15f));
        return p;
    }

    /// <summary>A many-bladed wheel on a lattice tower, 14 m high.</summary>
    public static Prop WindPump()
    {
        var p = new Prop { Footprint = new(3, 3) };
        var m = p.Shape;
        m.Paint(Hues.Steel).Lattice(Vector3.Down, new(0, 12, 0), 3, 0.5f, 5, 0.18f).Rod(new(0, 12.2f, 0.7f), new(0, 12.2f, -2), 0.2f)
            .Paint(Hues.Red).Sheet(new(0, 12.2f, -1.4f), new(0, 13.1f, -3.4f), new(0, 11.3f, -3.4f));
        // Moves the origin to the front end of the axle, because Around turns the blade about the
        // origin. The blade's outer corners differ in z, which gives it its pitch. The wheel is
        // part of the Shape mesh and not a fixture like the mill's.
        using (m.At(new(0, 12.2f, 0.7f)))
            m.Paint(Hues.White).Around(12, () => m.Sheet(new(0, 0.3f, 0), new(-0.4f, 2.3f, 0.15f), new(0.4f, 2.3f, -0.15f)),
                Vector3.Forward);
        return p.Solid(new(0, 6.5f, 0), new(1.6f, 13, 1.6f));
    }

    static Mesh WaterWheel()
    {
        // With the hub at z = 6.4 the axle's back end lies at 4.8, inside the mill's wall at 5, so
        // no gap shows.
        var m = new MeshBuilder().Paint(Hues.Charcoal).Cylinder(new(0, 0, -1.6f), new(0, 0, 1), 0.35f, 8).Paint(Hues.DarkTimber);
        foreach (float z in (float[])[-0.7f, 0.7f])
            m.Torus(new(0, 0, z), Vector3.Forward, WheelRadius - 0.4f, 0.24f, 16, 4)
                .Around(8, () => m.Beam(new(0, 0, z), new(0, WheelRadius - 0.4f, z), 0.22f, caps: false), Vector3.Forward);
        // The paddles are 1.5 m wide and so span both rims, which lie at -0.7 and 0.7.
        return m.Paint(Hues.Timber).Around(16, () => m.Box(new(0, WheelRadius - 0.45f, 0), new(0.12f, 1, 1.5f)), Vector3.Forward)
            .Build();
    }
}
