using System.Runtime.InteropServices;
using Raylib_cs;

namespace Downwash.Desktop;

/// <summary>The few calls of OpenGL itself that the window library does not offer.</summary>
internal static unsafe partial class OpenGl
{
    private const int Triangles = 0x0004, UnsignedShort = 0x1403;

    private static bool hasMultiDraw = true;

    /// <summary>Draws runs of the bound batch's 16-bit indices in one call, or one call a run where the driver lacks that.</summary>
    public static void DrawRuns(ReadOnlySpan<int> counts, ReadOnlySpan<nint> offsets)
    {
        if (hasMultiDraw)
        {
            try
            {
                fixed (int* countsAt = counts)
                fixed (nint* offsetsAt = offsets)
                    glMultiDrawElements(Triangles, countsAt, UnsignedShort, offsetsAt, counts.Length);
                return;
            }
            catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
            {
                hasMultiDraw = false;
            }
        }
        for (int i = 0; i < counts.Length; i++)
            Rlgl.DrawVertexArrayElements((int)(offsets[i] / sizeof(ushort)), counts[i], null);
    }

    [LibraryImport("libGL.so.1")]
    private static partial void glMultiDrawElements(int mode, int* counts, int type, nint* offsets, int drawCount);
}
