using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Downwash.Workbench;

/// <summary>An X server without a screen, for commands that need a window on a machine that has no display.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    /// <summary>Whether this process's <c>DISPLAY</c> was set to it.</summary>
    private bool isNamed;

    public VirtualDisplay(int width, int height)
    {
        var start = new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-nolisten", "tcp", "-screen", "0", $"{width}x{height}x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception error)
        {
            throw new InvalidOperationException("There is no display, and Xvfb, which stands in for one, is not installed.", error);
        }
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Dispose();
        AppDomain.CurrentDomain.UnhandledException += (_, _) => Dispose();
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>Gives this process a display if it has none.</summary>
    public static VirtualDisplay? IfNeeded(int width, int height)
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;
        var display = new VirtualDisplay(width, height) { isNamed = true };
        SetDisplay(display.Name);
        return display;
    }

    /// <summary>Asks the server to end, so that it removes its socket, and takes its name back from the process.</summary>
    public void Dispose()
    {
        const int Terminate = 15;
        if (isNamed && Environment.GetEnvironmentVariable("DISPLAY") == Name)
            SetDisplay(null);
        if (!server.HasExited)
            _ = kill(server.Id, Terminate);
        server.WaitForExit();
    }

    /// <summary>The runtime keeps its own copy of the environment, which native libraries do not see.</summary>
    private static void SetDisplay(string? name)
    {
        _ = name is null ? unsetenv("DISPLAY") : setenv("DISPLAY", name, 1);
        Environment.SetEnvironmentVariable("DISPLAY", name);
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int unsetenv(string name);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
