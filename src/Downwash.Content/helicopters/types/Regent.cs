/*
 * Shapes and paints the executive helicopter. Draw narrows the hull in gentle steps from cabin to
 * tail, then adds rotors, four panes of side glass and screen, a second row of seats, and pods
 * that carry the main wheels. Paint draws long curves over the same side view, so the hull, the
 * glass and the curves have to be changed together.
 */
namespace Downwash.Content;

/// <summary>The executive helicopter: a long nose, a waistless hull, small wheels and a swept tail.</summary>
sealed class Regent() : HelicopterDesign(Wine, new(TopSpeed: 41, Pickup: 1.4f, TurnRate: 0.78f))
{
    static readonly Color Wine = Color.Hex(0x7C1238), Gold = Color.Hex(0xE6B94F), Pearl = Color.Hex(0xF3EEE3);

    private protected override Airframe Draw()
    {
        var hull = new Fuselage(Former.Tip(3.1f, -0.26f), new(2.3f, 0.14f, -0.52f, 0.98f), new(1.25f, 0.8f, -0.58f, 1.46f, 2.8f),
            new(0.4f, 0.9f, -0.58f, 1.54f, 3), new(-0.8f, 0.88f, -0.54f, 1.42f, 2.8f), new(-2, 0.72f, -0.14f, 0.72f),
            new(-3, 0.64f, 0.14f, 0.38f), new(-4.5f, 0.6f, 0.4f, 0.16f), Former.Tip(-4.85f, 0.52f));
        var a = new Airframe(hull)
        {
            MainRotor = new(RotorKind.Main, new(0, 1.64f, 0), 3.3f, 4, Gold) { Chord = 0.22f },
            SecondRotor = new(RotorKind.Tail, new(-0.2f, 0.54f, -4.5f), 0.55f, 3, Gold),
            Beacon = new(0, 1.2f, -1.25f),
            GlassTint = 0.74f,
        };
        a.Windscreen((2.6f, 0.12f), (1.72f, 0.08f), (1.2f, 0.66f), (1.1f, 1), (2.6f, 1));
        a.Window(0.1f, (1.6f, 0.06f), (0.78f, 0.08f), (0.72f, 0.66f), (1.08f, 0.65f));
        a.Window(0.1f, (0.64f, 0.09f), (-0.04f, 0.12f), (-0.1f, 0.66f), (0.58f, 0.66f));
        a.Window(0.14f, (-0.18f, 0.13f), (-1.05f, 0.26f), (-0.75f, 0.63f), (-0.24f, 0.66f));
        a.FlightDeck(new(0.3f, -0.24f, 1.05f));
        a.Seats(new(0.3f, -0.2f, -0.4f));
        var cowling = a.Cowling(Former.Tip(1.15f, 0.82f), new(0.3f, 1.28f, 0.6f, 0.74f), new(-0.6f, 1.3f, 0.55f, 1.08f, 3),
            new(-1.5f, 1.12f, 0.5f, 0.8f, 2.8f), Former.Tip(-2.6f, 0.66f));
        a.Grille(cowling, -0.5f, -0.95f, 0.36f);
        a.Intakes(new(0.42f, 1.02f, 0.15f), 0.22f, 0.2f, Gold);
        a.Exhausts(new(0.24f, 0.92f, -1.45f), new(0.38f, 0.98f, -2.1f), 0.12f);
        // The pods reach x 0.72 + 0.23 = 0.95, where the side navigation lights are set. The main
        // wheels' legs start inside them, so all three move as one.
        a.Pods(new(0.72f, -0.36f, -0.8f), new(0.46f, 0.3f, 1.4f), Wine);
        a.Wheels(0.88f, -0.9f, 0.17f, new(0.78f, -0.4f, -0.8f));
        a.TwinWheel(1.9f, 0.14f, -0.5f);
        // The leading edge goes back 1.32 from root to tip and the trailing edge just 0.56, from
        // -4.5 to -5.06, because the chord shrinks from 1.1 to 0.34; that gives the sweep.
        a.Fin.Upright(0.09f, (0.52f, -3.4f, 1.1f), (0.8f, -3.9f, 0.7f), (1.75f, -4.72f, 0.34f))
            .Upright(0.1f, (0.5f, -3.8f, 0.7f), (-0.15f, -4.4f, 0.28f));
        a.TailGearbox();
        a.Stabiliser.Wings(new(0, 0.46f, -3.05f, 0.52f), new(1.05f, 0.6f, -3.5f, 0.26f), Pearl, Wine);
        a.Headlamp(new(0, -0.46f, 2.72f), 0.06f, dip: 10);
        a.NavigationLights(new(0.95f, -0.35f, -0.65f), new(0, 0.52f, -4.85f));
        a.BladeAerial(hull.Spine(-2.7f), Gold);
        return a;
    }

    /// <summary>
    /// In these paths S takes its first control point by mirroring the last one of the C before it:
    /// (0, -0.12) about (-1.2, 0.08) gives (-2.4, 0.28). A change to the front half therefore bends
    /// the tail half too. The wine Fill must follow Above, which would leave the cowling pearl. The
    /// second door is open along the slanted edge from (0.65, 0.72) to (0.73, -0.42), since the
    /// first door draws it.
    /// </summary>
    private protected override void Paint(Livery livery) => livery
        .Above("M1.3 1.2 L1.05 0.74 C0 0.78 -0.8 0.76 -1.3 0.5 Q-2 0.45 -3 0.72 V3", Pearl)
        .Stripe("M1.05 0.74 C0 0.78 -0.8 0.76 -1.3 0.5 Q-2 0.45 -3 0.72", Gold, 0.04f)
        .Stripe("M3.2 -0.24 C1.5 -0.02 0 -0.12 -1.2 0.08 S-3.2 0.42 -4.8 0.5", Gold, 0.06f)
        .Stripe("M2.6 -0.3 C1.5 -0.16 0 -0.24 -1.2 -0.04 S-2.6 0.2 -3.2 0.3", Gold, 0.02f)
        .Stripe("M-3.9 1 L-5.2 1.3", Gold, 0.1f).Stripe("M-3.9 1.16 L-5.2 1.46", Pearl, 0.04f)
        .Fill("M0.2 1.2 Q-0.8 1.08 -2.4 0.82 V1.5 H0.2 Z", Wine)
        .Text("DW-08", -1.65f, 0.32f, 0.15f, Gold)
        .Door("M1.72 0 L1.12 0.72 H0.65 L0.73 -0.42 H1.6 Z", 0.8f, -0.02f).Door("M0.65 0.72 H-0.17 L-0.08 -0.42 H0.73", 0, 0.02f)
        .Louvres(-0.8f, 0.86f, 5, 0.14f);
}
