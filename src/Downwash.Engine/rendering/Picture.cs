using System.Runtime.InteropServices;
using SkiaSharp;

namespace Downwash.Engine;

/// <summary>RGBA pixels with straight alpha, top row first. A painted or generated picture is made when first looked at.</summary>
public sealed class Picture
{
    public const int BytesPerPixel = 4;

    /// <summary>The longest side that <see cref="Decode"/> accepts: a small hostile file can claim gigabytes of pixels.</summary>
    public const int LongestDecodedSide = 4096;

    private readonly Lazy<byte[]> pixels;

    public Picture(int width, int height, byte[] rgba) : this(width, height, () => rgba) => _ = Pixels;

    private Picture(int width, int height, Func<byte[]> make)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        pixels = new Lazy<byte[]>(() => Checked(make()));
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels => pixels.Value;

    /// <summary>Grows with every <see cref="MarkChanged"/>, so that copies on the graphics card can be renewed.</summary>
    public int Version { get; private set; }

    /// <summary>What a camera last put into this picture. When set, it is shown in place of the pixels.</summary>
    public CameraCapture? Capture { get; internal set; }

    public static Picture Paint(int width, int height, Action<SKCanvas> paint) => new(width, height, () =>
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        paint(surface.Canvas);
        using var painted = surface.PeekPixels();
        return ReadStraight(painted);
    });

    public static Picture Generate(int width, int height, Func<byte[]> rgba) => new(width, height, rgba);

    /// <summary>A picture from a function of column and row, which is called from several threads at once.</summary>
    public static Picture Generate(int width, int height, Func<int, int, Color> colorAt) => new(width, height, () =>
    {
        var rgba = new byte[width * height * BytesPerPixel];
        Parallel.For(0, height, y =>
        {
            var row = MemoryMarshal.Cast<byte, uint>(rgba.AsSpan()).Slice(y * width, width);
            for (int x = 0; x < width; x++)
                row[x] = Pack(colorAt(x, y));
        });
        return rgba;
    });

    /// <summary>A transparent picture, for a camera to draw into.</summary>
    public static Picture Blank(int width, int height) => new(width, height, () => new byte[width * height * BytesPerPixel]);

    /// <summary>Reads a PNG, JPEG or WebP file. Null when it is none of these, damaged or unreasonably large.</summary>
    /// <param name="longestSide">A picture with a longer side is scaled down to it, keeping its shape.</param>
    public static Picture? Decode(ReadOnlySpan<byte> file, int longestSide = LongestDecodedSide)
    {
        if (file.IsEmpty)
            return null;
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        var scale = MathF.Min(1, (float)Math.Min(longestSide, LongestDecodedSide) / Math.Max(width, height));
        // Some formats decode straight to a smaller size; the rest must fit in memory whole before they are scaled.
        var decoded = scale < 1 ? codec.GetScaledDimensions(scale) : codec.Info.Size;
        if (Math.Max(decoded.Width, decoded.Height) > LongestDecodedSide)
            return null;
        if (codec.GetPixels(StraightFormat(decoded.Width, decoded.Height), out var rgba) != SKCodecResult.Success)
            return null;
        var fitted = new SKSizeI(Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)));
        return decoded == fitted ? new Picture(fitted.Width, fitted.Height, rgba) : Scaled(rgba, decoded, fitted);
    }

    /// <summary>The four bytes of a pixel as one little-endian number.</summary>
    public static uint Pack(Color color) =>
        ToByte(color.R) | ToByte(color.G) << 8 | ToByte(color.B) << 16 | ToByte(color.A) << 24;

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(StraightFormat(Width, Height), Pixels);
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    public Color ColorAt(int x, int y)
    {
        var pixel = Pixels.AsSpan((y * Width + x) * BytesPerPixel, BytesPerPixel);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    /// <summary>Call after writing into <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;

    private static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    private static SKImageInfo StraightFormat(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static unsafe Picture Scaled(byte[] rgba, SKSizeI from, SKSizeI to)
    {
        var target = new byte[to.Width * to.Height * BytesPerPixel];
        fixed (byte* source = rgba, destination = target)
        {
            using var whole = new SKPixmap(StraightFormat(from.Width, from.Height), (nint)source);
            using var fitted = new SKPixmap(StraightFormat(to.Width, to.Height), (nint)destination);
            whole.ScalePixels(fitted, new SKSamplingOptions(SKCubicResampler.Mitchell));
        }
        return new Picture(to.Width, to.Height, target);
    }

    private static unsafe byte[] ReadStraight(SKPixmap source)
    {
        var format = StraightFormat(source.Width, source.Height);
        var rgba = new byte[format.BytesSize];
        fixed (byte* start = rgba)
            source.ReadPixels(format, (nint)start, format.RowBytes);
        return rgba;
    }

    private byte[] Checked(byte[] rgba) => rgba.Length == Width * Height * BytesPerPixel
        ? rgba
        : throw new ArgumentException($"{rgba.Length} bytes are not a picture of {Width} x {Height} pixels.");
}
