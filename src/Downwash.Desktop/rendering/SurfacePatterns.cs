using Raylib_cs;

namespace Downwash.Desktop;

/// <summary>The repeating textures that the shaders lay over ground and water, and stand-ins for a scene without terrain.</summary>
internal sealed class SurfacePatterns : IDisposable
{
    private const int GrainSide = 512, RippleSide = 256;
    private const byte FlatGroundSunlight = 205;
    private const float FarBelow = -1000;

    private readonly GpuTexture grain = Repeating(GrainSide, GrainAt);
    private readonly GpuTexture ripples = Repeating(RippleSide, RippleAt);
    private readonly GpuTexture evenLight = GpuTexture.FromBytes([FlatGroundSunlight], 1, TextureWrap.Repeat);
    private readonly GpuTexture noLand = GpuTexture.FromFloats([FarBelow], 1, TextureWrap.Repeat);

    public void Bind()
    {
        DrawSubmitter.Bind(Sampler.Grain, grain.Id);
        DrawSubmitter.Bind(Sampler.Ripples, ripples.Id);
        DrawSubmitter.Bind(Sampler.LandLight, evenLight.Id);
        DrawSubmitter.Bind(Sampler.LandHeights, noLand.Id);
    }

    public void Dispose()
    {
        foreach (var texture in (GpuTexture[])[grain, ripples, evenLight, noLand])
            texture.Dispose();
    }

    private static GpuTexture Repeating(int side, Func<Vector2, Color> colorAt)
    {
        var picture = Picture.Generate(side, side, (x, y) => colorAt(new Vector2(x, y) / side));
        return GpuTexture.FromRgba(picture.Pixels, side, side, TextureWrap.Repeat, mipmaps: true);
    }

    /// <summary>
    /// Red shades grass, green shades bare ground, blue and alpha shift the colour map. All are even around one half.
    /// </summary>
    private static Color GrainAt(Vector2 place)
    {
        float tufts = 0.07f * TilingNoise.Layers(place, 8, 3, seed: 1) + 0.13f
            * TilingNoise.Layers(place, 72, 3, seed: 2, keep: 0.8f);
        float cracks = MathF.Abs(TilingNoise.Layers(place, 10, 4, seed: 3));
        float grit = 0.2f * (Math.Min(cracks, 0.3f) - 0.19f) + 0.1f * TilingNoise.Layers(place, 48, 3, seed: 4, keep: 0.9f);
        return new Color(0.5f + tufts, 0.5f + grit,
            0.5f + 0.5f * TilingNoise.Layers(place, 14, 4, seed: 5, keep: 0.7f),
            0.5f + 0.5f * TilingNoise.Layers(place, 14, 4, seed: 6, keep: 0.7f));
    }

    /// <summary>Red and green are the slopes of small waves, blue is their height.</summary>
    private static Color RippleAt(Vector2 place)
    {
        const float Step = 1f / RippleSide, Steepness = 3.2f;
        static float Height(Vector2 at) => TilingNoise.Layers(at, 9, 4, seed: 7, keep: 0.44f);
        float height = Height(place);
        return new Color(0.5f + Steepness * (Height(place + new Vector2(Step, 0)) - height),
            0.5f + Steepness * (Height(place + new Vector2(0, Step)) - height), 0.5f + 0.3f * height);
    }
}
