/*
 * Makes heaps as arrays of pieces, each a mesh with a box and a pose relative to the heap. Crate,
 * Drum, Log and Rock draw a piece round its own middle, and At returns a placed copy that shares
 * the mesh. Crates, drums and logs are stacked once and shared by all callers; boulders are made
 * anew on each call.
 */
namespace Downwash.Content;

/// <summary>One loose thing in a heap: its look, the box that stands for it, and where its middle lies.</summary>
sealed record Piece(Mesh Mesh, Vector3 Size, Pose Pose = default)
{
    /// <summary>With its underside so high above the road.</summary>
    public Piece At(float right, float up, float ahead, float yaw = 0) => this with { Pose = new(new(right, up + Size.Y / 2, ahead), yaw) };
}

/// <summary>The things that block roads. Each heap is about 7 m across and up to 4 m high; x runs along the road.</summary>
static class Heaps
{
    private const float CrateSide = 1.8f, DrumHeight = 1.7f, DrumRadius = 0.62f, LogRadius = 0.55f;

    public static Piece[] Crates { get; } = StackCrates();
    public static Piece[] Drums { get; } = StackDrums();
    public static Piece[] Logs { get; } = StackLogs();

    /// <summary>
    /// The same seed gives the same heap. One set of dice serves colours, shapes and places in
    /// turn, so an extra draw changes what comes after it.
    /// </summary>
    public static Piece[] Boulders(int seed)
    {
        var dice = new Dice(seed);
        return
        [
            Rock(3.4f).At(0, -0.4f, -1.7f, dice.Spread(25)), Rock(3).At(0.3f, -0.4f, 1.7f, dice.Spread(25)),
            Rock(2.5f).At(0, 1.5f, 0.1f, dice.Spread(40)), Rock(1.9f).At(-2.4f, -0.2f, dice.Spread(1.5f), dice.Spread(40)),
            Rock(1.6f).At(2.5f, -0.2f, dice.Spread(2), dice.Spread(40)), Rock(1.2f).At(dice.Spread(2), -0.1f, 3.9f, dice.Spread(40)),
        ];

        Piece Rock(float size)
        {
            var radii = new Vector3(0.55f, 0.46f, 0.58f) * size;
            var stone = new MeshBuilder().Paint(dice.Shade(dice.Pick(Rocks.RedRock, 0xD08558u), 0.1f)).Lump(Vector3.Zero, radii, dice, 0.22f);
            // The box is 80% of the stone's width, so that its corners stick out less. At size 3.4
            // it is 2.5 m high, and an underside at -0.4 beds it in the road with its middle at
            // 0.85 m.
            return new(stone.Build(), radii * 1.6f);
        }
    }

    private static Piece[] StackCrates()
    {
        var (pale, dark) = (Crate(Hues.Straw), Crate(Hues.Planks));
        // The lower crates stand 0.3 m apart, which leaves room for their turns; the upper two
        // rest across the gaps and end at 3.6 m.
        return
        [
            pale.At(0, 0, -2.1f, 8), dark.At(0.1f, 0, 0, -4), pale.At(-0.1f, 0, 2.1f, 12), dark.At(0, CrateSide, -1.1f, -14),
            pale.At(0.1f, CrateSide, 1.1f, 20), dark.At(-2.5f, 0, 1, 35),
        ];
    }

    private static Piece[] StackDrums()
    {
        var (red, blue) = (Drum(Hues.Red), Drum(Hues.Blue));
        return
        [
            red.At(0, 0, -2.1f), blue.At(0.1f, 0, -0.7f, 10), red.At(0, 0, 0.7f, -15), red.At(0.2f, 0, 2.1f, 25),
            red.At(0, DrumHeight, -1.4f, -25), blue.At(0.1f, DrumHeight, 1.4f, 15), blue.At(-2, 0, 0.3f, 30),
        ];
    }

    private static Piece[] StackLogs()
    {
        // Round logs nest when tiers are about 0.87 of a step apart, here 0.96 m, so the top log's
        // underside is at 1.91 m. Skew turns the places as well as the logs, or they would not lie
        // side by side.
        const float Step = 2 * LogRadius, Tier = 0.87f * Step, Skew = 28;
        var (log, skew) = (Log(), Quaternion.FromEuler(0, Skew, 0));
        (float Across, int Tier)[] places = [(-1, 0), (0, 0), (1, 0), (-0.5f, 1), (0.5f, 1), (0, 2)];
        return
        [
            .. from place in places
               let spot = skew * new Vector3(place.Across * Step, 0, (place.Across - place.Tier % 2) * 0.4f)
               select log.At(spot.X, place.Tier * Tier, spot.Z, Skew),
        ];
    }

    private static Piece Crate(uint planks)
    {
        // The planks are drawn 0.08 m inside the box, so that the battens on their edges bring the
        // outside to about CrateSide.
        const float Half = CrateSide / 2 - 0.08f, Batten = 0.18f;
        var m = new MeshBuilder().Paint(planks).Box(Vector3.Zero, new(2 * Half)).Paint(Hues.Timber);
        m.Around(4, () => m
            .Beam(new(Half, -Half, Half), new(Half, Half, Half), Batten, caps: false)
            .Beam(new(-Half, Half, Half), new(Half + Batten / 2, Half, Half), Batten)
            .Beam(new(-Half, -Half, Half), new(Half + Batten / 2, -Half, Half), Batten)
            .Beam(new(-Half, -Half, Half - 0.03f), new(Half, Half, Half - 0.03f), Batten, caps: false));
        return new(m.Build(), new(CrateSide));
    }

    private static Piece Drum(uint paint)
    {
        const float Top = DrumHeight / 2;
        Vector2[] outline =
            [new(0, -Top), new(DrumRadius, -Top), new(DrumRadius, -0.25f), new(DrumRadius, 0.25f), new(DrumRadius, Top), new(0, Top - 0.05f)];
        // Segment 2 of the outline, counted from zero, is the wall from -0.25 to 0.25 m, which
        // becomes a white band.
        var m = new MeshBuilder().Paint(paint).Smooth().Lathe(Vector3.Zero, outline, 12, paint: face => face.Along == 2 ? Color.Hex(Hues.White) : null);
        foreach (var height in (float[])[-0.3f, 0.3f])
            m.Paint(Hues.Charcoal).Cylinder(new(0, height - 0.04f, 0), new(0, height + 0.04f, 0), DrumRadius + 0.02f, 12, caps: false);
        return new(m.Build(), new(2 * DrumRadius, DrumHeight, 2 * DrumRadius));
    }

    private static Piece Log()
    {
        var end = Vector3.Forward * 3.2f;
        // The pale core is thinner but 1% longer, so it shows 3 cm past each end as cut wood.
        var m = new MeshBuilder().Paint(Hues.Timber).Cylinder(-end, end, LogRadius, 9)
            .Paint(0xEBCF9A).Cylinder(-end * 1.01f, end * 1.01f, 0.82f * LogRadius, 9);
        return new(m.Build(), new(2 * LogRadius, 2 * LogRadius, 2 * end.Z));
    }
}
