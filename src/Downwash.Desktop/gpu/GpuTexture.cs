using System.Runtime.InteropServices;
using Raylib_cs;

namespace Downwash.Desktop;

/// <summary>
/// A texture on the graphics card. Any thread may make and free one: the work on the card is done by the render thread, from a
/// copy, before its next job, and only there may its <see cref="Texture"/> be read.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private const int Anisotropy = 8;

    /// <summary>A render target has a colour and a depth buffer, four bytes a pixel each.</summary>
    private const int TargetBytesPerPixel = 8;

    private RenderTexture2D? target;
    private long bytes;

    private GpuTexture()
    {
    }

    /// <summary>One that can be drawn into.</summary>
    public GpuTexture(int width, int height) => RenderThread.Later(() =>
    {
        target = Raylib.LoadRenderTexture(width, height);
        Texture = target.Value.Texture;
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        bytes = GpuMemory.HoldTexture(width, height, TargetBytesPerPixel, mipmaps: false);
    });

    public Texture2D Texture { get; private set; }

    /// <summary>
    /// For a flat picture, the part that can show, from 0 to 1 with the origin at the top left: outside it every texel is clear.
    /// </summary>
    public Rect Inked { get; set; } = new(0, 0, 1, 1);
    public uint Id => Texture.Id;
    public uint Framebuffer => target?.Id ?? 0;

    /// <param name="mipmapBias">In hundredths of a level; only with mipmaps.</param>
    public static GpuTexture FromRgba(ReadOnlySpan<byte> rgba, int width, int height, TextureWrap wrap, bool mipmaps, int mipmapBias = 0) =>
        Load(Copy(rgba), width, height, PixelFormat.UncompressedR8G8B8A8, 4, wrap, mipmaps, mipmapBias);

    /// <summary>From pixels outside the managed heap, which it takes and frees.</summary>
    public static GpuTexture FromOwnedRgba(void* rgba, int width, int height, TextureWrap wrap, bool mipmaps, int mipmapBias = 0) =>
        Load(rgba, width, height, PixelFormat.UncompressedR8G8B8A8, 4, wrap, mipmaps, mipmapBias);

    public static GpuTexture FromBytes(ReadOnlySpan<byte> values, int side, TextureWrap wrap) =>
        Load(Copy(values), side, side, PixelFormat.UncompressedGrayscale, 1, wrap, mipmaps: false);

    public static GpuTexture FromFloats(ReadOnlySpan<float> values, int side, TextureWrap wrap) =>
        Load(Copy(MemoryMarshal.AsBytes(values)), side, side, PixelFormat.UncompressedR32, sizeof(float), wrap, mipmaps: false);

    public void Dispose() => RenderThread.Later(() =>
    {
        if (target is { } framebuffer)
            Raylib.UnloadRenderTexture(framebuffer);
        else
            Raylib.UnloadTexture(Texture);
        GpuMemory.Free(bytes);
    });

    private static void* Copy(ReadOnlySpan<byte> data)
    {
        void* copy = NativeMemory.Alloc((nuint)data.Length);
        data.CopyTo(new Span<byte>(copy, data.Length));
        return copy;
    }

    private static GpuTexture Load(void* data, int width, int height, PixelFormat format, int bytesPerTexel, TextureWrap wrap,
        bool mipmaps, int mipmapBias = 0)
    {
        var made = new GpuTexture();
        RenderThread.Later(() => made.Make(data, width, height, format, bytesPerTexel, wrap, mipmaps, mipmapBias),
            (long)width * height * bytesPerTexel);
        return made;
    }

    private void Make(void* data, int width, int height, PixelFormat format, int bytesPerTexel, TextureWrap wrap, bool mipmaps,
        int mipmapBias)
    {
        var texture = Raylib.LoadTextureFromImage(new Image
        {
            Data = data,
            Width = width,
            Height = height,
            Format = format,
            Mipmaps = 1
        });
        NativeMemory.Free(data);
        if (mipmaps)
            Raylib.GenTextureMipmaps(ref texture);
        // On one mipmap at a time a software rasteriser reads half as many texels.
        bool blendMipmaps = mipmaps && !GraphicsDriver.IsSoftware;
        Raylib.SetTextureFilter(texture, blendMipmaps ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, wrap);
        if (blendMipmaps)
            Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_FILTER_ANISOTROPIC, Anisotropy);
        if (mipmapBias != 0)
            Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, mipmapBias);
        (Texture, bytes) = (texture, GpuMemory.HoldTexture(width, height, bytesPerTexel, mipmaps));
    }
}
