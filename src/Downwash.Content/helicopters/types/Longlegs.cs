/*
 * Shapes and paints the flying crane. Draw makes a hull that is a deep cab in front and a thin
 * spine behind z 1.1, then hands the airframe to DrawLegs and its Trim mesh to DrawWinch for the
 * parts that carry the load. Both add to that shared mesh, and each sets its own paint before it
 * draws. Paint then colours the side view, with a loop for the hazard bands.
 */
namespace Downwash.Content;

/// <summary>The flying crane: a cab hung from a bare spine, on long legs that straddle the load.</summary>
sealed class Longlegs() : HelicopterDesign(Amber, new(TopSpeed: 36, Pickup: 0.95f, TurnRate: 0.74f))
{
    static readonly Color Amber = Color.Hex(0xFF9A12);

    private protected override Airframe Draw()
    {
        var hull = new Fuselage(Former.Tip(3.2f, 0.05f), new(2.9f, 0.62f, -0.36f, 1.06f, 2.8f), new(2.35f, 1.16f, -0.46f, 1.36f, 3.4f),
            new(1.65f, 1.28f, -0.42f, 1.34f, 3.6f), new(1.1f, 1.3f, 0.66f, 0.96f, 4, 0), new(-1.4f, 1.3f, 0.72f, 0.86f, 4, 0),
            new(-2.6f, 1.28f, 0.86f, 0.48f, 3.2f, 0), new(-4.5f, 1.26f, 1, 0.22f, 3, 0), Former.Tip(-4.7f, 1.14f));
        var a = new Airframe(hull)
        {
            MainRotor = new(RotorKind.Main, new(0, 2.15f, 0), 3.6f, 6, Amber) { Chord = 0.22f },
            SecondRotor = new(RotorKind.Tail, new(-0.22f, 2, -4.85f), 0.66f, 4, Amber),
            Beacon = hull.Spine(-2) + new Vector3(0, 0.04f, 0),
        };
        a.Windscreen((3.4f, 0.3f), (2.68f, 0.26f), (2.42f, 0.95f), (2.42f, 1.3f), (3.4f, 1.3f));
        a.Window(0.08f, (3.05f, 0.14f), (2.68f, 0.14f), (2.66f, -0.22f), (2.92f, -0.2f));
        a.Window(0.08f, (2.56f, 0.22f), (1.92f, 0.22f), (1.92f, 0.92f), (2.31f, 0.92f));
        a.Window(0.08f, (1.72f, -0.05f), (1.1f, -0.05f), (1.1f, 0.6f), (1.72f, 0.6f));
        a.FlightDeck(new(0.29f, 0, 2.15f));
        // With no cowling to hide the foot of the shaft, this cone does it: its top is at y 1.28 +
        // 0.55 = 1.83, and the shaft ends inside it at 2.15 - 0.46 = 1.69.
        a.Trim.Smooth(40).Paint(Finish.Graphite)
            .Lathe(new(0, 1.28f, 0), [new(0.42f, 0), new(0.38f, 0.25f), new(0.2f, 0.45f), new(0.16f, 0.55f)]);
        a.Engines(new(0.3f, 1.52f, 1.75f), 1.25f, 0.22f, Finish.Chrome, Finish.Graphite, splay: 0.36f);
        a.Grille(hull, -0.6f, -1.2f, 0.44f);
        a.DriveShaft(-1.25f, -4.2f);
        DrawLegs(a);
        DrawWinch(a.Trim);
        a.TwinWheel(2.1f, 0.18f, -0.4f);
        a.Fin.Upright(0.2f, (1.05f, -4.05f, 0.7f), (2.08f, -4.66f, 0.44f));
        a.TailGearbox();
        a.TailGuard(new(0, 1.05f, -4.3f));
        a.Stabiliser.Wings(new(0, 1.16f, -3.6f, 0.48f), new(0.9f, 1.16f, -3.66f, 0.36f), Amber, Finish.Rubber);
        a.Headlamp(new(0, -0.22f, 3.16f), 0.08f, dip: 20);
        // The side lights sit just outside the knees of the legs at x 1.42, the widest part of the
        // frame above the wheels.
        a.NavigationLights(new(1.5f, 0.62f, -1), new(0, 1.14f, -4.74f));
        return a;
    }

    static void DrawLegs(Airframe a)
    {
        var m = a.Trim;
        // A rib gives x, y, z and chord. The lower piece starts at x 1.38, within the end of the
        // upper one, so that the knee closes. A null colour keeps the amber set by Paint, and
        // Along counts spans from 0, so the black band lies between the second and third ribs.
        m.Paint(Amber).Mirrored(() => m
            .Aerofoil(0.3f, [new(0.2f, 1.05f, -0.55f, 0.85f), new(1.15f, 0.78f, -0.72f, 0.58f), new(1.42f, 0.68f, -0.76f, 0.52f)],
                face => face.Along == 1 ? Finish.Rubber : null)
            .Aerofoil(0.42f, [new(1.38f, 0.76f, -0.76f, 0.52f), new(1.42f, -0.15f, -0.86f, 0.32f)]));
        a.Wheels(1.58f, -1, 0.29f, new(1.42f, 0.1f, -1));
        a.Struts(new(1.4f, 0, -1), new(0.35f, 0.78f, -1), Finish.Graphite, 0.03f);
    }

    static void DrawWinch(MeshBuilder m)
    {
        // Cables and block are placed from this point, so they follow it if it moves, while the
        // drum stays. The cables end 0.15 above it, inside the block, which reaches from 0.02
        // below to 0.22 above. The mirrored cable meets the block as long as the point is on the
        // centre line.
        var hook = PlayerHelicopter.Hook;
        m.Smooth(40).Paint(Finish.Steel).Cylinder(new(-0.3f, 0.55f, 0), new(0.3f, 0.55f, 0), 0.17f, 12)
            .Mirrored(() => m.Paint(Finish.Graphite).Cylinder(new(0.3f, 0.55f, 0), new(0.35f, 0.55f, 0), 0.25f, 12)
                .Cylinder(new(0.2f, 0.5f, 0), hook + new Vector3(0.05f, 0.15f, 0), 0.016f, 4))
            .Paint(Finish.Warning).Box(hook + new Vector3(0, 0.1f, 0), new(0.2f, 0.24f, 0.14f), 0.04f);
    }

    private protected override void Paint(Livery livery)
    {
        livery.Below("M3.4 -0.26 H1", Finish.Graphite).Fill("M3.4 1 H1.3 L1.1 1.4 H3.4 Z", Finish.White)
            .Text("HEAVY LIFT", 0.3f, 1, 0.24f, Finish.Rubber).Text("11", 2.25f, -0.03f, 0.3f, Finish.Rubber)
            .Door("M2.62 0.2 L2.35 0.98 H1.83 V-0.24 H2.6 Z", 1.88f, 0.12f)
            .Fill("M-4 1.55 H-5.3 V1.8 H-4 Z", Finish.Rubber).Seam("M-1.45 1.3 V0.7 M1.05 1.3 V0.7");
        // Bands 0.18 wide at a pitch of 0.36 leave amber gaps of the same width; the centres are
        // -1.6, -1.96, -2.32 and -2.68.
        for (int i = 0; i < 4; i++)
            livery.Band(-1.6f - i * 0.36f, 0.18f, Finish.Rubber, rake: 0.6f);
    }
}
