/*
 * Builds one helicopter from numbers alone: Draw shapes it and Paint colours its sides. The axes
 * are x to the side, y up and z forwards. Draw makes the hull first, because the airframe takes it
 * and later parts ask it for points on its surface. Paint works in side-view pairs of z and y in
 * the same frame, so a change of shape in Draw calls for a look at Paint too.
 */
namespace Downwash.Content;

/// <summary>The coast guard helicopter: a boat's hull with outrigger floats, a radar nose and a hoist.</summary>
sealed class Skerry() : HelicopterDesign(Orange, new(TopSpeed: 38, Pickup: 1.15f, TurnRate: 0.82f))
{
    static readonly Color Orange = Color.Hex(0xFF5317), Navy = Color.Hex(0x15294F);

    public override bool IsEmergencyService => true;

    private protected override Airframe Draw()
    {
        // Formers run from nose to tail, each giving z, top, bottom and width. At z 1.65 the hull
        // reaches from -0.54 up to 1.02 and is 1.5 wide.
        var hull = new Fuselage(Former.Tip(2.8f, 0.02f), new(2.35f, 0.36f, -0.34f, 1.1f, 2.8f, -0.1f),
            new(1.65f, 1.02f, -0.54f, 1.5f, 3.2f, 0),
            new(0.8f, 1.1f, -0.56f, 1.58f, 3.6f, 0), new(-1.2f, 1.1f, -0.52f, 1.52f, 3.4f, 0), new(-2.3f, 1.04f, 0.1f, 0.76f, 2.6f),
            new(-3, 1, 0.46f, 0.42f), new(-4.3f, 1, 0.7f, 0.22f), Former.Tip(-4.5f, 0.86f));
        // The main rotor sweeps back to z -3.5 and the tail rotor forward to -4.72 + 0.62 = -4.1,
        // so 0.6 lies between them. The beacon sits at -2.3 because the cowling covers the spine
        // as far back as -2.2.
        var a = new Airframe(hull)
        {
            MainRotor = new(RotorKind.Main, new(0, 1.98f, 0), 3.5f, 5, Orange),
            SecondRotor = new(RotorKind.Tail, new(-0.22f, 1.72f, -4.72f), 0.62f, 5, Orange),
            Beacon = hull.Spine(-2.3f) + new Vector3(0, 0.04f, 0),
        };
        a.Windscreen((2.7f, 0.42f), (1.95f, 0.34f), (1.66f, 0.88f), (1.66f, 1.2f), (2.7f, 1.2f));
        a.Window(0.08f, (1.84f, 0.28f), (1.15f, 0.28f), (1.15f, 0.86f), (1.55f, 0.86f));
        a.Portholes(0.45f, 0.58f, 3, 0.7f, 0.38f);
        a.FlightDeck(new(0.33f, -0.02f, 1.4f));
        var cowling = a.Cowling(Former.Tip(1.1f, 1.2f), new(0.4f, 1.62f, 0.8f, 0.8f, 2.8f), new(-0.5f, 1.62f, 0.8f, 0.9f, 3),
            new(-1.4f, 1.36f, 0.8f, 0.6f), Former.Tip(-2.2f, 1.02f));
        a.Grille(cowling, -0.5f, -0.95f, 0.34f);
        a.Engines(new(0.36f, 1.28f, 1.35f), 1.6f, 0.23f, Finish.White, Navy, splay: 0.36f);
        a.DriveShaft(-2, -4);
        a.Trim.Wings(new(0, -0.12f, -0.2f, 0.85f), new(1.2f, -0.16f, -0.25f, 0.7f), Finish.White, Finish.White, thickness: 0.18f);
        // The float spans x 1.05 to 1.55, so the wing tip at 1.2, the strut's end at 1.25 and the
        // wheel leg at 1.26 finish inside it. Move them together.
        a.Pods(new(1.3f, -0.26f, -0.6f), new(0.5f, 0.52f, 1.9f), Orange, Navy, squareness: 2.8f);
        a.Struts(new(1.25f, -0.05f, -0.55f), hull.Flank(-0.6f, 0.72f), Finish.White, 0.03f);
        a.Wheels(1.36f, -0.85f, 0.19f, new(1.26f, -0.35f, -0.75f));
        a.TwinWheel(1.6f, 0.16f, -0.45f);
        a.Trim.Smooth().Paint(Finish.Rubber).Ellipsoid(new(0, 0.04f, 2.72f), new(0.26f, 0.22f, 0.34f), 14);
        a.Hoist(hull.Flank(0.55f, 0.98f), Orange);
        a.Fin.Upright(0.2f, (0.76f, -3.8f, 0.75f), (1.8f, -4.52f, 0.46f));
        a.TailGearbox();
        a.Stabiliser.Wings(new(0, 0.88f, -3.55f, 0.5f), new(0.95f, 0.96f, -3.65f, 0.36f), Finish.White, Orange);
        a.Headlamp(new(0, -0.36f, 2.45f), 0.09f, dip: 20);
        a.NavigationLights(new(1.56f, -0.22f, -0.4f), new(0, 0.86f, -4.53f));
        return a;
    }

    /// <summary>
    /// Later calls paint over earlier ones. On the fin, the navy stripe of 0.07 over the white one
    /// of 0.2 on the same path leaves a white edge of 0.065 on either side.
    /// </summary>
    private protected override void Paint(Livery livery) => livery
        .Fill("M1.35 -1 L0.7 3 H-2.9 L-2.2 -1 Z", Finish.White)
        .Band(-1.35f, 0.42f, Orange, rake: 0.18f).Band(-1.84f, 0.12f, Navy, rake: 0.18f)
        .Fill("M1.2 1.12 H-1.5 V2 H1.2 Z", Orange)
        .Below("M3 -0.2 Q2.2 -0.34 1.5 -0.34 H-1.7", Navy).Fill("M3 0.28 L2.1 0.3 V0.6 H3 Z", Navy)
        .Text("COAST GUARD", -0.1f, 0.2f, 0.22f, Navy).Text("07", -3.05f, 0.72f, 0.26f, Finish.White)
        .Band(-3.45f, 0.2f, Finish.White, rake: 0.18f).Stripe("M-3.9 1.3 H-5.2", Finish.White, 0.2f)
        .Stripe("M-3.9 1.3 H-5.2", Navy, 0.07f)
        .Roundel(1.55f, -0.02f, 0.19f, Finish.White, Navy).Stripe("M1.44 -0.03 q0.055 0.09 0.11 0 t0.11 0", Finish.White, 0.035f)
        .Door(Pen.Box(0.08f, -0.3f, 0.8f, 1.2f, 0.08f), 0.7f, 0)
        .Seam("M1.03 1.05 V-0.5 M-2.3 1 V0.1").Louvres(-0.75f, 1.2f, 5, 0.18f);
}
