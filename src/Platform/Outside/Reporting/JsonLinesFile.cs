using System.Text.Json.Nodes;

namespace Tovoland.Platform;

/// <summary>
/// A file of dated JSON lines, written off the main thread. At its cap it becomes the one ".old" file and starts over;
/// where it cannot be written, that is said once and the lines are lost.
/// </summary>
public sealed class JsonLinesFile(string path, long cap = 512 * 1024)
{
    /// <summary>A disk that hangs holds up the end of a run for no longer than this.</summary>
    static readonly TimeSpan LongestFlush = TimeSpan.FromSeconds(5);

    static readonly Lock gate = new();
    static Task writing = Task.CompletedTask;

    volatile bool broken;

    static JsonLinesFile()
    {
        Statics.OnReset(Flush);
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

    public void Append(JsonObject line)
    {
        if (broken)
            return;
        line.Insert(0, "time", Time.UtcNow);
        lock (gate)
            writing = writing.ContinueWith(_ => Write(line.ToJsonString()), TaskScheduler.Default);
    }

    void Write(string line)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length >= cap)
                file.MoveTo(path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            if (!broken)
                Terminal.Warning($"{path} cannot be written and is left out: {fault.Message}");
            broken = true;
        }
    }
}
