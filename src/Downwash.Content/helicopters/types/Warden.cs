/*
 * Shapes and paints a helicopter whose tailplane sits on top of its fin. Draw builds the hull,
 * wraps the airframe round it and adds the fittings, some at fixed points and others where the
 * hull's Spine and Flank put them. Those move with the hull when its formers change, while the
 * fixed ones need changing by hand. Paint uses Draw's z and y as a side view.
 */
namespace Downwash.Content;

/// <summary>The police helicopter: a pointed teardrop on tall skids, with a T-tail, a camera and a searchlight.</summary>
sealed class Warden() : HelicopterDesign(Blue, new(TopSpeed: 40, Pickup: 1.45f, TurnRate: 0.88f))
{
    static readonly Color Blue = Color.Hex(0x1B3F9E), Yellow = Color.Hex(0xF4E02A);

    public override bool IsEmergencyService => true;

    private protected override Airframe Draw()
    {
        var hull = new Fuselage(Former.Tip(2.4f, 0), new(1.9f, 0.32f, -0.28f, 0.8f, 2.2f), new(1.15f, 0.94f, -0.42f, 1.36f),
            new(0.3f, 1.1f, -0.44f, 1.5f), new(-0.6f, 1.06f, -0.32f, 1.3f), new(-1.6f, 0.9f, 0.25f, 0.58f, 2.1f),
            new(-2.2f, 0.86f, 0.5f, 0.34f, 2, 0), new(-4.3f, 0.86f, 0.67f, 0.19f, 2, 0), Former.Tip(-4.5f, 0.77f));
        // The beacon has a fixed height because the cowling covers the hull here, and a point on
        // the hull's spine would be buried. At z -1 the cowling's top is about 1.22, so 1.24 just
        // clears it.
        var a = new Airframe(hull)
        {
            MainRotor = new(RotorKind.Main, new(0, 1.72f, 0), 3.1f, 5, Yellow) { Chord = 0.19f },
            SecondRotor = new(RotorKind.Tail, new(-0.22f, 0.77f, -4.25f), 0.52f, 4, Yellow),
            Beacon = new(0, 1.24f, -1),
        };
        a.Windscreen((2.3f, 0.24f), (1.45f, 0.14f), (0.95f, 0.82f), (0.85f, 1.2f), (2.3f, 1.2f));
        a.Window(0.15f, (1.32f, 0.12f), (0.42f, 0.16f), (0.42f, 0.84f), (0.82f, 0.82f));
        // Starts 0.16 behind the front window's rear edge at 0.42. Paint puts the joint between
        // the two doors at 0.34, the middle of that pillar.
        a.Window(0.2f, (0.26f, 0.17f), (-0.55f, 0.26f), (-0.42f, 0.8f), (0.26f, 0.84f));
        a.FlightDeck(new(0.29f, -0.1f, 0.7f));
        var cowling = a.Cowling(Former.Tip(0.75f, 1.06f), new(0.2f, 1.4f, 0.8f, 0.62f), new(-0.5f, 1.36f, 0.8f, 0.66f),
            new(-1.4f, 1.1f, 0.7f, 0.36f), Former.Tip(-2.1f, 0.82f));
        a.Grille(cowling, -0.42f, -0.8f, 0.24f);
        a.Intakes(new(0.32f, 1.16f, 0.25f), 0.2f, 0.2f, Finish.White);
        a.Exhausts(new(0.2f, 0.42f, -1.15f), new(0.36f, 0.42f, -1.75f), 0.1f);
        a.Skids(0.98f, 1.4f, -1.1f, Finish.Graphite, bellyY: -0.3f);
        // Both fins start at the boom's height of 0.77, one going up to 1.62 to carry the
        // tailplane at 1.66, the other down to 0.1, where the tail guard sits.
        a.Fin.Upright(0.12f, (0.77f, -3.75f, 0.55f), (1.62f, -4.15f, 0.38f))
            .Upright(0.12f, (0.77f, -3.78f, 0.5f), (0.1f, -4.05f, 0.26f));
        a.TailGearbox();
        a.TailGuard(new(0, 0.1f, -4.1f));
        a.Stabiliser.Wings(new(0, 1.66f, -4.1f, 0.48f), new(0.75f, 1.66f, -4.2f, 0.34f), Finish.White, Blue)
            .Endplates(new(0.78f, 1.66f, -4.16f, 0.4f), 0.2f, 0.2f, Yellow, Yellow);
        a.SensorBall(new(0, -0.5f, 1.8f), 0.17f, Finish.White);
        a.Headlamp(new(-0.62f, -0.56f, -0.25f), 0.13f, dip: 20);
        a.NavigationLights(hull.Flank(-0.8f, 0.45f), new(0, 0.77f, -4.5f));
        a.BladeAerial(hull.Spine(-2.5f), Finish.White);
        a.Whip(hull.Spine(-3.1f), 0.5f);
        return a;
    }

    /// <summary>
    /// The blue belly must follow the white fill, which would otherwise cover it. What stays white
    /// between them is the band for the lettering. The yellow stripe runs 0.02 below the white's
    /// upper edge and is 0.045 wide, so it just hides that edge.
    /// </summary>
    private protected override void Paint(Livery livery) => livery
        .Above("M3 1.3 L0.9 0.92 C0 0.95 -0.8 0.9 -1.4 0.72 L-2.2 0.95 V3", Finish.White)
        .Below("M3 0.1 H1.5 L-0.9 0.13 Q-1.3 0.1 -1.3 -0.3", Finish.White)
        .Below("M3 -0.27 H-1", Blue)
        .Stripe("M3 0.08 H1.5 L-0.9 0.11", Yellow, 0.045f)
        .Text("POLICE", 0.4f, -0.09f, 0.3f, Blue)
        .Chequer(-2.2f, 0.5f, 7, 0.22f, Blue, Yellow)
        .Fill("M-3.7 1.05 H-5 V1.5 H-3.7 Z", Finish.White).Star(-4.23f, 1.27f, 0.16f, Blue, points: 6)
        .Roundel(-1.05f, 0.42f, 0.17f, Yellow, Blue).Star(-1.05f, 0.42f, 0.12f, Yellow, points: 6)
        .Door("M1.45 0.04 L0.88 0.9 H0.34 V-0.28 H1.3 Z", 0.42f, 0.08f)
        .Door("M0.34 0.9 H-0.46 L-0.66 0.2 L-0.4 -0.22 L0.34 -0.28", 0.14f, 0.08f)
        .Louvres(-0.7f, 1.03f, 4, 0.14f);
}
