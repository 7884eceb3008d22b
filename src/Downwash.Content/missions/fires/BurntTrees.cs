/*
 * Builds the fuel for woodland fires as a single prop shaped by a seed: Clump sets a tall trunk
 * with a crown at the origin, then has Trunk add four bare ones around it.
 */
namespace Downwash.Content;

/// <summary>What is left of trees in a forest fire.</summary>
static class BurntTrees
{
    private const uint Charred = 0x2B2523, Singed = 0x7A4A26;
    private const float Sunk = 1.5f;

    /// <summary>One tree that still has its singed crown, among bare trunks.</summary>
    public static Prop Clump(int seed)
    {
        var (prop, dice) = (new Prop(), new Dice(seed));
        Trunk(prop.Shape, dice, height: 9.5f);
        // The cones overlap, running from 3.4 to 6.8, 5.4 to 8.6 and 7.4 to 10.4, so the last one
        // covers the trunk's tip at 9.5.
        for (var tier = 0; tier < 3; tier++)
            prop.Shape.Paint(dice.Shade(Singed)).Cone(Vector3.Up * (3.4f + tier * 2), Vector3.Up * (6.8f + tier * 1.8f), 2.5f - tier * 0.6f, 0, 7);
        for (var i = 0; i < 4; i++)
        {
            var foot = Quaternion.FromEuler(0, i * 90 + dice.Spread(30), 0) * Vector3.Forward * dice.Between(3.5f, 6.5f);
            using (prop.At(foot, dice.Heading(), dice.Spread(9)))
                Trunk(prop.Shape, dice, dice.Between(4.5f, 8));
        }
        return prop;
    }

    private static void Trunk(MeshBuilder m, Dice dice, float height)
    {
        m.Paint(Charred).Cone(Vector3.Down * Sunk, Vector3.Up * height, 0.42f, 0.06f, 5);
        // Gives five branches, at 0.35, 0.47, 0.59, 0.71 and 0.83 of the height; each is 0.4 of
        // the height left above it, so they shorten towards the tip.
        for (var y = height * 0.35f; y < height * 0.9f; y += height * 0.12f)
        {
            var branch = Quaternion.FromEuler(-dice.Between(10, 35), dice.Heading(), 0) * Vector3.Forward * (height - y) * 0.4f;
            m.Cone(Vector3.Up * y, Vector3.Up * y + branch, 0.12f, 0, 3, caps: false);
        }
    }
}
