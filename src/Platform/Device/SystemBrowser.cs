using System.ComponentModel;
using System.Diagnostics;

namespace Tovoland.Platform;

/// <summary>Hands an address to the desktop's opener as one argument, with no shell in between.</summary>
public static class SystemBrowser
{
    const string WindowsOpener = "rundll32.exe";

    public static void Open(Uri address)
    {
        var systemFolder = OperatingSystem.IsWindows()
            ? Environment.GetFolderPath(Environment.SpecialFolder.System)
            : null;
        try
        {
            Process.Start(Command(address, systemFolder))?.Dispose();
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException)
        {
            Terminal.Warning($"No browser could be started for {address}: {error.Message}");
        }
    }

    /// <summary>
    /// With a Windows system folder, its own opener: named bare, it would be looked for in the program's folder and
    /// the current one first.
    /// </summary>
    /// <exception cref="InvalidOperationException">Windows did not say where its system folder is.</exception>
    public static ProcessStartInfo Command(Uri address, string? windowsSystemFolder) => windowsSystemFolder switch
    {
        null => new(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]),
        "" => throw new InvalidOperationException("The system folder is unknown"),
        _ => new(Path.Join(windowsSystemFolder, WindowsOpener), ["url.dll,FileProtocolHandler", address.AbsoluteUri]),
    };
}
