/*
 * Builds quays, cargo and harbour buildings as Props. Quay and Jetty put their top at y = 0 and
 * reach down by Draught, while the others stand on y = 0. Surfaces to stand on are added with
 * Deck, apart from the drawn mesh, so both must be given matching sizes. ContainerSize and
 * ContainerPaint are shared by the cargo, and seeded methods take their choices from one Dice in a
 * fixed sequence.
 */
namespace Downwash.Content;

/// <summary>Quays, cranes and cargo.</summary>
public static class HarbourProps
{
    /// <summary>
    /// Width, height and length along x, y and z; the pitch and ribs of the cargo below are fitted
    /// to these numbers by hand.
    /// </summary>
    public static readonly Vector3 ContainerSize = new(2.44f, 2.6f, 6.1f);

    /// <summary>Metres by which walls and piles reach below their deck.</summary>
    const float Draught = 9;

    public static ReadOnlySpan<uint> ContainerPaint => [0xC8452F, 0x2F72B8, 0xE8A030, 0x3F8F5A, 0xDAD6CC, 0x2A9D9A, 0x8C3A4A];

    /// <summary>A stone platform whose top is at the origin, with bollards and fenders along its front.</summary>
    public static Prop Quay(float length, float depth)
    {
        // The box is centred half a Draught down, which puts its top exactly at y = 0.
        var p = new Prop { Footprint = new(length, depth) }.Deck(new(0, -Draught / 2, 0), new(length, Draught, depth));
        p.Shape.Paint(Hues.Concrete).ExtrudeY([.. Section.Rectangle(Vector3.Zero, length, depth).Select(corner => corner.XZ)],
            -Draught, 0, _ => Color.Hex(Hues.Stone));
        // From here z counts outwards from the front edge: negative is on the quay, positive over
        // the water.
        using (p.Front(depth))
        {
            p.Detail.Paint(Hues.Cream).Box(new(0, -0.1f, -0.35f), new(length + 0.2f, 0.4f, 0.9f));
            // Starts 3 m in from one end and repeats every 9 m; a length of 30 gives x = -12, -3
            // and 6. A quay of 3 m or less gets none.
            for (float x = 3 - length / 2; x < length / 2; x += 9)
            {
                p.Clutter.Paint(Hues.Charcoal)
                    .Lathe(new(x, 0, -1.2f), [new(0.25f, 0), new(0.2f, 0.45f), new(0.36f, 0.55f), new(0.25f, 0.7f)], 6);
                p.Detail.Paint(Hues.Charcoal).Beam(new(x, -3, 0.2f), new(x, -0.3f, 0.2f), 0.6f, 0.4f);
            }
        }
        return p;
    }

    /// <summary>A plank walk on piles that runs forward from the origin, level with it.</summary>
    public static Prop Jetty(float length, float width = 2.6f)
    {
        // The footprint covers just the shore end, whereas the deck runs the full length.
        var p = new Prop { Footprint = new(width, width) }.Deck(new(0, -0.15f, length / 2), new(width, 0.3f, length));
        // Rounding down makes the boards stretch to fill the length: 10 m gives 6 boards of 1.67
        // m. The count is a divisor below, so length must be at least 1.5.
        int planks = (int)(length / 1.5f);
        p.NearDetail.Paint(Hues.Planks).Loft(
            [.. Enumerable.Range(0, planks + 1).Select(i => Section.Symmetric(length * i / planks, new(width / 2, 0), new(width / 2, -0.3f)))],
            face => face.Along % 2 == 0 ? Color.Hex(Hues.Planks).Scaled(0.9f) : null);
        // From afar the boards become one span, in the mean of their two shades, 1 and 0.9.
        p.FarDetail.Paint(Color.Hex(Hues.Planks).Scaled(0.95f))
            .Loft([Section.Symmetric(0, new(width / 2, 0), new(width / 2, -0.3f)), Section.Symmetric(length, new(width / 2, 0), new(width / 2, -0.3f))]);
        // Pairs of piles are set from the far end back to the shore: a length of 10 gives z = 9.7,
        // 5.2 and 0.7. The callback reads the loop's own z, so it relies on Mirrored calling it at
        // once.
        for (float z = length - 0.3f; z > 0; z -= 4.5f)
            p.Detail.Paint(Hues.DarkTimber)
                .Mirrored(() => p.Detail.Cylinder(new(width / 2, -Draught, z), new(width / 2, 0.6f, z), 0.2f, 4));
        return p;
    }

    /// <summary>One ribbed container, lying along z with its floor at the origin.</summary>
    public static Prop Container(uint rgb)
    {
        var (width, height, length) = (ContainerSize.X, ContainerSize.Y, ContainerSize.Z);
        var p = new Prop { Footprint = new(width, length) }.Slab(rgb, new(0, height / 2, 0), ContainerSize);
        var groove = Color.Hex(rgb).Scaled(0.78f);
        // Nine grooves on the roof and both sides, laid 0.03 off the surface so that they don't
        // share its plane.
        for (int rib = -4; rib <= 4; rib++)
            p.Clutter.Paint(groove).Panel(new(0, height + 0.03f, rib * 0.62f), Vector3.Up, width - 0.4f, 0.2f)
                .Mirrored(() => p.Clutter.Panel(new(width / 2 + 0.03f, height / 2, rib * 0.62f), Vector3.Right, 0.2f, height - 0.4f));
        p.Clutter.Paint(Hues.Steel)
            .Mirrored(() => p.Clutter.Panel(new(0.3f, height / 2, length / 2 + 0.03f), Vector3.Forward, 0.08f, height - 0.2f));
        return p;
    }

    /// <summary>Containers side by side along x, piled to uneven heights.</summary>
    public static Prop ContainerStack(int seed, int rows, int tiers)
    {
        // The container's width of 2.44 plus a gap; the sleeves are 2.58 wide, so neighbours still
        // clear each other by 0.04.
        const float Pitch = 2.62f;
        var dice = new Dice(seed);
        var p = new Prop { Footprint = new(rows * Pitch, ContainerSize.Z) };
        for (int row = 0; row < rows; row++)
        {
            // The lower bound is held at 1, so that a single tier still gives a container.
            int piled = dice.Whole(Math.Max(1, tiers - 1), tiers);
            // Centres the rows on x = 0: eight of them run from -9.17 to 9.17.
            var foot = new Vector3((row - (rows - 1) / 2f) * Pitch, 0, 0);
            var pile = ContainerSize with { Y = piled * ContainerSize.Y };
            var paint = Color.Hex(dice.Pick(ContainerPaint));
            p.Deck(foot + Vector3.Up * pile.Y / 2, pile).Shape.Paint(paint).Box(foot + Vector3.Up * pile.Y / 2, pile);
            // Stops one short of the top, which shows the box's own colour: a pile of 4 gets
            // sleeves on tiers 0 to 2. The box fills them, so they need no caps.
            for (int tier = 0; tier < piled - 1; tier++)
                p.Detail.Paint(dice.Pick(ContainerPaint)).Loft([Sleeve(foot, tier), Sleeve(foot, tier + 1)], caps: false);
            for (int rib = -2; rib <= 2; rib++)
                p.Clutter.Paint(paint.Scaled(0.8f)).Panel(foot + new Vector3(0, pile.Y + 0.04f, rib * 1.1f), Vector3.Up, 2, 0.35f);
        }
        return p;

        // A pile is one box in its top container's colour; those below are sleeves around it.
        static Vector3[] Sleeve(Vector3 foot, int tier) =>
            Section.Rectangle(foot + Vector3.Up * tier * ContainerSize.Y, ContainerSize.X + 0.14f, ContainerSize.Z + 0.2f);
    }

    /// <summary>A gantry on legs 18 m apart, 24 m clear beneath. Its boom lies 38 m out to the front, or is raised.</summary>
    public static Prop Crane(uint rgb = Hues.Red, bool boomRaised = false)
    {
        const float Half = 9, Top = 26;
        // Boom, stays and machine house hang on these points, so moving one carries its parts
        // along.
        Vector3 hinge = new(0, Top + 1.5f, Half), apex = new(0, Top + 15, Half - 3), tail = new(0, Top + 1.5f, -Half - 9);
        // The tip is 30 m from the hinge in either pose: at z = 39 when lowered, or at about z =
        // 18 and y = 56 when raised.
        var tip = hinge + Quaternion.FromEuler(boomRaised ? -72 : 0, 0, 0) * Vector3.Forward * 30;
        var p = new Prop { Footprint = new(2 * Half, 2 * Half) };
        foreach (float x in (float[])[-Half, Half])
        {
            foreach (float z in (float[])[-Half, Half])
            {
                p.Girder(rgb, new(x, 1, z), new(x, Top, z), 1.4f);
                p.Detail.Paint(Hues.Charcoal).Box(new(x, 0.6f, z), new(4.5f, 1.2f, 1.5f), 0.3f);
                p.Shape.Paint(rgb).Beam(new(x, Top, z), apex, 0.7f, caps: false);
            }
            // The last girder uses x as its z, since both take the values -9 and 9; this loop
            // thereby also lays the two cross girders.
            p.Girder(rgb, new(x, 11, -Half), new(x, 11, Half), 1.1f).Girder(rgb, new(x, 11, -Half), new(x, Top - 1, Half), 0.8f)
                .Girder(rgb, new(x, Top, -Half - 0.8f), new(x, Top, Half + 0.8f), 1.5f)
                .Girder(rgb, new(-Half, Top, x), new(Half, Top, x), 1.45f);
        }
        p.Girder(Hues.White, tail, hinge, 3, 1.6f).Girder(Hues.White, hinge, tip, 2.8f, 1.5f)
            .Block(Hues.White, tail + new Vector3(0, 2.6f, 5), new(6.5f, 3.8f, 9), 0.3f);
        // The stays are fixed at shares of the line from hinge to tip, so they follow the boom
        // when it is raised.
        p.Shape.Paint(rgb).Beam(Vector3.Lerp(hinge, tip, 0.88f), Vector3.Lerp(hinge, tip, 1.01f), 3, 1.7f)
            .Paint(Hues.Slate).Rod(apex, Vector3.Lerp(hinge, tip, 0.85f), 0.35f).Rod(apex, Vector3.Lerp(hinge, tip, 0.45f), 0.35f)
            .Rod(apex, tail, 0.35f);
        Boats.Cabin(p.Detail, new(2.8f, Top - 3.4f, 5), new(2.4f, 2.6f, 3), rgb);
        p.Detail.Paint(Hues.Yellow).Box(new(0, Top - 3, 0), new(6, 0.5f, 2.4f)).Paint(Hues.Charcoal)
            .Mirrored(() => p.Detail.Rod(new(2, Top - 3, 0), new(1, Top + 1, 0), 0.12f));
        return p.Bulb(apex + Vector3.Up * 0.6f, 0.4f, Hues.Red);
    }

    /// <summary>A long shed with loading doors in its front.</summary>
    public static Prop Warehouse(int seed, float width = 34, float depth = 16)
    {
        var dice = new Dice(seed);
        var walls = dice.Shade(dice.Pick<uint>(0xC47A58, Hues.Cream, 0x8FA9B8));
        uint doors = dice.Pick(Hues.Blue, Hues.Teal, Hues.Slate);
        var p = new Prop().Walls(width, depth, 7.5f, walls)
            .SideGableRoof(width, depth, 7.5f, depth * 0.2f, dice.Shade(dice.Pick<uint>(Hues.Steel, 0x6F8F98, Hues.Rust)), walls)
            .Storey(width, depth, 6, new(Hues.White, 2, 0.9f, Spacing: 4), dice);
        // One door for each full 9 m: a width of 34 gives 3, centred at -11.3, 0 and 11.3. Under 9
        // m there are none.
        int bays = (int)(width / 9);
        using (p.Front(depth))
            for (int bay = 0; bay < bays; bay++)
                p.Door(width * ((bay + 0.5f) / bays - 0.5f), doors, 4.6f, 4.4f);
        return p;
    }

    /// <summary>
    /// A few crates, each turned a little at random.
    /// </summary>
    public static Prop Crates(int seed)
    {
        var dice = new Dice(seed);
        var p = new Prop { Footprint = new(3, 3) };
        // The slice takes crates from the front of the list, so order matters: the third rests on
        // the first two, which are there in every draw.
        foreach (var at in ((Vector3[])[new(-0.8f, 0.6f, 0), new(0.7f, 0.6f, 0.3f), new(0, 1.85f, 0.1f),
            new(0, 0.6f, -1.5f)])[..dice.Whole(2, 4)])
            using (p.At(at, dice.Spread(15)))
                p.Clutter.Paint(dice.Shade(Hues.Planks, 0.15f)).Box(Vector3.Zero, new(1.3f), 0.08f);
        return p;
    }
}
