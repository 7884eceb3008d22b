/*
 * Builds the houses and landmarks of a hot coast, from a small cube of a house to a hotel, a
 * chapel and towers. The seeded buildings start from Shell, which makes the walls and windows, and
 * then get a roof at the height where those walls end. Villa joins two such shells and a parasol
 * on one terrace. Dome is shared by the upper room of Casa and by both parts of Chapel. Chapel,
 * Windmill and WatchTower take no seed and use fixed measures. Work done inside a using block of
 * At or Front is in that place's own space.
 */
namespace Downwash.Content;

/// <summary>Whitewash, terracotta and roof terraces: the homes of a hot coast.</summary>
public static class SouthernHouses
{
    const uint Whitewash = 0xFCF9F2;
    const uint DomeBlue = 0x2A6CC8;

    static ReadOnlySpan<uint> Limewash => [0xF4C66A, 0xEE9A68, 0xE8806C, 0xF6E6C4, 0xF2B8A0, 0x9CCBD4, Whitewash, 0xF6DC90];

    /// <summary>
    /// DomeBlue is listed twice to give it two chances of being picked.
    /// </summary>
    static ReadOnlySpan<uint> Joinery => [DomeBlue, DomeBlue, Hues.Teal, 0x2F7048, Hues.DarkTimber];

    /// <summary>A white cube of a house, about 8 m square, with a tiled roof or with a terrace and an upper room.</summary>
    public static Prop Casa(int seed)
    {
        var dice = new Dice(seed);
        int storeys = dice.Pick(1, 2, 2);
        // This height must match the one that Shell works out for its walls, or the roof floats or
        // sinks.
        float width = dice.Between(7, 10), depth = dice.Between(7, 9), height = storeys * Houses.StoreyHeight + 0.4f;
        var walls = dice.Shade(Whitewash, 0.015f);
        uint joinery = dice.Pick(Joinery);
        var windows = new WindowStyle(joinery, 0.8f, 1.1f, Shutters: true, 3.4f);
        var p = Shell(dice, width, depth, storeys, walls, windows);
        // Replaces the sandstone plinth from Shell with a darker shade of the walls. It stands
        // before the early return so that both kinds of house get it.
        p.Footprint = p.Footprint with { Plinth = walls.Scaled(0.86f) };
        if (dice.Chance(0.45f))
            return p.HipRoof(width, depth, height, 1.9f, dice.Shade(Hues.Terracotta, 0.08f), 0.4f)
                .Chimney(new(width * 0.25f, height, 1), 2.2f, Whitewash);

        // From here on the house has a terrace; the tiled kind has already returned.
        p.FlatRoof(width, depth, height, dice.Shade(dice.Pick<uint>(0xE8DCC6, 0xDDA888)), walls, 0.7f);
        using (p.At(new(width * 0.24f, height, -depth * 0.2f)))
        {
            // The room stays within the walls at the back. With a width of 10 and a depth of 8 it
            // spans x 0.15 to 4.65 of 5 and z -3.68 to 0.48 of 4, which leaves the front of the
            // terrace open.
            float roomWidth = width * 0.45f, roomDepth = depth * 0.52f;
            p.Walls(roomWidth, roomDepth, 2.5f, walls, 0.1f).Storey(roomWidth, roomDepth, 1.5f, windows, dice, joinery);
            if (dice.Chance(0.3f))
                Dome(p.FlatRoof(roomWidth, roomDepth, 2.6f, walls, walls, 0.15f), 2.7f, roomWidth * 0.44f);
            else
                p.HipRoof(roomWidth, roomDepth, 2.7f, 1, dice.Shade(Hues.Terracotta), 0.25f);
        }
        // Back in the space of the whole house, the plant goes to the front corner away from the
        // room: (-3.4, 3.6) on a house 8 m square.
        if (dice.Chance(0.5f))
            p.Detail.Paint(dice.Pick<uint>(0xD8408C, 0xD8408C, Hues.Leaf))
                .Lump(new(0.6f - width / 2, height, depth / 2 - 0.4f), new(1.5f, 1.3f, 1.3f), dice);
        return p;
    }

    /// <summary>A tall, painted house for a waterfront row. About 9 by 11 m.</summary>
    public static Prop HarbourHouse(int seed)
    {
        var dice = new Dice(seed);
        int storeys = dice.Pick(2, 3, 3, 4);
        float width = dice.Between(8, 11.5f), depth = dice.Between(10, 12), height = storeys * Houses.StoreyHeight + 0.4f;
        Color walls = dice.Shade(dice.Pick(Limewash), 0.03f),
            tiles = dice.Shade(dice.Pick(Hues.Terracotta, Hues.Terracotta, Hues.Tile), 0.08f);
        var p = Shell(dice, width, depth, storeys, walls, new(dice.Pick(Joinery), 0.85f, 1.5f, Shutters: true, 3.5f), inRow: true);
        if (dice.Chance(0.4f))
            using (p.Front(depth))
                p.Awning(width - 1, 3.3f, 2, dice.Pick(Hues.Bright));
        // One arm runs, so one roof is built. The tile colour is drawn earlier even when the flat
        // roof leaves it unused.
        return dice.Whole(0, 5) switch
        {
            0 => p.FlatRoof(width, depth, height, dice.Shade(0xDDB498), walls, 0.6f),
            1 or 2 => p.SideGableRoof(width, depth, height, 2.3f, tiles, walls, 0.4f).Chimney(new(2, height, 2), 3, Hues.Cream),
            _ => p.HipRoof(width, depth, height, 2.3f, tiles, 0.5f),
        };
    }

    /// <summary>A house with a lower wing and a swimming pool, on a terrace of 22 by 20 m.</summary>
    public static Prop Villa(int seed)
    {
        var dice = new Dice(seed);
        Color walls = dice.Shade(dice.Pick(Whitewash, Whitewash, Hues.Cream, 0xF2B8A0u), 0.02f), tiles = dice.Shade(Hues.Terracotta);
        var windows = new WindowStyle(dice.Pick(Joinery), 1, 1.5f, Shutters: true, 3.5f);
        var p = new Prop { Footprint = new(22, 20, Color.Hex(0xE6D6B8)) };
        // The two parts share a wall line: the house spans x -2.5 to 9.5 and the wing -9.5 to
        // -2.5. Their roof heights, 6.4 and 3.4, are written out and fit storeys of 3 m plus 0.4,
        // so change them along with Houses.StoreyHeight.
        p.Add(Shell(dice, 12, 8, 2, walls, windows).HipRoof(12, 8, 6.4f, 2, tiles), new(3.5f, 0, -5))
            .Add(Shell(dice, 7, 13, 1, walls, windows).HipRoof(7, 13, 3.4f, 1.7f, tiles), new(-6, 0, -2))
            .Add(BeachProps.Parasol(dice.Seed()), new(-5, 0, 7.3f));
        // The paving tops out at 0.18 m and the water lies at 0.25, so the paving does not cover
        // it. A rim 0.5 m wide shows all round.
        p.Detail.Paint(Whitewash).Box(new(4, 0.08f, 5), new(11, 0.2f, 6)).Paint(Hues.Pool).Panel(new(4, 0.25f, 5), Vector3.Up, 10, 5);
        return p;
    }

    /// <summary>Five floors of balconies facing the front, under a landable roof. 40 by 14 m.</summary>
    public static Prop Hotel(int seed)
    {
        const int Storeys = 5;
        const float Width = 40, Depth = 14;
        var dice = new Dice(seed);
        uint trim = dice.Pick(Hues.Teal, Hues.Orange, DomeBlue);
        var white = Color.Hex(Whitewash);
        var p = Shell(dice, Width, Depth, Storeys, white, new(Whitewash, 2.2f, 1.8f, Spacing: 4))
            .FlatRoof(Width, Depth, Storeys * Houses.StoreyHeight + 0.4f, Color.Hex(0xDDB498), white);
        // Starts at 1 because the ground floor has no balcony, so five storeys get four bands.
        // They span z 6.9 to 8.5, with 0.1 m of that inside the wall.
        for (int storey = 1; storey < Storeys; storey++)
            p.Shape.Paint(trim).Box(new(0, storey * Houses.StoreyHeight + 0.3f, Depth / 2 + 0.7f), new(Width - 2, 0.9f, 1.6f));
        using (p.Front(Depth))
            return p.Awning(14, 2.9f, 3, trim);
    }

    /// <summary>A white church with a blue dome and a bell tower 25 m high. 17 by 22 m.</summary>
    public static Prop Chapel()
    {
        var white = Color.Hex(Whitewash);
        var p = new Prop { Footprint = new(17, 22, white.Scaled(0.86f)) };
        using (p.At(new(-2.5f, 0, 0)))
        {
            p.Walls(11, 21, 8, white).GableRoof(11, 21, 8, 2.8f, Color.Hex(Hues.Terracotta), white, 0.3f).EachWall(11, 21, (_, side) =>
            {
                if (side == 0)
                    p.Archway(DomeBlue, 0, 0, 2.6f, 4.2f).Archway(Hues.Glass, 0, 6, 1.4f, 2, lit: true);
                // The test on side makes the loop run for odd sides, the walls 21 m long. Windows
                // at -6, 0 and 6 reach 6.6 m from the middle, too far for the walls 11 m wide.
                for (int bay = -1; bay <= 1 && side % 2 == 1; bay++)
                    p.Archway(Hues.Glass, bay * 6, 3.5f, 1.2f, 3, lit: true);
            });
            using (p.At(new(0, 0, -3)))
            {
                // The drum has a radius of 4.9 and the dome 4.7, so a ledge of about 0.2 m shows
                // between them.
                p.Shape.Paint(white).Cylinder(new(0, 8, 0), new(0, 13.5f, 0), 4.9f, 8);
                Dome(p, 13.5f, 4.7f);
            }
        }
        // The nave ends at x 3 and the tower's wall begins at 3.1. The two together span -8 to
        // 8.1, within the footprint of 17 m.
        using (p.At(new(5.6f, 0, 8)))
            return Dome(p.Walls(5, 5, 21, white).FlatRoof(5.4f, 5.4f, 21, white, white, 0.3f), 21.1f, 2.3f)
                .EachWall(5, 5, (_, _) => p.Archway(Hues.Navy, 0, 16.5f, 2, 3.4f, lit: true).Archway(Hues.Navy, 0, 11, 1.2f, 2.4f));
    }

    /// <summary>A round mill with turning sails, 8 m across.</summary>
    public static Prop Windmill()
    {
        var p = new Prop { Footprint = new(6, 6) };
        // The wall starts 2 m below the origin to stay in the ground on a slope, as this footprint
        // has no plinth to fill the gap.
        p.Shape.Paint(Whitewash).Smooth(40).Cone(new(0, -2, 0), new(0, 9, 0), 4, 3.2f, 10).Flat()
            .Paint(0xB08850).Cone(new(0, 9, 0), new(0, 12.4f, 0), 3.7f, 0, 10);
        using (p.Front(7.4f))
            p.Archway(DomeBlue, 0, 0, 1.2f, 2.3f);
        // The sails are a mesh of their own, built about the hub so that they can spin. Their tips
        // reach 7 m from a hub at 9 m, so they pass 2 m above the origin.
        var sails = new MeshBuilder().Paint(Hues.DarkTimber).Rod(new(0, 0, -2), new(0, 0, 0.6f), 0.4f);
        sails.Around(8, () => sails.Paint(Hues.DarkTimber).Rod(Vector3.Zero, new(0, 7, 0), 0.16f)
            .Paint(Hues.Cream).Sheet(new(0, 2, 0), new(0, 6.8f, 0), new(2.7f, 5.6f, -0.3f)), Vector3.Forward);
        return p.Solid(new(0, 5, 0), new(6, 12, 6)).Spinning(new(0, 9, 4.4f), sails, Vector3.Forward, 25);
    }

    /// <summary>A battlemented tower, 11 m across and 15 m high, with a landable top.</summary>
    public static Prop WatchTower()
    {
        var p = new Prop { Footprint = new(9, 9) };
        var stone = Color.Hex(Hues.Sandstone);
        // The profile is radius and height, with a skirt going 4 m into the ground. The remainder
        // of 0, 1 or 2 shades a face by 1, 0.95 or 0.9, which tells the stones apart.
        p.Shape.Paint(stone).Lathe(Vector3.Zero,
            [new(7, -4), new(5.4f, 3), new(5.2f, 8), new(5, 12), new(5.8f, 13), new(5.8f, 14)], 10,
                paint: face => stone.Scaled(1 - 0.05f * ((face.Along + face.Around) % 3)))
            .Around(10, () => p.Shape.Box(new(0, 14.45f, 5.15f), new(1.8f, 0.9f, 0.7f)));
        // The wall has ten flat sides. At the arch its radius is about 5.29, but the middle of a
        // side is nearer, at 5.03, so half of 10.1 sets the arch just outside.
        using (p.Front(10.1f))
            p.Archway(Hues.Charcoal, 0, 4.5f, 1.3f, 2.6f);
        // The solid ends at 13 m, where the deck begins. Dressing puts landable boxes in another
        // set than obstacles, so an overlap would leave an obstacle in the landing surface.
        return p.Solid(new(0, 6, 0), new(9, 14, 9)).Deck(new(0, 13.5f, 0), new(9.4f, 1, 9.4f));
    }

    /// <summary>
    /// Leaves the roof to the caller, who must put it at storeys * Houses.StoreyHeight + 0.4.
    /// Windows draw on the caller's dice, so the call's place among other draws matters.
    /// </summary>
    static Prop Shell(Dice dice, float width, float depth, int storeys, Color walls, WindowStyle windows, bool inRow = false)
    {
        var p = new Prop { Footprint = new(width, depth, Color.Hex(Hues.Sandstone)) }.Walls(width, depth,
            storeys * Houses.StoreyHeight + 0.4f, walls);
        return p.Storeys(width, depth, storeys, windows, dice, windows.Surround, inRow);
    }

    static Prop Dome(Prop p, float y, float radius)
    {
        // Scaling by the radius lets everything below be measured in radii: with a radius of 2 the
        // dome is 2.04 m high and its spike ends at 2.9.
        using (p.At(new(0, y, 0), scale: radius))
        {
            Vector2[] profile = [new(1, 0), new(0.88f, 0.48f), new(0.5f, 0.87f), new(0, 1.02f)];
            // This coarse cone hides inside the dome. A small dome goes into Detail, which
            // Dressing draws to a limited distance, and the cone in Shape then still stands for
            // it.
            p.Shape.Paint(DomeBlue).Cone(Vector3.Zero, Vector3.Up * 0.95f, 0.9f, 0, 4, caps: false);
            (radius > 4 ? p.Shape : p.Detail).Paint(DomeBlue).Smooth().Lathe(Vector3.Zero, profile, 8, caps: false).Flat();
            p.Clutter.Paint(Whitewash).Cone(Vector3.Up, Vector3.Up * 1.45f, 0.1f, 0, 4);
            // Half the box is 0.7 radii wide, so its corners, at 0.99, keep just within the rim.
            return p.Solid(new(0, 0.3f, 0), new(1.4f, 1.2f, 1.4f));
        }
    }
}
