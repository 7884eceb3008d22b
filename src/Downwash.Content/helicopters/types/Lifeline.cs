/*
 * Shapes and paints the air ambulance. Draw starts from a hull whose floor climbs from -0.52 to
 * 0.54 behind the cabin while the roof stays at 1.02, which is what lifts the boom clear of the
 * rear doors. It then adds rotors, glass, cowling and tail to the airframe and returns it. Paint
 * marks the same shape in side view, z forward and y up.
 */
namespace Downwash.Content;

/// <summary>The air ambulance: a round cabin with rear doors under a high boom, and a tail rotor inside the fin.</summary>
sealed class Lifeline() : HelicopterDesign(Yellow, new(TopSpeed: 39, Pickup: 1.55f, TurnRate: 0.84f))
{
    static readonly Color Yellow = Color.Hex(0xFFD11A), Green = Color.Hex(0x0E9450);

    public override bool IsEmergencyService => true;

    private protected override Airframe Draw()
    {
        var hull = new Fuselage(Former.Tip(2.35f, -0.1f), new(1.9f, 0.4f, -0.46f, 1.1f), new(1.15f, 0.92f, -0.56f, 1.52f, 2.8f),
            new(0.3f, 1.02f, -0.56f, 1.6f, 3.2f), new(-0.8f, 1.02f, -0.52f, 1.52f, 3), new(-1.5f, 1.02f, -0.1f, 1.1f),
            new(-1.95f, 1.02f, 0.54f, 0.46f, 2.2f, 0), new(-3.6f, 1, 0.7f, 0.24f, 2, 0), Former.Tip(-3.72f, 0.85f));
        // The beacon is placed by plain numbers just over the cowling's slope at z -1.15, so it
        // does not follow when the cowling is reshaped.
        var a = new Airframe(hull)
        {
            MainRotor = new(RotorKind.Main, new(0, 1.82f, 0), 3.2f, 4, Yellow),
            SecondRotor = new(RotorKind.Tail, new(0, 0.82f, -4.1f), 0.36f, 8, Finish.Chrome) { Chord = 0.08f },
            Beacon = new(0, 1.42f, -1.15f),
        };
        a.Windscreen((2.5f, 0.14f), (1.55f, 0.1f), (1.1f, 0.76f), (1, 1.2f), (2.5f, 1.2f));
        a.Window(0.08f, (2.08f, -0.04f), (1.6f, -0.06f), (1.58f, -0.34f), (1.85f, -0.3f));
        a.Window(0.12f, (1.42f, 0.08f), (0.55f, 0.12f), (0.55f, 0.78f), (0.97f, 0.76f));
        a.Window(0.12f, (0.36f, 0.2f), (-0.35f, 0.22f), (-0.35f, 0.78f), (0.36f, 0.78f));
        a.FlightDeck(new(0.32f, -0.16f, 0.85f));
        var cowling = a.Cowling(Former.Tip(1, 0.98f), new(0.4f, 1.42f, 0.7f, 0.86f, 2.8f), new(-0.4f, 1.5f, 0.7f, 1.16f, 3.2f),
            new(-1.3f, 1.38f, 0.75f, 0.96f, 3), Former.Tip(-2.1f, 1));
        a.Grille(cowling, -0.45f, -0.9f, 0.4f);
        a.Intakes(new(0.45f, 1.2f, 0.35f), 0.24f, 0.24f, Green);
        a.Exhausts(new(0.3f, 1.16f, -1.35f), new(0.48f, 1.22f, -1.95f), 0.13f);
        a.Skids(0.98f, 1.4f, -1.15f, Finish.Graphite, bellyY: -0.48f);
        a.TailDuct();
        // Two pieces leave a hole for the rotor. The blades span y 0.82 ± 0.36, or 0.46 to 1.18,
        // and the pieces stop at 0.4 and 1.24, so 0.06 is free above and below. Change the hub,
        // the radius and the fin together.
        a.Fin.Upright(0.13f, (1.24f, -3.78f, 0.8f), (2.1f, -4.42f, 0.42f)).Upright(0.14f, (0.4f, -3.85f, 0.62f), (0.1f, -4.15f, 0.36f));
        a.Stabiliser.Wings(new(0, 0.86f, -2.85f, 0.42f), new(0.95f, 0.86f, -2.87f, 0.38f), Yellow, Green)
            .Endplates(new(0.98f, 0.86f, -2.8f, 0.5f), 0.42f, 0.26f, Yellow, Green);
        a.Headlamp(new(0, -0.3f, 2.28f), 0.07f, dip: 12);
        a.NavigationLights(hull.Flank(-1.4f, 0.45f), new(0, 0.82f, -4.69f));
        a.BladeAerial(hull.Spine(-2.35f), Finish.White);
        return a;
    }

    /// <summary>
    /// The pulse trace uses relative steps that add up to 0.4, so from -1.06 it is centred on the
    /// roundel at -0.86, and it ends at the height where it began. The second door's outline is
    /// left open at z 0.46, where the first door's rear edge already closes it.
    /// </summary>
    private protected override void Paint(Livery livery) => livery
        .Below("M3 -0.42 H-1.2", Green)
        .Chequer(1.44f, -0.38f, 16, 0.19f, Yellow, Green)
        .Roundel(-0.86f, 0.42f, 0.3f, Finish.White, Green)
        .Stripe("M-1.06 0.42 h0.1 l0.05 0.15 l0.09 -0.3 l0.05 0.15 h0.11", Finish.White, 0.04f)
        .Band(-1.75f, 0.26f, Green, rake: 0.5f).Band(-2.09f, 0.09f, Green, rake: 0.5f)
        .Text("MEDIC", -0.86f, 0.86f, 0.17f, Green)
        .Fill("M-3.6 1.5 L-5 1.66 V2.4 H-3.6 Z", Green).Stripe("M-3.6 1.72 L-5 1.88", Finish.White, 0.07f)
        .Door("M1.53 0.02 L1.03 0.84 H0.46 V-0.42 H1.48 Z", 0.54f, 0.05f).Door("M0.46 0.84 H-0.45 V-0.42 H0.46", 0.24f, 0.1f)
        .Seam("M-1.25 0.85 V-0.35 M-0.35 1.05 V1.5 M-1.1 1.05 V1.5").Louvres(-0.55f, 1.12f, 5, 0.18f);
}
