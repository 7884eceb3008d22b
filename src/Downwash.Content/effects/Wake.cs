/*
 * Builds the water effect as children of a boat and hands out the parts that have to be driven
 * while it moves. The constructor sizes everything from the boat's beam, length and speed, and
 * later changes to these have no effect. The bow wave starts at zero alpha and the emitters start
 * closed, so nothing shows until the user of BowWave and Foam turns them up.
 */
namespace Downwash.Content;

/// <summary>The water that a boat stirs up: a bow wave that goes with it, spray, and foam that stays behind and spreads.</summary>
sealed class Wake
{
    /// <summary>Where the boat's mover keeps the effect: ahead of the boat's middle, and above the water.</summary>
    private const float Ahead = 2, Lift = 0.2f;

    private const float FoamSeconds = 2.6f;

    /// <summary>Only a boat faster than this throws spray; metres a second.</summary>
    private const float PlaningSpeed = 12;

    public Wake(SceneObject boat, float beam, float length, float speed)
    {
        Root = boat.AddChild("WaterEffect", new Vector3(0, Lift - BoatMove.RideHeight, Ahead));
        // Takes back the offset ahead, so that all positions below count from the boat's middle.
        var middle = Root.AddChild("Wake", Vector3.Forward * -Ahead);
        var foam = new Material { Blend = Blend.Alpha, DoubleSided = true, Shading = Shading.Unlit, Color = Color.White.WithAlpha(0) };
        BowWave = middle.Add(new MeshRenderer { Mesh = BowWaveMesh(beam, length), Material = foam });

        var churn = Patch(beam * 0.8f, 0.8f) with { Radius = beam * 0.15f, Growth = 2.2f };
        // The sideways speed is a fixed share of the boat's, so the arms of the V open at much the
        // same angle whether the boat is slow or fast.
        var arm = Patch(MathF.Sqrt(beam) * 0.9f, 0.6f) with { Speed = (speed * 0.2f, speed * 0.23f), Drag = 0.3f, Growth = 1.8f };
        List<ParticleEmitter> emitters = [Emitter(churn, Covering(churn), new(0, 0, -length * 0.5f), roll: 0)];
        foreach (var side in (float[])[-1, 1])
        {
            // The roll turns the emitter on its side, so that each arm is thrown away from the
            // hull.
            emitters.Add(Emitter(arm, Covering(arm), new(side * beam * 0.55f, 0, length * 0.1f), roll: side * -90));
            if (speed > PlaningSpeed)
                emitters.Add(Emitter(Spray, 26, new(side * beam * 0.4f, 0.2f, length * 0.2f), roll: side * -50));
        }
        Foam = [.. emitters];

        // Gives 2.2 patches for each patch length travelled, so the trail has no gaps at any
        // speed. At speed 10 with patches of 3.2, the rate is 6.9 a second, or one every 1.45 m.
        float Covering(ParticleStyle style) => 2.2f * speed / style.Size.Min;

        ParticleEmitter Emitter(ParticleStyle style, float rate, Vector3 position, float roll)
        {
            var source = middle.AddChild("Foam", position);
            source.LocalEuler = new Vector3(0, 0, roll);
            return source.Add(new ParticleEmitter { Style = style, Rate = rate, Emitting = false });
        }
    }

    public SceneObject Root { get; }
    public MeshRenderer BowWave { get; }
    public ParticleEmitter[] Foam { get; }

    private static ParticleStyle Spray { get; } = ParticleStyles.Plume with
    {
        Radius = 0.2f,
        Spread = 14,
        Speed = (3.5f, 6),
        Life = (0.45f, 0.7f),
        Size = (0.6f, 1),
        Growth = 2,
    };

    private static ParticleStyle Patch(float size, float opacity) => new()
    {
        Speed = 0,
        Life = (FoamSeconds * 0.8f, FoamSeconds),
        Size = (size, size * 1.3f),
        Spin = 25,
        Level = true,
        Picture = Sprites.Puff,
        Colors = [Color.White.WithAlpha(opacity), Color.White.WithAlpha(opacity * 0.5f), Color.White.WithAlpha(opacity * 0.2f), Color.White.WithAlpha(0)],
    };

    /// <summary>Two crests that curl away from the stem and sink towards the stern.</summary>
    private static Mesh BowWaveMesh(float beam, float length)
    {
        const int Stations = 8;
        var height = MathF.Sqrt(beam) * 0.25f;
        List<Vector3> vertices = [];
        List<Color> colors = [];
        for (var station = 0; station <= Stations; station++)
        {
            var aft = station / (float)Stations;
            // Aft runs from 0 at the stem to 1 at the stern. Squaring it sets the rows closer
            // together at the bow, where the crests curve most. The wave reaches from 0.44 of the
            // length ahead to 0.58 behind, and each crest ends 0.78 of the beam out.
            var (z, crest) = (length * (0.44f - 1.02f * aft * aft), beam * 0.78f * MathF.Sqrt(aft * (1.6f - 0.6f * aft)));
            var (skirt, opacity) = (height * (1.2f + 2 * aft), 1 - aft * aft * aft);
            var top = height * MathF.Sin(MathF.PI * aft);
            foreach (var (x, y, share) in (ReadOnlySpan<(float, float, float)>)
                [(-crest - skirt, 0, 0), (-crest, top, 0.95f), (0, 0, 0.5f), (crest, top, 0.95f), (crest + skirt, 0, 0)])
            {
                vertices.Add(new Vector3(x, y, z));
                colors.Add(Color.White.WithAlpha(share * opacity));
            }
        }
        // The 4 is one less than the five points in each row above; change them together.
        return new Mesh([.. vertices], Mesh.GridTriangles(4, Stations), colors: [.. colors]);
    }
}
