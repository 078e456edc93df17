using System.Runtime.ExceptionServices;
using Quarn.core.reactive;

namespace Quarn.core.async;

/// <summary>Runs at most so many tasks at once. The rest wait, and start in the order in which they came.</summary>
public sealed class ASyncNAtATimeQueue<Params, Return>(uint maxTasks, Func<Params, IFuture<Return>> execute)
    : IDisposable
{
    readonly DisposableTracker tracker = new();
    readonly Queue<QueueEntry> queue = [];

    public uint running { get; private set; }
    public int queued => queue.Count;

    public IFuture<Return> Enqueue(Params p)
    {
        if (running >= maxTasks)
        {
            var future = Future.Create<Return>(out var promise);
            queue.Enqueue(new(p, promise));
            return future;
        }

        try
        {
            return Start(p);
        }
        finally
        {
            StartWaiting();
        }
    }

    /// <summary>Stops watching the running tasks, so that the waiting ones never start.</summary>
    public void Dispose() => tracker.Dispose();

    IFuture<Return> Start(Params p)
    {
        IFuture<Return> task;
        running++;
        try
        {
            task = execute(p);
        }
        catch
        {
            running--;
            throw;
        }

        if (task.isCompleted)
            running--;
        else
            Watch(task, OnTaskCompleted);
        return task;
    }

    void OnTaskCompleted(Return result)
    {
        running--;
        StartWaiting();
    }

    // A caller hears of its result only once the task after its own has started.
    void StartWaiting()
    {
        Stack<(IFuture<Return> task, IPromise<Return> promise)> started = [];
        ExceptionDispatchInfo? failure = null;
        while (running < maxTasks && queue.TryDequeue(out var entry))
        {
            try
            {
                started.Push((Start(entry.p), entry.promise));
            }
            catch (Exception e)
            {
                if (failure is null)
                    failure = ExceptionDispatchInfo.Capture(e);
                else
                    Log.Exception(e);
            }
        }

        foreach (var (task, promise) in started)
        {
            if (task.CurrentValue().ValueOut(out var result))
                promise.Complete(result);
            else
                Watch(task, promise.Complete);
        }

        failure?.Throw();
    }

    void Watch(IFuture<Return> pending, Action<Return> onResult)
    {
        IDisposable subscription = null!;
        subscription = pending.Subscribe(result =>
        {
            tracker.Untrack(subscription);
            onResult(result);
        });
        tracker.Track(subscription);
    }

    readonly record struct QueueEntry(Params p, IPromise<Return> promise);
}

/// <summary>Makes a queue for tasks that return a future, or for tasks that complete a promise.</summary>
public static class ASyncNAtATimeQueue
{
    public static ASyncNAtATimeQueue<Params, Return> A<Params, Return>(
        Func<Params, IFuture<Return>> execute, ushort maxTasks = 1) => new(maxTasks, execute);

    public static ASyncNAtATimeQueue<Params, Return> A<Params, Return>(
        Action<Params, IPromise<Return>> execute, ushort maxTasks = 1) =>
        new(maxTasks, p => Future.Async<Return>(promise => execute(p, promise)));
}
