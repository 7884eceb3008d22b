using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>
/// A software rasteriser sets triangles up on the calling thread, and its other threads idle until it is told to flush.
/// Flushing part of a frame lets them fill those pixels while the rest is being set up.
/// </summary>
internal static class SoftwarePipeline
{
    public static void StartOnPixels()
    {
        if (GraphicsDriver.IsSoftware && OperatingSystem.IsLinux())
            glFlush();
    }

    [DllImport("libGL.so.1")]
    private static extern void glFlush();
}
