/*
 * Models the furniture along the hangar's walls into a MeshBuilder that the caller owns. Furnish
 * picks three pieces for a bay, moves the builder's origin to each place and calls the piece's
 * method with dice numbered after that place. The pieces are therefore drawn around x = 0 with the
 * floor at y = 0, and their backs must stay short of z = 1, where the wall lies for them.
 */
namespace Downwash.Content;

/// <summary>The things that stand along the hangar's walls. The wall lies in z = 0 and the hall towards -z.</summary>
internal static class Workshop
{
    private const uint Red = 0xD9402F, Blue = 0x2F7FD6, Wood = 0xC79A5E, Iron = 0x273247, Chrome = 0xD5DCE6;

    /// <summary>
    /// Furnish goes through these in order, so reordering or adding one changes what stands in the
    /// bays.
    /// </summary>
    private static readonly Action<MeshBuilder, Dice>[] Pieces = [ToolChest, Drums, Shelves, Bench, Crates, Lockers, SpareBlades];

    /// <summary>Stands three pieces in a bay; neighbouring bays get different ones.</summary>
    public static void Furnish(MeshBuilder m, int bay)
    {
        // Bay 0 takes pieces 0, 1 and 2, bay 1 takes 3, 4 and 5, and bay 2 takes 6, 0 and 1. A
        // negative bay would give a negative index and throw.
        for (var place = 0; place < 3; place++)
        {
            using (m.At(new Vector3((place - 1) * 3.9f, 0, -1)))
                Pieces[(bay * 3 + place) % Pieces.Length](m, new Dice(bay * 3 + place));
        }
    }

    private static void ToolChest(MeshBuilder m, Dice dice)
    {
        m.Paint(Red).Box(new(0, 0.85f, 0), new(2.2f, 1.4f, 0.9f), bevel: 0.04f).Box(new(-0.3f, 1.85f, 0.1f), new(1.4f, 0.55f, 0.7f), bevel: 0.04f);
        m.Paint(Iron).Mirrored(() => m.Box(new(0.9f, 0.08f, 0), new(0.18f, 0.16f, 0.8f)));
        // Four handles, at heights 0.4, 0.7, 1.0 and 1.3, just proud of the front at z = -0.45.
        for (var y = 0.4f; y < 1.5f; y += 0.3f)
            m.Paint(Chrome).Box(new(0, y, -0.47f), new(1.8f, 0.05f, 0.05f));
    }

    private static void Drums(MeshBuilder m, Dice dice)
    {
        // The fourth drum stands at 1.2, the height of a drum, astride the first two.
        foreach (var foot in new Vector3[] { new(-0.9f, 0, 0), new(0, 0, 0), new(0.9f, 0, 0), new(-0.45f, 1.2f, 0), new(0.4f, 0, -0.85f) })
        {
            m.Smooth().Paint(dice.Pick(Red, Blue, 0xF2B632u)).Cylinder(foot, foot + Vector3.Up * 1.2f, 0.4f, sides: 12);
            // The band is 0.01 wider than the drum so that it shows. Flat ends the smooth shading,
            // which would otherwise carry over to whatever is built next.
            m.Paint(Chrome).Cylinder(foot + Vector3.Up * 0.5f, foot + Vector3.Up * 0.7f, 0.41f, sides: 12, caps: false).Flat();
        }
    }

    private static void Shelves(MeshBuilder m, Dice dice)
    {
        m.Paint(Blue).Mirrored(() => m.Box(new(1.6f, 1.8f, -0.45f), new(0.1f, 3.6f, 0.1f)).Box(new(1.6f, 1.8f, 0.45f), new(0.1f, 3.6f, 0.1f)));
        // Boards at 0.25, 1.35 and 2.45. The goods are at most 0.8 high, which fits the 1.1
        // between boards.
        for (var y = 0.25f; y < 3; y += 1.1f)
        {
            m.Paint(0xF08A2B).Box(new(0, y, 0), new(3.2f, 0.1f, 1));
            for (var x = -1.05f; x < 1.2f; x += 1.05f)
            {
                // Drawn first because the box's centre depends on it. Adding or moving a roll of
                // the dice shifts the ones after it and changes the goods.
                var height = dice.Between(0.35f, 0.8f);
                m.Paint(dice.Shade(dice.Pick(Wood, Wood, Chrome), 0.12f)).Box(new(x, y + height / 2, 0), new(dice.Between(0.55f, 0.9f), height, 0.7f));
            }
        }
    }

    private static void Bench(MeshBuilder m, Dice dice)
    {
        m.Paint(Wood).Box(new(0, 1.1f, 0), new(3.2f, 0.12f, 1.1f));
        // The cabinets reach from 0 to 1.04, exactly the underside of the worktop.
        m.Paint(Iron).Mirrored(() => m.Box(new(1.25f, 0.52f, 0), new(0.6f, 1.04f, 0.9f)));
        m.Paint(0xD9CDB0).Box(new(0, 2.4f, 0.8f), new(3, 1.5f, 0.06f));
        // Seven tools hang from the same height, 2.9, and only their lower ends vary.
        for (var x = -1.2f; x < 1.3f; x += 0.4f)
            m.Paint(dice.Pick(Red, Iron, Blue)).Beam(new(x, 2.9f, 0.74f), new(x, dice.Between(1.9f, 2.5f), 0.74f), 0.09f);
        m.Paint(Red).Box(new(0.8f, 1.32f, 0), new(0.7f, 0.32f, 0.35f), bevel: 0.04f);
    }

    private static void Crates(MeshBuilder m, Dice dice)
    {
        // A centre is half a side above what carries the crate: 0.75 for the side of 1.5, and 1.5
        // + 0.5 = 2 for the small one on top.
        foreach (var (centre, side) in new (Vector3, float)[] { (new(-0.7f, 0.75f, 0), 1.5f), (new(0.85f, 0.55f, -0.2f), 1.1f), (new(-0.6f, 2, 0), 1) })
        {
            // The crate is drawn one unit wide and scaled to its side; the placement ends with
            // each pass, before the next crate.
            using var placed = m.At(centre, yaw: dice.Spread(14), scale: side);
            m.Paint(dice.Shade(Wood)).Box(Vector3.Zero, new(0.96f));
            m.Paint(0x9A7040).Box(new(0, 0.44f, 0), new(1, 0.12f, 1)).Box(new(0, -0.44f, 0), new(1, 0.12f, 1));
            m.Around(4, () => m.Beam(new(-0.42f, -0.4f, 0.48f), new(0.42f, 0.4f, 0.48f), 0.04f, 0.11f));
        }
    }

    private static void Lockers(MeshBuilder m, Dice dice)
    {
        // Four lockers at a pitch of 0.8; each is 0.76 wide, which leaves a narrow gap.
        for (var x = -1.2f; x < 1.3f; x += 0.8f)
        {
            m.Paint(dice.Shade(0x3E9C8F)).Box(new(x, 1.25f, 0.3f), new(0.76f, 2.5f, 0.7f), bevel: 0.03f);
            m.Paint(Iron).Box(new(x, 2.1f, -0.06f), new(0.45f, 0.18f, 0.03f));
            m.Paint(Chrome).Box(new(x + 0.24f, 1.25f, -0.07f), new(0.05f, 0.25f, 0.04f));
        }
    }

    private static void SpareBlades(MeshBuilder m, Dice dice)
    {
        m.Paint(0xF2B632).Box(new(0, 0.2f, -0.2f), new(2.6f, 0.4f, 0.7f));
        for (var x = -0.9f; x < 1; x += 0.6f)
        {
            m.Paint(Iron).Beam(new(x, 0.3f, -0.2f), new(x, 3.9f, 0.65f), 0.36f, 0.06f);
            // The red tip keeps the blade's slope: 0.85 back over 3.6 up gives about 0.095 over
            // the last 0.4.
            m.Paint(Red).Beam(new(x, 3.9f, 0.65f), new(x, 4.3f, 0.745f), 0.36f, 0.06f);
        }
    }
}
