using SkiaSharp;

namespace Downwash.Content;

/// <summary>What a helicopter leaves on the ground or the water: the shadow of its own outline and its rotor, dust and spray.</summary>
static class HelicopterShadow
{
    // The part of the plan that an outline shows, in metres about the origin.
    const float Width = 4.5f, Length = 11.5f;

    const float PixelsPerMetre = 20;

    /// <summary>Below the skids by most of the lift that a shadow has for rough ground.</summary>
    const float ParkedDepth = 0.95f;

    /// <summary>The shadow's opacity just above the ground, which it has until the height ray places it.</summary>
    const float NearShade = 0.9f;

    /// <summary>Spinning blades leave a lighter shadow, which stays as it is at any height.</summary>
    const float BladeShade = 0.5f;

    public static void AddTo(SceneObject root, HelicopterDesign design)
    {
        var rotor = design.Meshes.MainRotor.Rotor;
        // Until the height ray places it, the shadow lies where a parked helicopter's does.
        var shadow = root.AddChild(Effects.Shadow("OmbreParent", design.Outline, Width, Length));
        shadow.LocalPosition = new Vector3(0, -ParkedDepth, 0);
        var material = shadow.Require<MeshRenderer>().Material;
        material.Color = material.Color.WithAlpha(NearShade);
        var blades = Effects.Shadow("OmbreRotate", design.RotorOutline, 2 * rotor.Radius, 2 * rotor.Radius);
        var whirl = blades.Require<MeshRenderer>().Material;
        whirl.Color = whirl.Color.WithAlpha(BladeShade);
        shadow.AddChild(blades).LocalPosition = rotor.Hub.Flat;
        shadow.AddChild(Effects.RotorDust());
        root.AddChild(Effects.Spray()).Name = "WatterPlane";
        root.Add(new Ombre());
    }

    /// <summary>The shadow of a helicopter that stands still on a level floor.</summary>
    public static SceneObject Parked(HelicopterDesign design)
    {
        var shadow = Effects.Shadow("Shadow", design.Outline, Width, Length);
        shadow.LocalPosition = new Vector3(0, -ParkedDepth, 0);
        return shadow;
    }

    public static Picture OutlineOf(HelicopterDesign design) =>
        Plan(Width, Length, opacity: 1, () => [design.Meshes.Body, design.Meshes.Glass, design.Meshes.Trim, design.Meshes.Stabiliser]);

    public static Picture RotorOutlineOf(HelicopterMeshes meshes)
    {
        float size = 2 * meshes.MainRotor.Rotor.Radius;
        return Plan(size, size, opacity: 0.55f, () => [meshes.MainRotor.Blades]);
    }

    /// <summary>Meshes as seen from above, with soft edges.</summary>
    static Picture Plan(float width, float length, float opacity, Func<Mesh[]> meshes) => Pen.Draw(width, length, pen =>
    {
        using var blur = SKImageFilter.CreateBlur(0.07f, 0.07f);
        using var layer = new SKPaint { ImageFilter = blur, Color = Pen.ToSkia(Color.White.WithAlpha(opacity)) };
        using var ink = new SKPaint { Color = SKColors.White };
        pen.Canvas.SaveLayer(layer);
        foreach (var mesh in meshes())
        {
            var corners = Array.ConvertAll(mesh.Triangles,
                i => new SKPoint(width / 2 + mesh.Vertices[i].X, length / 2 - mesh.Vertices[i].Z));
            pen.Canvas.DrawVertices(SKVertexMode.Triangles, corners, null, ink);
        }
        pen.Canvas.Restore();
    }, PixelsPerMetre);
}
