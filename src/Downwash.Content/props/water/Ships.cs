/*
 * Builds larger vessels, each starting from Vessel, which draws the hull and lays the decks, and
 * then adding houses, funnels and fittings. The public deck points give the middle of each clear
 * area, and every builder takes its deck height from the matching point, so hull, superstructure
 * and landing spot stay level with one another. The bow is towards +z. Random choices use fixed
 * seeds, so a vessel looks the same each time it is built.
 */
namespace Downwash.Content;

/// <summary>Vessels with decks that can be landed on or unloaded. Their origin is on the waterline.</summary>
public static class Ships
{
    /// <summary>The middle of the ferry's clear deck, 13 m wide and 24 m long.</summary>
    public static readonly Vector3 FerryDeck = new(0, 2, -7);

    /// <summary>The middle of the barge's clear deck, 10 m wide and 30 m long.</summary>
    public static readonly Vector3 BargeDeck = new(0, 1.6f, 3);

    /// <summary>The middle of the container ship's clear deck, 22 m wide and 44 m long.</summary>
    public static readonly Vector3 ContainerShipDeck = new(0, 7, 22);

    /// <summary>The middle of the patrol boat's helipad, 8 m square.</summary>
    public static readonly Vector3 PatrolBoatDeck = new(0, 2.2f, -9.5f);

    /// <summary>40 by 14 m, with the bridge forward and a helipad aft.</summary>
    public static Prop Ferry(uint rgb = Hues.Blue)
    {
        // Heights below are written relative to this, so a change to FerryDeck.Y raises the whole
        // superstructure.
        float deck = FerryDeck.Y;
        var p = Vessel(new(40, 14, deck, rgb) { Deck = 0x5E8878, Bulwark = 0.25f, Sheer = 1.2f, BowShare = 0.3f })
            .HelipadMarking(FerryDeck, 5.5f, Hues.Yellow);
        // The house begins at z = 7, clear of the open deck, which ends at -7 + 12 = 5.
        p.Shape.Paint(Hues.White).Box(new(0, deck + 1.3f, 10.5f), new(9.5f, 2.6f, 7), 0.3f);
        // The frame puts the origin at the foot of the house, so the windows take the same width
        // and depth as the box above.
        using (p.At(new(0, deck, 10.5f)))
            p.Storey(9.5f, 7, 1.5f, new(Hues.Steel, 1.1f, 0.8f, Spacing: 1.9f), new Dice(1));
        Boats.Cabin(p.Shape, new(0, deck + 2.6f, 11.4f), new(6.5f, 2.3f, 4), rgb);
        Funnel(p, new(0, deck + 2.6f, 8.2f), 0.9f, 3.4f, Hues.Yellow);
        p.Detail.Paint(Hues.White).Rod(new(0, deck + 4.9f, 11.5f), new(0, deck + 8, 11.2f), 0.16f)
            .Paint(Hues.Orange).Mirrored(() => p.Detail.Torus(new(4.2f, deck + 3.1f, 8), Vector3.Right, 0.4f, 0.12f, 8, 4));
        // One solid spans both storeys, 4.8 m up from the deck; the funnel brings its own.
        return p.Solid(new(0, deck + 2.4f, 10.5f), new(9, 4.8f, 7));
    }

    /// <summary>30 by 9 m, in the coast guard's red and white, with a helipad on the stern.</summary>
    public static Prop PatrolBoat()
    {
        float deck = PatrolBoatDeck.Y;
        var p = Vessel(new(30, 9, deck, Hues.Red) { Deck = 0x4F6272, Bottom = Hues.Charcoal, Bulwark = 0.15f, Sheer = 1.5f })
            .HelipadMarking(PatrolBoatDeck, 3.6f, Hues.Yellow);
        // The house ends at z = -1.25, ahead of the helipad, whose front edge is at -9.5 + 4 =
        // -5.5.
        p.Shape.Paint(Hues.White).Box(new(0, deck + 1.1f, 3), new(5.6f, 2.2f, 8.5f), 0.35f);
        using (p.At(new(0, deck, 3)))
            p.Storey(5.6f, 8.5f, 1.3f, new(Hues.Steel, 0.7f, 0.6f, Spacing: 1.7f), new Dice(2));
        Boats.Cabin(p.Shape, new(0, deck + 2.2f, 4.6f), new(4.6f, 2.1f, 3.8f), Hues.Red);
        Funnel(p, new(0, deck + 2.2f, 0.4f), 0.7f, 2, Hues.Red);
        p.Detail.Paint(Hues.White).Lattice(new(0, deck + 4.3f, 4), new(0, deck + 8, 3.6f), 0.9f, 0.3f, 3, 0.1f)
            .Beam(new(-1.4f, deck + 6.8f, 3.7f), new(1.4f, deck + 6.8f, 3.7f), 0.14f)
            .Sphere(new(0, deck + 4.8f, 5.4f), 0.5f, 8)
            .Paint(Hues.Orange).Mirrored(() => p.Detail.Ellipsoid(new(3.5f, deck + 0.45f, -0.5f), new(0.65f, 0.45f, 2), 8))
            .Paint(Hues.Charcoal).Cylinder(new(-0.7f, deck + 0.4f, 10.5f), new(0.7f, deck + 0.4f, 10.5f), 0.4f, 8);
        // The second, thin solid stands for the mast, from 4 to 8 m above the deck.
        return p.Solid(new(0, deck + 2.1f, 3), new(5.4f, 4.2f, 8.5f)).Solid(new(0, deck + 6, 3.8f), new(0.6f, 4, 0.6f));
    }

    /// <summary>44 by 11 m, with a wheelhouse at the stern.</summary>
    public static Prop Barge()
    {
        float deck = BargeDeck.Y;
        // A stem half as wide as the beam, over a short bow, gives the blunt front.
        var p = Vessel(new(44, 11, deck, Hues.Charcoal)
        {
            Stripe = Hues.Red,
            Deck = 0x8A6E58,
            Bulwark = 0.25f,
            BowShare = 0.14f,
            StemWidth = 0.5f
        });
        Boats.Cabin(p.Shape, new(0, deck, -18), new(5.5f, 3.2f, 4.5f), Hues.Red);
        Funnel(p, new(1.5f, deck + 3.2f, -19.2f), 0.35f, 1.6f, Hues.Red);
        // Six pairs of tyres, from z = -15 to 15, at 5.55 to lie just outside the half beam of
        // 5.5.
        for (int z = -15; z <= 15; z += 6)
            p.Clutter.Paint(Hues.Charcoal).Mirrored(() => p.Clutter.Torus(new(5.55f, 1, z), Vector3.Right, 0.45f, 0.18f, 7, 3));
        return p.Solid(new(0, deck + 1.6f, -18), new(5.5f, 3.2f, 4.5f));
    }

    /// <summary>130 by 24 m: the bridge aft, stacks of containers amidships, and a clear deck before them.</summary>
    public static Prop ContainerShip()
    {
        float deck = ContainerShipDeck.Y;
        var dice = new Dice(7);
        var p = Vessel(new(130, 24, deck, Hues.Navy) { Deck = 0x9A5A48, Bulwark = 0.5f, Sheer = 3, BowShare = 0.2f });
        // Five bays at z = -38 to -10, with 0.9 m between containers of 6.1. They are 4, 4, 4, 3
        // and 2 tiers at most, stepping down towards the clear deck, which starts at z = 0.
        for (int bay = 0; bay < 5; bay++)
            p.Add(HarbourProps.ContainerStack(dice.Seed(), 8, bay < 3 ? 4 : 6 - bay), new(0, deck, -38 + bay * 7));
        for (int hatch = -1; hatch <= 1; hatch++)
        {
            // Each panel is lifted by one more Layer than the surface beneath, so that they don't
            // share a plane.
            var centre = ContainerShipDeck + new Vector3(0, Facades.Layer, hatch * 14);
            // Two grey covers lie on each yellow panel and leave it showing as a border of 0.35
            // and a middle line of 0.3.
            p.Detail.Paint(Hues.Yellow).Panel(centre, Vector3.Up, 19, 12.6f)
                .Paint(0x6E7F86).Mirrored(() => p.Detail.Panel(centre + new Vector3(4.65f, Facades.Layer, 0), Vector3.Up, 9, 11.9f));
        }
        // Inside this block y = 0 is the deck and z = 0 the middle of the house, so the heights
        // leave out deck.
        using (p.At(new(0, deck, -50)))
        {
            p.Walls(18, 11, 14, Color.Hex(Hues.White)).Solid(new(0, 15.5f, 0.5f), new(24, 3, 8));
            // Window rows sit 2.7 m apart, from 1.7 to 12.5, all below the wall top at 14.
            for (int storey = 0; storey < 5; storey++)
                p.Storey(18, 11, 1.7f + storey * 2.7f, new(Hues.Steel, 0.9f, 0.8f, Spacing: 2.4f), dice);
            p.Shape.Paint(Hues.White).Box(new(0, 14, 0), new(25, 0.4f, 11.5f));
            Boats.Cabin(p.Shape, new(0, 14.2f, 1.5f), new(20, 3, 7), Hues.White);
            Funnel(p, new(0, 0, -8.5f), 2.7f, 20, Hues.Orange);
            p.Detail.Paint(Hues.White).Lattice(new(0, 17, 1), new(0, 24, 1), 1.4f, 0.4f, 3, 0.18f)
                .Beam(new(-2, 21.5f, 1.6f), new(2, 21.5f, 1.6f), 0.3f)
                .Paint(Hues.Orange).Mirrored(() => p.Detail.Ellipsoid(new(10.2f, 4.5f, 0), new(1.2f, 1.2f, 3.4f), 6));
            p.Bulb(new(0, 24.2f, 1), 0.3f);
        }
        p.Detail.Paint(Hues.White).Rod(new(0, deck, 58), new(0, deck + 9, 58), 0.45f)
            .Paint(Hues.Charcoal).Mirrored(() => p.Detail.Cylinder(new(1.2f, deck + 0.7f, 53), new(3.4f, deck + 0.7f, 53), 0.8f, 8));
        return p;
    }

    /// <summary>
    /// Draws the hull and lays two decks that follow its narrowing bow.
    /// </summary>
    static Prop Vessel(Hull hull)
    {
        var p = new Prop { Footprint = new(hull.Beam, hull.Length) };
        hull.AddTo(p.Shape);
        // The deck boxes reach from 1 m below the waterline up to DeckHeight; y is the middle of
        // that span.
        float bow = hull.Length * hull.BowShare, height = hull.DeckHeight + 1, y = hull.DeckHeight - height / 2;
        // The wide box ends where the narrow one starts, 0.7 of the bow's length from the front.
        // For the ferry, with a bow of 12 m, they cover z = -20 to 11.6 and 11.6 to 17.6, which
        // leaves the last 2.4 m without a deck.
        return p.Deck(new(0, y, -bow * 0.35f), new(hull.Beam * 0.96f, height, hull.Length - bow * 0.7f))
            .Deck(new(0, y, hull.Length / 2 - bow * 0.45f), new(hull.Beam * 0.55f, height, bow * 0.5f));
    }

    /// <summary>
    /// A funnel coloured up to 0.86 of its height, with a dark top. Its solid is a box 1.7 radii
    /// wide, so slightly slimmer than the drawn round.
    /// </summary>
    static void Funnel(Prop p, Vector3 foot, float radius, float height, uint rgb)
    {
        p.Shape.Paint(Hues.Charcoal).Lathe(foot, [new(radius * 1.15f, 0), new(radius, height * 0.86f), new(radius * 0.95f, height)], 8,
            paint: face => face.Along == 0 ? Color.Hex(rgb) : null);
        p.Solid(foot + Vector3.Up * height / 2, new(radius * 1.7f, height, radius * 1.7f));
    }
}
