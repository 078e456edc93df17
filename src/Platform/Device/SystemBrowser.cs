using System.ComponentModel;
using System.Diagnostics;

namespace Tovoland.Platform;

/// <summary>
/// Hands an address to the desktop's opener as one argument, with no shell in between. The opener is started by its
/// full path: named bare, it would be looked for in the current folder first, where anyone may have put a program of
/// that name.
/// </summary>
public static class SystemBrowser
{
    const string WindowsOpener = "rundll32.exe";
    const string MacOpener = "/usr/bin/open";
    const string LinuxOpener = "xdg-open";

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

    /// <summary>With a Windows system folder, the opener in it; otherwise that of macOS or the Linux desktop.</summary>
    /// <exception cref="InvalidOperationException">There is no opener to be found.</exception>
    public static ProcessStartInfo Command(Uri address, string? windowsSystemFolder) => windowsSystemFolder switch
    {
        null when OperatingSystem.IsMacOS() => new(MacOpener, [address.AbsoluteUri]),
        null => new(
            Installed(LinuxOpener, Environment.GetEnvironmentVariable("PATH"))
                ?? throw new InvalidOperationException($"{LinuxOpener} is not installed"),
            [address.AbsoluteUri]),
        "" => throw new InvalidOperationException("The system folder is unknown"),
        _ => new(Path.Join(windowsSystemFolder, WindowsOpener), ["url.dll,FileProtocolHandler", address.AbsoluteUri]),
    };

    /// <summary>The full path of a program in the first folder of a search path that has it, of those given whole.</summary>
    public static string? Installed(string program, string? searchPath) => (searchPath ?? "")
        .Split(Path.PathSeparator)
        .Where(Path.IsPathFullyQualified)
        .Select(folder => Path.Join(folder, program))
        .FirstOrDefault(File.Exists);
}
