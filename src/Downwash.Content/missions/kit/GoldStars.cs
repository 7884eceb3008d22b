/*
 * Makes the star as a root that holds the trigger, with two children: a model that spins and a
 * halo that turns to the camera. They are kept apart so that the spin doesn't carry the halo with
 * it. Build leaves the root without a pickup script, which the caller adds, as MissionKit.Pickup
 * does. Burst makes the separate shower of confetti.
 */
namespace Downwash.Content;

/// <summary>The spinning star that is both a mission's pickup and a map's bonus.</summary>
static class GoldStars
{
    private const float Radius = 2.6f;

    /// <summary>A near miss counts.</summary>
    private const float Reach = 4;

    private static readonly Mesh Star = Faceted();
    private static readonly Mesh Halo = new MeshBuilder()
        .Veil(Vector3.Forward, 16, (0.01f, 1.5f, 0.75f), (3, 1.5f, 0.3f), (6.5f, 1.5f, 0)).Build();
    /// <summary>
    /// Both materials are shared by all stars, so a change to one at run time shows on each of
    /// them.
    /// </summary>
    private static readonly Material Gold = new() { Shading = Shading.Unlit, Fog = false };
    private static readonly Material Shine = Glow.Of(Color.Hex(0xFFF3B0));

    private static readonly ParticleStyle Confetti = new()
    {
        Shape = EmitterShape.Sphere,
        Radius = 1,
        Speed = (6, 18),
        Gravity = 6,
        Life = (0.7f, 1.4f),
        Size = (0.6f, 1.3f),
        Spin = 240,
        SelfLit = true,
        Picture = Faces.StarOn,
        Colors = [Color.White, Color.White, Color.White.WithAlpha(0)],
    };

    public static SceneObject Build(string name, Vector3 position)
    {
        var star = new SceneObject(name) { Position = position };
        star.Add(new SphereCollider { Radius = Reach, IsTrigger = true });

        var model = star.AddChild("Model");
        model.Add(new MeshRenderer { Mesh = Star, Material = Gold });
        model.Add(new RotationWheel { direction = Vector3.Up, speed = 110 });

        var halo = star.AddChild("Halo");
        halo.Add(new MeshRenderer { Mesh = Halo, Material = Shine });
        halo.Add(new BillBoard());
        return star;
    }

    /// <summary>
    /// Comes back without a parent or a position; the caller has to set both.
    /// </summary>
    public static SceneObject Burst()
    {
        var burst = new SceneObject("StarBurst");
        burst.Add(new ParticleEmitter { Style = Confetti, Burst = 50, Duration = 0 });
        burst.Add(new DestroyTime());
        return burst;
    }

    /// <summary>Each point has a light and a dark facet, so that the star sparkles by night as by day.</summary>
    private static Mesh Faceted()
    {
        var m = new MeshBuilder();
        var (tip, boss) = (Vector3.Up * Radius, Vector3.Forward * -0.8f);
        // Half of the 72 degrees between two points, so that each notch, about 0.73 to the side
        // and 1.01 up, is also the notch of the neighbouring point.
        var notch = Quaternion.FromEuler(0, 0, -36) * tip * 0.48f;
        // The inner turn makes the five points of one face, and the outer half turn about the
        // upright axis makes the back. A turn, unlike a mirror image, keeps the triangles facing
        // outwards.
        m.Around(2, () => m.Around(5, () => m
            .Paint(0xFFE24A).Triangle(boss, tip, notch)
            .Paint(0xF59E0B).Triangle(boss, notch with { X = -notch.X }, tip), Vector3.Forward));
        return m.Build();
    }
}
