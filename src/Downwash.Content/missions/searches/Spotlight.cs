namespace Downwash.Content;

/// <summary>The helicopter's searchlight: the light itself, the shaft that it makes in the night air, and the trigger that fills it.</summary>
static class Spotlight
{
    /// <summary>How far the beam finds a target. The light carries further, so that it is still bright there.</summary>
    private const float Reach = 115, LightRange = 190;

    // Whole angles in degrees: of the light with its soft edge, and of the bright middle that counts.
    private const float LitAngle = 27, FindingAngle = 21;

    private const float LensRadius = 0.12f;

    private static readonly Color Beam = Color.Hex(0xFFF2CC);
    private static readonly Mesh Shaft = BuildShaft();
    private static readonly Material Haze = new() { Color = Beam, Shading = Shading.Unlit, Blend = Blend.Additive };

    /// <summary>Shines along +z. The weather's restore finds it by its name.</summary>
    public static SceneObject Build()
    {
        var lamp = new SceneObject("Spotlight") { Layer = Layers.Searchlight };
        lamp.Add(new Light { Kind = LightKind.Spot, Color = Beam, Intensity = 0.85f, Range = LightRange, SpotAngle = LitAngle });
        lamp.Add(new MeshRenderer { Mesh = Shaft, Material = Haze });
        lamp.Add(new HullCollider
        {
            Points = [Vector3.Zero, .. Section.Circle(Vector3.Forward * Reach, Vector3.Forward, RadiusAt(Reach, FindingAngle), 10)],
            IsTrigger = true,
        });
        lamp.Add(new checkSpotlight());
        return lamp;
    }

    private static float RadiusAt(float distance, float angle) => LensRadius + distance * MathF.Tan(angle / 2 * Maths.DegToRad);

    /// <summary>
    /// Cones within cones, which add up to a bright core with a soft edge. Only the inside of each is drawn, the far wall as seen
    /// from outside, so each counts once.
    /// </summary>
    private static Mesh BuildShaft()
    {
        (float Along, float Opacity)[] fading = [(1, 0.43f), (5, 0.23f), (16, 0.107f), (40, 0.032f), (70, 0)];
        var m = new MeshBuilder();
        foreach (var angle in (float[])[12.5f, 17, FindingAngle])
            m.Veil(Vector3.Forward, 16, [.. fading.Select(step => (RadiusAt(step.Along, angle), step.Along, step.Opacity))]);
        return m.Build();
    }
}
