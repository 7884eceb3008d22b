/*
 * Builds the garage hall from two meshes: one that takes light, and one for lamps and windows that
 * is drawn unlit and without fog. The floor is laid first in hall coordinates. The loop then goes
 * round the twelve bays and moves both builders to the foot of each wall, so that Wall, Door and
 * Workshop.Furnish can work in the bay's own coordinates.
 */
namespace Downwash.Content;

/// <summary>The scene "Garage": a twelve-sided hall around a lit stage, furnished all round because the camera circles.</summary>
internal static class GarageScene
{
    private const int Bays = 12;
    private const float WallDistance = 24, WallHeight = 15, StageRadius = 4.9f, FloorLevel = -0.22f;
    /// <summary>
    /// The factor 0.268 is the tangent of 15 degrees, half a bay's angle, which makes the walls
    /// meet at the corners: 2 * 24 * 0.268 = 12.86. It holds for twelve bays only.
    /// </summary>
    private const float BayWidth = 2 * WallDistance * 0.268f;
    private const uint Steel = 0x33466A, Yellow = 0xFFB81F;

    /// <summary>
    /// Built at the first use and then shared by every scene that Build furnishes.
    /// </summary>
    private static readonly Lazy<(Mesh Lit, Mesh Glowing)> Meshes = new(BuildMeshes);

    public static void Build(SceneDraft scene)
    {
        var root = scene.Add(CamGarage.SceneName).Hidden();
        root.Add(new SceneAtmosphere { FogColor = Color.Hex(0x24395E), Ambient = new(0.6f, 0.61f, 0.68f), FogDensity = 0.014f });
        root.AddChild("Hall").Add(new MeshRenderer { Mesh = Meshes.Value.Lit, Material = new Material() });
        root.AddChild("Lights").Add(new MeshRenderer { Mesh = Meshes.Value.Glowing, Material = new() { Shading = Shading.Unlit, Fog = false } });
    }

    private static (Mesh, Mesh) BuildMeshes()
    {
        var (hall, lights) = (new MeshBuilder(), new MeshBuilder());
        Floor(hall, lights);
        for (var bay = 0; bay < Bays; bay++)
        {
            var yaw = bay * 360f / Bays;
            var foot = Quaternion.FromEuler(0, yaw, 0) * new Vector3(0, FloorLevel, WallDistance);
            // Both placements last until the end of the loop's pass, when disposal ends them
            // before the next bay begins.
            using var inHall = hall.At(foot, yaw);
            using var inLights = lights.At(foot, yaw);
            Wall(hall, lights);
            // Bays 0, 4 and 8 get doors, a third of a turn apart, and the other nine are
            // furnished.
            if (bay % 4 == 0)
                Door(hall, lights);
            else
                Workshop.Furnish(hall, bay);
        }
        return (hall.Build(), lights.Build());
    }

    private static void Floor(MeshBuilder m, MeshBuilder lights)
    {
        var floor = new Vector3(0, FloorLevel, 0);
        // The last ring starts at 24.9 and ends at 26.9, beyond the hall's corners at about 24.85,
        // so no gap opens there. The many narrow rings also give the colour gradient points to
        // change at.
        for (var radius = StageRadius; radius < WallDistance + 2; radius += 2)
            m.Ring(floor, Vector3.Up, radius, radius + 2, sides: 48);
        // Has to come before the other parts are added, so that the gradient colours only the
        // rings.
        m.Repaint((point, _, _) => Color.Lerp(Color.Hex(0x5A6A88), Color.Hex(0x2B3852), Maths.SmoothStep(5, 21, point.Flat.Length())));
        // The lines run from 5.5 to 26.5 and lie 0.01 above the floor, as surfaces at the same
        // height would flicker. The yellow ring lies higher still and crosses over them.
        m.Paint(0x33405A).Around(Bays * 2, () => m.Panel(floor + new Vector3(0, 0.01f, 16), Vector3.Up, 0.05f, 21));
        m.Paint(0xC79422).Ring(floor.WithY(FloorLevel + 0.02f), Vector3.Up, 18.2f, 18.45f, sides: 72);

        m.Paint(0x1D2840).Cone(floor, new(0, -0.01f, 0), StageRadius + 0.45f, StageRadius + 0.2f, sides: 64);
        m.Paint(0x8E9BB2).Disc(Vector3.Zero, Vector3.Up, StageRadius - 0.5f, sides: 64);
        m.Paint(0xB9C4D6).Ring(new(0, 0.006f, 0), Vector3.Up, 3.3f, 3.38f, sides: 64);
        // There is a mark every 10 degrees, about 0.82 apart at this radius, so marks of 0.42
        // leave gaps of nearly the same width.
        m.Paint(Yellow).Around(36, () => m.Panel(new(0, 0.004f, StageRadius - 0.2f), Vector3.Up, 0.42f, 0.3f));
        lights.Paint(0x63D2FF).Ring(floor.WithY(FloorLevel + 0.03f), Vector3.Up, StageRadius + 0.45f, StageRadius + 0.6f, sides: 64);
    }

    /// <summary>One bay, seen from inside: the wall lies in z = 0 and the hall towards -z.</summary>
    private static void Wall(MeshBuilder m, MeshBuilder lights)
    {
        var inwards = -Vector3.UnitZ;
        m.Paint(0x5C7197).Panel(new(0, WallHeight / 2, 0), inwards, BayWidth, WallHeight);
        m.Paint(0x283857).Box(new(0, 0.7f, -0.05f), new(BayWidth, 1.4f, 0.1f));
        m.Paint(Yellow).Box(new(0, 1.5f, -0.05f), new(BayWidth, 0.2f, 0.1f));
        for (var x = -5.6f; x < 6; x += 0.8f)
            m.Paint(0x526689).Box(new(x, WallHeight / 2, 0), new(0.16f, WallHeight, 0.08f));

        // Only one edge gets a pillar, because the neighbouring bay supplies the other; two would
        // coincide at each corner.
        m.Paint(Steel).Box(new(BayWidth / 2, WallHeight / 2, -0.4f), new(0.7f, WallHeight, 0.8f));
        m.Box(new(0, 5.2f, -0.3f), new(BayWidth, 0.4f, 0.6f)).Box(new(0, 7.8f, -0.3f), new(BayWidth, 0.3f, 0.6f));
        lights.Paint(0xFFE9B8).Box(new(BayWidth / 2, 3.1f, -0.85f), new(0.14f, 2.2f, 0.1f));
        // Six panes at x -4.8 to 4.8 with gaps of 0.2. They reach from 5.6 to 7.5 in height and so
        // fit between the two beams above.
        for (var x = -4.8f; x < 5; x += 1.92f)
            lights.Paint(0xA9D6F7).Panel(new(x, 6.55f, -0.08f), inwards, 1.72f, 1.9f);
    }

    private static void Door(MeshBuilder m, MeshBuilder lights)
    {
        // Stands out 0.3 from the wall and so covers the plinth and the yellow stripe, which stand
        // out only 0.1.
        m.Paint(Steel).Box(new(0, 2.4f, -0.15f), new(9, 4.8f, 0.3f));
        for (var slat = 0; slat < 8; slat++)
            m.Paint(slat is 3 or 4 ? 0xE2543Eu : 0xB4C0D3).Box(new(0, 0.3f + slat * 0.55f, -0.32f), new(8.2f, 0.5f, 0.12f));
        m.Paint(Yellow).Mirrored(() => m.Cylinder(new(4.9f, 0, -1.2f), new(4.9f, 1.1f, -1.2f), 0.16f));
        lights.Paint(0x6DFF9A).Box(new(0, 4.68f, -0.35f), new(0.9f, 0.16f, 0.1f));
    }
}
