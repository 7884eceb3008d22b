/*
 * Builds the props of a scrapyard: a public method starts a Prop, draws into its builders, adds
 * solids where wanted and returns it for placing. Methods with a seed take their variety from one
 * Dice in a fixed order, so an inserted draw changes what is drawn after it. Wreck supplies the
 * cars of both the stack and the heap, at the place that the caller has set with At. Crawler
 * supplies the tracked base and its solid, to which the crane and the digger add their arms.
 */
namespace Downwash.Content;

/// <summary>Wrecks, junk and the machines that handle them.</summary>
public static class ScrapyardProps
{
    /// <summary>
    /// A span cannot be held in a static field, so the palette is a property.
    /// </summary>
    static ReadOnlySpan<uint> FadedPaint => [0xA8503E, 0x4F7C9C, 0xC4A548, 0x628A62, 0xB8B4A8, Hues.Rust];

    /// <summary>Flattened cars, one on another.</summary>
    public static Prop CarStack(int seed)
    {
        var dice = new Dice(seed);
        var p = new Prop { Footprint = new(2.4f, 4.4f) };
        int count = dice.Whole(1, 4);
        // A wreck spans about 0.1 to 1.035 m in height, so with a rise of 0.95 m the next
        // underside, at 1.05 m, just clears the roof below it, tilt aside.
        for (int i = 0; i < count; i++)
            using (p.At(new(dice.Spread(0.2f), i * 0.95f, dice.Spread(0.3f)), dice.Spread(14) + dice.Pick(0, 180),
                roll: dice.Spread(5)))
                Wreck(p.Detail, dice);
        // The box runs from 0 to count metres: three cars give a centre at 1.5 m and a height of
        // 3, against a top roof at 2.935 m.
        return p.Solid(new(0, count * 0.5f, 0), new(2, count, 4.2f));
    }

    /// <summary>A rusty mound with wrecks and girders sticking out.</summary>
    public static Prop JunkHeap(int seed, float radius = 7)
    {
        var dice = new Dice(seed);
        var p = Rocks.Heap(seed, radius, 0x7A5440);
        // A radius of 7 gives 21 pieces, of which numbers 0, 5, 10, 15 and 20 are wrecks. Their
        // height falls like a cone, from 4.62 m in the middle to 0.46 m at 6.3 m out.
        for (int i = 0; i < radius * 3; i++)
        {
            var at = dice.InCircle(radius * 0.9f);
            using (p.At(new(at.X, (radius - at.Length()) * 0.66f, at.Y), dice.Heading(), dice.Spread(35), dice.Spread(35)))
                if (i % 5 == 0)
                    Wreck(p.Detail, dice);
                else
                    p.Detail.Paint(dice.Shade(dice.Pick(FadedPaint), 0.2f))
                        .Box(Vector3.Zero, new(dice.Between(0.2f, 1.4f), dice.Between(0.2f, 0.9f), dice.Between(1, 3.5f)));
        }
        return p;
    }

    public static Prop Tyres(int seed)
    {
        var dice = new Dice(seed);
        var p = new Prop { Footprint = new(2.5f, 2.5f) };
        p.Clutter.Paint(Hues.Charcoal).Around(3, () =>
        {
            // Counts down to 0 inclusive, so a draw of 2 gives three tyres, at 0.75, 0.45 and 0.15
            // m.
            for (int i = dice.Whole(1, 4); i >= 0; i--)
                p.Clutter.Torus(new(dice.Spread(0.08f), 0.15f + i * 0.3f, 0.8f), Vector3.Up, 0.45f, 0.18f, 7, 3);
        });
        return p;
    }

    public static Prop Drums(int seed)
    {
        var dice = new Dice(seed);
        var p = new Prop { Footprint = new(2.4f, 1.6f) };
        for (int i = dice.Whole(2, 5); i >= 0; i--)
        {
            // Whole-number division makes rows of two: drums 0 and 1 stand at x -0.8, 2 and 3 at
            // 0, 4 and 5 at 0.8.
            var foot = new Vector3(i / 2 * 0.8f - 0.8f, -0.1f, i % 2 * 0.8f - 0.4f) + dice.Jitter(0.06f);
            p.Clutter.Paint(dice.Shade(dice.Pick(Hues.Blue, Hues.Red, Hues.Rust))).Smooth()
                .Cylinder(foot, foot + Vector3.Up * 1.15f, 0.36f, 7);
        }
        return p;
    }

    /// <summary>Drums like <see cref="Drums"/> that stand loose, two of them stacked on the others, for the helicopter to knock over.</summary>
    public static Prop LooseDrums(int seed)
    {
        const float Height = 1.15f, Radius = 0.36f;
        var dice = new Dice(seed);
        var p = new Prop { Footprint = new(2.4f, 1.6f) };
        for (int i = 0; i < 6; i++)
        {
            // The first four drums form a square; the last two lie over the gap at x 0. Their
            // centre at 1.735 m puts the underside at 1.16, 1 cm above the lower tops, so that the
            // colliders do not start out overlapping.
            var centre = i < 4
                ? new Vector3(i / 2 * 0.8f - 0.4f, Height / 2, i % 2 * 0.8f - 0.4f)
                : new Vector3(0, Height * 1.5f + 0.01f, i % 2 * 0.8f - 0.4f);
            var mesh = new MeshBuilder().Paint(dice.Shade(dice.Pick(Hues.Blue, Hues.Red, Hues.Rust))).Smooth()
                .Cylinder(Vector3.Down * Height / 2, Vector3.Up * Height / 2, Radius, 7).Build();
            // The jitter loses its height to keep that 1 cm gap. The mesh is built once, outside
            // the factory, and shared by the objects that the factory makes.
            p.Fixture(centre + dice.Jitter(0.05f).WithY(0),
                () => PropObjects.Loose("Drum", mesh, new CylinderCollider { Radius = Radius, Height = Height }, mass: 25));
        }
        return p;
    }

    /// <summary>A tracked crane whose boom reaches 13 m forward, 17 m up.</summary>
    public static Prop Crane()
    {
        Vector3 foot = new(0, 2, 1.4f), tip = new(0, 17, 13), hook = new(0, 8, 13);
        var p = Crawler();
        p.Shape.Paint(Hues.Yellow).Lattice(foot, tip, 1.3f, 0.6f, 9, 0.2f);
        p.Detail.Paint(Hues.Charcoal).Rod(new(0, 3.2f, -2.4f), tip, 0.1f).Rod(tip, hook, 0.1f)
            .Lathe(hook, [new(1.2f, -0.6f), new(1.2f, -0.2f), new(0.2f, 0.2f)], 8);
        // Cable and hook get no solid. The footprint is still that of Crawler, 4 by 5.5 m, so the
        // ground under the boom is not claimed.
        return p.SolidBeam(foot, tip, 1);
    }

    /// <summary>A tracked digger with its arm reaching 9 m forward.</summary>
    public static Prop Excavator()
    {
        Vector3 shoulder = new(0.4f, 2, 1.2f), elbow = new(0.4f, 6.2f, 5.5f), wrist = new(0.4f, 1.8f, 8.6f);
        var p = Crawler().SolidBeam(shoulder, elbow, 0.8f);
        // The forearm and the ram both end at the elbow plus (0, 0.7, -0.5), so move them
        // together. The bucket's points are z and y pairs, and its x range of -0.4 to 1.2 centres
        // it on the arm at 0.4.
        p.Detail.Paint(Hues.Yellow).Tube([shoulder, new(0.4f, 5.2f, 3), elbow], 0.55f, 4, 0.4f)
            .Beam(elbow + new Vector3(0, 0.7f, -0.5f), wrist, 0.45f, 0.55f)
            .Paint(Hues.Steel).Rod(new(0.4f, 5.8f, 2.8f), elbow + new Vector3(0, 0.7f, -0.5f), 0.2f)
            .Paint(Hues.Charcoal).ExtrudeX([new(8.3f, 2), new(9.3f, 1.6f), new(9.2f, 0.6f), new(7.4f, 0.2f)], -0.4f, 1.2f);
        return p;
    }

    static Prop Crawler()
    {
        var p = new Prop { Footprint = new(4, 5.5f) };
        p.Shape.Paint(Hues.Yellow).TaperedBox(new(0, 2.1f, -0.6f), new(3.3f, 1.7f, 4.6f), new(3.1f, 4), bevel: 0.2f);
        p.Detail.Paint(Hues.Glass).TaperedBox(new(-1, 3.3f, 1), new(1.3f, 1.3f, 1.7f), new(1.2f, 1.3f), new(0, -0.2f))
            .Paint(Hues.Yellow).Box(new(-1, 4, 0.8f), new(1.4f, 0.14f, 1.5f)).Paint(Hues.Charcoal).Mirrored(() => p.Detail.ExtrudeX(
                [new(-2.2f, -0.1f), new(-2.8f, 0.55f), new(-2.3f, 1.2f), new(2.3f, 1.2f), new(2.8f, 0.55f), new(2.2f, -0.1f)],
                    1.1f, 2));
        return p.Solid(new(0, 1.8f, 0), new(3.6f, 3.6f, 5.2f));
    }

    static void Wreck(MeshBuilder m, Dice dice)
    {
        // Drawn once and used twice, so that the roof matches the body.
        var paint = dice.Shade(dice.Pick(FadedPaint), 0.12f);
        m.Paint(paint).ExtrudeX([new(-2, 0.1f), new(-2.05f, 0.6f), new(1.2f, 0.68f), new(2.05f, 0.5f), new(2, 0.1f)], -0.85f, 0.85f)
            .Paint(Hues.Charcoal).TaperedBox(new(0, 0.8f, -0.3f), new(1.6f, 0.35f, 2.3f), new(1.35f, 1.6f), new(dice.Spread(0.15f), 0))
            .Mirrored(() => m.Disc(new(0.9f, 0.25f, 1.25f), Vector3.Right, 0.34f, 6)
                .Disc(new(0.9f, 0.25f, -1.25f), Vector3.Right, 0.34f, 6))
            .Paint(paint).Box(new(0, 1, -0.3f), new(1.45f, 0.07f, 1.65f));
    }
}
