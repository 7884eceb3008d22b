/*
 * Shapes and paints the tandem lifter. Draw bends the hull by raising the roof and floor of its
 * rear formers, puts a rotor over each end, and joins the front cowling to the rear pylon by a
 * drive shaft. The twin fins are the endplates of the stabiliser, so they move with its tips.
 * Paint follows the bend with one curve in side view.
 */
namespace Downwash.Content;

/// <summary>The tandem-rotor lifter: a bent, slender hull with a rotor at each end and two fins on its tail.</summary>
sealed class Oxbow() : HelicopterDesign(Blue, new(TopSpeed: 37, Pickup: 1.05f, TurnRate: 0.76f))
{
    static readonly Color Blue = Color.Hex(0x1E7BE0), Red = Color.Hex(0xE5352B);

    private protected override Airframe Draw()
    {
        var hull = new Fuselage(Former.Tip(3.5f, 0.05f), new(3.05f, 0.68f, -0.38f, 1.2f), new(2.3f, 1.02f, -0.5f, 1.5f, 2.8f),
            new(0.5f, 1, -0.52f, 1.56f, 3), new(-0.9f, 1.08f, -0.45f, 1.52f, 3), new(-2.2f, 1.5f, 0.2f, 1.2f, 2.6f),
            new(-3.3f, 1.8f, 0.95f, 0.66f), Former.Tip(-3.9f, 1.52f));
        // The hubs are 4.65 apart against a joint reach of 5.5, so the discs overlap by 0.85; the
        // rear hub's 0.72 of extra height keeps them clear of each other.
        var a = new Airframe(hull)
        {
            MainRotor = new(RotorKind.Main, new(0, 1.78f, 2.1f), 2.75f, 3, Red),
            SecondRotor = new(RotorKind.Counter, new(0, 2.5f, -2.55f), 2.75f, 3, Red),
            Beacon = hull.Spine(0.2f),
        };
        a.Windscreen((3.7f, 0.16f), (2.85f, 0.14f), (2.62f, 0.8f), (2.62f, 1.1f), (3.7f, 1.1f));
        a.Windscreen((3.7f, 0.06f), (2.88f, 0.04f), (2.9f, -0.24f), (3.7f, -0.18f));
        a.Window(0.1f, (2.73f, 0.14f), (2.05f, 0.2f), (2.05f, 0.76f), (2.52f, 0.76f));
        a.Portholes(0.75f, 0.5f, 3, 0.68f, 0.38f);
        a.FlightDeck(new(0.3f, -0.12f, 2.35f));
        a.Cowling(Former.Tip(2.56f, 1.02f), new(2.2f, 1.46f, 0.7f, 0.66f), new(1.7f, 1.38f, 0.7f, 0.62f), Former.Tip(0.6f, 0.96f));
        // The pylon's top is set by the rotor: hub height 2.5 less the 0.36 of visible shaft gives
        // 2.14. Move one and the other must follow.
        a.Panels.Upright(0.34f, (1.1f, -1.3f, 2.3f), (1.7f, -1.9f, 1.7f), (2.14f, -2.12f, 1.15f));
        // Both ends are hidden: the shaft starts under the cowling, which ends at z 0.6, and stops
        // inside the pylon, which begins at -1.3.
        a.DriveShaft(0.9f, -1.5f);
        a.Engines(new(0.56f, 1.3f, -1.05f), 1.2f, 0.22f, Finish.White, Red, splay: 0.2f);
        a.Wheels(1.15f, -1.2f, 0.26f, hull.Flank(-1.2f, 0.35f));
        a.Struts(new(1, -0.64f, -1.2f), new(0.4f, -0.4f, -0.6f), Finish.Graphite, 0.035f);
        a.TwinWheel(2.1f, 0.18f, -0.4f);
        a.Stabiliser.Wings(new(0, 1.42f, -3, 0.7f), new(1.15f, 1.5f, -3.1f, 0.55f), Finish.White, Blue)
            .Endplates(new(1.18f, 1.5f, -2.95f, 0.8f), 0.55f, 0.5f, Red, Finish.White);
        a.Headlamp(new(0, -0.42f, 3.15f), 0.08f, dip: 15);
        a.NavigationLights(hull.Flank(1.85f, 0.75f), new(0, 1.52f, -3.9f));
        a.Whip(hull.Spine(-0.5f), 0.4f);
        return a;
    }

    /// <summary>
    /// The blue fills repaint the cowling and pylon after Above has turned them white. The red
    /// stripe repeats the curve 0.02 lower to cover the colour edge.
    /// </summary>
    private protected override void Paint(Livery livery) => livery
        .Above("M4 0.12 H-0.6 C-1.4 0.12 -2.4 0.85 -4 1.42", Finish.White)
        .Stripe("M4 0.1 H-0.6 C-1.4 0.1 -2.4 0.83 -4 1.4", Red, 0.1f)
        .Fill("M2.9 1.06 H0.4 V1.6 H2.9 Z", Blue).Fill("M-1.5 1.82 H-4 V2.5 H-1.5 Z", Blue).Stripe("M-1.5 1.8 H-3.6", Red, 0.06f)
        .Text("SKY FREIGHT", 0.1f, -0.16f, 0.25f, Finish.White).Text("05", -1.55f, 0.7f, 0.36f, Blue)
        .Door(Pen.Box(1.15f, -0.36f, 0.66f, 1.15f, 0.1f), 1.22f, 0.25f)
        .Seam("M1.95 1 V-0.5 M-1.05 1.1 V-0.45").Louvres(2, 1.14f, 5, 0.16f).Louvres(-2.45f, 1.9f, 5, 0.15f);
}
