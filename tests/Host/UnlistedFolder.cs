using System.Runtime.InteropServices;

namespace Tovoland.Testing;

/// <summary>
/// Refuses the calling thread the listing of a folder until disposal, while it may still make and open what is in it.
/// Where the tests run as the system's administrator, who passes over permission bits, this thread lets go of that
/// power meanwhile; other threads keep it. Only on Linux.
/// </summary>
public sealed class UnlistedFolder : IDisposable
{
    const uint Layout = 0x20080522;

    /// <summary>The two powers that pass over permission bits: to write and read anything, and to read and search.</summary>
    const uint PassOver = 1 << 1 | 1 << 2;

    const UnixFileMode Unlisted = UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    readonly string path;
    readonly UnixFileMode mode;
    readonly Powers[] before = new Powers[2];

    public UnlistedFolder(string path)
    {
        if (!OperatingSystem.IsLinux())
            throw new PlatformNotSupportedException("Only Linux lets a thread let go of its powers.");
        (this.path, mode) = (path, File.GetUnixFileMode(path));
        var header = new Header(Layout, 0);
        if (CapGet(ref header, before) != 0)
            throw new InvalidOperationException("The thread's powers cannot be read.");
        Powers[] lowered = [before[0] with { Effective = before[0].Effective & ~PassOver }, before[1]];
        if (CapSet(ref header, lowered) != 0)
            throw new InvalidOperationException("The thread's powers cannot be lowered.");
        File.SetUnixFileMode(path, Unlisted);
    }

    public void Dispose()
    {
        if (!OperatingSystem.IsLinux())
            return;
        File.SetUnixFileMode(path, mode);
        var header = new Header(Layout, 0);
        if (CapSet(ref header, before) != 0)
            throw new InvalidOperationException("The thread's powers cannot be taken back.");
    }

    [DllImport("libc", EntryPoint = "capget")]
    static extern int CapGet(ref Header header, [Out] Powers[] powers);

    [DllImport("libc", EntryPoint = "capset")]
    static extern int CapSet(ref Header header, Powers[] powers);

    /// <summary>Thread 0 is the calling one.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Header(uint Version, int Thread);

    [StructLayout(LayoutKind.Sequential)]
    readonly record struct Powers(uint Effective, uint Permitted, uint Inheritable);
}
