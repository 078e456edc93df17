using System.ComponentModel;
using System.Diagnostics;

namespace Tovoland.Platform;

/// <summary>Hands an address to the desktop's opener as one argument, with no shell in between.</summary>
static class SystemBrowser
{
    public static void Open(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Terminal.Warning($"No browser could be started for {address}: {error.Message}");
        }
    }
}
