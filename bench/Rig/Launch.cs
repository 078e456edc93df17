namespace Tovoland.Bench;

/// <summary>A program started with empty user folders, and with no need of a display or a sound card.</summary>
sealed class Launch : IDisposable
{
    readonly DirectoryInfo home = Directory.CreateTempSubdirectory("tovo-haven-");
    readonly Process process;
    readonly long started;

    public Launch(string program, params string[] arguments)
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
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        home.Delete(recursive: true);
    }
}
