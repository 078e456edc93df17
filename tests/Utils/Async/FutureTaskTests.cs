/*
 * Checks when futures, queued tasks and .NET tasks complete, and in what order. Tests that must
 * time a completion begin work through Start, which files a promise in the started dictionary;
 * completing that promise by hand ends the work. The dictionary's keys therefore also show which
 * work has begun.
 */
using Quarn.core.async;
using Quarn.core.reactive;

namespace Tovoland.Utils.Tests;

public sealed class FutureTaskTests
{
    readonly Dictionary<int, IPromise<int>> started = [];

    [Fact]
    public void ASequenceStartsEachActionWhenTheOneBeforeHasCompleted()
    {
        // Only 1 stays open, so the sequence halts with 0 as its latest value. Completing it
        // releases the other 99,998 at once, a row long enough to overflow the stack if each start
        // were nested in the one before.
        var latest = Enumerable.Range(0, 100_000).InAsyncSeq(n => n == 1 ? Start(n) : Future.CreateCompleted(n));
        Assert.Equal(Some.a(0), latest.value);

        started[1].Complete(1);

        Assert.Equal(Some.a(99_999), latest.value);
    }

    [Fact]
    public void WaitingTasksStartInOrderBeforeTheFinishedTasksCallerHearsOfIt()
    {
        using var queue = ASyncNAtATimeQueue.A<int, int>(Start, maxTasks: 2);
        var results = Enumerable.Range(0, 5).Select(queue.Enqueue).ToArray();
        Assert.Equal((2u, 3), (queue.running, queue.queued));
        int[] startedByThen = [];
        // Copies the ids begun at the moment the caller hears of task 2. Completing 1 has started
        // 2, and completing 2 must already have started 3.
        results[2].Subscribe(_ => startedByThen = [.. started.Keys]);

        started[1].Complete(10);
        started[2].Complete(20);
        Assert.Equal([0, 1, 2, 3], startedByThen);
        Assert.Equal(Some.a(20), results[2].CurrentValue());

        queue.Dispose();
        started[0].Complete(0);
        // Tasks 0 and 3 held the slots and 4 was waiting; after disposal a completion changes
        // neither count.
        Assert.Equal((2u, 1), (queue.running, queue.queued));
    }

    [Fact]
    public void ATaskThatThrowsGivesItsSlotBack()
    {
        using var queue = ASyncNAtATimeQueue.A((int n) =>
            n < 0 ? throw new IOException() : n == 0 ? Start(n) : Future.CreateCompleted(n));
        Assert.Throws<IOException>(() => queue.Enqueue(-1));
        queue.Enqueue(0);
        // Does not throw here, because 0 holds the only slot and this task has to wait.
        queue.Enqueue(-1);
        var behind = Enumerable.Range(1, 50_000).Select(queue.Enqueue).ToArray();

        // Completing 0 starts the queued -1, whose exception comes out of this call; the 50,000
        // tasks behind it must still finish.
        Assert.Throws<IOException>(() => started[0].Complete(0));

        Assert.True(behind.All(result => result.isCompleted));
        Assert.Equal((0u, 0), (queue.running, queue.queued));
    }

    [Fact]
    public void AFutureIsAwaitedUntilTheNextFrameOrItsTimeOut()
    {
        using var host = new TestHost();
        Assert.True(Future.CreateCompleted(1).ToAsyncTask().IsCompletedSuccessfully);
        var task = Start(0).ToAsyncTask();
        var limited = Start(1).ToAsyncTask(timeout: 2);

        host.Wait(1.9f);
        started[0].Complete(5);
        // The first task has its value but shows it only at the next frame; the limited one has
        // 0.1 seconds left.
        Assert.False(task.IsCompleted || limited.IsCompleted);
        host.Step();
        Assert.True(task.IsCompleted);
        host.Wait(0.1f);
        Assert.True(limited.IsCompleted);

        Assert.Equal(5, host.Await(task));
        Assert.True(host.Await(limited).isNone);
    }

    [Fact]
    public void TasksAndFirstEventsBecomeFutures()
    {
        using var host = new TestHost();
        var subject = new Subject2<int>();
        var first = subject.ToFuture();
        GC.Collect();
        subject.Push(1);
        subject.Push(2);

        Assert.Equal(Some.a(1), first.CurrentValue());
        Assert.Equal(Some.a(3), Task.FromResult(3).ToFuture().CurrentValue());
        // A failed task leaves its future open and reports the exception as an error.
        Assert.False(Task.FromException<int>(new IOException("boom")).ToFuture().isCompleted);
        Assert.Contains("boom", Assert.Single(host.TakeErrors()));
    }

    IFuture<int> Start(int id) => Future.Async<int>(promise => started[id] = promise);
}
