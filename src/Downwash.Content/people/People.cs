/*
 * Builds two human figures from shared parts. Man and Woman choose colours, a shoulder width and a
 * hair method, then Build lays out the joints from the hips outwards and gives each a callback
 * that draws its mesh about that joint. A child joint needs the object returned for its parent, so
 * the hips come before the chest and thighs, and the chest before the head and arms. Joint indices
 * and animation states come from HumanMoves, so the skeleton and the moves have to agree.
 */
using static Downwash.Content.HumanMoves;

namespace Downwash.Content;

/// <summary>
/// People about 1.8 m tall, standing on their origin and facing +z, dressed to be seen from the air. Each has an
/// <see cref="AnimationPlayer"/> with the states of <see cref="HumanMoves"/> on its root.
/// </summary>
public static class People
{
    static readonly Color Boots = Color.Hex(0x4A3226), Ink = Color.Hex(0x22202A), Lips = Color.Hex(0xB5483F);

    public static SceneObject Man(uint jacket = 0xF2541B) =>
        Build("Man", new(Color.Hex(jacket), Color.Hex(0x2B4A7C), Color.Hex(0xD9A076), Color.Hex(0x4B2E1C), Shoulders: 0.23f),
            CapAndBeard);

    public static SceneObject Woman(uint jacket = 0xE8307A) =>
        Build("Woman", new(Color.Hex(jacket), Color.Hex(0x25324A), Color.Hex(0xF3C3A0), Color.Hex(0xE0A23A), Shoulders: 0.195f),
            Ponytail);

    static SceneObject Build(string name, Look look, Action<MeshBuilder, Look> hair)
    {
        var figure = new Figure(name, JointCount);
        var hips = figure.Joint(Hips, figure.Root, new(0, HipHeight, 0),
            m => m.Paint(look.Trousers).Ellipsoid(default, new(0.19f, 0.14f, 0.135f)));
        var chest = figure.Joint(Chest, hips, new(0, 0.04f, 0), m => DrawChest(m, look));
        figure.Joint(Head, chest, new(0, 0.52f, 0), m => hair(DrawFace(m, look), look));
        // Adding side to a joint constant gives each side its own index, so those constants must
        // leave room for both values of side.
        foreach (int side in (ReadOnlySpan<int>)[Left, Right])
        {
            float x = Outward(side);
            var arm = figure.Joint(Arm + side, chest, new(x * look.Shoulders, 0.42f, 0),
                m => Limb(m, look.Jacket, 0.27f, 0.072f, 0.06f));
            // The elbow sits at -0.27 because the upper arm is 0.27 long, and both radii there are
            // 0.06. Change them together or the sleeve breaks at the elbow.
            figure.Joint(Forearm + side, arm, new(0, -0.27f, 0), m => Limb(m, look.Jacket, 0.22f, 0.06f, 0.052f)
                .Paint(look.Skin).Ellipsoid(new(0, -0.28f, 0), new(0.05f, 0.075f, 0.06f), 6));
            var thigh = figure.Joint(Thigh + side, hips, new(x * 0.095f, -0.04f, 0), m => Limb(m, look.Trousers, 0.4f, 0.098f, 0.076f));
            // The sole lies 0.04 + 0.4 + 0.37 + 0.07 = 0.88 below the hips, so new leg lengths
            // need a matching HipHeight to keep the feet on the origin.
            figure.Joint(Shin + side, thigh, new(0, -0.4f, 0), m => Limb(m, look.Trousers, 0.33f, 0.076f, 0.064f)
                .Paint(Boots).TaperedBox(new(0, -0.37f, 0.045f), new(0.14f, 0.14f, 0.28f), new(0.13f, 0.16f), new(0, -0.05f),
                    bevel: 0.03f));
        }
        return figure.Animated(States, "idle3", new() { ["idle"] = "idle3", ["run"] = "walking", ["handsUp"] = "waving" });
    }

    /// <summary>
    /// The limb hangs down from its joint at the origin. The sphere has the cone's top radius, so
    /// it fills the gap that would open when the joint bends.
    /// </summary>
    static MeshBuilder Limb(MeshBuilder m, Color color, float length, float topRadius, float bottomRadius) =>
        m.Paint(color).Sphere(default, topRadius, 8).Cone(default, new(0, -length, 0), topRadius, bottomRadius, 8);

    static void DrawChest(MeshBuilder m, Look look)
    {
        float width = look.Shoulders;
        // Along counts the strips between rings from 0, so strip 2 is the white band from y 0.27
        // to 0.32. Another ring below it would shift the band.
        m.Paint(look.Jacket).Loft([Ring(0, 0.2f, 0.145f), Ring(0.16f, width * 0.85f, 0.135f), Ring(0.27f, width * 0.92f, 0.15f),
                Ring(0.32f, width * 0.95f, 0.152f), Ring(0.43f, width, 0.135f), Ring(0.5f, 0.11f, 0.09f)],
                face => face.Along == 2 ? Color.White : null)
            .Torus(new(0, 0.5f, 0), Vector3.UnitY, 0.08f, 0.04f, 10, 4)
            .Paint(Ink).Box(new(0, 0.22f, 0.143f), new(0.016f, 0.42f, 0.02f))
            .Paint(Color.Hex(0xF5C431)).Box(new(0, 0.27f, -0.19f), new(0.28f, 0.34f, 0.15f), 0.045f);

        static Vector3[] Ring(float y, float x, float z) =>
            Section.Circle(new(0, y, 0), new Vector3(x, 0, 0), new Vector3(0, 0, z), 10);
    }

    /// <summary>
    /// The hair reaches z 0.125 in front, short of the face at 0.16, but passes it at the back and
    /// top, so one ellipsoid leaves the face bare.
    /// </summary>
    static MeshBuilder DrawFace(MeshBuilder m, Look look) => m
        .Paint(look.Skin).Ellipsoid(new(0, 0.16f, 0.01f), new(0.145f, 0.165f, 0.15f), 12).Sphere(new(0, 0.14f, 0.16f), 0.026f, 6)
        .Paint(Lips).Ellipsoid(new(0, 0.085f, 0.14f), new(0.036f, 0.014f, 0.016f), 6)
        .Mirrored(() => m.Paint(Ink).Ellipsoid(new(0.056f, 0.185f, 0.138f), new(0.017f, 0.025f, 0.014f), 6)
            .Paint(look.Skin).Sphere(new(0.143f, 0.15f, 0), 0.032f, 6))
        .Paint(look.Hair).Ellipsoid(new(0, 0.2f, -0.03f), new(0.155f, 0.155f, 0.155f), 12);

    /// <summary>
    /// The beard ends at z 0.148 and the lips at 0.156, so the mouth still shows.
    /// </summary>
    static void CapAndBeard(MeshBuilder m, Look look) => m
        .Paint(look.Hair).Ellipsoid(new(0, 0.065f, 0.04f), new(0.115f, 0.08f, 0.108f))
        .Paint(Color.Hex(0x1FA7C9))
        .Lathe(new(0, 0.235f, -0.01f), [new(0.168f, 0), new(0.155f, 0.07f), new(0.1f, 0.125f), new(0, 0.145f)])
        .Ellipsoid(new(0, 0.245f, 0.15f), new(0.12f, 0.016f, 0.12f));

    static void Ponytail(MeshBuilder m, Look look) => m
        .Paint(look.Hair).Ellipsoid(new(0, 0.27f, 0.06f), new(0.13f, 0.06f, 0.105f))
        .Lathe(new(0, 0.28f, -0.16f), [new(0.03f, 0), new(0.07f, 0.1f), new(0.06f, 0.2f), new(0, 0.36f)], 8, new(0, -1, -0.4f))
        .Paint(look.Jacket).Sphere(new(0, 0.28f, -0.165f), 0.048f, 6);

    /// <param name="Shoulders">Half their width.</param>
    sealed record Look(Color Jacket, Color Trousers, Color Skin, Color Hair, float Shoulders);
}
