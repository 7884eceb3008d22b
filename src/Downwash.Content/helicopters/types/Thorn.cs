/*
 * Shapes and paints a helicopter whose two seats sit one behind the other. Draw lays down the
 * hull, then the airframe and its fittings, and calls DrawWeapons once the stub wings that carry
 * the weapons are in place. DrawWeapons adds to the same airframe through its Trim. Paint draws on
 * the side view, with z forwards and y up, in the coordinates Draw uses.
 */
namespace Downwash.Content;

/// <summary>The attack helicopter: narrow and angular, with stepped seats, stub wings and a grin.</summary>
sealed class Thorn() : HelicopterDesign(Olive, new(TopSpeed: 41, Pickup: 1.75f, TurnRate: 0.94f))
{
    static readonly Color Olive = Color.Hex(0x66763F), Sand = Color.Hex(0xC9B57C), Dark = Color.Hex(0x343F2B),
        Red = Color.Hex(0xC9281E);

    private protected override Airframe Draw()
    {
        var hull = new Fuselage(Former.Tip(2.95f, -0.08f), new(2.35f, 0.24f, -0.36f, 0.68f, 3),
            new(1.7f, 0.8f, -0.46f, 0.92f, 3.6f, 0.2f),
            new(0.7f, 1.12f, -0.48f, 1, 3.8f, 0.2f), new(-0.5f, 1.1f, -0.46f, 1, 3.8f), new(-1.7f, 0.66f, -0.2f, 0.58f, 3.2f),
            new(-2.6f, 0.5f, -0.04f, 0.38f, 3), new(-4.3f, 0.44f, 0.14f, 0.2f, 3), Former.Tip(-4.55f, 0.3f));
        var a = new Airframe(hull)
        {
            MainRotor = new(RotorKind.Main, new(0, 1.72f, -0.1f), 3.3f, 4, Finish.Warning) { Chord = 0.28f },
            SecondRotor = new(RotorKind.Tail, new(-0.2f, 1.3f, -4.5f), 0.6f, 4, Finish.Warning),
            Beacon = hull.Spine(-1.9f),
        };
        // Added straight to the list so that rounding and post can be set here. Its rear edge at z
        // 1.78 leaves a frame of 0.08 before the front cockpit's side window at 1.7.
        a.Windows.Add(new([(2.4f, 0.3f), (2.02f, 0.26f), (1.78f, 0.66f), (1.78f, 1), (2.4f, 1)], rounding: 0.04f, post: 0));
        a.Window(0.05f, (1.94f, 0.24f), (1.2f, 0.3f), (1.15f, 1.2f), (1.7f, 1.2f), (1.7f, 0.66f));
        a.Window(0.05f, (1.11f, 0.42f), (0.4f, 0.56f), (0.48f, 1.3f), (1.07f, 1.3f));
        a.Pilot(new(0, -0.12f, 1.42f));
        // The rear seat is 0.3 higher and 0.74 further back than the front one, and the rear
        // window's sill is raised to match.
        a.Pilot(new(0, 0.18f, 0.68f));
        var cowling = a.Cowling(Former.Tip(0.45f, 1.14f), new(0.1f, 1.38f, 0.8f, 0.58f, 3.4f), new(-0.7f, 1.32f, 0.7f, 0.62f, 3.4f),
            Former.Tip(-1.8f, 0.66f));
        a.Grille(cowling, -0.5f, -0.9f, 0.28f);
        a.Engines(new(0.62f, 0.78f, 0.1f), 1.45f, 0.27f, Olive, Dark, splay: 0.2f);
        a.DriveShaft(-1.6f, -3.9f);
        a.Trim.Wings(new(0, 0.22f, 0.35f, 0.9f), new(1.55f, 0.1f, 0.15f, 0.55f), Olive, Sand);
        DrawWeapons(a);
        a.Wheels(0.85f, 1, 0.23f, new(0.42f, -0.15f, 1.45f));
        a.TwinWheel(-1.9f, 0.14f, -0.1f);
        a.Fin.Upright(0.17f, (0.3f, -3.7f, 0.85f), (1.55f, -4.38f, 0.48f));
        a.TailGearbox();
        a.Stabiliser.Wings(new(0, 0.34f, -3.95f, 0.55f), new(1, 0.34f, -4.1f, 0.38f), Olive, Sand);
        a.NavigationLights(new(1.6f, 0.1f, -0.1f), new(0, 0.3f, -4.57f));
        a.BladeAerial(hull.Spine(-2.7f), Dark);
        return a;
    }

    /// <summary>
    /// The heights follow from the wing, which slopes from y 0.22 at the root to 0.1 at the tip. At
    /// x 0.92 it is at about 0.15, where the inner pylon's top, 0.04 + 0.1 = 0.14, meets it. Change
    /// the wing and these numbers must follow.
    /// </summary>
    static void DrawWeapons(Airframe a)
    {
        var m = a.Trim;
        m.Smooth(40).Mirrored(() =>
        {
            // Only one side is written out, and Mirrored supplies the other. Each body overlaps
            // its pylon: the inner one's top is at -0.2 + 0.18 = -0.02, above the pylon's foot at
            // -0.06.
            m.Paint(Dark).Box(new(0.92f, 0.04f, -0.1f), new(0.06f, 0.2f, 0.4f)).Box(new(1.38f, 0, -0.12f), new(0.05f, 0.16f, 0.36f))
                .Cylinder(new(0.92f, -0.2f, 0.42f), new(0.92f, -0.2f, -0.6f), 0.18f, 12)
                .Paint(Finish.White).Cylinder(new(1.38f, -0.13f, 0.35f), new(1.38f, -0.13f, -0.6f), 0.065f, 8)
                .Paint(Red).Cone(new(1.38f, -0.13f, 0.35f), new(1.38f, -0.13f, 0.58f), 0.065f, 0, 8);
            // Six tubes on a ring of radius 0.105 have centres 0.105 apart, so discs of radius
            // 0.04 don't touch. The discs lie 0.01 beyond the pod's ends at 0.42 and -0.6, because
            // in the same plane the surfaces would flicker. Red is set again on each pass, as the
            // one before ends on soot.
            foreach (var tube in Section.Circle(new(0.92f, -0.2f, 0.43f), Vector3.UnitZ, 0.105f, 6))
                m.Paint(Red).Disc(tube, Vector3.UnitZ, 0.04f, 6).Paint(Finish.Soot)
                    .Disc(tube with { Z = -0.61f }, -Vector3.UnitZ, 0.04f, 6);
        });
        // The ball and barrel are on the centre line, so they stay outside Mirrored, which would
        // draw them twice.
        a.SensorBall(new(0, -0.5f, 2.05f), 0.14f, Dark);
        m.Paint(Finish.Rubber).Cylinder(new(0, -0.52f, 2.1f), new(0, -0.55f, 2.85f), 0.03f, 6);
    }

    /// <summary>
    /// The camouflage runs from y -1 to 2, past the hull, so that its ends don't show. The mouth
    /// depends on order: red first, then the teeth, then the dark lip over their upper edge. The
    /// teeth's relative steps add up to 1.08 back and 0.13 up, from (2.85, -0.1) to (1.77, 0.03),
    /// and so follow the lip as it rises to 0.04 at z 1.65.
    /// </summary>
    private protected override void Paint(Livery livery) => livery
        .Fill("M1.2 2 C0.6 0.6 1.3 0.2 0.7 -1 H0.1 C0.6 0 -0.2 0.5 0.3 2 Z", Sand)
        .Fill("M-1.1 2 C-1.6 0.8 -0.8 0.3 -1.4 -1 H-2 C-1.5 0.2 -2.3 0.5 -1.8 2 Z", Sand)
        .Fill("M-3 2 C-3.3 0.6 -2.7 0.3 -3.1 -1 H-3.5 C-3.2 0.2 -3.8 0.5 -3.5 2 Z M-4 1 L-5 0.8 V1.2 L-4 1.3 Z", Sand)
        .Fill("M-0.3 2 C-0.7 0.9 0 0.3 -0.5 -1 H-0.9 C-0.5 0.2 -1.2 0.8 -0.7 2 Z", Dark)
        .Fill("M-2.3 2 C-2.6 0.5 -2.1 0.2 -2.4 -1 H-2.7 C-2.5 0.3 -2.9 0.5 -2.6 2 Z", Dark)
        .Fill("M3 -0.1 Q2.2 -0.12 1.65 0.04 Q1.8 -0.36 3 -0.32 Z", Red)
        .Fill("M2.85 -0.1 l-0.09 -0.11 l-0.09 0.11 l-0.09 -0.11 l-0.09 0.12 l-0.09 -0.11 l-0.09 0.13 l-0.09 -0.11 l-0.09 0.14 "
            + "l-0.1 -0.11 l-0.08 0.14 l-0.1 -0.09 l-0.08 0.13 Q2.2 -0.08 2.85 -0.08 Z", Finish.White)
        .Stripe("M3 -0.09 Q2.2 -0.1 1.65 0.04 Q1.8 -0.36 3 -0.32", Finish.Rubber, 0.025f)
        .Fill("M2.48 0.05 L2.16 0.17 Q2.2 0 2.48 0.05 Z", Finish.White).Fill(Pen.Circle(2.3f, 0.08f, 0.035f), Finish.Rubber)
        .Roundel(-2.05f, 0.2f, 0.19f, Finish.White, Dark).Star(-2.05f, 0.2f, 0.15f, Finish.Warning, points: 4)
        .Text("06", -4.25f, 0.7f, 0.24f, Finish.White)
        .Seam("M1.5 0.2 V-0.4 M0.3 1.1 V-0.45 M-1.3 0.8 V-0.3 M1.5 -0.15 H0.3").Soot("M-1.7 0.55 L-2.6 0.45");
}
