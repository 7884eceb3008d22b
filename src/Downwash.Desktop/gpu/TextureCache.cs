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

    /// <inheritdoc cref="GpuCache{TKey, TValue}.Mark"/>
    public void Mark() => textures.Mark();

    /// <inheritdoc cref="GpuCache{TKey, TValue}.ClearUnusedSinceMark"/>
    public void ClearUnusedSinceMark() => textures.ClearUnusedSinceMark();

    public void Dispose() => textures.Dispose();

    private static unsafe GpuTexture Upload((Picture Picture, TextureUse Use) key)
    {
        var (picture, onSurface) = (key.Picture, key.Use == TextureUse.Surface);
        var straight = picture.Pixels;
        void* copy = NativeMemory.Alloc((nuint)straight.Length);
        var rgba = new Span<byte>(copy, straight.Length);
        var (inkedLow, inkedHigh) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0; i < straight.Length; i += Picture.BytesPerPixel)
        {
            byte alpha = rgba[i + 3] = straight[i + 3];
            for (int channel = i; channel < i + 3; channel++)
                rgba[channel] = (byte)((straight[channel] * alpha + 127) / 255);
            if (alpha != 0)
            {
                int texel = i / Picture.BytesPerPixel;
                var place = new Vector2(texel % picture.Width, texel / picture.Width);
                (inkedLow, inkedHigh) = (Vector2.Min(inkedLow, place), Vector2.Max(inkedHigh, place));
            }
        }
        bool isIcon = !onSurface && Math.Max(picture.Width, picture.Height) is > SmallestIcon and <= LargestIcon;
        var wrap = onSurface ? TextureWrap.Repeat : TextureWrap.Clamp;
        var texture = GpuTexture.FromOwnedRgba(copy, picture.Width, picture.Height, wrap, mipmaps: onSurface || isIcon,
            mipmapBias: isIcon ? IconSharpening : 0);
        if (!onSurface)
            texture.Inked = InkedWindow(inkedLow, inkedHigh, new(picture.Width, picture.Height), margin: isIcon ? 4 : 1);
        return texture;
    }

    /// <summary>The part of a flat picture that filtering can make show, from 0 to 1: its inked texels and a margin around them.</summary>
    private static Rect InkedWindow(Vector2 low, Vector2 high, Vector2 size, int margin)
    {
        if (low.X > high.X)
            return default;
        var (from, to) = (Vector2.Max(low - new Vector2(margin), Vector2.Zero), Vector2.Min(high + new Vector2(margin + 1), size));
        return new((from / size).X, (from / size).Y, ((to - from) / size).X, ((to - from) / size).Y);
    }
}
