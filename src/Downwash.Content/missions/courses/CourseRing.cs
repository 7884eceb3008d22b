using System.Collections.Concurrent;

namespace Downwash.Content;

/// <summary>A ring of a course: a banded hoop in a halo, an opening that counts the pass, and a rim that may count a touch.</summary>
static class CourseRing
{
    private const float Tube = 0.5f;
    private const int Sides = 32, RimPieces = 12;

    private static readonly Color Next = Color.Hex(0xFF8A12), Waiting = Color.Hex(0xDDF0FF, 0.6f);
    private static readonly Material HoopLook = new() { Shading = Shading.Unlit, Blend = Blend.Alpha, Fog = false };
    private static readonly Material HaloLook = Glow.Of(Color.White);
    private static readonly ConcurrentDictionary<float, (Mesh Hoop, Mesh Halo)> Meshes = [];

    public static CheckWarn Build(SceneObject ring, float radius, bool rims)
    {
        var (hoop, halo) = Meshes.GetOrAdd(radius, Model);
        ring.Add(new MeshRenderer { Mesh = hoop, Material = HoopLook });
        ring.AddChild("torusgrand").Add(new MeshRenderer { Mesh = halo, Material = HaloLook });
        ring.Add(new CylinderCollider { Axis = Axes.Z, Radius = radius - Tube, Height = 2 * Tube, IsTrigger = true });
        for (var i = 0; rims && i < RimPieces; i++)
        {
            var piece = ring.AddChild("Rim");
            piece.LocalEuler = new Vector3(0, 0, i * 360f / RimPieces);

            // Deeper than the opening, so that a graze is felt before the pass takes the ring away.
            var size = new Vector3(MathF.Tau * radius / RimPieces, 2 * Tube, 5 * Tube);
            piece.Add(new BoxCollider { Center = Vector3.Up * radius, Size = size, IsTrigger = true });
            piece.Add(new ConeTouched());
        }
        return ring.Add(new CheckWarn { color1 = Next, color2 = Waiting });
    }

    private static (Mesh Hoop, Mesh Halo) Model(float radius) => (
        new MeshBuilder().Smooth()
            .Torus(default, Vector3.Forward, radius, Tube, Sides, 8,
                face => face.Around / 2 % 2 == 0 ? Color.White : Color.White.Scaled(0.8f))
            .Repaint((_, normal, color) => color.Scaled(0.88f + 0.12f * normal.Y))
            .Build(),
        new MeshBuilder().Veil(Vector3.Forward, Sides, (radius - 2.2f, 0, 0), (radius, 0, 0.6f), (radius + 1.8f, 0, 0)).Build());
}
