using System.ComponentModel;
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

    /// <summary>The system's C library, where a file can be opened without waiting.</summary>
    const string SystemLibrary = "libc";

    const int TypeBits = 0xF000;
    const int RegularType = 0x8000;
    const string NotRegular = "it is no regular file";

    // The flags and errors of the C library, which differ between systems; to read is zero on all.
    const int LinuxNonBlocking = 0x800;
    const int LinuxCloseOnExec = 0x80000;
    const int MacNonBlocking = 0x4;
    const int MacCloseOnExec = 0x1000000;
    const int NotPermitted = 1;
    const int NoSuchFile = 2;
    const int AccessDenied = 13;
    static readonly int WouldBlock = OperatingSystem.IsMacOS() ? 35 : 11;

    // The runtime's lock that readers share, and its flag to fail at once where a writer holds the file.
    const int SharedLock = 1;
    const int NoWait = 4;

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

    /// <summary>
    /// Opens a stored file to read; null when it is missing, and, after one warning, when it is no regular file. It is
    /// opened without waiting, so that a pipe put in its place after the check holds up nothing either: it is seen for
    /// what it is on the open handle, and let go unread. As any file the runtime opens, it is shared only with readers.
    /// </summary>
    /// <exception cref="IOException">The file cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static FileStream? OpenToRead(string path, Action<string> warn)
    {
        if (!IsReadable(path, warn))
            return null;
        if (OperatingSystem.IsWindows())
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        var handle = OpenWithoutWaiting(path);
        if (handle is null)
            return null;
        if (!IsRegular(handle))
        {
            handle.Dispose();
            warn(NotRegular);
            return null;
        }
        // As the runtime's own open, only a lock that another holds refuses the file: a disk without locks does not.
        if (FLock(handle, SharedLock | NoWait) == 0 || Marshal.GetLastPInvokeError() != WouldBlock)
            return new FileStream(handle, FileAccess.Read);
        handle.Dispose();
        throw new IOException($"The file '{path}' is being used by another process.");
    }

    /// <summary>
    /// Replaces a stored file whole with what <paramref name="write"/> writes. That goes to a new draft beside it, on
    /// the disk, which then takes the file's place: a write that fails leaves the old file, and no draft. The draft is
    /// made new, so a draft left over by a run that ended in mid-write, or a pipe under its name, is deleted first and
    /// never opened. A link that the user put in the file's place is followed: the file it leads to is replaced.
    /// </summary>
    /// <exception cref="IOException">
    /// The file cannot be written, or its name is held by what is no regular file, which is left as it is.
    /// </exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be written.</exception>
    public static void Replace(string path, Action<Stream> write)
    {
        if (Path.Exists(path) && !IsRegular(path))
            throw new IOException($"{path}: {NotRegular}");
        if (new FileInfo(path).LinkTarget is not null)
            path = File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;
        var draft = path + ".new";
        File.Delete(draft);
        try
        {
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                write(file);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            DeleteDraft(draft);
            throw;
        }
    }

    /// <summary>True only for a regular file, or a link that leads to one. Nothing is opened to tell.</summary>
    public static bool IsRegular(string path) => RegularLength(path) is not null;

    /// <summary>
    /// The length in bytes of a regular file, or of the one that a link leads to; null for anything else, or nothing.
    /// Nothing is opened to tell.
    /// </summary>
    public static long? RegularLength(string path)
    {
        if (OperatingSystem.IsWindows())
            return File.Exists(path) ? new FileInfo(path).Length : null;
        return Stat(path, out var status) == 0 && (status.Mode & TypeBits) == RegularType ? status.Size : null;
    }

    /// <summary>On Windows a pipe has no place among the files of a folder.</summary>
    static bool IsRegular(SafeFileHandle file) =>
        OperatingSystem.IsWindows() || FStat(file, out var status) == 0 && (status.Mode & TypeBits) == RegularType;

    /// <summary>What is left of a failed write goes too, unless the disk refuses even that.</summary>
    static void DeleteDraft(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Null when the file went between the check and the open, as though it had been missing.</summary>
    static SafeFileHandle? OpenWithoutWaiting(string path)
    {
        var flags = OperatingSystem.IsMacOS() ? MacNonBlocking | MacCloseOnExec : LinuxNonBlocking | LinuxCloseOnExec;
        var handle = new SafeFileHandle(Open(path, flags), ownsHandle: true);
        if (!handle.IsInvalid)
            return handle;
        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        var message = $"{new Win32Exception(error).Message} : '{path}'";
        return error switch
        {
            NoSuchFile => null,
            NotPermitted or AccessDenied => throw new UnauthorizedAccessException(message),
            _ => throw new IOException(message),
        };
    }

    [DllImport(SystemLibrary, EntryPoint = "open", SetLastError = true)]
    static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport(RuntimeLibrary, EntryPoint = "SystemNative_Stat")]
    static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

    [DllImport(RuntimeLibrary, EntryPoint = "SystemNative_FLock", SetLastError = true)]
    static extern int FLock(SafeFileHandle file, int operation);

    [DllImport(RuntimeLibrary, EntryPoint = "SystemNative_FStat")]
    static extern int FStat(SafeFileHandle file, out Status status);

    /// <summary>
    /// Only the mode and the length are read; the size leaves room for all that the library writes after them.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Size = 256)]
    struct Status
    {
        public int Flags;
        public int Mode;
        public uint Owner;
        public uint Group;
        public long Size;
    }
}
