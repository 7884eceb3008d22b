using System.Runtime.InteropServices;

namespace Downwash.Desktop;

/// <summary>
/// The window library keeps only a button's latest state, so it loses a click that starts and ends within one frame,
/// as a touchpad's tap can. On X11 such a click can be seen in the event queue before the library empties it.
/// </summary>
internal static unsafe class X11Clicks
{
    private const int ButtonPress = 4, LeftButton = 1, ButtonFieldOffset = 84, EventSize = 192;

    private static nint display;

    /// <summary>Takes note of the window's connection to the X server; 0 where there is none.</summary>
    public static void Attach(nint connection) => display = connection;

    public static bool PressIsWaiting()
    {
        if (display == 0)
            return false;
        bool found = false;
        byte* unused = stackalloc byte[EventSize];
        _ = XCheckIfEvent(display, unused, &NotePress, &found);
        return found;
    }

    /// <summary>Never claims an event, so all stay in the queue.</summary>
    [UnmanagedCallersOnly]
    private static int NotePress(nint display, byte* waiting, bool* found)
    {
        *found |= *(int*)waiting == ButtonPress && *(int*)(waiting + ButtonFieldOffset) == LeftButton;
        return 0;
    }

    [DllImport("libX11.so.6")]
    private static extern int XCheckIfEvent(nint display, byte* claimed, delegate* unmanaged<nint, byte*, bool*, int> claims,
        bool* argument);
}
