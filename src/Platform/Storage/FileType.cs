using System.Runtime.InteropServices;

namespace Tovoland.Platform;

/// <summary>
/// Tells a regular file from what else a folder can hold under a file's name: a pipe, whose reader waits for a writer
/// even before it reads, a device, which may never end, a socket or a folder.
/// </summary>
public static class FileType
{
    /// <summary>The runtime's own library, on every system but Windows; its file status has one layout on all.</summary>
    const string RuntimeLibrary = "libSystem.Native";

    const int TypeBits = 0xF000;
    const int RegularType = 0x8000;

    /// <summary>
    /// Whether a stored file may be opened: not when it is missing, nor, after one warning, when it is no regular file,
    /// since opening a pipe or a device could hold up the program for good.
    /// </summary>
    /// <param name="warn">Writes the warning, given what is wrong with the file.</param>
    public static bool IsReadable(string path, Action<string> warn)
    {
        if (!Path.Exists(path))
            return false;
        if (IsRegular(path))
            return true;
        warn("it is no regular file");
        return false;
    }

    /// <summary>True only for a regular file, or a link that leads to one. Nothing is opened to tell.</summary>
    public static bool IsRegular(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.Exists(path);
        return Stat(path, out var status) == 0 && (status.Mode & TypeBits) == RegularType;
    }

    [DllImport(RuntimeLibrary, EntryPoint = "SystemNative_Stat")]
    static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

    /// <summary>Only the mode is read; the size leaves room for all that the library writes after it.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    struct Status
    {
        public int Flags;
        public int Mode;
    }
}
