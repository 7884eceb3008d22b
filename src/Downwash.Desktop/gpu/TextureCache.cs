using System.Runtime.InteropServices;
using Raylib_cs;

namespace Downwash.Desktop;

internal enum TextureUse
{
    /// <summary>Drawn flat at about its own size: clamped, and without mipmaps unless it is an icon.</summary>
    Overlay,

    /// <summary>On a mesh: repeating, with mipmaps.</summary>
    Surface,
}

/// <summary>Pictures as textures. Their alpha is premultiplied, so that filtering leaves no dark fringes.</summary>
internal sealed class TextureCache : IDisposable
{
    private const int FramesKept = 900;

    /// <summary>Flat pictures with sides between these are icons, which are drawn at many sizes.</summary>
    private const int SmallestIcon = 64, LargestIcon = 256;

    /// <summary>In hundredths of a mipmap level: an icon is always shrunk a little, never enlarged.</summary>
    private const int IconSharpening = -60;

    private readonly GpuCache<(Picture Picture, TextureUse Use), GpuTexture> textures = new(Upload, FramesKept);

    public GpuTexture Get(Picture picture, TextureUse use) => textures.Get((picture, use), picture.Version);

    public void EndFrame() => textures.EndFrame();

    public void Clear() => textures.Clear();

    public void Dispose() => textures.Dispose();

    private static unsafe GpuTexture Upload((Picture Picture, TextureUse Use) key)
    {
        var (picture, onSurface) = (key.Picture, key.Use == TextureUse.Surface);
        var straight = picture.Pixels;
        void* copy = NativeMemory.Alloc((nuint)straight.Length);
        var rgba = new Span<byte>(copy, straight.Length);
        for (int i = 0; i < straight.Length; i += Picture.BytesPerPixel)
        {
            byte alpha = rgba[i + 3] = straight[i + 3];
            for (int channel = i; channel < i + 3; channel++)
                rgba[channel] = (byte)((straight[channel] * alpha + 127) / 255);
        }
        bool isIcon = !onSurface && Math.Max(picture.Width, picture.Height) is > SmallestIcon and <= LargestIcon;
        var wrap = onSurface ? TextureWrap.Repeat : TextureWrap.Clamp;
        return GpuTexture.FromOwnedRgba(copy, picture.Width, picture.Height, wrap, mipmaps: onSurface || isIcon,
            mipmapBias: isIcon ? IconSharpening : 0);
    }
}
