using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Downwash.Desktop;

/// <summary>
/// What the window library says about the graphics driver. It says it only in its log, and after a failure
/// it would go on and crash, so the process is ended from inside the log call.
/// </summary>
internal static unsafe class GraphicsDriver
{
    private const string NoDisplay =
        "Downwash needs a display: start it from a desktop, or set DISPLAY to a running X server.";
    private const string NoOpenGl = "Downwash needs OpenGL 3.3: update your graphics driver (on Linux, install Mesa).";

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render"];

    /// <summary>The numbers are the window system's: no OpenGL at all, too old a version, no usable pixel format.</summary>
    private static readonly string[] OpenGlFailures =
        ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window", "Cannot load OpenGL extensions"];

    /// <summary>Whether the processor does the drawing. Known once a window has been opened.</summary>
    public static bool IsSoftware { get; private set; }

    public static void Watch() => Raylib.SetTraceLogCallback(&OnLog);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLog(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.Contains("Renderer:"))
            IsSoftware = SoftwareRenderers.Any(message.Contains);
        else if (message.Contains("Failed to initialize GLFW") || message.Contains("Failed to get primary monitor"))
            Fail(NoDisplay);
        else if (!Raylib.IsWindowReady() && OpenGlFailures.Any(message.Contains))
            Fail(NoOpenGl);
        else if (level >= (int)TraceLogLevel.Warning && Raylib.IsWindowReady())
            Warn(message);
    }

    /// <summary>The speakers say in plain words what a failing sound device means; the library's own words go to the log only.</summary>
    private static void Warn(string message)
    {
        if (message.StartsWith("AUDIO:"))
            Log.Info(message);
        else
            Log.Warning(message);
    }

    private static void Fail(string advice)
    {
        Console.Error.WriteLine(advice);
        Environment.Exit(1);
    }
}
