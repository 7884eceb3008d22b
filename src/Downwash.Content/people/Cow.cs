/*
 * Builds a cow as a tree of jointed meshes and gives it two animations. Build makes the body joint
 * first, because the head, tail and legs hang from it and move with it. Each part is drawn into a
 * fresh builder about its own joint. Graze and Walk set poses by joint number from the phase
 * alone, with sines that run a whole number of times, so that a clip ends in the pose it began
 * with.
 */
using static Downwash.Content.Figure;

namespace Downwash.Content;

/// <summary>A pied cow with a bell, 2.8 m long, standing on its origin and facing +z. Its states are "idle" and "walking".</summary>
public static class Cow
{
    /// <summary>The metres a second at which its hooves do not slide.</summary>
    public const float WalkingSpeed = 0.8f;

    // The joints' numbers. The four legs follow each other in the order that they step.
    const int Body = 0, Head = 1, Tail = 2, Legs = 3, LegCount = 4;

    static readonly Color White = Color.Hex(0xF7F3EA), Brown = Color.Hex(0x7A4224);
    static readonly Color Pink = Color.Hex(0xF0A9A0), Dark = Color.Hex(0x2A2220);

    /// <summary>
    /// Left hind, left fore, right hind and right fore, measured from the body joint. That joint's
    /// height of 1.05, less 0.2 here and 0.85 for the leg, puts the hooves at 0.
    /// </summary>
    static readonly Vector3[] Hips =
        [new(-0.27f, -0.2f, -0.62f), new(-0.27f, -0.2f, 0.58f), new(0.27f, -0.2f, -0.62f), new(0.27f, -0.2f, 0.58f)];

    static readonly Pane[] Patches =
    [
        new([(0.7f, 0.3f), (0.5f, -0.2f), (0.15f, -0.05f), (0.1f, 0.3f), (0.45f, 0.8f)], rounding: 1, post: 0),
        new([(-0.1f, 0.1f), (-0.2f, -0.3f), (-0.55f, -0.2f), (-0.45f, 0.2f)], rounding: 1, post: 0),
        new([(-0.35f, 0.7f), (-0.55f, 0.25f), (-0.85f, 0), (-1.05f, 0.6f)], rounding: 1, post: 0),
    ];

    static readonly Dictionary<string, AnimationClip> States = new() { ["idle"] = new(8, Graze), ["walking"] = new(1.4f, Walk) };

    public static SceneObject Build()
    {
        var figure = new Figure("Cow", Legs + LegCount);
        var body = figure.Joint(Body, figure.Root, new(0, 1.05f, 0), DrawBody);
        figure.Joint(Head, body, new(0, 0.1f, 0.75f), DrawHead);
        figure.Joint(Tail, body, new(0, 0.33f, -0.94f), m => m
            .Paint(White).Tube([default, new(0, -0.12f, -0.13f), new(0, -0.65f, -0.15f)], 0.035f)
            .Paint(Brown).Ellipsoid(new(0, -0.72f, -0.15f), new(0.06f, 0.14f, 0.06f), 6));
        for (int leg = 0; leg < LegCount; leg++)
        {
            // Along 0 is the lowest band of the profile, from -0.85 to -0.74, which becomes the
            // hoof; null keeps the white.
            figure.Joint(Legs + leg, body, Hips[leg], m => m.Paint(White).Lathe(default,
                [new(0.1f, -0.85f), new(0.085f, -0.74f), new(0.075f, -0.55f), new(0.1f, -0.35f), new(0.17f, 0), new(0.1f, 0.2f)], 8,
                paint: face => face.Along == 0 ? Dark : null));
        }
        return figure.Animated(States, "idle");
    }

    static void DrawBody(MeshBuilder m)
    {
        var barrel = new MeshBuilder().Paint(White);
        new Fuselage(Former.Tip(1, 0.05f), new(0.65f, 0.46f, -0.4f, 0.82f, 2.6f), new(-0.1f, 0.42f, -0.5f, 1.02f, 2.6f),
            new(-0.75f, 0.46f, -0.34f, 0.84f, 2.8f), Former.Tip(-1.02f, 0.12f)).AddTo(barrel);
        // Each patch is cut from what the ones before it left. The pieces gather in patches, and
        // the remainder ends up in hide.
        List<Facet> patches = [], hide = Patches.Aggregate(Facet.AllOf(barrel), (rest, patch) => patch.CutFrom(rest, patches));
        Facet.AddAll(m, patches);
        // Repaint runs before AddAll receives the hide, so only the patches turn brown. With the
        // hide added earlier, the whole barrel would.
        Facet.AddAll(m.Repaint((_, _, _) => Brown), hide);
        m.Paint(Pink).Ellipsoid(new(0, -0.46f, -0.42f), new(0.18f, 0.16f, 0.2f), 8);
    }

    /// <summary>
    /// The collar sits 0.6 of the way along the neck's cone, where the radius is 0.32 - 0.6 * 0.11
    /// = 0.254, so its 0.255 just fits. Reshaping the neck means moving the collar too.
    /// </summary>
    static void DrawHead(MeshBuilder m) => m
        .Paint(White).Cone(default, new(0, 0.2f, 0.45f), 0.32f, 0.21f)
        .Paint(Brown).Ellipsoid(new(0, 0.22f, 0.58f), new(0.22f, 0.23f, 0.3f), 12)
        .Paint(White).Ellipsoid(new(0, 0.27f, 0.68f), new(0.085f, 0.18f, 0.22f), 8)
        .Paint(Pink).Ellipsoid(new(0, 0.11f, 0.84f), new(0.18f, 0.14f, 0.15f))
        .Paint(Color.Hex(0xC8322A)).Torus(new(0, 0.12f, 0.27f), new(0, 0.2f, 0.45f), 0.255f, 0.03f, 12, 4)
        .Paint(Color.Hex(0xF0BE3A)).Cone(new(0, -0.12f, 0.38f), new(0, -0.3f, 0.38f), 0.05f, 0.09f, 8)
        .Mirrored(() => m
            .Paint(Dark).Sphere(new(0.16f, 0.3f, 0.74f), 0.035f, 6).Sphere(new(0.07f, 0.15f, 0.965f), 0.025f, 6)
            .Paint(Brown).Ellipsoid(new(0.3f, 0.3f, 0.46f), new(0.14f, 0.065f, 0.035f), 6)
            .Paint(Color.Hex(0xEADDB8))
            .Tube([new(0.12f, 0.38f, 0.5f), new(0.23f, 0.47f, 0.5f), new(0.24f, 0.6f, 0.54f)], 0.04f, 6, 0.01f));

    /// <summary>Lowers its head to the grass for half the time, and looks about for the rest.</summary>
    static void Graze(float phase, Span<Pose> joints)
    {
        // Goes from 0 to 1 between phases 0.25 and 0.4, and back between 0.85 and 1. At 0.6 it is
        // 1: the head is pitched by about 68 degrees and its sideways look has faded out.
        float down = Maths.SmoothStep(0.25f, 0.4f, phase) - Maths.SmoothStep(0.85f, 1, phase);
        joints[Head] = Turned(down * (68 + 2 * Sway(12 * phase)), (1 - down) * 20 * Sway(2 * phase), lift: -0.16f * down);
        joints[Tail] = Turned(0, 0, 22 * Sway(5 * phase));
    }

    static void Walk(float phase, Span<Pose> joints)
    {
        joints[Body] = Turned(0, 0, 1.5f * Sway(phase), lift: -0.02f);
        joints[Head] = Turned(10 + 4 * Sway(2 * phase));
        joints[Tail] = Turned(0, 0, 12 * Sway(phase));
        for (int leg = 0; leg < LegCount; leg++)
        {
            // Each leg runs a quarter of a cycle behind the one before. It is lifted only while it
            // swings forward, highest at step 0, halfway through. WalkingSpeed has to match this
            // swing.
            float step = phase - (float)leg / LegCount;
            joints[Legs + leg] = Turned(-18 * Sway(step), lift: 0.08f * MathF.Max(Sway(step + 0.25f), 0));
        }
    }
}
