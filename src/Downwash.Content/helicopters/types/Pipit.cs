/*
 * Shapes and paints the light trainer. Draw tapers an egg-shaped hull into a thin boom and adds a
 * pylon in place of a cowling, so the grille is cut into the hull itself. The rotors are set when
 * the airframe is made, before TailGearbox, which is given no position and can go by nothing but
 * what the airframe holds. Paint marks the result in side view, z forward and y up.
 */
namespace Downwash.Content;

/// <summary>The light trainer: an egg on skids, with a tall mast and a thin boom.</summary>
sealed class Pipit() : HelicopterDesign(Red, new(TopSpeed: 39, Pickup: 1.2f, TurnRate: 0.8f))
{
    static readonly Color Red = Color.Hex(0xE02A22), Navy = Color.Hex(0x1C2B4D);

    private protected override Airframe Draw()
    {
        var hull = new Fuselage(Former.Tip(2.05f, -0.08f), new(1.65f, 0.44f, -0.44f, 1.02f, 2.2f), new(1, 0.88f, -0.54f, 1.38f),
            new(0.2f, 1, -0.54f, 1.44f, 2.6f), new(-0.6f, 0.94f, -0.42f, 1.2f), new(-1.35f, 0.82f, 0.12f, 0.6f, 2.2f),
            new(-2, 0.78f, 0.42f, 0.34f, 2, 0), new(-4.5f, 0.8f, 0.63f, 0.17f, 2, 0), Former.Tip(-4.66f, 0.72f));
        var a = new Airframe(hull)
        {
            MainRotor = new(RotorKind.Main, new(0, 1.9f, 0), 3.2f, 2, Finish.White) { Chord = 0.26f },
            SecondRotor = new(RotorKind.Tail, new(-0.2f, 0.72f, -4.4f), 0.55f, 2, Red),
            Beacon = hull.Spine(-2.3f),
        };
        a.Windscreen((2.3f, 0.02f), (1.35f, 0.02f), (0.9f, 0.72f), (0.85f, 1.1f), (2.3f, 1.1f));
        a.Window(0.16f, (1.22f, 0), (0.2f, 0.08f), (0.2f, 0.74f), (0.78f, 0.72f));
        a.Window(0.14f, (0.06f, 0.12f), (-0.5f, 0.3f), (-0.45f, 0.68f), (0.06f, 0.74f));
        a.FlightDeck(new(0.28f, -0.18f, 0.55f));
        // The lowest rib at y 0.85 is sunk in the cabin roof, and the top one at 1.54 meets the
        // shaft: 1.9 - 0.36. Its chord runs from z 0.24 to -0.38, around the hub at 0.
        a.Panels.Upright(0.4f, (0.85f, 0.55f, 1.75f), (1.08f, 0.36f, 1.1f), (1.3f, 0.28f, 0.8f), (1.54f, 0.24f, 0.62f));
        a.Intakes(new(0.24f, 0.98f, -0.15f), 0.2f, 0.17f, Navy);
        a.Exhausts(new(0.2f, 0, -0.85f), new(0.3f, -0.1f, -1.4f), 0.06f);
        a.Grille(hull, -1.25f, -1.6f, 0.16f);
        a.Skids(0.92f, 1.3f, -1.1f, Finish.Chrome);
        // Both pieces start at y 0.72, within the boom, so their joint is hidden.
        a.Fin.Upright(0.11f, (0.72f, -3.85f, 0.62f), (1.55f, -4.42f, 0.34f))
            .Upright(0.11f, (0.72f, -3.9f, 0.55f), (0.2f, -4.25f, 0.3f));
        a.TailGearbox();
        a.TailGuard(new(0, 0.2f, -4.3f));
        a.Stabiliser.Wings(new(0, 0.72f, -3.2f, 0.44f), new(0.78f, 0.74f, -3.32f, 0.3f), Finish.White, Red);
        a.Headlamp(new(0, -0.24f, 2.02f), 0.065f, dip: 10);
        a.NavigationLights(hull.Flank(-0.65f, 0.1f), new(0, 0.72f, -4.66f));
        a.Whip(hull.Spine(-2.75f), 0.45f);
        return a;
    }

    /// <summary>
    /// The last leg of Below's path drops at the tail so that the white stops there; the navy
    /// stripe follows the same curve without that leg. The white Fill starts at y 1.04, just over
    /// the roof's highest former at 1, to colour the pylon and leave the cabin red.
    /// </summary>
    private protected override void Paint(Livery livery) => livery
        .Below("M2.3 -0.2 C0.8 -0.32 -0.3 -0.2 -1.2 0.34 Q-1.6 0.56 -2.2 0.56 L-2.3 0", Finish.White)
        .Stripe("M2.3 -0.2 C0.8 -0.32 -0.3 -0.2 -1.2 0.34 Q-1.6 0.56 -2.2 0.56", Navy, 0.06f)
        .Band(-1.75f, 0.2f, Finish.White, rake: 0.6f).Band(-2.03f, 0.08f, Finish.White, rake: 0.6f)
        .Fill("M1 1.04 H-1.4 V2 H1 Z", Finish.White).Stripe("M0.5 1.42 H-0.8", Red, 0.1f)
        .Fill("M-3.8 1.12 H-5 V1.36 H-3.8 Z", Finish.White).Stripe("M-4 1.08 H-5", Navy, 0.04f)
        .Text("DW-01", -2.86f, 0.63f, 0.17f, Finish.White)
        .Door("M1.36 -0.1 L0.82 0.79 H0.13 V-0.25 Q0.13 -0.36 0.3 -0.36 H1.15 Q1.38 -0.34 1.36 -0.1", 0.22f, -0.04f)
        .Seam("M-0.62 0.9 V-0.4").Louvres(-0.78f, 0.42f, 4, 0.2f);
}
