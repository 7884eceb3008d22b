using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>
/// A second OpenGL context on the window, which shares the first one's buffers, textures and programs, for a thread of its
/// own. Vertex arrays and uniforms are not shared: each context needs its own. Only where the window system is GLX.
/// </summary>
internal sealed unsafe partial class HelperContext : IDisposable
{
    private const int FbConfigId = 0x8013, Screen = 0x800C;
    private const int MajorVersion = 0x2091, MinorVersion = 0x2092, ProfileMask = 0x9126, CoreProfile = 1;
    private const string Gl = "libGL.so.1";

    private readonly nint display, drawable, context;

    private HelperContext(nint display, nint drawable, nint context) => (this.display, this.drawable, this.context) = (display, drawable, context);

    /// <summary>A context that shares with the one current on this thread, or null where that cannot be had.</summary>
    public static HelperContext? ShareCurrent()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            nint display = glXGetCurrentDisplay(), drawable = glXGetCurrentDrawable(), shared = glXGetCurrentContext();
            if (display == 0 || drawable == 0 || shared == 0)
                return null;
            int id = 0, screen = 0;
            if (glXQueryContext(display, shared, FbConfigId, &id) != 0 || glXQueryContext(display, shared, Screen, &screen) != 0)
                return null;
            int* wanted = stackalloc int[] { FbConfigId, id, 0 };
            nint* configs = glXChooseFBConfig(display, screen, wanted, out int count);
            if (configs == null || count == 0)
                return null;
            var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB("glXCreateContextAttribsARB");
            int* attributes = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, 0 };
            nint context = create == null ? 0 : create(display, configs[0], shared, 1, attributes);
            XFree(configs);
            return context == 0 ? null : new HelperContext(display, drawable, context);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Makes it current on the calling thread, drawing into the window.</summary>
    public bool MakeCurrent() => glXMakeContextCurrent(display, drawable, drawable, context) != 0;

    /// <summary>Leaves the calling thread without a context.</summary>
    public void Release() => glXMakeContextCurrent(display, 0, 0, 0);

    /// <summary>After its thread has released it.</summary>
    public void Dispose() => glXDestroyContext(display, context);

    [LibraryImport(Gl)]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport(Gl)]
    private static partial nint glXGetCurrentDrawable();

    [LibraryImport(Gl)]
    private static partial nint glXGetCurrentContext();

    [LibraryImport(Gl)]
    private static partial int glXQueryContext(nint display, nint context, int attribute, int* value);

    [LibraryImport(Gl)]
    private static partial nint* glXChooseFBConfig(nint display, int screen, int* attributes, out int count);

    [LibraryImport(Gl, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glXGetProcAddressARB(string name);

    [LibraryImport(Gl)]
    private static partial int glXMakeContextCurrent(nint display, nint draw, nint read, nint context);

    [LibraryImport(Gl)]
    private static partial void glXDestroyContext(nint display, nint context);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(void* data);
}
