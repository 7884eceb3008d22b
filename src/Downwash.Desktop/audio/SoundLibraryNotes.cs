using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>
/// Keeps Linux's sound library from writing to the terminal. Without a sound card it writes dozens of lines while the
/// device is looked for, although the game only has to say once, in its log, that it runs silently.
/// </summary>
internal static unsafe class SoundLibraryNotes
{
    private const string Library = "libasound.so.2";

    public static void Silence()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            snd_lib_error_set_handler(&Ignore);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the library there is nobody to silence.
        }
    }

    /// <summary>The library passes more arguments after these; a handler that reads none of them may leave them be.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
    }

    [DllImport(Library)]
    private static extern int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);
}
