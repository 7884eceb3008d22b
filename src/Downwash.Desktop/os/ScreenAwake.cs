using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>
/// Keeps the screen from blanking while the game asks for it: the player may fly for minutes on a pad
/// without touching a key. On an X display the saver's idle clock is reset now and then; elsewhere nothing is done.
/// </summary>
public sealed unsafe class ScreenAwake : IDisposable
{
    /// <summary>Well under the shortest blanking time that a desktop offers.</summary>
    public const float ResetPeriod = 30;

    private readonly Action? reset;
    private readonly Action? close;
    private float sinceReset = ResetPeriod;

    public ScreenAwake(Action? reset, Action? close = null) => (this.reset, this.close) = (reset, close);

    /// <summary>Speaks to the X display that the window is on; without one, or without its library, it does nothing.</summary>
    public static ScreenAwake Open()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            return new ScreenAwake(null);
        var open = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var display = open(null);
        if (display == 0)
        {
            NativeLibrary.Free(x11);
            return new ScreenAwake(null);
        }
        var resetSaver = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XResetScreenSaver");
        var flush = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XFlush");
        var closeDisplay = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        return new ScreenAwake(
            () => { resetSaver(display); flush(display); },
            () => { closeDisplay(display); NativeLibrary.Free(x11); });
    }

    /// <summary>Called once a frame with the wall-clock seconds that have passed.</summary>
    public void Update(float realSeconds)
    {
        if (reset is null || !App.KeepScreenAwake)
        {
            sinceReset = ResetPeriod;
            return;
        }
        sinceReset += realSeconds;
        if (sinceReset < ResetPeriod)
            return;
        sinceReset = 0;
        reset();
    }

    public void Dispose() => close?.Invoke();
}
