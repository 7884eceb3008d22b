/*
 * Builds boats with y = 0 as the waterline and the bow towards +z. Most methods follow one path: a
 * Hull draws the body, Cabin sets a deckhouse on the deck, and rods and boxes add the fittings
 * before solids are put round the bulk. Several boats draw a full hull for near views and a plain
 * one for far views, and Cabin does the same when given a Prop. Its MeshBuilder overload draws
 * only the full version, and harbour props and ships use it too. Moored wraps a finished boat in a
 * swaying one.
 */
namespace Downwash.Content;

/// <summary>Small craft, with their origin on the waterline.</summary>
public static class Boats
{
    /// <summary>
    /// An open boat with two benches; the seed chooses its colour alone.
    /// </summary>
    public static Prop RowingBoat(int seed)
    {
        var p = new Prop { Footprint = new(1.6f, 4.2f) };
        new Hull(4.2f, 1.6f, 0.15f, new Dice(seed).Pick(Hues.Bright)) { Bulwark = 0.35f, Sheer = 0.2f }.AddTo(p.Detail);
        // The benches lie just under the rail, which is at 0.15 + 0.35 = 0.5, and are wide enough
        // for their ends to sink into the sides.
        p.Clutter.Paint(Hues.Timber).Box(new(0, 0.4f, 0.3f), new(1.4f, 0.06f, 0.3f)).Box(new(0, 0.4f, -1.2f), new(1.35f, 0.06f, 0.3f));
        return p;
    }

    /// <summary>A boat tied up at a berth, which rides to and fro on its line.</summary>
    public static Prop Moored(Prop boat) =>
        new Prop { Footprint = boat.Footprint }.Moving(Vector3.Zero, boat.ToMesh(), () => new SinMovement { speed = 0.7f, magnitude = 0.35f });

    /// <summary>A yacht of 9 m, with its sails set or furled.</summary>
    public static Prop SailingBoat(int seed, bool underSail = false)
    {
        // Draws are taken in sequence, trim first and hull second, so a new draw in between would
        // recolour the yachts of existing seeds.
        var dice = new Dice(seed);
        uint trim = dice.Pick(Hues.Bright);
        var p = new Prop { Footprint = new(3, 9) };
        // White fills two of the three places, which favours it over navy.
        var hull = new Hull(9, 2.9f, 0.8f, dice.Pick(Hues.White, Hues.White, Hues.Navy))
        {
            Stripe = trim,
            Bulwark = 0.12f,
            Sheer = 0.2f,
            BowShare = 0.55f
        };
        // Under sail the hull goes into the Shape layers, where the sails are drawn as well. The
        // near and far hull must use the same choice of layer.
        hull.AddTo(underSail ? p.NearShape : p.NearDetail);
        hull.AddPlainTo(underSail ? p.FarShape : p.FarDetail);
        // Mast, boom, stays and sails share these corners, so they stay joined when one moves.
        // Under sail the clew swings 1.2 m to the side and takes the boom with it.
        Vector3 masthead = new(0, 11.5f, 0.9f), gooseneck = new(0, 2, 0.9f), clew = new(underSail ? 1.2f : 0, 2, -3.4f),
            stem = new(0, 1.1f, 4.3f);
        Cabin(p, new(0, 0.8f, 0.2f), new(1.8f, 0.65f, 3.2f), Hues.White);
        // With the sails furled the boom is 0.36 thick instead of 0.14, which stands for the sail
        // rolled along it.
        p.Detail.Paint(Hues.White).Rod(new(0, 0.8f, 0.9f), masthead, 0.16f)
            .Paint(trim).Rod(gooseneck, clew, underSail ? 0.14f : 0.36f);
        p.Clutter.Paint(Hues.Steel).Rod(stem, masthead, 0.04f).Rod(new(0, 0.9f, -4.4f), masthead, 0.04f);
        if (underSail)
            p.Shape.Paint(Hues.White).Sheet(gooseneck, masthead, clew)
                .Paint(trim).Sheet(stem, masthead - Vector3.Up, new(1.3f, 1.6f, 0.8f));
        // The solid covers hull and cabin up to y = 1.3; mast, boom and sails have none.
        return p.Solid(new(0, 0.6f, 0), new(2.4f, 1.4f, 8));
    }

    /// <summary>A trawler of 12 m.</summary>
    public static Prop FishingBoat(int seed)
    {
        var dice = new Dice(seed);
        var p = new Prop { Footprint = new(4.2f, 12) };
        var hull = new Hull(12, 4.2f, 1, dice.Pick(Hues.Red, Hues.Blue, Hues.Teal, Hues.Green, Hues.Yellow))
        {
            Bulwark = 0.5f,
            Sheer = 0.9f
        };
        hull.AddTo(p.NearDetail);
        hull.AddPlainTo(p.FarDetail);
        Cabin(p, new(0, 1, 1.4f), new(2.4f, 2.4f, 3), dice.Pick(Hues.Bright));
        // The mast stands at z = -0.5, just behind the cabin, whose back wall is at 1.4 - 3 / 2 =
        // -0.1.
        p.Detail.Paint(Hues.Cream).Rod(new(0, 1, -0.5f), new(0, 7, -0.5f), 0.2f).Rod(new(0, 2.2f, -0.5f), new(0, 5.2f, -5), 0.15f)
            .Rod(new(-1, 5.8f, -0.5f), new(1, 5.8f, -0.5f), 0.12f);
        // The mirrored spheres sit at 2.15, just outside the half beam of 2.1, so they hang
        // against the hull.
        p.Clutter.Paint(0x3C6E5C).Lump(new(0.3f, 1.2f, -3.8f), new(1.1f, 0.6f, 1.2f), dice)
            .Paint(Hues.Orange).Box(new(-0.8f, 1.25f, -1.8f), new(0.9f, 0.5f, 1.2f))
            .Mirrored(() => p.Clutter.Sphere(new(2.15f, 0.9f, -1), 0.3f, 5));
        return p.Bulb(new(0, 7, -0.5f), 0.16f).Solid(new(0, 0.8f, 0), new(3.8f, 1.6f, 11))
            .Solid(new(0, 2.2f, 1.4f), new(2.4f, 2.4f, 3));
    }

    /// <summary>An open runabout of 8 m.</summary>
    public static Prop Speedboat(uint rgb = Hues.Red)
    {
        var p = new Prop { Footprint = new(2.7f, 8) };
        var m = p.NearDetail;
        var hull = new Hull(8, 2.7f, 0.85f, rgb)
        {
            Deck = Hues.White,
            Bottom = Hues.White,
            Bulwark = 0.06f,
            Sheer = 0.05f,
            BowShare = 0.6f
        };
        hull.AddTo(m);
        hull.AddPlainTo(p.FarDetail);
        // The same bench is drawn for near views below, with bevelled edges; the two must keep one
        // place and size.
        p.FarDetail.Paint(Hues.Cream).Box(new(0, 1.1f, -2.8f), new(1.8f, 0.5f, 0.6f));
        // The windscreen is a surface between a lower and an upper row of four points. The upper
        // row lies further aft, which rakes the glass, and both sides are drawn because it is seen
        // from the seats too.
        p.Detail.Paint(rgb).TaperedBox(new(0, 0.98f, 1.7f), new(1.7f, 0.26f, 3), new(0.7f, 2), new(0, -0.5f))
            .Paint(Hues.DarkTimber).Box(new(0, 0.87f, -1.5f), new(1.9f, 0.08f, 3.2f))
            .Paint(Hues.SkyGlass).Surface(
                [[new(-1.05f, 0.9f, -0.8f), new(-0.8f, 0.9f, 0.6f), new(0.8f, 0.9f, 0.6f), new(1.05f, 0.9f, -0.8f)],
                    [new(-1, 1.25f, -0.9f), new(-0.7f, 1.6f, 0), new(0.7f, 1.6f, 0), new(1, 1.25f, -0.9f)]], twoSided: true);
        // One seat and one engine are described, and mirroring supplies the other of each. The
        // engines are centred at z = -4.2, behind the stern at -4.
        m.Paint(Hues.Cream).Box(new(0, 1.1f, -2.8f), new(1.8f, 0.5f, 0.6f), 0.1f)
            .Mirrored(() => m.Paint(Hues.Cream).Box(new(0.48f, 1.15f, -1.2f), new(0.6f, 0.6f, 0.5f), 0.1f)
                .Paint(Hues.Charcoal).TaperedBox(new(0.45f, 0.75f, -4.2f), new(0.3f, 1.3f, 0.45f), new(0.5f, 0.8f), bevel: 0.08f));
        return p.Solid(new(0, 0.5f, 0), new(2.4f, 1.2f, 7.4f));
    }

    /// <summary>A fast rescue boat of 12 m, in orange.</summary>
    public static Prop Lifeboat()
    {
        var p = new Prop { Footprint = new(3.9f, 12) };
        var m = p.Detail;
        new Hull(12, 3.9f, 1.1f, Hues.Navy)
        {
            Stripe = Hues.Orange,
            Deck = Hues.Concrete,
            Bulwark = 0.25f,
            Sheer = 0.5f,
            BowShare = 0.55f
        }.AddTo(m);
        Cabin(p, new(0, 1.1f, 0.2f), new(2.6f, 1.9f, 4.4f), Hues.Orange);
        // The struts rise from the cabin roof at 1.1 + 1.9 = 3 and lean inwards to carry the bar
        // at 4.3. The rings hang 0.05 behind the cabin's back wall, which is at z = -2.
        m.Paint(Hues.Orange).TaperedBox(new(0, 1.35f, 3.2f), new(1.9f, 0.5f, 1.8f), new(1.3f, 1.2f), bevel: 0.08f)
            .Cylinder(new(-0.7f, 1.5f, -4.6f), new(0.7f, 1.5f, -4.6f), 0.4f, 8)
            .Paint(Hues.White).Box(new(0, 4.3f, -1), new(1.3f, 0.14f, 0.25f))
            .Mirrored(() => m.Paint(Hues.White).Rod(new(0.8f, 3, -1.5f), new(0.2f, 4.2f, -1), 0.12f)
                .Rod(new(1.6f, 2, -5.6f), new(1.75f, 2, -2), 0.06f).Rod(new(1.6f, 1.2f, -5.6f), new(1.6f, 2, -5.6f), 0.06f)
                .Rod(new(1.75f, 1.2f, -2), new(1.75f, 2, -2), 0.06f)
                .Paint(Hues.Red).Torus(new(0.7f, 2, -2.05f), Vector3.Forward, 0.32f, 0.09f, 8, 4));
        return p.Bulb(new(0, 4.55f, -1), 0.16f).Solid(new(0, 0.7f, 0), new(3.5f, 1.4f, 11)).Solid(new(0, 2, 0.2f), new(2.6f, 2, 4.4f));
    }

    /// <summary>A channel marker.</summary>
    public static Prop Buoy(uint rgb = Hues.Red)
    {
        var p = new Prop { Footprint = new(1.6f, 1.6f) };
        // Bands count up from the lowest pair of points, so band 3 is the white one, from 1.4 to 2
        // m. The profile starts 0.4 below the waterline.
        p.Detail.Paint(rgb).Lathe(Vector3.Zero,
            [new(0.8f, -0.4f), new(1, 0.4f), new(0.5f, 0.6f), new(0.36f, 1.4f), new(0.26f, 2), new(0.15f, 2.6f)], 6,
            paint: face => face.Along == 3 ? Color.Hex(Hues.White) : null);
        return p.Bulb(new(0, 2.8f, 0), 0.22f, rgb);
    }

    /// <summary>A white deckhouse with a band of windows, standing on <paramref name="foot"/>; square-cornered from far off.</summary>
    internal static void Cabin(Prop p, Vector3 foot, Vector3 size, uint roof)
    {
        Cabin(p.NearDetail, foot, size, roof);
        // With square corners the whole window band can be glass, without picking out sides.
        p.FarDetail.Paint(Hues.White).Loft([Level(0), Level(0.5f), Level(0.85f)], face => face.Along == 1
            ? Color.Hex(Hues.Glass) : null)
            .Paint(roof).Box(foot + new Vector3(0, size.Y, -size.Y * 0.06f), new(size.X + 0.1f, 0.14f, size.Z));

        // Moving the centre back by half of what the depth loses keeps the back wall upright while
        // the front leans. A size of 2.6 by 1.9 by 4.4 ends at the top 2.41 wide and 4.02 deep,
        // its front 0.38 further back.
        Vector3[] Level(float t) => Section.Rectangle(
            foot + new Vector3(0, size.Y * t, -size.Y * t * 0.1f), size.X - size.Y * t * 0.1f, size.Z - size.Y * t * 0.2f);
    }

    /// <summary>The deckhouse drawn in full.</summary>
    internal static void Cabin(MeshBuilder m, Vector3 foot, Vector3 size, uint roof)
    {
        // Band 1, from 0.5 to 0.85 of the height, holds the windows. The cut corners add sides
        // between the walls, so glass goes on every other side.
        m.Paint(Hues.White).Loft([Level(0), Level(0.5f), Level(0.85f), Level(1)], face => face.Along == 1 && face.Around % 2 == 1
            ? Color.Hex(Hues.Glass) : null)
            .Paint(roof).Box(foot + new Vector3(0, size.Y, -size.Y * 0.06f), new(size.X + 0.1f, 0.14f, size.Z));

        // This is the far version's taper plus a corner cut of 0.2. Change both together, or the
        // house will shift as the view goes from near to far.
        Vector3[] Level(float t) => Section.Rectangle(
            foot + new Vector3(0, size.Y * t, -size.Y * t * 0.1f), size.X - size.Y * t * 0.1f, size.Z - size.Y * t * 0.2f, 0.2f);
    }
}
