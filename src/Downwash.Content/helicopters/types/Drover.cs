/*
 * Shapes and paints the utility helicopter. Draw lays out the hull and sets the rotors on the
 * airframe, then adds parts that read from what is there: the grille takes the shape that Cowling
 * returns, and the aerial, side lights and door rails take points on the hull. Paint marks a side
 * view in the same z and y, one layer over another, so the order of its calls decides what shows.
 */
namespace Downwash.Content;

/// <summary>The utility helicopter: a wide, low cabin with sliding doors, one big exhaust and a tail rotor high on the fin.</summary>
sealed class Drover() : HelicopterDesign(Teal, new(TopSpeed: 37, Pickup: 1.25f, TurnRate: 0.86f))
{
    static readonly Color Teal = Color.Hex(0x0E9AA7), Cream = Color.Hex(0xF6EBCB), Orange = Color.Hex(0xF58220);

    private protected override Airframe Draw()
    {
        var hull = new Fuselage(Former.Tip(2.55f, -0.16f), new(2.05f, 0.2f, -0.48f, 1.2f, 2.6f), new(1.35f, 0.84f, -0.55f, 1.66f, 3.2f),
            new(0.6f, 0.9f, -0.55f, 1.8f, 4), new(-0.6f, 0.9f, -0.53f, 1.74f, 3.8f), new(-1.5f, 0.72f, -0.22f, 0.86f, 2.8f),
            new(-2.2f, 0.64f, 0, 0.5f), new(-4.1f, 0.72f, 0.44f, 0.2f), Former.Tip(-4.3f, 0.6f));
        // The main disc ends at z -3.5 and the tail rotor begins at -4.6 + 0.65 = -3.95, which
        // leaves 0.45 between them. Longer blades need a longer boom.
        var a = new Airframe(hull)
        {
            MainRotor = new(RotorKind.Main, new(0, 1.85f, 0), 3.5f, 2, Orange) { Chord = 0.36f },
            SecondRotor = new(RotorKind.Tail, new(-0.2f, 1.5f, -4.6f), 0.65f, 2, Orange) { Chord = 0.16f },
            Beacon = new(0, 1.38f, -1.05f),
        };
        a.Windscreen((2.4f, 0.24f), (1.66f, 0.18f), (1.36f, 0.72f), (1.36f, 1), (2.4f, 1));
        a.Window(0.08f, (2.25f, -0.1f), (1.75f, -0.06f), (1.72f, -0.36f), (2.05f, -0.34f));
        a.Window(0.08f, (1.54f, 0.14f), (0.85f, 0.14f), (0.85f, 0.7f), (1.25f, 0.7f));
        a.Portholes(0.3f, 0.44f, 1, 0, 0.5f);
        a.Portholes(-0.32f, 0.44f, 1, 0, 0.5f);
        a.FlightDeck(new(0.36f, -0.18f, 1.1f));
        var cowling = a.Cowling(Former.Tip(0.85f, 0.92f), new(0.35f, 1.4f, 0.6f, 0.76f, 3.2f), new(-0.5f, 1.44f, 0.6f, 0.84f, 3.4f),
            new(-1.4f, 1.3f, 0.6f, 0.62f, 2.8f), Former.Tip(-1.8f, 0.98f));
        a.Grille(cowling, -0.4f, -0.85f, 0.36f);
        a.Intakes(new(0.4f, 1.1f, 0.1f), 0.2f, 0.28f, Orange);
        a.Exhaust(new(0, 1.02f, -1.5f), new(0, 1.16f, -2.1f), 0.2f);
        a.DriveShaft(-1.7f, -3.9f);
        a.Skids(1.05f, 1.5f, -1.15f, Finish.Graphite, bellyY: -0.5f);
        a.Fin.Upright(0.2f, (0.5f, -3.6f, 0.72f), (1.55f, -4.42f, 0.42f));
        a.TailGearbox();
        a.TailGuard(new(0, 0.5f, -4.05f));
        a.Stabiliser.Wings(new(0, 0.44f, -2.75f, 0.52f), new(1, 0.44f, -2.8f, 0.42f), Cream, Orange);
        a.Headlamp(new(0, -0.2f, 2.56f), 0.08f);
        a.NavigationLights(hull.Flank(0.72f, 0.76f), new(0, 0.6f, -4.32f));
        a.BladeAerial(hull.Spine(1.15f), Finish.Graphite);
        // The rail of the sliding door: it runs at y 0.78 to 0.76, along the top of the door that
        // Paint draws up to -0.42 + 1.19 = 0.77, and on behind it to z -0.85.
        a.Struts(hull.Flank(0.6f, 0.78f), hull.Flank(-0.85f, 0.76f), Finish.Steel, 0.018f);
        return a;
    }

    /// <summary>
    /// Above colours what lies over its line, the cowling included, so the teal Fill has to come
    /// after it: it spans z 0.9 to -1.9 and thus covers the cowling's 0.85 to -1.8.
    /// </summary>
    private protected override void Paint(Livery livery) => livery
        .Above("M3 0.06 H-0.7 C-1.1 0.06 -1.3 0.4 -1.75 0.9 V3", Cream)
        .Stripe("M3 0.03 H-0.7 C-1.1 0.03 -1.35 0.4 -1.8 0.9", Orange, 0.1f)
        .Fill("M0.9 0.95 H-1.9 V1.6 H0.9 Z", Teal).Fill("M2.7 0.1 L1.9 0.12 V0.4 H2.7 Z", Finish.Graphite)
        .Band(-3.3f, 0.22f, Orange, rake: 0.3f).Fill("M-3.6 1.05 H-5 V2 H-3.6 Z", Orange).Stripe("M-3.6 1.03 H-5", Cream, 0.08f)
        .Text("DW-04", -2.25f, 0.32f, 0.22f, Cream).Text("VALLEY AIR", 0, -0.21f, 0.19f, Cream)
        .Door("M1.64 0.08 L1.3 0.77 H0.77 V-0.42 H1.62 Z", 0.85f, -0.1f)
        .Door(Pen.Box(-0.68f, -0.42f, 1.33f, 1.19f, 0.08f), 0.45f, 0.12f)
        .Seam("M-0.3 0.95 V1.45 M-1.25 0.8 V1.4").Louvres(-0.7f, 1, 6, 0.22f).Soot("M-2.2 0.72 L-3.1 0.76");
}
