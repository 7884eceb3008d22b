/*
 * Builds each species once, when the class is first used, as a pair of meshes: a detailed one for
 * near and a cheap one for far. Each property calls a builder for its growth form, with sizes in
 * metres and the foot of the tree at the origin. The near meshes get a trunk from a shared helper,
 * except the bush, which has none, and the palm, which bends its own. The far meshes come from a
 * cone, a dome or a spindle, and only the palm's keeps a separate trunk.
 */
namespace Downwash.Content;

/// <summary>The tree species of both maps. Thousands are in view at once, so the far meshes have few vertices, all shared.</summary>
public static class Trees
{
    const uint Bark = 0x7A583A;

    /// <summary>Metres by which a trunk goes on below its origin, for sloping ground.</summary>
    const float Root = 1;

    public static TreeSpecies Spruce { get; } = Conifer(height: 17, radius: 3.5f, tiers: 4, 0x35784A);

    public static TreeSpecies Fir { get; } = Conifer(height: 13, radius: 3.7f, tiers: 3, 0x468C4E);

    public static TreeSpecies Alder { get; } = Broadleaf(1, 0x62AA44, Bark,
        new(new(0, 7.8f, 0), new(3.3f, 4, 3.3f)), new(new(1.3f, 5, 0.7f), new(3, 2.4f, 3)));

    public static TreeSpecies Birch { get; } = Broadleaf(2, 0xA2CC50, 0xE9E5DA,
        new(new(0.2f, 8.6f, 0), new(2.2f, 3.3f, 2.2f)), new(new(-0.8f, 5.8f, 0.4f), new(2.5f, 2.3f, 2.5f)));

    public static TreeSpecies Oak { get; } = Broadleaf(3, 0x589C3C, Bark,
        new(new(0, 8.6f, 0), new(4.6f, 3.7f, 4.6f)), new(new(3, 6, 1), new(3.7f, 2.8f, 3.7f)),
        new(new(-2.8f, 6.2f, -1.2f), new(3.8f, 2.9f, 3.8f)));

    public static TreeSpecies Poplar { get; } = Column(height: 19, radius: 2.3f, 0x78B646);

    public static TreeSpecies UmbrellaPine { get; } = Broadleaf(4, 0x4A8C48, 0x7C5236,
        new(new(0.6f, 11, 0), new(5.4f, 2.1f, 5.4f)), new(new(-2.4f, 9.4f, 1.4f), new(3.6f, 1.5f, 3.6f)));

    public static TreeSpecies Cypress { get; } = Column(height: 13, radius: 1.4f, 0x3A7442);

    public static TreeSpecies Olive { get; } = Broadleaf(5, 0x96AE6A, 0x6E604C,
        new(new(0.6f, 3.7f, 0), new(2.6f, 1.9f, 2.6f)), new(new(-1.3f, 3, 0.6f), new(2, 1.4f, 2)));

    public static TreeSpecies Scrub { get; } = Bush(0x869C4A);

    public static TreeSpecies Palm { get; } = PalmTree();

    /// <summary>
    /// An ellipsoid of leaves: its centre above the foot of the tree, and its half-extents along
    /// the axes.
    /// </summary>
    readonly record struct Tuft(Vector3 Centre, Vector3 Radii);

    /// <summary>
    /// Stacks six-sided cones that overlap, each 1.7 steps tall but only one step above the last.
    /// </summary>
    static TreeSpecies Conifer(float height, float radius, int tiers, uint needles)
    {
        var near = new MeshBuilder();
        // Dividing by tiers + 0.7 puts the last tip exactly at the full height. For the spruce,
        // the skirt is 2.38 and a step 3.11, so the top cone starts at 11.71 and ends at 17.
        float skirt = height * 0.14f, step = (height - skirt) / (tiers + 0.7f);
        for (int tier = 0; tier < tiers; tier++)
            using (near.At(new(0, skirt + tier * step, 0), yaw: 30 * tier))
                near.Paint(Color.Hex(needles).Scaled(0.88f + 0.07f * tier))
                    .Cone(Vector3.Zero, Vector3.Up * step * 1.7f, radius * (1 - 0.78f * tier / tiers), 0, 6);
        Trunk(near, new(0, skirt, 0), 0.42f, Bark);

        var far = new MeshBuilder();
        using (far.At(new(0, skirt / 2, 0)))
            FarCone(far, radius * 1.1f, height - skirt / 2, 5, Color.Hex(needles));
        return new(near.Build(), far.Build());
    }

    /// <summary>A cone for a far mesh: open below, with shared vertices.</summary>
    static void FarCone(MeshBuilder m, float radius, float height, int sides, Color color)
    {
        // The triangles below count on the tip being followed directly by its ring, so nothing may
        // be added in between.
        int tip = m.AddVertex(Vector3.Up * height, Vector3.Up, color.Scaled(1.08f));
        foreach (var point in Section.Circle(Vector3.Zero, Vector3.Up, radius, sides))
            m.AddVertex(point, point / radius + Vector3.Up * 0.55f, color.Scaled(0.88f));
        for (int i = 0; i < sides; i++)
            m.AddTriangle(tip, tip + 1 + i, tip + 1 + (i + 1) % sides);
    }

    /// <summary>
    /// The first tuft carries the trunk, so list the main one first; at least one is required, as
    /// the minimum of none throws. The tufts share one dice, so reordering them reshapes the tree.
    /// </summary>
    static TreeSpecies Broadleaf(int seed, uint leaves, uint bark, params Tuft[] tufts)
    {
        var dice = new Dice(seed);
        var near = new MeshBuilder();
        foreach (var tuft in tufts)
            near.Paint(dice.Shade(leaves)).Lump(tuft.Centre, tuft.Radii * 1.08f, dice, 0.12f);
        float bottom = tufts.Min(tuft => tuft.Centre.Y - tuft.Radii.Y), top = tufts.Max(tuft => tuft.Centre.Y + tuft.Radii.Y);
        near.DarkenTowardsGround(top, 0.22f, bottom);
        Trunk(near, tufts[0].Centre, 0.2f + tufts[0].Radii.X * 0.07f, bark);

        // Tufts off the axis count with half their offset, a compromise for a dome centred on the
        // trunk. The oak gets 5.3, from its third tuft.
        float radius = tufts.Max(tuft => tuft.Radii.X + tuft.Centre.XZ.Length() * 0.5f);
        // The far crown has no trunk, so it reaches below the real leaves: by 40% of their
        // clearance, but by no more than the crown's depth less 3 m. The oak's goes from 3.2 down
        // to 1.9, while the flat umbrella pine's stops at 5.7 instead of 4.7.
        return new(near.Build(), FarCrown(Color.Hex(leaves), radius, MathF.Max(bottom * 0.6f, 2 * bottom - top + 3), top));
    }

    static TreeSpecies Bush(uint leaves)
    {
        var far = new MeshBuilder();
        FarCone(far, 2.4f, 2.3f, 4, Color.Hex(leaves).Scaled(0.9f));
        // The lump spans heights from about -0.9 to 2.3, which hides its base in the ground and
        // matches the top of the far cone.
        return new(new MeshBuilder().Paint(leaves).Lump(new(0, 0.7f, 0), new(2.2f, 1.6f, 1.9f), new Dice(6)).Build(), far.Build());
    }

    /// <summary>A dome of twelve faces, open below.</summary>
    static Mesh FarCrown(Color leaves, float radius, float bottom, float top)
    {
        const int Sides = 4;
        var m = new MeshBuilder();
        int apex = m.AddVertex(Vector3.Up * top, Vector3.Up, leaves);
        // Even points form the upper ring and odd ones the lower, 45 degrees apart in turn.
        for (int i = 0; i < 2 * Sides; i++)
        {
            bool upper = i % 2 == 0;
            var outwards = Plane2D.Direction(180f * i / Sides).AtHeight(0);
            m.AddVertex(outwards * radius * (upper ? 1 : 0.95f) + Vector3.Up * Maths.Lerp(bottom, top, upper ? 0.72f : 0.12f),
                outwards + Vector3.Up * (upper ? 0.7f : 0.1f), leaves.Scaled(upper ? 0.96f : 0.74f));
        }
        // Each of four steps adds one face to the apex and two to the band below it, which makes
        // twelve.
        for (int i = 0; i < 2 * Sides; i += 2)
        {
            m.AddTriangle(apex, Rim(i), Rim(i + 2));
            m.AddTriangle(Rim(i), Rim(i + 1), Rim(i + 2));
            m.AddTriangle(Rim(i + 1), Rim(i + 3), Rim(i + 2));
        }
        return m.Build();

        // Wraps past the last point, so that the final step closes the dome: index 8 is point 0
        // again.
        int Rim(int i) => apex + 1 + i % (2 * Sides);
    }

    static TreeSpecies Column(float height, float radius, uint leaves)
    {
        var near = Spindle(new MeshBuilder(), 6, new(0, height * 0.06f), new(radius * 0.85f, height * 0.18f),
            new(radius, height * 0.42f),
            new(radius * 0.62f, height * 0.76f), new(0, height));
        Trunk(near, new(0, height * 0.15f, 0), 0.3f, Bark);
        // The far spindle starts at the root depth, so its own lower taper stands in for the
        // trunk.
        var far = Spindle(new MeshBuilder().Smooth(180), 4, new(0, -Root), new(radius * 1.3f, height * 0.3f), new(0, height));
        return new(near.Build(), far.Build());

        MeshBuilder Spindle(MeshBuilder m, int sides, params Vector2[] profile) =>
            m.Paint(leaves).Lathe(Vector3.Zero, profile, sides, caps: false).DarkenTowardsGround(height, 0.22f);
    }

    /// <summary>
    /// Leaves the builder painted in bark and smoothing across every crease, so callers add the
    /// trunk last.
    /// </summary>
    static void Trunk(MeshBuilder m, Vector3 top, float radius, uint bark) =>
        m.Paint(bark).Smooth(180).Cone(Vector3.Down * Root, top, radius * 1.3f, radius * 0.7f, 3, caps: false);

    static TreeSpecies PalmTree()
    {
        const int Fronds = 7;
        const uint FrondGreen = 0x55A03C;
        var crown = new Vector3(1.1f, 9, 0);
        var near = new MeshBuilder().Paint(0x9B7C55).Smooth(180)
            .Tube([Vector3.Down * Root, new(0.2f, 4.5f, 0), crown], 0.42f, 3, 0.24f, caps: false).Flat();
        // Fronds alternate between pitches of -12 and 10 degrees; as seven is odd, the last and
        // the first share one.
        for (int i = 0; i < Fronds; i++)
            using (near.At(crown, yaw: 360f * i / Fronds, pitch: i % 2 * 22 - 12))
            {
                Vector3 left = new(-0.7f, 0.75f, 2), right = new(0.7f, 0.75f, 2);
                near.Paint(Color.Hex(FrondGreen).Scaled(1 - 0.14f * (i % 2))).Sheet(Vector3.Zero, left, right)
                    .Sheet(left, new(0, -0.7f, 4.4f), right);
            }
        var far = new MeshBuilder().Paint(0x9B7C55).Smooth(180).Cone(Vector3.Down * Root, crown, 0.6f, 0, 3, caps: false);
        // Starting 1 m below the crown, the cone hides the trunk's pointed end at 9 m and peaks at
        // 10 m.
        using (far.At(crown + Vector3.Down))
            FarCone(far, 3.4f, 2, 5, Color.Hex(FrondGreen));
        return new(near.Build(), far.Build());
    }
}
