using System.Runtime.CompilerServices;

namespace Tovoland.Platform;

/// <summary>What asynchronous code awaits to keep in step with the frame loop.</summary>
public static class Frame
{
    static readonly Queue<(Action Continuation, int FirstFrame)>[] waiting =
        [.. Enum.GetValues<Phase>().Select(_ => new Queue<(Action, int)>())];

    internal static int Count => waiting.Sum(queue => queue.Count);

    /// <summary>Resumes in a phase of the next frame.</summary>
    public static Awaiter Next(Phase phase = Phase.Update, CancellationToken cancel = default) =>
        new(phase, Time.FrameCount + 1, cancel);

    /// <summary>Resumes when a phase next comes round, which may be in this frame.</summary>
    public static Awaiter Yield(Phase phase, CancellationToken cancel = default) => new(phase, Time.FrameCount, cancel);

    /// <summary>Takes at least until the next frame.</summary>
    public static async Task Delay(float seconds, Clock clock = Clock.Scaled, CancellationToken cancel = default)
    {
        var due = Time.Read(clock) + seconds;
        do
            await Next(cancel: cancel);
        while (!Time.HasReached(due, clock));
    }

    /// <summary>Asks at once, and then once a frame.</summary>
    public static async Task Until(Func<bool> condition, CancellationToken cancel = default)
    {
        while (!condition())
            await Next(cancel: cancel);
    }

    internal static void Resume(Phase phase)
    {
        var queue = waiting[(int)phase];
        for (var left = queue.Count; left > 0; left--)
        {
            var entry = queue.Dequeue();
            if (entry.FirstFrame > Time.FrameCount)
                queue.Enqueue(entry);
            else
                Guard.Run(entry.Continuation);
        }
    }

    internal static void Clear()
    {
        foreach (var queue in waiting)
            queue.Clear();
    }

    /// <summary>A wait for a phase. A cancellation is noticed when the wait ends.</summary>
    public readonly struct Awaiter(Phase phase, int firstFrame, CancellationToken cancel) : ICriticalNotifyCompletion
    {
        public bool IsCompleted => false;

        public Awaiter GetAwaiter() => this;

        public void GetResult() => cancel.ThrowIfCancellationRequested();

        public void OnCompleted(Action continuation) => UnsafeOnCompleted(continuation);

        public void UnsafeOnCompleted(Action continuation) => waiting[(int)phase].Enqueue((continuation, firstFrame));
    }
}
