namespace Downwash.Content;

/// <summary>The rocket rack with its sights, and the rockets that it fires.</summary>
static class Launcher
{
    /// <summary>The chase camera for rocket work: it looks ahead past the helicopter's side, which would hide the target.</summary>
    public const float CameraAngle = 13, CameraUp = 2.2f, CameraRight = 2.7f;

    /// <summary>Fatter than it looks: a graze counts.</summary>
    private const float RocketRadius = 0.35f;

    // The pods from the rack's origin, which hangs just above the ground between the skids.
    private const float InnerPod = 1.3f, OuterPod = 1.75f, PodHeight = 0.3f, PodAhead = 0.7f;

    private const float BlastSize = 7, BlastRange = 400, BlastSeconds = 7.5f;

    private static readonly Material Paint = new() { Gloss = 0.4f };
    private static readonly Mesh Rack = BuildRack(), Missile = BuildMissile();

    private static readonly ParticleStyle Smoke = new()
    {
        Shape = EmitterShape.Sphere,
        Radius = 0.08f,
        Speed = (0.1f, 0.6f),
        Gravity = -0.3f,
        Life = (0.9f, 1.5f),
        Size = (0.45f, 0.65f),
        Growth = 3,
        Spin = 60,
        Picture = Sprites.Puff,
        Colors = [Color.Hex(0xFFE9C0, 0.85f), Color.Hex(0xFFFFFF, 0.6f), Color.Hex(0xEEEEEE, 0.3f), Color.Hex(0xEEEEEE, 0)],
    };

    private static readonly ParticleStyle Flame = new()
    {
        Speed = 0,
        Life = 0.07f,
        Size = (0.7f, 1),
        Growth = 0.4f,
        SelfLit = true,
        Colors = [Color.Hex(0xFFF8D0), Color.Hex(0xFFB028), Color.Hex(0xF0500A, 0)],
    };

    /// <summary>
    /// The rockets fly where the helicopter points. They would home on a <see cref="WeaponSystem.currentTarget"/>, which a
    /// mission may give the launcher; none of these missions does.
    /// </summary>
    /// <param name="mission">The object that gets the launcher.</param>
    /// <param name="forCars">Whether the targets move.</param>
    public static WeaponSystem AddTo(SceneObject mission, bool forCars)
    {
        var rack = mission.AddChild("Launcher");
        rack.Add(new MeshRenderer { Mesh = Rack, Material = Paint });
        return rack.Add(new WeaponSystem
        {
            m1 = AddPod(rack, -OuterPod),
            m2 = AddPod(rack, OuterPod),
            m3 = AddPod(rack, -InnerPod),
            m4 = AddPod(rack, InnerPod),
            RocketT = BuildRocket,
            ViseurPos = Sights.AddCrosshair(mission),
            isCarMission = forCars,
        });
    }

    private static SceneObject AddPod(SceneObject rack, float right) =>
        rack.AddChild("Pod", new Vector3(right, PodHeight, PodAhead)).Add(new MeshRenderer { Mesh = Missile, Material = Paint }).Owner;

    private static SceneObject BuildRocket()
    {
        var rocket = new SceneObject("Rocket") { Layer = Layers.Player, Tag = Tags.Rocket };
        rocket.Add(new MeshRenderer { Mesh = Missile, Material = Paint });
        rocket.Add(new RigidBody { UseGravity = false });
        rocket.Add(new SphereCollider { Radius = RocketRadius });
        var exhaust = rocket.AddChild("Exhaust", new Vector3(0, 0, -0.9f));
        exhaust.Add(new AudioSource { Clip = Sounds.Rocket, PlayOnEnable = true });
        exhaust.AddChild("Flame").Add(new ParticleEmitter { Style = Flame, Rate = 200, MaxParticles = 24 });
        exhaust.AddChild(ExhaustGlow());
        rocket.Add(new Rocket
        {
            rocketExplosion = Blast,
            isTeteChercheuse = true,
            Trail = exhaust.Add(new ParticleEmitter { Style = Smoke, Rate = 160, MaxParticles = 220 }),
        });
        return rocket;
    }

    private static SceneObject Blast()
    {
        var blast = Effects.Explosion(BlastSize);
        blast.Add(new AudioSource { Clip = Sounds.Explosion, PlayOnEnable = true, Range = BlastRange });
        blast.Add(new DestroyTime { timeDestroy = BlastSeconds });
        return blast;
    }

    /// <summary>A stub wing on either side, with a rail for each pod.</summary>
    private static Mesh BuildRack()
    {
        const float Wing = PodHeight + 0.27f;
        var m = new MeshBuilder();
        return m.Mirrored(() =>
        {
            m.Paint(Hues.Slate).Box(new(1, Wing, PodAhead), new(2, 0.08f, 0.55f), 0.03f)
                .Beam(new(0, 0.15f, PodAhead), new(1, Wing, PodAhead), 0.06f)
                .Paint(Hues.Yellow).Box(new(2, Wing, PodAhead), new(0.07f, 0.2f, 0.7f), 0.02f);
            foreach (var right in (float[])[InnerPod, OuterPod])
                m.Paint(Hues.Charcoal).Box(new(right, Wing - 0.1f, PodAhead), new(0.08f, 0.14f, 0.95f), 0.02f);
        }).Build();
    }

    private static Mesh BuildMissile()
    {
        Vector2[] outline = [new(0, -0.7f), new(0.09f, -0.8f), new(0.13f, -0.65f), new(0.13f, 0.35f), new(0.11f, 0.58f), new(0, 0.85f)];
        var m = new MeshBuilder().Paint(Hues.White).Smooth()
            .Lathe(Vector3.Zero, outline, 10, Vector3.Forward, face => face.Along switch
            {
                0 => Color.Hex(Hues.Charcoal),
                >= 3 => Color.Hex(Hues.Red),
                _ => null,
            })
            .Flat().Paint(Hues.Red);
        return m.Around(4, () => m.Sheet(new(0.08f, 0.08f, -0.3f), new(0.2f, 0.2f, -0.6f), new(0.2f, 0.2f, -0.8f), new(0.08f, 0.08f, -0.7f)),
            Vector3.Forward).Build();
    }

    /// <summary>The burning mouth of the exhaust, seen from behind: a flicker through four pictures of flame.</summary>
    private static SceneObject ExhaustGlow()
    {
        var glow = new SceneObject("Glow");
        glow.Add(new MeshRenderer { Mesh = GlowFace.Value, Material = GlowLook });
        glow.Add(new AnimateTiledTextureOnTrail { _framesPerSecond = 24, _newMaterialInstance = true });
        return glow;
    }

    private static readonly Lazy<Mesh> GlowFace = new(() => Mesh.Quad(0.9f, 0.9f));

    private static readonly Material GlowLook = new()
    {
        Shading = Shading.Unlit,
        Blend = Blend.Additive,
        DoubleSided = true,
        Texture = Pen.Draw(64, 64, pen =>
        {
            // Four flames, one to a quarter, each a star of hot points about a white core.
            float[][] points = [[13, 9], [11, 14, 8], [14, 10, 12], [12, 8]];
            for (int frame = 0; frame < 4; frame++)
            {
                var (x, y) = (16 + frame % 2 * 32, 16 + frame / 2 * 32);
                pen.Fill(Pen.Radial(x, y, 5 + frame, points[frame]), Color.Hex(0xF0600A, 0.8f), blur: 2.5f)
                    .Fill(Pen.Circle(x, y, 6 + frame % 2), Color.Hex(0xFFC040), blur: 1.5f)
                    .Fill(Pen.Circle(x, y, 3), Color.Hex(0xFFF8E0), blur: 1);
            }
        }, pixelsPerUnit: 2),
    };
}
