/*
 * Ties a picture to its size and current user, so that the manager can match requests and total
 * the memory.
 */
namespace Downwash.Game;

/// <summary>A square picture in the imposters' pool.</summary>
public sealed class ImposterTexture(int size)
{
    /// <summary>
    /// A side of 256 gives 256 * 256 * 12 / 1048576 = 0.75 megabytes.
    /// </summary>
    private const float BytesPerPixel = 12, BytesPerMegabyte = 1024 * 1024;

    public readonly int size = size;
    public readonly Picture texture = Picture.Blank(size, size);
    public readonly long createdTime = Time.FrameCount;
    public ImposterProxy? owner;

    /// <summary>In megabytes.</summary>
    public float getMemoryAmount() => size * size * BytesPerPixel / BytesPerMegabyte;
}
