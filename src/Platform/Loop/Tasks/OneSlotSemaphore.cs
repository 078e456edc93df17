namespace Tovoland.Platform;

/// <summary>Lets one piece of awaiting code through at a time, first come, first served. Main thread only.</summary>
public sealed class OneSlotSemaphore
{
    readonly Queue<TaskCompletionSource> waiting = new();

    public bool IsTaken { get; private set; }

    public Task WaitAsync()
    {
        if (!IsTaken)
        {
            IsTaken = true;
            return Task.CompletedTask;
        }

        TaskCompletionSource turn = new();
        waiting.Enqueue(turn);
        return turn.Task;
    }

    public void Release()
    {
        if (!IsTaken)
            throw new SemaphoreFullException();
        if (waiting.TryDequeue(out var next))
            next.SetResult();
        else
            IsTaken = false;
    }
}
