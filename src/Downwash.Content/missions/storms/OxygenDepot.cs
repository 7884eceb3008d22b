/*
 * Assembles the depot around the platform's middle, with +z towards the approaching helicopter, so
 * that the camp and the rack stand at the back. The meshes are built once; StormRun places the
 * depot on its summit and looks up the rack by ParcelName.
 */
namespace Downwash.Content;

/// <summary>An expedition's camp on a summit: a marked place to land, two tents, and the rack of oxygen bottles.</summary>
static class OxygenDepot
{
    public const string ParcelName = "Colis";

    /// <summary>
    /// Only paint: the landing zone in StormRun has its own, wider radius of 28.
    /// </summary>
    private const float MarkRadius = 6.5f;

    private static readonly Mesh Camp = DrawCamp(), Marking = DrawMarking(), Rack = DrawRack();
    private static readonly Material Paint = new() { Shading = Shading.Unlit, DepthBias = 3 };

    /// <param name="platform">Its middle, facing the side from which the helicopter comes.</param>
    public static SceneObject Build(Pose platform)
    {
        var depot = PropObjects.Drawn("Depot", Camp);
        depot.AddChild(PropObjects.Drawn("Marking", Marking, Paint));
        depot.AddChild(PropObjects.Drawn(ParcelName, Rack)).LocalPosition = new(-3.5f, 0, -7.5f);
        depot.AddChild(SignalFlare.Build()).LocalPosition = new(-8.5f, 0, -3);
        depot.Pose = platform;
        return depot;
    }

    private static Mesh DrawCamp()
    {
        var m = new MeshBuilder().Tent(new(-8, 0, -8), yaw: 40, Hues.Orange).Tent(new(4.5f, 0, -10), yaw: -20, Hues.Yellow);
        // Ten flags, 36 degrees apart and 11.5 from the middle, stay within the 13 that StormRun's
        // smallest platform offers.
        var (foot, top) = (new Vector3(0, 0, 11.5f), new Vector3(0, 1.5f, 11.5f));
        return m.Around(10, () => m
            .Paint(Hues.Charcoal).Cylinder(foot, top, 0.035f, 4)
            .Paint(Hues.Red).Sheet(top, top + new Vector3(0.8f, -0.22f, 0), top + new Vector3(0, -0.48f, 0))).Build();
    }

    private static Mesh DrawMarking()
    {
        var (m, level) = (new MeshBuilder().Paint(0xF2701E), Vector3.Up * 0.08f);
        // An H inside a ring: the crossbar ends at 1.3, just where each upright begins (1.7 -
        // 0.4).
        return m.Ring(level, Vector3.Up, MarkRadius - 0.6f, MarkRadius, 32).Panel(level, Vector3.Up, 2.6f, 0.8f)
            .Mirrored(() => m.Panel(level + Vector3.Right * 1.7f, Vector3.Up, 0.8f, 5)).Build();
    }

    /// <summary>Eight bottles in a steel frame on a pallet.</summary>
    private static Mesh DrawRack()
    {
        var m = new MeshBuilder().Paint(Hues.Planks).Box(new(0, 0.16f, 0), new(2.3f, 0.08f, 1.3f));
        foreach (var x in (float[])[-1, 0, 1])
            m.Paint(Hues.Timber).Box(new(x, 0.06f, 0), new(0.2f, 0.12f, 1.3f));
        for (var i = 0; i < 8; i++)
        {
            // Two rows of four, standing on the pallet's top at 0.2. The whole-number division
            // picks the row: bottle 5 gets x = -0.25 and z = 0.25.
            using (m.At(new Vector3((i % 4 - 1.5f) * 0.5f, 0.2f, (i / 4 - 0.5f) * 0.5f)))
                DrawBottle(m);
        }
        // Draws two posts, a long rail and one end rail; the half turn supplies the rest. Flat
        // ends the smoothing that DrawBottle leaves on.
        m.Flat().Paint(Hues.Yellow).Around(2, () => m
            .Mirrored(() => m.Beam(new(1.08f, 0.2f, 0.58f), new(1.08f, 1.1f, 0.58f), 0.07f))
            .Beam(new(-1.1f, 1.1f, 0.58f), new(1.1f, 1.1f, 0.58f), 0.07f)
            .Beam(new(1.08f, 1.1f, -0.58f), new(1.08f, 1.1f, 0.58f), 0.07f));
        return m.Build();
    }

    /// <summary>
    /// Stacked from the foot up. The valve starts at 1.43, a little inside the shoulder that ends
    /// at 1.45, so no gap shows.
    /// </summary>
    private static void DrawBottle(MeshBuilder m) => m.Smooth()
        .Paint(0x19B36B).Cylinder(Vector3.Zero, Vector3.Up * 1.15f, 0.21f)
        .Paint(Hues.White).Lathe(Vector3.Up * 1.15f, [new(0.21f, 0), new(0.19f, 0.16f), new(0.07f, 0.3f)], 10)
        .Paint(Hues.Steel).Cylinder(Vector3.Up * 1.43f, Vector3.Up * 1.6f, 0.045f, 6)
        .Paint(Hues.Red).Cylinder(Vector3.Up * 1.6f, Vector3.Up * 1.65f, 0.1f, 8);
}
