using System.ComponentModel;
using System.Diagnostics;

namespace Downwash.Desktop;

/// <summary>Opens an address in the user's browser. It goes to the system's opener as one argument, never through a shell.</summary>
internal sealed class SystemUrlOpener : IUrlOpener
{
    public void Open(Uri address)
    {
        string[] command = OperatingSystem.IsWindows() ? ["rundll32", "url.dll,FileProtocolHandler"] : OperatingSystem.IsMacOS() ? ["open"] : ["xdg-open"];
        try
        {
            using var opener = Process.Start(command[0], [.. command[1..], address.AbsoluteUri]);
        }
        catch (Win32Exception error)
        {
            Log.Warning($"{address} could not be opened with {command[0]}: {error.Message}");
        }
    }
}
