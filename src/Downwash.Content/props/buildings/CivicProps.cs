/*
 * Builds the town's public buildings, each as a new Prop made of walls, a roof and ornaments.
 * EachWall runs its callback with the origin moved to each wall in turn, so a door, window or
 * clock is written once in wall space, where z is the distance out from the wall. The two public
 * points are also used to build their own props, so changing one moves the roof or the tower with
 * it. Clock is shared by the church and the town hall.
 */
namespace Downwash.Content;

/// <summary>The public buildings that a town is known by.</summary>
public static class CivicProps
{
    /// <summary>The middle of the hospital's roof pad, in the prop's own space. The deck is 30 m square.</summary>
    public static readonly Vector3 HospitalPad = new(0, 16, 0);

    /// <summary>The tip of the church's spire, in the prop's own space.</summary>
    public static readonly Vector3 ChurchSpire = new(0, 41, 12);

    const uint Copper = 0x58A890;

    /// <summary>A nave with a clock tower at its front. 13 by 32 m.</summary>
    public static Prop Church()
    {
        Color walls = Color.Hex(Hues.White), tiles = Color.Hex(Hues.Tile);
        var p = new Prop { Footprint = new(13, 32, Color.Hex(Hues.Stone)) };
        // The nave's front wall is at z -2 + 11 = 9 and the tower's back at 12 - 3.25 = 8.75, so
        // they overlap a little and leave no gap.
        using (p.At(new(0, 0, -2)))
            p.Walls(12, 22, 9, walls).GableRoof(12, 22, 9, 7, tiles, walls).EachWall(12, 22, (_, side) =>
            {
                // The test on side is in the loop condition, so the front and back walls get no
                // bays. Windows stand at -8 to 8 in steps of 4, and the buttresses 2 further
                // along, at -6 to 10, inside the half length of 11.
                for (int bay = -2; bay <= 2 && side % 2 == 1; bay++)
                {
                    p.Archway(Hues.Glass, bay * 4, 3, 1.5f, 4.4f, lit: true);
                    p.Detail.Paint(Hues.Sandstone)
                        .TaperedBox(new(bay * 4 + 2, 3.5f, 0.4f), new(0.7f, 7, 1.2f), new(0.7f, 0.3f), new(0, -0.3f));
                }
            });
        p.Shape.Paint(walls).Cylinder(new(0, 0, -12.5f), new(0, 7.5f, -12.5f), 4.2f, 8)
            .Paint(tiles).Cone(new(0, 7.5f, -12.5f), new(0, 12, -12.5f), 4.8f, 0, 8);
        // The tower takes its place on the ground from ChurchSpire, so the spire's tip and that
        // point stay together.
        using (p.At(ChurchSpire.Flat))
        {
            p.Walls(6.5f, 6.5f, 24, walls).Solid(new(0, 29, 0), new(3, 12, 3)).EachWall(6.5f, 6.5f, (_, side) =>
            {
                Clock(p, 16.2f, 1.6f).Archway(Hues.Charcoal, -1.1f, 19.4f, 1.3f, 3.2f).Archway(Hues.Charcoal, 1.1f, 19.4f, 1.3f, 3.2f);
                p.Plate(Hues.Sandstone, 0, 18.6f, 6.5f, 0.5f).Plate(Hues.Sandstone, 0, 9, 6.5f, 0.5f);
                if (side == 0)
                    p.Archway(Hues.DarkTimber, 0, 0, 2.6f, 4.4f);
            });
            p.Shape.Paint(Hues.Sandstone).Box(new(0, 24, 0), new(7.3f, 0.6f, 7.3f))
                .Paint(Copper).Lathe(Vector3.Zero, [new(3.9f, 24.3f), new(2.3f, 26.6f), new(0.12f, 38.5f)], 8);
            // The origin is already at the spire's z, so z is cleared here. Otherwise the 12 would
            // count twice and the cross would lean.
            p.Detail.Paint(Hues.Yellow).Sphere(new(0, 38.6f, 0), 0.45f, 6).Beam(new(0, 38, 0), ChurchSpire with { Z = 0 }, 0.2f)
                .Beam(new(-0.7f, 40.1f, 0), new(0.7f, 40.1f, 0), 0.2f);
        }
        return p;
    }

    /// <summary>A white block with a roof pad and two lower wings. 62 by 30 m.</summary>
    public static Prop Hospital()
    {
        const float Side = 30;
        var dice = new Dice(1);
        Color walls = Color.Hex(Hues.White), red = Color.Hex(Hues.Red);
        var windows = new WindowStyle(0x8FC4D8, 2.2f, 1.4f, Spacing: 3.2f);
        // The roof lies 0.1 below the pad, so that the marking isn't buried in it.
        float top = HospitalPad.Y - 0.1f;
        var p = new Prop { Footprint = new(62, Side, Color.Hex(Hues.Concrete)) }
            .Walls(Side, Side, top, walls).FlatRoof(Side, Side, top, Color.Hex(0x66727C), red, 0.25f).HelipadMarking(HospitalPad, 8);
        for (int storey = 0; storey < 3; storey++)
            p.Storey(Side, Side, 2 + storey * 3.9f, windows, dice);
        p.EachWall(Side, Side, (_, _) =>
        {
            // The white bars reach 0.45 and 0.4 out from the wall and the blue board 0.2. The bars
            // differ so that their faces don't share a plane where they cross.
            p.Shape.Paint(Hues.Blue).Box(new(0, 13.4f, 0), new(4.2f, 4.2f, 0.4f))
                .Paint(Hues.White).Box(new(0, 13.4f, 0), new(3.2f, 1, 0.9f)).Box(new(0, 13.4f, 0), new(1, 3.2f, 0.8f));
            // A bulb at one end of each of the four walls puts one on each corner of the roof.
            p.Bulb(new(Side / 2 - 0.2f, top + 0.4f, -0.2f), 0.25f);
        });
        // The wings are 16 wide about x 23, so they run from 15, the side of the main block, to
        // 31, which makes the 62 m.
        foreach (float x in (float[])[-23, 23])
            using (p.At(new(x, 0, -3)))
            {
                p.Walls(16, 18, 7, walls).FlatRoof(16, 18, 7, Color.Hex(0x9AA4AA), walls).Storey(16, 18, 2, windows, dice)
                    .Storey(16, 18, 5.2f, windows, dice);
                p.Detail.Paint(Hues.Steel).Box(new(0, 7.5f, -6.5f), new(4, 0.9f, 2), 0.15f);
            }
        using (p.Front(Side))
        {
            p.Plate(Hues.Glass, 0, 1.5f, 6, 3, layer: 4).Block(Hues.Red, new(0, 3.6f, 2.5f), new(10, 0.45f, 5));
            p.Detail.Paint(walls).Mirrored(() => p.Detail.Cylinder(new(4.3f, -1, 4.4f), new(4.3f, 3.5f, 4.4f), 0.22f, 6));
        }
        return p;
    }

    /// <summary>An arcaded hall with a clock turret. 22 by 13 m.</summary>
    public static Prop TownHall()
    {
        const float Width = 22, Depth = 13, Height = 11;
        var dice = new Dice(2);
        var walls = Color.Hex(0xF2CE84);
        var windows = new WindowStyle(Hues.White, 1.2f, 1.9f);
        var p = new Prop().Walls(Width, Depth, Height, walls).HipRoof(Width, Depth, Height, 5, Color.Hex(Hues.Slate))
            .Storey(Width, Depth, 5.7f, windows, dice).Storey(Width, Depth, 9, windows, dice);
        p.EachWall(Width, Depth, (length, _) =>
        {
            p.Plate(Hues.Sandstone, 0, 2, length, 4);
            // The cast drops the fraction: a wall of 22 gives -3 to 3, seven arches out to 9.3,
            // and one of 13 gives -1 to 1, three arches. The plate is drawn first as their
            // background.
            for (int arch = -(int)(length / 7); arch <= (int)(length / 7); arch++)
                p.Archway(Hues.DarkTimber, arch * 3.1f, 0, 2, 3.3f);
        });
        // The last argument lifts the turret's foot to y 14. The roof peaks at 16, so the foot is
        // hidden in it, and the walls end at 20, where the copper cap begins.
        p.Walls(3.6f, 3.6f, 6, Color.Hex(Hues.White), 14).EachWall(3.6f, 3.6f, (_, _) => Clock(p, 18.2f, 1.2f));
        p.Shape.Paint(Copper).Lathe(new(0, 20, 0),
            [new(2.9f, 0), new(1.7f, 0.6f), new(2.2f, 1.8f), new(1.5f, 3), new(0.3f, 4), new(0, 6.5f)], 8);
        return p;
    }

    /// <summary>A stone basin, 7 m across.</summary>
    public static Prop Fountain()
    {
        var p = new Prop { Footprint = new(5, 5) };
        // The basin's profile goes up the outside, over the rim and down the inside. The water's
        // radius of 3.1 is more than the inner 3, so its edge is hidden in the stone.
        p.Detail.Paint(Hues.Concrete)
            .Lathe(Vector3.Zero, [new(3.5f, -0.6f), new(3.5f, 0.7f), new(3, 0.7f), new(3, 0.3f)], 8, caps: false)
            .Lathe(Vector3.Zero, [new(0.6f, 0), new(0.3f, 1.7f), new(1.4f, 2.1f), new(0.2f, 2.1f), new(0.15f, 3.2f)], 8)
            .Paint(Hues.Pool).Disc(new(0, 0.5f, 0), Vector3.Up, 3.1f, 8).Disc(new(0, 2.16f, 0), Vector3.Up, 1.15f, 8);
        return p.Solid(new(0, 1.2f, 0), new(2, 2.4f, 2));
    }

    /// <summary>
    /// Must be called in wall space, with z = 0 on the wall. Sizes scale with radius, apart from
    /// the thickness of the hands: the thin one is 0.75 of it long and the thick one about 0.5.
    /// </summary>
    static Prop Clock(Prop p, float y, float radius)
    {
        // The hands and the ring lie two layers in front of the face, so that it doesn't cover
        // them or flicker through.
        var hub = new Vector3(0, y, 3 * Facades.Layer);
        p.Lights.Paint(Hues.Navy).Disc(new(0, y, Facades.Layer), Vector3.Forward, radius);
        p.Detail.Paint(Hues.Yellow).Ring(hub, Vector3.Forward, radius * 0.84f, radius, 12)
            .Rod(hub, hub + new Vector3(-0.6f, 0.45f, 0) * radius, 0.16f).Rod(hub, hub + new Vector3(0.42f, 0.28f, 0) * radius, 0.2f);
        return p;
    }
}
