/*
 * Builds the heavy tandem's shape and its paint. Draw makes the hull first, since the beacon and
 * the cargo door take their places from it, then adds rotors, glass, engines, pods and wheels to
 * the airframe it returns. Paint works apart from that, on a side view with z forward and y up in
 * the same units, so a part that moves in Draw needs its markings moved by hand.
 */
namespace Downwash.Content;

/// <summary>The heavy tandem: a long box with tanks down its sides, a ramp, and a tall rear pylon between two engines.</summary>
sealed class Aurochs() : HelicopterDesign(Slate, new(TopSpeed: 40, Pickup: 0.9f, TurnRate: 0.7f))
{
    static readonly Color Slate = Color.Hex(0x5D7185), Pale = Color.Hex(0xC5CFD6), Yellow = Color.Hex(0xFFC21C);

    private protected override Airframe Draw()
    {
        var hull = new Fuselage(Former.Tip(3.9f, -0.05f), new(3.45f, 0.42f, -0.42f, 1.3f, 2.8f), new(2.8f, 1.1f, -0.52f, 1.74f, 3.8f),
            new(1.9f, 1.2f, -0.52f, 1.84f, 4.6f, 0.05f), new(-2, 1.2f, -0.52f, 1.84f, 4.6f, 0.05f),
            new(-3.1f, 1.22f, 0.15f, 1.56f, 4.2f, 0.05f),
            new(-3.7f, 1.2f, 0.75f, 1, 3.2f), Former.Tip(-3.9f, 1.02f));
        // The hubs stand 5.05 apart and each rotor reaches 3, so the discs overlap by 0.95. The
        // rear hub's extra 0.7 of height keeps them apart: the front disc's rim rises 0.21 by
        // coning and 0.1 by its edge, to y 2.33, while the rear blades droop to 2.615 at their
        // tips.
        var a = new Airframe(hull)
        {
            MainRotor = new(RotorKind.Main, new(0, 2.02f, 2.35f), 3, 4, Yellow) { Chord = 0.3f },
            SecondRotor = new(RotorKind.Counter, new(0, 2.72f, -2.7f), 3, 4, Yellow) { Chord = 0.3f },
            Beacon = hull.Spine(0) + new Vector3(0, 0.12f, 0),
        };
        a.Windscreen((3.8f, 0.46f), (3.12f, 0.38f), (2.86f, 0.95f), (2.86f, 1.1f), (3.8f, 1.1f));
        a.Window(0.08f, (3.62f, 0.1f), (3.2f, 0.16f), (3.18f, -0.24f), (3.5f, -0.2f));
        a.Window(0.08f, (3.02f, 0.3f), (2.35f, 0.3f), (2.35f, 0.92f), (2.75f, 0.92f));
        a.Portholes(1.1f, 0.62f, 4, 0.8f, 0.34f);
        a.FlightDeck(new(0.38f, 0.02f, 2.55f));
        a.Cowling(Former.Tip(2.8f, 1.2f), new(2.45f, 1.68f, 0.9f, 0.82f, 3), new(1.9f, 1.64f, 0.9f, 0.8f, 3),
            new(1.1f, 1.33f, 1, 0.46f, 3),
            new(-1.6f, 1.33f, 1, 0.46f, 3), Former.Tip(-2, 1.2f));
        a.Fin.Upright(0.34f, (1.1f, -1.45f, 2.45f), (1.6f, -1.9f, 2), (2.36f, -2.15f, 1.7f));
        a.Engines(new(0.82f, 1.42f, -1.65f), 1.5f, 0.3f, Pale, Yellow);
        // The outer sides come to x 0.9 + 0.31 = 1.21, so the side navigation lights at 1.22 sit
        // just proud of them. The tops at y 0.13 stay under the painted door, which starts at
        // 0.14.
        a.Pods(new(0.9f, -0.2f, -0.1f), new(0.62f, 0.66f, 4.9f), Slate, Yellow, squareness: 3);
        a.Wheels(1.05f, 1.45f, 0.22f, new(0.92f, -0.35f, 1.45f));
        a.Wheels(1.05f, -1.8f, 0.22f, new(0.92f, -0.35f, -1.7f));
        a.Stabiliser.Paint(Finish.Graphite).Beam(new(0, -0.42f, -2.4f), new(0, 0.02f, -3.65f), 1.3f, 0.08f)
            .Paint(Yellow).Beam(new(0, 0.02f, -3.65f), new(0, 0.08f, -3.82f), 1.3f, 0.07f);
        DrawCargoDoor(a);
        a.Headlamp(new(0, -0.3f, 3.8f), 0.09f, dip: 15);
        a.NavigationLights(new(1.22f, -0.15f, 1), new(0, 1.02f, -3.92f));
        a.Whip(new(0.55f, 1.16f, 0.8f), 0.4f);
        return a;
    }

    /// <summary>The dark mouth of the hold over the ramp, between two marked posts.</summary>
    static void DrawCargoDoor(Airframe a)
    {
        const int Steps = 5;
        for (int i = 0; i < Steps; i++)
        {
            var (from, to) = (Sill(i), Sill(i + 1));
            var post = new Vector3(0.48f, 0, 0);
            // The posts at x 0.48 either side cover the edges of the dark strip at 0.45. Steps 0,
            // 2 and 4 are yellow, so the marking begins and ends in that colour.
            a.Trim.Paint(Finish.Soot).Beam(from, to, 0.9f, 0.05f)
                .Paint(i % 2 == 0 ? Yellow : Finish.Rubber).Mirrored(() => a.Trim.Beam(from + post, to + post, 0.08f, 0.09f));
        }
        a.Struts(new(0.58f, 0, -3.55f), new(0.5f, 0.55f, -3.3f), Finish.Chrome, 0.02f);

        // Follows the rising belly in steps of 0.21 along z. Without the cast, integer division
        // would give 0 for steps 0 to 4.
        Vector3 Sill(int step) => a.Hull.Keel(Maths.Lerp(-2.45f, -3.5f, (float)step / Steps));
    }

    private protected override void Paint(Livery livery) => livery
        .Below("M4 0.2 H-2.2 L-3.9 0.8", Pale).Stripe("M3.2 0.22 H-2.2 L-3.9 0.82", Yellow, 0.07f)
        .Fill("M4 0.3 L3.3 0.32 V0.6 H4 Z", Finish.Graphite).Fill(Pen.Circle(3.98f, -0.05f, 0.2f), Finish.Graphite)
        .Fill("M1.95 0.98 h-0.4 v1 h0.4 Z M-0.7 0.98 h-0.4 v1 h0.4 Z", Yellow)
        .Fill("M-1.5 2.12 H-4 V2.6 H-1.5 Z", Yellow).Text("12", -3.05f, 1.88f, 0.4f, Finish.White)
        .Roundel(-2.3f, 0.68f, 0.25f, Finish.White, Finish.Graphite).Star(-2.3f, 0.68f, 0.19f, Yellow, points: 4)
        .Door(Pen.Box(1.5f, 0.14f, 0.62f, 0.82f, 0.08f), 1.58f, 0.45f)
        .Seam("M2.25 1.2 V-0.5 M0.7 1.2 V0 M-0.1 1.2 V0 M-1.8 1.2 V0").Louvres(2.3f, 1.32f, 4, 0.2f).Soot("M-3.4 1.35 L-3.9 1.3");
}
