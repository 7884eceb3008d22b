namespace Downwash.Desktop;

/// <summary>
/// What the renderer holds on the graphics card: the bytes of every texture, render target and buffer that it has uploaded
/// and not yet freed. The driver's own overheads are not counted.
/// </summary>
public static class GpuMemory
{
    /// <summary>Only the thread that draws changes it.</summary>
    public static long Bytes { get; private set; }

    /// <summary>Counts a texture in, with its smaller levels when it has them.</summary>
    /// <returns>The bytes counted, to be handed back to <see cref="Free"/>.</returns>
    internal static long HoldTexture(int width, int height, int bytesPerTexel, bool mipmaps)
    {
        long bytes = 0;
        for (var (w, h) = (width, height); ; (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2)))
        {
            bytes += (long)w * h * bytesPerTexel;
            if (!mipmaps || (w == 1 && h == 1))
                break;
        }
        return Hold(bytes);
    }

    internal static long Hold(long bytes)
    {
        Bytes += bytes;
        return bytes;
    }

    internal static void Free(long bytes) => Bytes -= bytes;
}
