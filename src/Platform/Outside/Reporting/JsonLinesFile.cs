using System.Collections.Concurrent;
using System.Text;
using System.Text.Json.Nodes;

namespace Tovoland.Platform;

/// <summary>
/// A file of dated JSON lines, written off the main thread. At its cap it becomes the one ".old" file and starts over;
/// where it cannot be written, or is no regular file, that is said once and its lines are lost for the run.
/// </summary>
public sealed class JsonLinesFile(string path, long cap = 512 * 1024)
{
    /// <summary>A disk that hangs holds up the end of a run for no longer than this.</summary>
    static readonly TimeSpan LongestFlush = TimeSpan.FromSeconds(5);

    static readonly Lock gate = new();
    static Task writing = Task.CompletedTask;

    /// <summary>By path, since the one file may be written through more than one of these.</summary>
    static readonly ConcurrentDictionary<string, bool> broken = [];

    static JsonLinesFile()
    {
        Statics.OnReset(Flush);
        Statics.OnReset(broken.Clear);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Flush();
    }

    /// <summary>Waits until the lines of all such files are written, from whichever thread they came.</summary>
    public static void Flush()
    {
        Task written;
        lock (gate)
            written = writing;
        written.Wait(LongestFlush);
    }

    /// <summary>Whether this run's lines are lost, since the file could not be written.</summary>
    public bool IsLeftOut => broken.ContainsKey(path);

    public void Append(JsonObject line)
    {
        if (IsLeftOut)
            return;
        line.Insert(0, "time", Time.UtcNow);
        lock (gate)
            writing = writing.ContinueWith(_ => Write(line.ToJsonString()), TaskScheduler.Default);
    }

    void Write(string line)
    {
        if (IsLeftOut)
            return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length >= cap)
                file.MoveTo(path + ".old", overwrite: true);
            using var end = FileType.OpenToAppend(path, LeaveOut);
            end?.Write(Encoding.UTF8.GetBytes(line + "\n"));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            LeaveOut(fault.Message);
        }
    }

    void LeaveOut(string reason)
    {
        if (broken.TryAdd(path, true))
            Terminal.Warning($"{path} cannot be written and is left out: {reason}");
    }
}
