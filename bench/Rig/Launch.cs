namespace Tovoland.Bench;

/// <summary>
/// A program started with its user folders in a given place, and with no need of a display or a sound card.
/// </summary>
sealed class Launch : IDisposable
{
    readonly Process process;
    readonly long started;

    public Launch(DirectoryInfo home, string program, params string[] arguments)
    {
        ProcessStartInfo start =
            new(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        start.Environment["XDG_DATA_HOME"] = start.Environment["XDG_CACHE_HOME"] = home.FullName;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        if (OperatingSystem.IsLinux())
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        started = Stopwatch.GetTimestamp();
        process = Process.Start(start)!;
    }

    public long PeakBytes => process.PeakWorkingSet64;

    /// <summary>From the launch until the program writes a line that holds a text.</summary>
    public double MillisecondsUntil(string text)
    {
        while (process.StandardOutput.ReadLine() is { } line)
            if (line.Contains(text))
                return Figures.MillisecondsSince(started);
        throw new InvalidOperationException($"{process.StartInfo.FileName} ended without writing '{text}'.");
    }

    public void Dispose()
    {
        // Asked to end, the game leaves its files as it does when a player quits.
        if (OperatingSystem.IsWindows())
            process.Kill();
        else
        {
            using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
            kill.WaitForExit();
        }
        process.StandardInput.Close();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        process.Dispose();
    }
}
