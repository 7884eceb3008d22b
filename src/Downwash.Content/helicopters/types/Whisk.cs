/*
 * Shapes and paints a helicopter whose second rotor turns above the first. Draw therefore adds no
 * drive shaft, tail gearbox or central fin, and the tailplane's endplates serve as fins. Paint
 * draws in the same z and y as Draw, so windows, doors and lettering have to be kept in step by
 * hand.
 */
namespace Downwash.Content;

/// <summary>The coaxial helicopter: short and stout, with two rotors on one tall mast, twin fins and no tail rotor.</summary>
sealed class Whisk() : HelicopterDesign(Violet, new(TopSpeed: 38, Pickup: 1.6f, TurnRate: 1))
{
    static readonly Color Violet = Color.Hex(0x7440D0), Lime = Color.Hex(0xB8EE2C);

    private protected override Airframe Draw()
    {
        var hull = new Fuselage(Former.Tip(2.4f, -0.08f), new(2, 0.4f, -0.42f, 1.16f, 2.6f), new(1.35f, 0.94f, -0.5f, 1.54f, 3.2f),
            new(0.4f, 1, -0.5f, 1.64f, 3.6f), new(-0.9f, 1, -0.46f, 1.52f, 3.2f), new(-2, 0.92f, 0.08f, 0.8f, 2.6f),
            new(-3.4f, 0.86f, 0.52f, 0.34f), Former.Tip(-3.75f, 0.7f));
        // The counter rotor takes the slot that a tail rotor would fill. Both have a radius of
        // 3.05 and share one axis, so only the 0.63 between their hubs, 2.45 - 1.82, keeps the
        // blades apart.
        var a = new Airframe(hull)
        {
            MainRotor = new(RotorKind.Main, new(0, 1.82f, 0), 3.05f, 3, Lime),
            SecondRotor = new(RotorKind.Counter, new(0, 2.45f, 0), 3.05f, 3, Lime) { Mast = 0.55f },
            Beacon = hull.Spine(-2.3f),
        };
        a.Windscreen((2.6f, 0.2f), (1.72f, 0.14f), (1.34f, 0.8f), (1.3f, 1.2f), (2.6f, 1.2f));
        a.Window(0.12f, (1.6f, 0.06f), (0.75f, 0.06f), (0.75f, 0.78f), (1.22f, 0.78f));
        a.Portholes(0.25f, 0.52f, 2, 0.66f, 0.42f);
        a.FlightDeck(new(0.33f, -0.12f, 1.05f));
        var cowling = a.Cowling(Former.Tip(0.9f, 1.1f), new(0.3f, 1.48f, 0.7f, 0.9f, 3), new(-0.7f, 1.44f, 0.7f, 1.1f, 3.2f),
            Former.Tip(-1.9f, 0.95f));
        a.Grille(cowling, -0.45f, -0.9f, 0.4f);
        a.Engines(new(0.42f, 1.18f, 1.15f), 1.7f, 0.25f, Finish.White, Lime, splay: 0.38f);
        a.Wheels(1.1f, -0.9f, 0.24f, hull.Flank(-0.9f, 0.25f));
        a.Struts(new(0.96f, -0.66f, -0.9f), new(0.4f, -0.42f, -0.5f), Finish.Graphite, 0.035f);
        // A second pair of wheels, set closer together under the nose; the pair at z -0.9 carries
        // the rear.
        a.Wheels(0.6f, 1.35f, 0.17f, new(0.48f, -0.35f, 1.4f));
        // The endplates stand at x 1.18, just outside the tips at 1.15.
        a.Stabiliser.Wings(new(0, 0.74f, -2.9f, 0.66f), new(1.15f, 0.74f, -2.95f, 0.6f), Finish.White, Lime)
            .Endplates(new(1.18f, 0.74f, -2.72f, 0.95f), 0.8f, 0.5f, Violet, Lime);
        a.Struts(hull.Flank(-2.6f, 0.4f), new(0.5f, 0.72f, -3.1f), Finish.Steel, 0.02f);
        a.Headlamp(new(0, -0.2f, 2.4f), 0.08f);
        a.NavigationLights(hull.Flank(-0.95f, 0.82f), new(0, 0.7f, -3.76f));
        a.Whip(hull.Spine(-2.7f), 0.45f);
        return a;
    }

    /// <summary>
    /// The lime stripe repeats the white area's upper edge to cover it, but leaves out the closing
    /// V0, which would draw an upright line at the tail. Change both paths together.
    /// </summary>
    private protected override void Paint(Livery livery) => livery
        .Below("M2.6 -0.02 H0.6 L0.2 -0.2 L0.1 0.12 H-1 L-2.6 0.5 V0", Finish.White)
        .Stripe("M2.6 -0.02 H0.6 L0.2 -0.2 L0.1 0.12 H-1 L-2.6 0.5", Lime, 0.09f)
        .Band(-2.05f, 0.18f, Lime, rake: 0.5f).Band(-2.31f, 0.08f, Finish.White, rake: 0.5f)
        .Text("09", -1.3f, 0.56f, 0.38f, Finish.White).Text("WHISK", -0.36f, -0.14f, 0.2f, Violet)
        .Door("M1.7 0.02 L1.27 0.85 H0.66 V-0.36 H1.62 Z", 0.75f, -0.14f)
        .Seam("M-0.85 1 V-0.4 M-0.3 1.05 V1.5").Louvres(-1, 1.06f, 4, 0.16f);
}
