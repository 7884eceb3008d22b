using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>What differs from one draw to the next. The order is that of <c>draw</c> in common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct DrawUniforms
{
    /// <summary>Turns a wave's speed and scale into repeats a second.</summary>
    private const float WavePace = 0.05f;

    private static readonly WaterWaves DefaultWaves = new();

    private readonly Vector4 rowX, rowY, rowZ, color, uv, glowAndGloss, switches, waveOffsets, waveScale;

    public DrawUniforms(in Matrix4x4 world, Material material, Vector3 eye)
    {
        rowX = new Vector4(world.M11, world.M21, world.M31, world.M41 - eye.X);
        rowY = new Vector4(world.M12, world.M22, world.M32, world.M42 - eye.Y);
        rowZ = new Vector4(world.M13, world.M23, world.M33, world.M43 - eye.Z);
        color = material.Color.AsVector();
        var (scale, offset) = (material.TextureScale, material.TextureOffset);
        // A picture's first row is its top, but what a camera has drawn is stored from the bottom up.
        uv = material.Texture?.Capture is null
            ? new Vector4(scale.X, -scale.Y, offset.X, 1 - offset.Y)
            : new Vector4(scale, offset.X, offset.Y);
        glowAndGloss = material.NightGlow.AsVector() with { W = material.Gloss };
        switches = new Vector4(material.DepthBias, material.Fog ? 1 : 0, material.Blend == Blend.Additive ? 0 : 1,
            material.DoubleSided ? 1 : 0);
        if (material.Shading != Shading.Water)
            return;
        waveOffsets = material.Waves?.Offset ?? DefaultWaves.Speed * (float)(Time.Now * WavePace * DefaultWaves.Scale);
        waveScale = new Vector4((material.Waves ?? DefaultWaves).Scale);
    }
}

internal static class ColorVectors
{
    public static Vector4 AsVector(this Color color) => new(color.R, color.G, color.B, color.A);
}
