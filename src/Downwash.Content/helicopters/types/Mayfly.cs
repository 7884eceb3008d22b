/*
 * Shapes and paints the veteran, whose hull is the bubble alone and ends at z 0.1. Draw therefore
 * builds the rest as open parts: DrawEngine fills the space behind the cabin, DrawLattice makes
 * the boom, and the tail rotor, fin and stabiliser are set by hand around the boom's end. These
 * places are separate numbers, so a change to the lattice's end point must be carried over to
 * them.
 */
namespace Downwash.Content;

/// <summary>The veteran: a glass bubble, a bare engine between two tanks, and a tail of open tubes.</summary>
sealed class Mayfly() : HelicopterDesign(Mint, new(TopSpeed: 35, Pickup: 1.3f, TurnRate: 0.96f))
{
    const int Bays = 7;

    static readonly Color Mint = Color.Hex(0x4FD0B0), Cream = Color.Hex(0xFBF0D2), Red = Color.Hex(0xE0392C);

    private protected override Airframe Draw()
    {
        var hull = new Fuselage(Former.Tip(2.05f, 0.2f), new(1.7f, 0.84f, -0.38f, 1.24f, 2, 0), new(1.1f, 1.1f, -0.54f, 1.62f, 2.1f, 0),
            new(0.5f, 1.04f, -0.54f, 1.54f, 2.3f, 0), new(0.25f, 0.84f, -0.48f, 1.3f, 2.5f, 0), Former.Tip(0.1f, 0.15f));
        // The shaft needs the long Mast because there is no cowling: it ends at y 1.85 - 1.1 =
        // 0.75, inside the gearbox cone whose top is at 0.92. The usual 0.36 would leave its foot
        // in the air at 1.39.
        var a = new Airframe(hull)
        {
            MainRotor = new(RotorKind.Main, new(0, 1.85f, -0.2f), 3.3f, 2, Red) { Chord = 0.3f, Mast = 1 },
            SecondRotor = new(RotorKind.Tail, new(0.18f, 0.95f, -4.55f), 0.55f, 2, Red),
            Beacon = new(0, 0.6f, -1.75f),
            GlassTint = 0.3f,
        };
        a.Windows.Add(new([(2.3f, -0.26f), (1.3f, -0.26f), (1.12f, 1.3f), (2.3f, 1.3f)], rounding: 0.08f, post: 0));
        a.Window(0.14f, (1.24f, -0.2f), (0.48f, -0.08f), (0.44f, 1.3f), (1.07f, 1.3f));
        a.FlightDeck(new(0.28f, -0.14f, 0.75f));
        DrawEngine(a);
        DrawLattice(a.Trim);
        a.Pods(new(0.48f, 0.95f, -0.4f), new(0.44f, 0.44f, 1.15f), Red, Cream, squareness: 2);
        a.Skids(0.98f, 1.45f, -1.1f, Cream, bellyY: -0.45f);
        a.Fin.Upright(0.08f, (0.5f, -3.6f, 0.7f), (-0.05f, -4.05f, 0.3f));
        // The last leg runs straight out along x to the hub, so the bend before it must keep the
        // hub's y and z. The red guard passes below and behind the blades, which reach down to y
        // 0.4 and back to z -5.1.
        a.Trim.Smooth().Paint(Cream).Tube([new(0, 0.55f, -4.1f), new(0, 0.95f, -4.55f), a.SecondRotor.Hub], 0.045f)
            .Paint(Red).Tube(Section.Rounded([new Vector3(0, 0.48f, -4.1f), new(0, 0.28f, -4.6f), new(0, 0.55f, -5.1f),
                new(0, 1.1f, -5.2f)], 4), 0.02f);
        a.Stabiliser.Wings(new(0, 0.6f, -3, 0.4f), new(0.7f, 0.6f, -3.02f, 0.36f), Mint, Cream)
            .Endplates(new(0.73f, 0.6f, -2.98f, 0.42f), 0.2f, 0.16f, Red, Red);
        a.Headlamp(new(0, -0.42f, 1.85f), 0.08f, dip: 10);
        a.NavigationLights(hull.Flank(0.35f, 0.1f), new(0, 0.55f, -4.16f));
        return a;
    }

    static void DrawEngine(Airframe a)
    {
        var m = a.Trim;
        m.Paint(Finish.Graphite).Box(new(0, 0.08f, -0.35f), new(0.44f, 0.7f, 0.6f), 0.06f)
            .Smooth(40).Paint(Finish.Steel).Lathe(new(0, 0.42f, -0.2f), [new(0.24f, 0), new(0.22f, 0.25f), new(0.09f, 0.5f)]);
        // Each cylinder passes right through the block and shows 0.18 on both sides, so three make
        // six without mirroring. The cast gives the list a type, which foreach needs.
        foreach (float y in (ReadOnlySpan<float>)[-0.12f, 0.08f, 0.28f])
            m.Paint(Finish.Chrome).Cylinder(new(-0.4f, y, -0.35f), new(0.4f, y, -0.35f), 0.085f, 8);
        a.Exhausts(new(0.3f, -0.15f, -0.45f), new(0.42f, -0.22f, -1.15f), 0.055f);
        // From inside the tank, whose underside is at y 0.73, down to the upper tube of the boom
        // at x 0.36, y 0.55.
        a.Struts(new(0.48f, 0.8f, -0.4f), new(0.36f, 0.55f, -0.4f), Cream);
    }

    /// <summary>Three long tubes, two above and one below, tied by a zigzag of short ones.</summary>
    static void DrawLattice(MeshBuilder m)
    {
        // The second cylinder carries the lower tube forward into the bubble, as the rails'
        // extensions do above, so that the boom does not end short of the cabin.
        m.Smooth(90).Paint(Mint).Cylinder(Keel(0), Keel(Bays), 0.034f, 6).Cylinder(Keel(0), new(0, -0.45f, 0.4f), 0.034f, 6)
            .Mirrored(() =>
            {
                m.Cylinder(Rail(0), Rail(Bays), 0.034f, 6).Cylinder(Rail(0), Rail(0) with { Z = 0.25f }, 0.034f, 6).Paint(Cream);
                for (int bay = 0; bay < Bays; bay++)
                {
                    // The far rail's next joint. Drawn from both sides, these ties cross in each
                    // bay. The loop stops at Bays - 1, so bay + 1 reaches at most the tail end of
                    // the rails.
                    var across = Rail(bay + 1) with { X = -Rail(bay + 1).X };
                    m.Cylinder(Rail(bay), Keel(bay), 0.02f, 5, caps: false).Cylinder(Keel(bay), Rail(bay + 1), 0.02f, 5, caps: false)
                        .Cylinder(Rail(bay), across, 0.016f, 5, caps: false);
                }
            });

        static Vector3 Rail(int bay) => Vector3.Lerp(new(0.36f, 0.55f, -0.75f), new(0.04f, 0.58f, -4.1f), (float)bay / Bays);
        static Vector3 Keel(int bay) => Vector3.Lerp(new(0, -0.42f, -0.75f), new(0, 0.46f, -4.1f), (float)bay / Bays);
    }

    /// <summary>
    /// The red line on the cream one leaves a cream border of 0.045 on each side; it must come
    /// second.
    /// </summary>
    private protected override void Paint(Livery livery) => livery
        .Stripe("M2.2 -0.36 H1.2 Q0.5 -0.3 0.33 -0.05 V1.1", Cream, 0.07f)
        .Stripe("M-3.5 0.22 H-4.5", Cream, 0.14f).Stripe("M-3.5 0.22 H-4.5", Red, 0.05f);
}
