using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>A vertex as the shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default, float extra = 0)
{
    public const int NormalOffset = 12, ColorOffset = 16, UvOffset = 20, Size = 28;

    /// <summary>Vertex colours are stored at this scale, so that a tint may brighten them beyond 1.</summary>
    private const float ColorScale = 0.8f;

    public Vector3 Position = position;

    /// <summary>The normal from -1..1 as bytes, and a fourth value from 0 to 1 for the shader's own use.</summary>
    public uint Normal = Picture.Pack(new Color(normal.X / 2 + 0.5f, normal.Y / 2 + 0.5f, normal.Z / 2 + 0.5f, extra));

    public uint Color = Picture.Pack(new Color(color.R * ColorScale, color.G * ColorScale, color.B * ColorScale, color.A));
    public Vector2 Uv = uv;
}
