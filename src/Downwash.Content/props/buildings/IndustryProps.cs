/*
 * Builds industrial props from simple solids, lathed profiles and lofts, in metres with the ground
 * at y = 0; many parts start below it so that uneven ground shows no gap. Crusher is a composite
 * that places a Conveyor and a heap in front of its tower. Paint callbacks pick out single strips
 * by their index along the profile, and null keeps the current paint, so adding a profile point
 * shifts the coloured strip.
 */
namespace Downwash.Content;

/// <summary>Quarry plant, storage tanks and wind turbines.</summary>
public static class IndustryProps
{
    /// <summary>A tower that breaks stone, with a belt that runs 34 m forward and up to a heap. 12 m wide.</summary>
    public static Prop Crusher()
    {
        var sheets = Color.Hex(0x5F8CA4);
        var p = new Prop { Footprint = new(12, 14) }.Walls(9, 11, 14, sheets).GableRoof(9, 11, 14, 2, Color.Hex(Hues.Rust), sheets)
            .Storey(9, 11, 11.5f, new(Hues.White, 1.6f, 0.9f), new Dice(1)).Solid(new(9, 6, 0), new(6, 12, 6));
        // The bin stands beside the tower. Its funnel widens from 0.6 to 3.2 m at a height of 6.5,
        // where the lattice that carries it ends, and a chute slopes from the tower's eaves to its
        // lid.
        p.Shape.Paint(Hues.Orange).Lathe(new(9, 0, 0), [new(0.6f, 3), new(3.2f, 6.5f), new(3.2f, 12), new(0.8f, 13.2f)], 8)
            .Paint(Hues.Slate).Lattice(new(9, -1, 0), new(9, 6.5f, 0), 4.6f, 4.4f, 1, 0.35f)
            .Beam(new(4, 14, 0), new(9, 13.2f, 0), 1.2f);
        // The belt starts half a metre inside the tower's front and its head ends at z = 35, 13 m
        // up. The heap lies 1 m further on, so its place must follow the belt's length.
        return p.Add(Conveyor(30, 13), new(0, 0, 5)).Add(Rocks.Heap(3, 14, 0xE4DAC4), new(0, 0, 36));
    }

    /// <summary>A belt on trestles that rises as it runs forward.</summary>
    public static Prop Conveyor(float length, float rise)
    {
        Vector3 foot = new(0, 1.5f, 0), head = new(0, rise, length);
        var p = new Prop { Footprint = new(3, 3) }.Girder(Hues.Yellow, foot, head, 1.8f, 0.7f);
        p.Detail.Paint(Hues.Charcoal).Beam(foot + Vector3.Up * 0.4f, head + Vector3.Up * 0.4f, 1.2f, 0.15f);
        foreach (float share in (float[])[0.3f, 0.6f])
        {
            // The trestle meets the belt's line at this point: for the crusher, 0.6 of the way is
            // 8.4 m up at z = 18. Its legs spread from 0.7 to 2.2 m and end below ground.
            var top = Vector3.Lerp(foot, head, share);
            p.Detail.Paint(Hues.Slate).Mirrored(() => p.Detail.Rod(top with { X = 0.7f }, new(2.2f, -1, top.Z), 0.35f));
        }
        return p;
    }

    /// <summary>A giant tipper, 6 by 10 m.</summary>
    public static Prop DumpTruck(int seed)
    {
        var p = new Prop { Footprint = new(6, 10) };
        var m = p.Detail;
        // The seed shapes only the load. The wheels are 1.45 m in radius with centres at 1.35, so
        // they press 0.1 m into the ground.
        m.Paint(Hues.Yellow).Box(new(0, 2.3f, 3.2f), new(5, 1.6f, 3), 0.2f)
            .ExtrudeX([new(-5, 4.9f), new(1.5f, 5.2f), new(4.6f, 5.4f), new(4.6f, 5.1f), new(1.9f, 4.8f), new(0.9f, 2.8f),
                new(-3.2f, 3)], -2.7f, 2.7f)
            .Paint(Hues.Glass).Box(new(-1.4f, 3.9f, 3.4f), new(1.8f, 1.6f, 1.8f), 0.15f)
            .Paint(Hues.Charcoal).Box(new(0, 1.9f, 0), new(3, 1.4f, 8)).Panel(new(0, 2.3f, 4.76f), Vector3.Forward, 2.4f, 1.1f)
            .Mirrored(() => m.Wheel(new(2.3f, 1.35f, 2.6f), 1.45f, 1.1f, Hues.Yellow)
                .Wheel(new(2.2f, 1.35f, -2.4f), 1.45f, 1.5f, Hues.Yellow))
            .Paint(0xE4DAC4).Lump(new(0, 5, -1.6f), new(2.4f, 1.3f, 2.9f), new Dice(seed));
        return p.Solid(new(0, 2.7f, 0), new(5.4f, 5.4f, 9.6f));
    }

    /// <summary>Sawn blocks waiting to be carted off.</summary>
    public static Prop StoneBlocks(int seed)
    {
        var dice = new Dice(seed);
        var p = new Prop { Footprint = new(8, 4) };
        // The order matters, as the slice keeps the first blocks. The third rests on the first
        // two, whose tops are at 2.1 m, so at least two must be taken.
        foreach (var at in ((Vector3[])[new(-2.6f, 1, 0), new(0.1f, 1, 0), new(-1.3f, 3.2f, 0), new(2.8f, 1, 0)])[..dice.Whole(2, 4)])
            using (p.At(at, dice.Spread(6)))
                p.Detail.Paint(dice.Shade(0xEFE8D8)).Box(Vector3.Zero, new(2.4f, 2.2f, 3.6f));
        // Covers the two ground blocks that are there for any seed.
        return p.Solid(new(-1.3f, 1, 0), new(5, 2.2f, 3.6f));
    }

    /// <summary>An upright tank, 16 m across, whose lid can be landed on.</summary>
    public static Prop OilTank(uint band = Hues.Blue)
    {
        var p = new Prop { Footprint = new(16, 16) };
        // Strip 1, between 7 and 8.5 m, takes the band colour.
        p.Shape.Paint(Hues.White).Smooth(35)
            .Lathe(Vector3.Zero, [new(8, -2), new(8, 7), new(8, 8.5f), new(8, 10), new(7.4f, 10.3f)], 14,
            paint: face => face.Along == 1 ? Color.Hex(band) : null);
        // Seven points in equal steps of angle and height wind up the wall, 0.3 m outside it, and
        // end at 10.2 m beside the rim.
        p.Detail.Paint(Hues.Slate)
            .Tube([.. Enumerable.Range(0, 7).Select(i => Plane2D.Direction(i * 16).AtHeight(0) * 8.3f + Vector3.Up * i * 1.7f)],
            0.35f, 3);
        // The solid box stops at 9.2 m and the deck takes over from 9.3 to 10.3, level with the
        // lid.
        return p.Solid(new(0, 4.6f, 0), new(13.4f, 9.2f, 13.4f)).Deck(new(0, 9.8f, 0), new(13.4f, 1, 13.4f));
    }

    /// <summary>Three blades of 20 m on a tower of 50. Only the tower is solid.</summary>
    public static Prop WindTurbine()
    {
        const float Hub = 50;
        var p = new Prop { Footprint = new(5, 5) };
        p.Shape.Paint(Hues.White).Smooth().Cone(Vector3.Down * 3, Vector3.Up * Hub, 1.9f, 1, 8, caps: false)
            .Box(new(0, Hub, -0.8f), new(2.6f, 2.6f, 6.5f), 0.5f);
        // Modelled around its own origin, since that is the point it spins about once it is placed
        // at the hub.
        var rotor = new MeshBuilder()
            .Paint(Hues.White).Smooth().Lathe(Vector3.Zero, [new(1.2f, -1), new(1.1f, 0.6f), new(0, 2)], 8, Vector3.Forward);
        rotor.Around(3, () => rotor.Loft([Chord(0.8f, 0.9f), Chord(4, 2.3f), Chord(17, 0.9f), Chord(20, 0.4f)],
            face => face.Along == 2 ? Color.Hex(Hues.Red) : null), Vector3.Forward);
        // At z = 3.4 the back of the rotor's nose lies at 2.4, just inside the housing, whose
        // front is at 2.45.
        return p.Bulb(new(0, Hub + 1.6f, -2), 0.35f, Hues.Red).Solid(new(0, Hub / 2, 0), new(2.6f, Hub + 2, 2.6f))
            .Spinning(new(0, Hub, 3.4f), rotor, Vector3.Forward, 55);

        // A blade section whose front edge stays at x = -0.4, so the blade tapers from the back
        // edge only: a width of 2.3 ends at 1.9. The width must not go below 0.4, or the outline
        // would fold over. Loft joins sections point by point, so they need the same order.
        static Vector3[] Chord(float y, float width) =>
            [new(-0.4f, y, 0), new(0, y, 0.25f), new(width - 0.4f, y, -0.2f), new(0, y, -0.25f)];
    }
}
