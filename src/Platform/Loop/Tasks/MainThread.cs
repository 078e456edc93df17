using System.Collections.Concurrent;

namespace Tovoland.Platform;

/// <summary>The thread that steps the engine. Awaiting code that began on it comes back to it.</summary>
public static class MainThread
{
    static Context context = new();

    public static bool IsCurrent => Environment.CurrentManagedThreadId == context.ThreadId;

    /// <summary>What is posted here reaches the main thread in this run, and in no later one.</summary>
    public static SynchronizationContext OfThisRun => context;

    /// <summary>
    /// Work of an earlier run that finishes late goes to that run's context, and so is never heard of.
    /// </summary>
    internal static void Claim() => SynchronizationContext.SetSynchronizationContext(context = new());

    internal static void RunPosted()
    {
        while (context.Posted.TryDequeue(out var work))
            Guard.Run(work, static work => work.Callback(work.State));
    }

    sealed class Context : SynchronizationContext
    {
        public int ThreadId { get; } = Environment.CurrentManagedThreadId;

        public ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Posted { get; } = new();

        public override void Post(SendOrPostCallback callback, object? state) => Posted.Enqueue((callback, state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
