/*
 * Assembles houses from the Prop building blocks: walls first, then roof, storeys, chimney and
 * front details. A Dice made from the seed is drawn from as the calls run, left to right through a
 * chain, so moving a call that takes a draw changes the house a seed gives. TownHouse and Shop
 * both go through StreetHouse, which ends in one of two roof types. FlatRoofed takes its height
 * from FlatRoofHeight, so the landing height can be known without building the house.
 */
namespace Downwash.Content;

/// <summary>The homes and shops of a green, northern land. A seed decides size, colours and trimmings.</summary>
public static class Houses
{
    /// <summary>
    /// Sets the wall heights of the flat-roofed and street houses through their storey counts. The
    /// chalet's 5.6 m eaves and its upper windows at 4.5 m are plain numbers that assume 3 and must
    /// be changed with it.
    /// </summary>
    public const float StoreyHeight = 3;

    /// <summary>
    /// A property because a span cannot be a static field.
    /// </summary>
    static ReadOnlySpan<uint> Plaster => [0xF3E3BC, 0xF2C98E, 0xE9A98F, 0xBFD8C8, 0xB9D0E4, 0xF5F0E4, 0xF0D878, 0xE5BFC0];

    /// <summary>
    /// The repeated entry gives that colour two of the six places.
    /// </summary>
    static ReadOnlySpan<uint> Tiles => [Hues.Tile, Hues.Tile, 0xA84834, 0xD0704A, 0x8A5040, Hues.Slate];

    static ReadOnlySpan<uint> Joinery => [0x2F7048, 0xA8352C, 0x2F5F94, Hues.DarkTimber];

    /// <summary>A plastered ground floor under a timber one, with a balcony beneath wide eaves. About 10 by 11 m.</summary>
    public static Prop Chalet(int seed)
    {
        var dice = new Dice(seed);
        // The gable faces the front, so the roof spans the width and its rise is a share of that:
        // 10 m at 0.28 gives 2.8.
        float width = dice.Between(8.5f, 11), depth = dice.Between(9.5f, 12), rise = width * dice.Between(0.24f, 0.32f);
        var wood = dice.Shade(dice.Pick<uint>(Hues.Timber, 0xB07C46, 0x7C5232));
        var windows = new WindowStyle(dice.Pick(Joinery), 0.95f, 1.15f, Shutters: true);
        // The upper floor's 2.6 m on top of StoreyHeight give the eaves at 5.6. The chimney starts
        // there and is 0.7 m taller than the roof's rise, so it clears the ridge.
        var p = new Prop()
            .Walls(width, depth, StoreyHeight, dice.Shade(Hues.White, 0.02f))
            .Walls(width + 0.4f, depth + 0.4f, 2.6f, wood, StoreyHeight)
            .GableRoof(width + 0.4f, depth + 0.4f, 5.6f, rise,
                dice.Shade(dice.Pick<uint>(0x7A5644, Hues.Slate, 0xA84834, Hues.Tile)), wood, 1.3f)
            .Storey(width, depth, 1.6f, windows, dice, Hues.DarkTimber)
            .Storey(width + 0.4f, depth + 0.4f, 4.5f, windows, dice)
            .Chimney(new(width * dice.Pick(-0.2f, 0.2f), 5.6f, -depth * 0.2f), rise + 0.7f, Hues.White);
        // Measured from the upper floor, which stands 0.2 m further out than the ground floor. The
        // window at 6.3 m sits in the gable.
        using (p.Front(depth + 0.4f))
            return p.Balcony(width - 0.6f, 2.9f, wood.Scaled(0.72f), dice.Pick<uint>(0xE0364A, 0xF070A0))
                .Window(0, 6.3f, new(Hues.White, 0.8f, 0.7f));
    }

    /// <summary>A low house with a porch and a steep roof. About 10 by 7 m.</summary>
    public static Prop Cottage(int seed)
    {
        var dice = new Dice(seed);
        float width = dice.Between(9, 11.5f), depth = dice.Between(6.5f, 7.5f), rise = depth * 0.48f;
        Color walls = dice.Shade(dice.Pick(Plaster), 0.03f), tiles = dice.Shade(dice.Pick(Tiles));
        uint joinery = dice.Pick(Joinery);
        var p = new Prop().Walls(width, depth, 3.2f, walls).SideGableRoof(width, depth, 3.2f, rise, tiles, walls)
            .Storey(width, depth, 1.6f, new(joinery, Shutters: true), dice)
            .Chimney(new(width * 0.3f, 4, -0.8f), rise + 0.2f, Hues.Rust);
        // The 4 m deep porch stands out 1.4 m from the front; the rest of it is hidden in the
        // house, which lets its roof run into the main one.
        using (p.At(new(0, 0, depth / 2 - 0.6f)))
        {
            p.Walls(3.2f, 4, 2.9f, walls).GableRoof(3.2f, 4, 2.9f, 1.5f, tiles, walls, 0.35f);
            using (p.Front(4))
                return p.Door(0, joinery);
        }
    }

    /// <summary>A tall, narrow house for a row along a street. About 9 by 11 m.</summary>
    public static Prop TownHouse(int seed) => StreetHouse(new Dice(seed), hasShop: false);

    /// <summary>A town house with a shop window and an awning.</summary>
    public static Prop Shop(int seed) => StreetHouse(new Dice(seed), hasShop: true);

    /// <summary>A block whose clear roof, at <see cref="FlatRoofHeight"/>, can be landed on.</summary>
    public static Prop FlatRoofed(int seed, float width = 16, float depth = 13, int storeys = 3)
    {
        var dice = new Dice(seed);
        // The walls stop 0.1 m under the landing height: three storeys give 9.4 and walls of 9.3.
        float height = FlatRoofHeight(storeys) - 0.1f;
        var p = new Prop().Walls(width, depth, height, dice.Shade(dice.Pick(Plaster), 0.03f))
            .FlatRoof(width, depth, height, dice.Shade(0x8E9096), Color.Hex(Hues.White));
        p.Storeys(width, depth, storeys, new(Hues.White, 1.8f), dice, Hues.Navy);
        // Stands near the back left corner, 0.7 to 0.8 m in from the edges, to leave the middle
        // free for landing.
        p.Detail.Paint(Hues.Steel).Box(new(1.5f - width / 2, height + 0.45f, 1.4f - depth / 2), new(1.6f, 0.7f, 1.2f));
        return p;
    }

    public static float FlatRoofHeight(int storeys) => storeys * StoreyHeight + 0.4f;

    static Prop StreetHouse(Dice dice, bool hasShop)
    {
        int storeys = dice.Pick(2, 3, 3, 4);
        float width = dice.Between(7.5f, 10.5f), depth = dice.Between(10, 12), height = storeys * StoreyHeight + 0.3f;
        Color walls = dice.Shade(dice.Pick(Plaster), 0.03f), tiles = dice.Shade(dice.Pick(Tiles));
        uint joinery = dice.Pick(Joinery);
        var windows = dice.Chance(0.4f)
            ? new WindowStyle(joinery, 0.9f, 1.4f, Shutters: true, 2.5f) : new(Hues.White, 1, 1.45f, Spacing: 2.5f);
        // A shop passes null in place of the joinery colour and sets its own door below.
        var p = new Prop().Walls(width, depth, height, walls)
            .Storeys(width, depth, storeys, windows, dice, hasShop ? null : joinery, inRow: true);
        // Window and door both follow the width, so 1.3 m always lies between the window's edge
        // and the door's centre: at 9 m the window spans -3.6 to 1.8 and the door is at 3.1.
        if (hasShop)
            using (p.Front(depth))
                p.Window(-0.9f, 1.5f, new(joinery, width - 3.6f, 1.8f)).Door(width / 2 - 1.4f, joinery)
                    .Awning(width - 0.8f, 3.5f, 1.8f, dice.Pick(Hues.Bright));

        float rise = dice.Between(3.8f, 5);
        p.Chimney(new(width * 0.18f, height + 1, -depth * 0.15f), rise - 0.4f, Hues.Rust);
        // Either the eaves face the street, with dormers on the front slope, or the gable does,
        // with a window in it.
        if (dice.Chance(0.5f))
            return Dormers(p.SideGableRoof(width, depth, height, rise, tiles, walls, 0.4f), width,
                new(0, height + rise * 0.3f, depth * 0.22f), tiles);
        using (p.GableRoof(width, depth, height, rise, tiles, walls, 0.4f).Front(depth))
            return p.Window(0, height + 1.3f, windows, dice.Chance(0.5f));
    }

    static Prop Dormers(Prop p, float width, Vector3 at, Color tiles)
    {
        // The caller's X is replaced by the two offsets; only its Y and Z count.
        foreach (float x in (float[])[-width * 0.22f, width * 0.22f])
            using (p.At(at with { X = x }))
            {
                // Tells roof from wall by the face's normal: the slopes have a Y of about 0.82,
                // the sides nearly 0.
                p.Clutter.Paint(Hues.White)
                    .ExtrudeZ([new(-0.8f, 0), new(-0.85f, 1.3f), new(0, 1.9f), new(0.85f, 1.3f), new(0.8f, 0)], -1.5f, 1.5f,
                    face => face.Normal.Y > 0.5f ? tiles.Scaled(0.85f) : null);
                // One layer in front of the dormer's face, so that the two surfaces do not
                // flicker.
                p.Clutter.Paint(Hues.Glass).Panel(new(0, 0.8f, 1.5f + Facades.Layer), Vector3.Forward, 1, 0.9f);
            }
        return p;
    }
}
