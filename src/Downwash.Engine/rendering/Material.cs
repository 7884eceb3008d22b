namespace Downwash.Engine;

/// <summary>How a surface takes light.</summary>
public enum Shading
{
    /// <summary>By the sun and the sky.</summary>
    Lit,

    /// <summary>Not at all: lamps, markers, flames.</summary>
    Unlit,

    /// <summary>As the terrain under it does, shadows included: roads, aprons, fields.</summary>
    Ground,

    /// <summary>
    /// Ripples and reflects the sky; clear and foaming where the terrain is just under it. The colour is the deep water's.
    /// </summary>
    Water,

    /// <summary>
    /// A dome that fades from its vertex colours into the fog by their alpha, with the sun, and the texture as clouds.
    /// </summary>
    Sky,
}

/// <summary>How a surface covers what is behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>The look of a surface. Its colour, its texture and the mesh's vertex colours are multiplied.</summary>
public sealed class Material
{
    public const int GroundQueue = 1000, SkyQueue = 1500, WaterQueue = 1800, OpaqueQueue = 2000, TransparentQueue = 3000;

    private int? renderQueue;

    public string Name { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public Picture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Shading Shading { get; set; }
    public Blend Blend { get; set; }
    public bool DoubleSided { get; set; }

    /// <summary>
    /// 0 is matt, about 0.5 is paint, 1 is glass: the strength of the sun's highlight and the sky's reflection. On a sky, the
    /// sun's own.
    /// </summary>
    public float Gloss { get; set; }

    public bool Fog { get; set; } = true;

    /// <summary>Light that a lit surface gives off after dark, as a window does.</summary>
    public Color NightGlow { get; set; } = Color.Black;

    /// <summary>Not drawn by day: for the pool of light under a lamp, or lit windows laid over dark ones.</summary>
    public bool NightOnly { get; set; }

    /// <summary>Wins against a surface in the same place that has less: 1 for a road on the ground, 2 for its markings.</summary>
    public float DepthBias { get; set; }

    /// <summary>Lifts any vertex that would be under the terrain onto it, so that a finely divided shadow hugs a slope.</summary>
    public bool Draped { get; set; }

    /// <summary>
    /// The swell of <see cref="Shading.Water"/>, for a component to move. Without it the ripples move by themselves.
    /// </summary>
    public WaterWaves? Waves { get; set; }

    /// <summary>Lower queues are drawn first. Within a queue, see-through surfaces are drawn from far to near.</summary>
    public int RenderQueue
    {
        get => renderQueue ?? Shading switch
        {
            Shading.Water => WaterQueue,
            Shading.Sky => SkyQueue,
            _ when Blend != Blend.Opaque => TransparentQueue,
            Shading.Ground => GroundQueue,
            _ => OpaqueQueue,
        };
        set => renderQueue = value;
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.Waves = Waves is null ? null : Waves with { };
        return copy;
    }
}

/// <summary>Two layers of ripples that slide over each other.</summary>
public sealed record WaterWaves
{
    /// <summary>The drift of the first layer (x, y) and of the second (z, w).</summary>
    public Vector4 Speed { get; set; } = new(16, 8, -9, -5);

    /// <summary>Repeats of the ripple pattern for each metre.</summary>
    public float Scale { get; set; } = 0.045f;

    /// <summary>How far the two layers have drifted, in repeats.</summary>
    public Vector4 Offset { get; set; }
}
