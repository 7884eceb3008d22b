namespace Downwash.Content;

/// <summary>The objects of one rotor: what turns, and below that the blades and the blur that take turns to show.</summary>
public sealed record RotorObjects(SceneObject Shaft, SceneObject Slow, SceneObject Fast, bool IsTail);

/// <summary>The visible objects of a helicopter, standing still with its blades shown.</summary>
public sealed class HelicopterModel
{
    const float PaintGloss = 0.5f;

    /// <summary>
    /// Metres beyond which hull, glass and trim are drawn plainer, before the quality level scales it: on the fastest level that
    /// takes in the helicopter that the camera follows.
    /// </summary>
    const float FarFrom = 15;

    /// <summary>Keeps the paint readable after dark, as if by the helicopter's own lamps.</summary>
    static readonly Color NightGlow = new(0.04f, 0.045f, 0.06f);

    readonly Material trim = new() { Gloss = 0.35f, NightGlow = NightGlow };
    readonly List<SceneObject> looseParts = [];

    public HelicopterModel(HelicopterDesign design, SceneObject root)
    {
        var meshes = design.Meshes;
        var paint = new Material { Texture = design.Paintwork, Gloss = PaintGloss, NightGlow = NightGlow };
        Show(root, CarInfo.BodyPart, meshes.Body, paint, meshes.FarBody);
        Show(root, "Trim", meshes.Trim, trim, meshes.FarTrim);
        Show(root, "Glass", meshes.Glass, new Material { Blend = Blend.Alpha, Gloss = 1 }, meshes.FarGlass);
        Show(root, "Lamps", meshes.Lamps, new Material { Shading = Shading.Unlit });
        if (meshes.Fin.TriangleCount > 0)
            looseParts.Add(Show(root, "Fin", meshes.Fin, paint));
        looseParts.Add(Show(root, "Stabiliser", meshes.Stabiliser, trim));
        MainRotor = AddRotor(root, "MainRotor", meshes.MainRotor);
        SecondRotor = AddRotor(root, "SecondRotor", meshes.SecondRotor);
    }

    public RotorObjects MainRotor { get; }

    public RotorObjects SecondRotor { get; }

    /// <summary>What flies off in a crash.</summary>
    public IReadOnlyList<SceneObject> LooseParts => looseParts;

    RotorObjects AddRotor(SceneObject root, string name, RotorMeshes meshes)
    {
        var mount = root.AddChild(name + "Mount", meshes.Rotor.Hub);
        mount.LocalRotation = meshes.Mount;
        var shaft = mount.AddChild(name);
        if (meshes.Head is { } head)
            Show(shaft, "Head", head, trim);
        var slow = shaft.AddChild("Slow");
        looseParts.Add(Show(slow, "Blades", meshes.Blades, trim));
        var fast = Show(shaft, "Fast", meshes.Disc, new Material { Blend = Blend.Alpha, DoubleSided = true });
        fast.Active = false;
        return new(shaft, slow, fast, meshes.Rotor.Kind == RotorKind.Tail);
    }

    static SceneObject Show(SceneObject parent, string name, Mesh mesh, Material material, Mesh? far = null)
    {
        var part = parent.AddChild(name);
        part.Add(new MeshRenderer { Mesh = mesh, Material = material, FarMesh = far, FarFrom = far is null ? float.PositiveInfinity : FarFrom });
        return part;
    }
}
