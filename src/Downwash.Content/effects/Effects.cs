namespace Downwash.Content;

/// <summary>
/// Ready-made effects, without sound. The root of each has a <see cref="ParticleEmitter"/> whose Play and Stop work the whole
/// effect. All play as soon as they are shown, unless it says otherwise.
/// </summary>
public static class Effects
{
    private const float FarSeen = 1500;

    /// <summary>Blown outwards along the ground. Its tap starts closed and its rate at nothing: what drives it sets both.</summary>
    public static SceneObject RotorDust() => Effect("DustHeli", new() { Style = ParticleStyles.Dust, Rate = 0, Emitting = false });

    /// <summary>Blown off the water, with rings. Waits for Play.</summary>
    public static SceneObject Spray() => Effect("Spray",
        new() { Style = ParticleStyles.Spray, Rate = 24, MaxParticles = 20, PlaysOnEnable = false },
        new ParticleEmitter { Style = ParticleStyles.Ripples(17), Rate = 2.5f, PlaysOnEnable = false });

    /// <summary>Of metal that scrapes. Waits for Play.</summary>
    public static SceneObject Sparks() =>
        Effect("Sparks", new() { Style = ParticleStyles.Sparks, Rate = 140, Burst = 20, PlaysOnEnable = false });

    /// <summary>
    /// Flickering tongues of flame about as wide as <paramref name="size"/>, white-hot at their roots, with a glow and rising
    /// embers. Add <see cref="Smoke"/> to taste.
    /// </summary>
    public static SceneObject Fire(float size = 3) => Effect("Fire",
        new() { Style = ParticleStyles.Flames(size), Rate = 30, DrawDistance = FarSeen },
        new ParticleEmitter { Style = ParticleStyles.Glow(size), Rate = 5 },
        new ParticleEmitter { Style = ParticleStyles.Embers(size), Rate = 12 });

    /// <summary>A dark column over a fire of this size, seen from far away.</summary>
    public static SceneObject Smoke(float size = 3) =>
        Effect("Smoke", new() { Style = ParticleStyles.Smoke(size), Rate = 6, DrawDistance = FarSeen });

    /// <summary>Low flames all over a patch of ground.</summary>
    public static SceneObject GroundFire(float radius) =>
        Effect("GroundFire", new() { Style = ParticleStyles.Flames(2.6f) with { Radius = radius }, Rate = radius * 6 });

    /// <summary>Where water meets a fire of this size. Its tap starts closed.</summary>
    public static SceneObject Steam(float size) => Effect("Steam", new() { Style = ParticleStyles.Steam(size), Rate = 7, Emitting = false });

    /// <summary>Of something heavy that falls into water. Over in two seconds.</summary>
    public static SceneObject Splash() => Effect("Splash",
        Once(ParticleStyles.Plume, 34),
        Once(ParticleStyles.Droplets, 110),
        new ParticleEmitter { Style = ParticleStyles.Ripples(20), Burst = 1, Rate = 4, Duration = 0.6f });

    /// <summary>
    /// A flash, then a fireball about as wide as <paramref name="size"/> that throws out sparks and debris and leaves a pall of
    /// smoke. Over in seven seconds.
    /// </summary>
    public static SceneObject Explosion(float size = 9) => Effect("Explosion",
        Once(ParticleStyles.Fireball(size), 26),
        Once(ParticleStyles.Flash(size), 2),
        Once(ParticleStyles.Glow(size * 1.6f) with { Life = 0.5f, Speed = 0 }, 2),
        Once(ParticleStyles.Sparks with { Speed = (size, size * 2.6f), Size = (0.12f, 0.24f), Life = (0.6f, 1.4f) }, 50),
        Once(ParticleStyles.Debris(size), 22),
        Once(ParticleStyles.AfterBlast(size), 14));

    /// <summary>From a bucket. Waits for Play.</summary>
    public static SceneObject FallingWater() =>
        Effect("FallingWater", new() { Style = ParticleStyles.Pouring, Rate = 60, PlaysOnEnable = false });

    /// <summary>A shower 40 m wide that falls 25 m.</summary>
    public static SceneObject Rain() => Effect("Rain", new() { Style = ParticleStyles.Rain, Rate = 1100, MaxParticles = 1100 });

    /// <summary>For the foot of a waterfall that is this wide along x.</summary>
    public static SceneObject Mist(float width) =>
        Effect("Mist", new() { Style = ParticleStyles.Mist(width), Rate = 4 + width / 3, DrawDistance = 900 });

    /// <summary>Motes that rise from the rim of a pad.</summary>
    public static SceneObject PadGlow(Color color, float radius) =>
        Effect("PadGlow", new() { Style = ParticleStyles.Motes(color, radius), Rate = radius * 5, DrawDistance = 250 });

    /// <summary>
    /// A forked bolt in the x-y plane, from high above the origin to well below it. It has a renderer and no emitter.
    /// </summary>
    public static SceneObject Lightning(int seed = 1)
    {
        var bolt = new SceneObject("Lightning");
        bolt.Add(new MeshRenderer
        {
            Mesh = LightningBolt.Build(seed),
            Material = new Material { Shading = Shading.Unlit, Blend = Blend.Additive, DoubleSided = true, Fog = false },
        });
        return bolt;
    }

    /// <summary>
    /// A shadow in the shape of a picture's alpha, its top towards +z. It lies in its object's level and climbs any terrain
    /// above.
    /// </summary>
    public static SceneObject Shadow(string name, Picture shape, float width, float length)
    {
        // As dark as the shadows of trees and houses, and just clear of a road's surface.
        const float Darkness = 0.55f, Lift = 0.08f;
        var grid = Mesh.Grid(width, length, cells: (int)Math.Clamp(Math.Max(width, length), 2, 12));
        var shadow = new SceneObject(name);
        shadow.Add(new MeshRenderer
        {
            Mesh = new Mesh([.. grid.Vertices.Select(vertex => vertex.WithY(Lift))], grid.Triangles,
                colors: [.. grid.Vertices.Select(_ => Color.White.WithAlpha(Darkness))], uvs: grid.Uvs),
            Material = new Material
            {
                Color = new Color(0.01f, 0.03f, 0.09f),
                Texture = shape,
                Shading = Shading.Unlit,
                Blend = Blend.Alpha,
                Draped = true,
                DepthBias = 4,
                RenderQueue = Material.TransparentQueue - 100,
            },
        });
        return shadow;
    }

    private static ParticleEmitter Once(ParticleStyle style, int count) =>
        new() { Style = style, Burst = count, Duration = 0, DrawDistance = FarSeen };

    private static SceneObject Effect(string name, ParticleEmitter main, params ParticleEmitter[] extras)
    {
        var effect = new SceneObject(name);
        effect.Add(main);
        foreach (var extra in extras)
            effect.AddChild(name + " part").Add(extra);
        return effect;
    }
}
