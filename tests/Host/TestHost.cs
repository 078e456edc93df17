using System.Collections.Concurrent;
using System.Text;

namespace Tovoland.Testing;

/// <summary>
/// A fresh engine with no window and no sound card, stepped frame by frame. Disposing it fails the test if an error
/// was logged that the test did not take. Tests that use it are not async: they step until the work is done.
/// </summary>
public sealed partial class TestHost : IDisposable
{
    public const float FrameSeconds = 0.02f;

    /// <summary>Keeps a wait of a whole number of frames from taking one more through rounding.</summary>
    const float Rounding = 0.001f;

    readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    readonly ConcurrentQueue<TerminalLine> lines = new();
    readonly ConcurrentQueue<string> errors = new();
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tovo-haven-");

    /// <param name="preferences">Those of an earlier host, to play a later run of the app.</param>
    public TestHost(int seed = 1, MemoryPreferences? preferences = null)
    {
        Engine.Reset();
        Rng.Seed(seed);
        Time.Calendar = new SteppedCalendar();
        Terminal.Output = Record;
        SavedPreferences = preferences ?? new();
        StandInForTheDevice();
    }

    /// <summary>Everything written to the console so far.</summary>
    public IReadOnlyCollection<TerminalLine> Lines => lines;

    /// <summary>What one step does. A benchmark puts a whole frame here, with its painting and a stopwatch.</summary>
    public Action<float> RunFrame { get; set; } = Engine.Step;

    /// <summary>The error and exception lines since the last call, which thereby count as expected.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    /// <summary>Lets the error lines so far that hold a text count as expected, and keeps the others.</summary>
    public void Excuse(string text)
    {
        foreach (var error in TakeErrors().Where(error => !error.Contains(text, StringComparison.Ordinal)))
            errors.Enqueue(error);
    }

    /// <summary>Adds a file such as "Templates/ball.yaml" in front of the shipped data.</summary>
    public void WriteData(string relativePath, string text) => WriteData(relativePath, Encoding.UTF8.GetBytes(text));

    public void WriteData(string relativePath, byte[] content)
    {
        DataFolder.Overlay = Path.Join(folder.FullName, "Data");
        var path = Path.Join(DataFolder.Overlay, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, content);
        Assets.Forget();
    }

    /// <summary>Instantiates a template that is written in the test itself.</summary>
    public Node Build(string yaml, Transform? parent = null) => Template.Parse("test", yaml).Instantiate(parent);

    /// <summary>What a frame starts in the background is done before the next, so that every run is the same.</summary>
    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            RunFrame(seconds);
            Background.Settle();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - Rounding));

    /// <summary>Steps until a condition holds, and fails when it does not within so much game time.</summary>
    public void StepUntil(Func<bool> condition, float withinSeconds = 30)
    {
        for (var frames = withinSeconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"The condition did not hold within {withinSeconds} s of game time.");
            Step();
        }
    }

    /// <summary>Like <see cref="StepUntil"/>, but gives other threads time: for files and real requests.</summary>
    public void StepUntilReally(Func<bool> condition, float withinRealSeconds = 30)
    {
        var deadline = Environment.TickCount64 + withinRealSeconds * 1000.0;
        while (!condition())
        {
            if (Environment.TickCount64 > deadline)
                throw new TimeoutException($"The condition did not hold within {withinRealSeconds} s.");
            Step();
            Thread.Sleep(1);
        }
    }

    public void Await(Task task)
    {
        StepUntilReally(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    public void Dispose()
    {
        Engine.ShutDown();
        Engine.Reset();
        SynchronizationContext.SetSynchronizationContext(outerContext);
        DataFolder.Overlay = null;
        folder.Delete(recursive: true);
        if (TakeErrors() is { Length: > 0 } unexpected)
            throw new InvalidOperationException($"Unexpected errors:\n{string.Join('\n', unexpected.Distinct())}");
    }

    void Record(TerminalLine line)
    {
        lines.Enqueue(line);
        if (line.Severity >= Severity.Error)
            errors.Enqueue(line.Text);
    }

    sealed class SteppedCalendar : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() =>
            new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero).AddSeconds(Time.Read(Clock.Real));
    }
}
