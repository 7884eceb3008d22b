/*
 * Builds the furniture of streets, squares and highways, from a bench to a filling station. The
 * methods draw into a Prop's layers by size and importance: some parts have near and far versions,
 * which Dressing hands to the same merged layer. Posts and masts start below the origin so that
 * they stay in the ground where it is uneven. Pole and the power lines in Arrangements share
 * PoleInsulators, so that wires meet the pole. MarketStall alone takes a seed; the others depend
 * on their arguments or on nothing.
 */
namespace Downwash.Content;

/// <summary>The small things along a street, a square or a highway.</summary>
public static class StreetProps
{
    /// <summary>Where a pole's wires hang, in its own space; the line runs along z.</summary>
    public static readonly Vector3[] PoleInsulators = [new(-1.1f, 8.5f, 0), new(1.1f, 8.5f, 0)];

    /// <summary>A lamp whose arm reaches forward.</summary>
    public static Prop Lamp(float height = 6.5f)
    {
        var p = new Prop { Footprint = new(0.5f, 0.5f) };
        p.Detail.Paint(Hues.Slate).Smooth(180)
            .Tube([Vector3.Down, new(0, height - 0.6f, 0), new(0, height, 0.6f), new(0, height, 1.6f)], 0.14f, 3,
            0.08f, caps: false);
        // Near by, the lamp head is a full box; from afar two panels replace it. They lie at the
        // box's top and bottom, 0.06 above and 0.16 below height, so the swap does not move the
        // light.
        p.NearLights.Paint(Hues.White).TaperedBox(new(0, height - 0.05f, 1.7f), new(0.45f, 0.22f, 0.9f), new(0.25f, 0.6f));
        p.FarLights.Paint(Hues.White).Panel(new(0, height + 0.06f, 1.7f), Vector3.Up, 0.35f, 0.75f)
            .Panel(new(0, height - 0.16f, 1.7f), Vector3.Down, 0.45f, 0.9f);
        return p.LightPool(new(0, 0, 2.5f), height * 1.5f);
    }

    public static Prop Pole()
    {
        var p = new Prop { Footprint = new(0.5f, 0.5f) };
        p.Detail.Paint(Hues.DarkTimber).Rod(Vector3.Down, new(0, 9, 0), 0.34f).Rod(new(-1.3f, 8.3f, 0), new(1.3f, 8.3f, 0), 0.2f);
        // The rod runs from the crossarm at 8.3 m to just above the wire's point at 8.5. Moving
        // the points moves the wires too, but not the crossarm.
        foreach (var insulator in PoleInsulators)
            p.Clutter.Paint(Hues.White).Rod(insulator - Vector3.Up * 0.2f, insulator + Vector3.Up * 0.1f, 0.16f);
        // The solid covers the post up to 9 m, not the crossarm.
        return p.Solid(new(0, 4.5f, 0), new(0.35f, 9, 0.35f));
    }

    public static Prop MarketStall(int seed)
    {
        var dice = new Dice(seed);
        var p = new Prop { Footprint = new(3.6f, 2.8f) };
        uint cloth = dice.Pick(Hues.Bright);
        // Half a stall is built twice, turned by 180 degrees. Two mirrored posts in each half make
        // the four corners.
        foreach (float yaw in (float[])[0, 180])
            using (p.At(Vector3.Zero, yaw))
            {
                p.Awning(3.8f, 3, 1.5f, cloth);
                p.Clutter.Paint(Hues.DarkTimber).Mirrored(() => p.Clutter.Rod(new(1.7f, -0.3f, 1.2f), new(1.7f, 2.55f, 1.2f), 0.1f));
            }
        p.Detail.Paint(Hues.Planks).Box(new(0, 0.4f, 0.6f), new(3.3f, 1, 1.2f));
        // The crates stand on the counter, whose top is at 0.9 m. They are 0.9 wide and 1.05
        // apart, which leaves gaps of 0.15.
        for (int crate = -1; crate <= 1; crate++)
            p.Clutter.Paint(dice.Pick(Hues.Red, Hues.Orange, Hues.Yellow, Hues.Leaf))
                .TaperedBox(new(crate * 1.05f, 1.05f, 0.7f), new(0.9f, 0.3f, 0.9f), new(0.5f));
        return p.Solid(new(0, 1.4f, 0), new(3.4f, 2.8f, 2.4f));
    }

    public static Prop Bench()
    {
        var p = new Prop { Footprint = new(2, 0.7f) };
        // The legs run from 0.15 m below the origin to 0.45 above, 1 cm into the seat, so no gap
        // shows at either end.
        p.Clutter.Paint(Hues.Timber).Box(new(0, 0.48f, 0), new(1.9f, 0.08f, 0.5f)).Box(new(0, 0.82f, -0.27f), new(1.9f, 0.35f, 0.06f))
            .Paint(Hues.Charcoal).Mirrored(() => p.Clutter.Box(new(0.8f, 0.15f, 0), new(0.08f, 0.6f, 0.5f)));
        return p;
    }

    public static Prop Flag(uint rgb = Hues.Red, float height = 9)
    {
        var p = new Prop { Footprint = new(0.5f, 0.5f) };
        p.Detail.Paint(Hues.White).Rod(Vector3.Down, Vector3.Up * height, 0.16f);
        // The cloth hangs from its own origin, which Moving sets at the top of the pole. Odd
        // columns shift by 0.3 to make folds, and the free edge is 2.8 m out and 0.28 lower. Faces
        // that get null keep the white paint.
        var cloth = new MeshBuilder().Paint(Hues.White).Surface(
            [.. Enumerable.Range(0, 4).Select(row => Enumerable.Range(0, 5)
                .Select(i => new Vector3(i % 2 * 0.3f, -0.1f - row * 0.55f - i * 0.07f, i * 0.7f)).ToArray())],
            face => face.Along == 1 ? null : Color.Hex(rgb), twoSided: true);
        // It swings to and fro about the pole in the wind.
        return p.Moving(Vector3.Up * height, cloth, () => new SinRotate { HzX = 1.6f, DistX = 14 }, withDetails: true);
    }

    /// <summary>A cross on a cairn, for a summit.</summary>
    public static Prop SummitCross()
    {
        var p = Rocks.Boulder(5, 2.5f);
        p.Detail.Paint(Hues.DarkTimber).Beam(Vector3.Zero, new(0, 6, 0), 0.3f).Beam(new(-1.4f, 4.5f, 0), new(1.4f, 4.5f, 0), 0.28f);
        return p;
    }

    /// <summary>A red and white lattice mast with dishes.</summary>
    public static Prop RadioMast(float height = 42)
    {
        const int Bands = 5;
        var p = new Prop { Footprint = new(5, 5) };
        // The number of bands is odd, so that the mast is red at both its foot and its top.
        for (int band = 0; band < Bands; band++)
        {
            // The near and far lattices differ in one argument, 2 or 0. Keep their levels and
            // widths alike, or the mast changes outline when one replaces the other.
            p.NearShape.Paint(band % 2 == 0 ? Hues.Red : Hues.White)
                .Lattice(Level(band), Level(band + 1), Width(band), Width(band + 1), 2, 0.34f);
            p.FarShape.Paint(band % 2 == 0 ? Hues.Red : Hues.White)
                .Lattice(Level(band), Level(band + 1), Width(band), Width(band + 1), 0, 0.34f);
        }
        // At the default height the dishes hang at 25.2, 29.4 and 33.6 m, turned by 0, 130 and 260
        // degrees.
        for (int dish = 0; dish < 3; dish++)
            using (p.At(new(0, height * (0.6f + 0.1f * dish), 0), yaw: 130 * dish))
                p.Detail.Paint(Hues.White).Lathe(new(0, 0, 1), [new(0.3f, 0), new(1.2f, 0.5f), new(1.2f, 0.9f)], 8, Vector3.Forward);
        return p.Bulb(Level(Bands), 0.5f, Hues.Red).Solid(new(0, height / 2, 0), new(2.4f, height, 2.4f));

        // A height of 42 gives levels at -2, 6.8, 15.6, 24.4, 33.2 and 42: the foot is 2 m in the
        // ground and the last level is exactly the height.
        Vector3 Level(int band) => new(0, (height + 2) * band / Bands - 2, 0);
        // Without the cast, whole-number division would give 0 for the first five levels and the
        // mast would not taper there.
        static float Width(int band) => Maths.Lerp(5, 0.7f, (float)band / Bands);
    }

    /// <summary>A canopy over pumps, with a kiosk behind it. 18 by 20 m.</summary>
    public static Prop FillingStation()
    {
        var p = new Prop { Footprint = new(18, 20, Color.Hex(Hues.Concrete)) };
        // The kiosk spans z -9.5 to -3.5 and the canopy -1.5 to 8.5, which leaves a lane of 2 m.
        // The fixed Dice gives the same kiosk at each call.
        using (p.At(new(0, 0, -6.5f)))
            p.Walls(12, 6, 3.6f, Color.Hex(Hues.White)).FlatRoof(12, 6, 3.6f, Color.Hex(Hues.Steel), Color.Hex(Hues.Orange))
                .Storey(12, 6, 1.6f, new(Hues.Slate, 2.6f, 1.7f, Spacing: 3.8f), new Dice(4), Hues.Orange);
        using (p.At(new(0, 0, 3.5f)))
        {
            // The slab fills 4.8 to 5.4 m. The roof sits on top, the light panel hangs 0.1 below,
            // and the columns go 0.1 into it.
            p.Block(Hues.Orange, new(0, 5.1f, 0), new(16, 0.6f, 10))
                .FlatRoof(16, 10, 5.4f, Color.Hex(Hues.White), Color.Hex(Hues.Orange), 0.25f);
            p.Lights.Paint(Hues.White).Panel(new(0, 4.7f, 0), Vector3.Down, 14, 8);
            p.Detail.Mirrored(() => p.Detail.Paint(Hues.White).Beam(new(4.5f, 0, 0), new(4.5f, 4.9f, 0), 0.5f)
                .Paint(Hues.Red).Box(new(3.2f, 0.9f, 0), new(1, 1.8f, 0.6f), 0.1f));
        }
        p.Detail.Paint(Hues.Steel).Rod(new(8.5f, 0, 9.5f), new(8.5f, 8, 9.5f), 0.35f);
        // The sign is a disc with its axis along x. Its lower edge is at 7.6 m, so it hides the
        // end of the pole at 8.
        p.Lights.Paint(Hues.Orange).Cylinder(new(8.3f, 9, 9.5f), new(8.7f, 9, 9.5f), 1.4f, 10);
        return p;
    }
}
