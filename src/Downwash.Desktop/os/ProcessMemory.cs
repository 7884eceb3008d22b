using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>Hands freed memory back to the system. It takes several frames' time, so it belongs to loading.</summary>
internal static class ProcessMemory
{
    public static unsafe void Return()
    {
        using var timing = LoadStages.Time("memory returned");
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // A software rasteriser keeps its textures and buffers on the C heap. Only the GNU library can trim that.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
