namespace Downwash.Content;

/// <summary>The lifting magnet, and what makes an object a load for it.</summary>
public static class Magnets
{
    // For the start pad: a chase camera that shows the magnet and what is under it.
    public const float CameraAngle = 24, CameraUp = -2.2f;

    private const float Radius = 0.8f, Height = 0.75f, DiscHeight = 0.36f;

    /// <summary>A load lights up when it is this near.</summary>
    private const float Nearness = 2.8f;

    private const float KnockRange = 120;

    private static readonly Color Highlight = new(1.35f, 1.45f, 1.2f);
    private static readonly Mesh Model = BuildModel();

    /// <summary>Hangs the magnet under the helicopter for as long as the mission lasts.</summary>
    public static Aimant Hang(SceneObject mission)
    {
        var sling = Sling.Hang(mission, "Magnet", links: 4);
        var magnet = sling.Tool;
        magnet.Add(new MeshRenderer { Mesh = Model, Material = Sling.Paint });
        magnet.Add(new CylinderCollider { Radius = Radius, Height = DiscHeight, Center = Vector3.Down * (Height - DiscHeight / 2) });
        magnet.Add(new SphereCollider { Radius = Nearness, Center = Vector3.Down * Height, IsTrigger = true });
        magnet.Add(new AudioSource { Clip = Sounds.Magnet });
        return magnet.Add(new Aimant { firstJoin = sling.Top, Links = sling.Links, ChainLength = sling.Length, Height = Height });
    }

    /// <summary>Lets the magnet take an object that has a body, colliders and a renderer of its own.</summary>
    public static CanMagnet MakeLoad(SceneObject load, bool canFlip = false)
    {
        (load.Layer, load.Tag) = (Layers.Load, Tags.Aimant);
        load.Add(new AudioSource { Clip = Sounds.Knock, Range = KnockRange });
        return load.Add(new CanMagnet { colorActive = Highlight, canFlip = canFlip });
    }

    /// <summary>A red drum with a band of warning stripes and a steel face, on a three-legged bridle.</summary>
    private static Mesh BuildModel()
    {
        const int Sides = 16;
        var face = Vector3.Down * Height;
        var m = new MeshBuilder().Smooth();
        m.Paint(Hues.Red).Lathe(
            face,
            [new(Radius - 0.06f, 0), new(Radius, 0.07f), new(Radius, 0.24f), new(Radius - 0.14f, DiscHeight), new(0.24f, DiscHeight + 0.05f)],
            Sides,
            paint: part => part.Along switch
            {
                0 => Color.Hex(Hues.Steel),
                1 => Color.Hex(part.Around % 2 == 0 ? Hues.Yellow : Hues.Charcoal),
                _ => null,
            });
        m.Paint(Hues.Charcoal).Cylinder(face + Vector3.Up * DiscHeight, face + Vector3.Up * (DiscHeight + 0.14f), 0.2f, 8);
        m.Paint(Hues.Steel).Around(3, () => m.Beam(Vector3.Down * 0.06f, face + new Vector3(0, DiscHeight, 0.56f), 0.05f));
        return m.Paint(Hues.Yellow).Torus(Vector3.Zero, Vector3.Forward, 0.1f, 0.04f, 8, 4).Build();
    }
}
