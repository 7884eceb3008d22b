using Raylib_cs;

namespace Downwash.Desktop;

/// <summary>A texture on the graphics card.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int Anisotropy = 8;

    /// <summary>A render target has a colour and a depth buffer, four bytes a pixel each.</summary>
    private const int TargetBytesPerPixel = 8;

    private readonly RenderTexture2D? target;
    private readonly long bytes;

    private GpuTexture(Texture2D texture, long bytes) => (Texture, this.bytes) = (texture, bytes);

    /// <summary>One that can be drawn into.</summary>
    public GpuTexture(int width, int height)
    {
        target = Raylib.LoadRenderTexture(width, height);
        Texture = target.Value.Texture;
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        bytes = GpuMemory.HoldTexture(width, height, TargetBytesPerPixel, mipmaps: false);
    }

    public Texture2D Texture { get; }
    public uint Id => Texture.Id;
    public uint Framebuffer => target?.Id ?? 0;

    public static GpuTexture FromRgba(ReadOnlySpan<byte> rgba, int width, int height, TextureWrap wrap, bool mipmaps)
    {
        fixed (byte* start = rgba)
            return Load(start, width, height, PixelFormat.UncompressedR8G8B8A8, 4, wrap, mipmaps);
    }

    public static GpuTexture FromBytes(ReadOnlySpan<byte> values, int side, TextureWrap wrap)
    {
        fixed (byte* start = values)
            return Load(start, side, side, PixelFormat.UncompressedGrayscale, 1, wrap, mipmaps: false);
    }

    public static GpuTexture FromFloats(ReadOnlySpan<float> values, int side, TextureWrap wrap)
    {
        fixed (float* start = values)
            return Load(start, side, side, PixelFormat.UncompressedR32, sizeof(float), wrap, mipmaps: false);
    }

    public void Dispose()
    {
        if (target is { } framebuffer)
            Raylib.UnloadRenderTexture(framebuffer);
        else
            Raylib.UnloadTexture(Texture);
        GpuMemory.Free(bytes);
    }

    private static GpuTexture Load(void* data, int width, int height, PixelFormat format, int bytesPerTexel, TextureWrap wrap, bool mipmaps)
    {
        var texture = Raylib.LoadTextureFromImage(new Image
        {
            Data = data,
            Width = width,
            Height = height,
            Format = format,
            Mipmaps = 1
        });
        if (mipmaps)
            Raylib.GenTextureMipmaps(ref texture);
        // On one mipmap at a time a software rasteriser reads half as many texels.
        bool blendMipmaps = mipmaps && !GraphicsDriver.IsSoftware;
        Raylib.SetTextureFilter(texture, blendMipmaps ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, wrap);
        if (blendMipmaps)
            Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_FILTER_ANISOTROPIC, Anisotropy);
        return new GpuTexture(texture, GpuMemory.HoldTexture(width, height, bytesPerTexel, mipmaps));
    }
}
