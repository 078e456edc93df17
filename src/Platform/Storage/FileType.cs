using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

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
    const string NotRegular = "it is no regular file";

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
        warn(NotRegular);
        return false;
    }

    /// <summary>
    /// Whether a file may be made or written: not, after one warning, where its name is held by what is no regular file.
    /// </summary>
    /// <param name="warn">Writes the warning, given what is wrong with the file.</param>
    public static bool IsWritable(string path, Action<string> warn)
    {
        if (!Path.Exists(path) || IsRegular(path))
            return true;
        warn(NotRegular);
        return false;
    }

    /// <summary>
    /// Opens a file to write at its end, made where it is missing; null, after one warning, where it is no regular file.
    /// It is opened to read as well, since then a pipe put in its place after the check does not wait for a reader
    /// either: it is seen for what it is on the open handle, and let go unwritten.
    /// </summary>
    public static FileStream? OpenToAppend(string path, Action<string> warn)
    {
        if (!IsWritable(path, warn))
            return null;
        var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
        if (IsRegular(file.SafeFileHandle))
        {
            file.Seek(0, SeekOrigin.End);
            return file;
        }
        file.Dispose();
        warn(NotRegular);
        return null;
    }

    /// <summary>True only for a regular file, or a link that leads to one. Nothing is opened to tell.</summary>
    public static bool IsRegular(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.Exists(path);
        return Stat(path, out var status) == 0 && (status.Mode & TypeBits) == RegularType;
    }

    /// <summary>On Windows a pipe has no place among the files of a folder.</summary>
    static bool IsRegular(SafeFileHandle file) =>
        OperatingSystem.IsWindows() || FStat(file, out var status) == 0 && (status.Mode & TypeBits) == RegularType;

    [DllImport(RuntimeLibrary, EntryPoint = "SystemNative_Stat")]
    static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

    [DllImport(RuntimeLibrary, EntryPoint = "SystemNative_FStat")]
    static extern int FStat(SafeFileHandle file, out Status status);

    /// <summary>Only the mode is read; the size leaves room for all that the library writes after it.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    struct Status
    {
        public int Flags;
        public int Mode;
    }
}
