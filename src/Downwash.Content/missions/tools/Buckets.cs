using static Downwash.Game.CanadairMain;

namespace Downwash.Content;

/// <summary>The fire bucket, with the water in it, the water that falls from it, and its gauge.</summary>
static class Buckets
{
    // For the start pad: a chase camera that looks down past the bucket at what is under it.
    public const float CameraAngle = 30, CameraUp = -3.3f;

    // From the eye down to the rim and to the bottom, and the radius at each.
    private const float Rim = 0.75f, Height = 1.9f, RimRadius = 0.75f, BottomRadius = 0.5f;
    private const int Sides = 12;

    private static readonly Mesh Model = BuildModel();
    private static readonly Mesh Water = new MeshBuilder().Paint(0x3AA6F0).Disc(Vector3.Zero, Vector3.Up, RimRadius - 0.05f, Sides).Build();

    private static readonly ParticleStyle Churning = ParticleStyles.Droplets with
    {
        Shape = EmitterShape.Ring,
        Radius = RimRadius,
        Speed = (1, 2.2f),
        Drift = new(0, 4.5f, 0),
        Life = (0.6f, 0.9f),
    };

    /// <summary>A glass tab with a slot and quarter marks, drawn over <see cref="GaugeFill"/>.</summary>
    public static readonly Picture GaugeFrame = Pen.Draw(GaugeWidth, GaugeHeight, pen =>
    {
        var left = GaugeWidth - fillwaterMin - fillwaterMax;
        var slot = Pen.Box(left, 3.5f, fillwaterMax, GaugeHeight - 7, 3);
        pen.Fill(Pen.Box(0, 0, GaugeWidth + GaugeHeight, GaugeHeight, 6) + slot, Palette.Ink.WithAlpha(0.85f))
            .Fill(slot, Palette.Ink.WithAlpha(0.18f))
            .Stroke(slot, Color.Hex(0xBFE6FF), 1);
        for (var quarter = 1; quarter < 4; quarter++)
            pen.Stroke($"M{left + fillwaterMax * quarter / 4} 10.5 V14.5", Color.White.WithAlpha(0.8f), 1);
    });

    public static readonly Picture GaugeFill = Pen.Draw(4, GaugeHeight, pen =>
        pen.Fill(Pen.Box(0, 3.3f, 4, GaugeHeight - 6.6f), new Brush(Color.Hex(0x8FE0FF), Color.Hex(0x1F8CFF))));

    /// <summary>Hangs the bucket under the helicopter. The falling water waits to be played.</summary>
    public static (Bucket Bucket, ParticleEmitter FallingWater) Hang(SceneObject mission)
    {
        var sling = Sling.Hang(mission, "Bucket", links: 4);
        var bucket = sling.Tool;
        bucket.Add(new MeshRenderer { Mesh = Model, Material = Sling.Paint });
        bucket.Add(new CylinderCollider { Radius = BottomRadius, Height = Height - Rim, Center = Vector3.Down * (Height + Rim) / 2 });
        bucket.Add(new BucketLooks
        {
            Surface = bucket.AddChild("Water").Add(new MeshRenderer { Mesh = Water, Material = Sling.Paint }).Owner,
            Heights = (0.1f - Height, -0.08f - Rim),
            Narrowest = BottomRadius / RimRadius,
            Churn = bucket.AddChild("Churn", Vector3.Down * Rim).Add(new ParticleEmitter { Style = Churning, Rate = 70, Emitting = false }),
            Gurgle = bucket.Add(new AudioSource { Clip = Sounds.WaterFill, Loop = true }),
        });
        var fall = bucket.AddChild(Effects.FallingWater());
        fall.LocalPosition = Vector3.Down * Height;
        var script = bucket.Add(new Bucket { firstJoin = sling.Top, Links = sling.Links, ChainLength = sling.Length, Height = Height });
        return (script, fall.Require<ParticleEmitter>());
    }

    /// <summary>Orange canvas with a white band, held open by a hoop that hangs from six lines.</summary>
    private static Mesh BuildModel()
    {
        Vector2[] profile =
        [
            new(0.16f, 0), new(BottomRadius, 0.08f), new(0.66f, 0.5f), new(0.71f, 0.75f), new(RimRadius, Height - Rim),
            new(RimRadius - 0.04f, Height - Rim), new(BottomRadius - 0.04f, 0.1f),
        ];
        var (m, hoop) = (new MeshBuilder().Smooth(), Vector3.Down * Rim);
        m.Paint(0xFF6A1A).Lathe(Vector3.Down * Height, profile, Sides, paint: face => face.Along switch
        {
            2 => Color.Hex(Hues.White),
            > 4 => Color.Hex(0xA8400F),
            _ => null,
        });
        m.Paint(Hues.Charcoal).Torus(hoop, Vector3.Up, RimRadius, 0.05f, Sides, 4)
            .Around(6, () => m.Beam(Vector3.Zero, hoop + Vector3.Forward * RimRadius, 0.03f));
        return m.Paint(Hues.Yellow).Torus(Vector3.Zero, Vector3.Forward, 0.1f, 0.04f, 8, 4).Build();
    }
}
