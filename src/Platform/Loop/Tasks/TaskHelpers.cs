namespace Tovoland.Platform;

/// <summary>Ways to start and bound tasks on the frame loop.</summary>
public static class TaskHelpers
{
    /// <summary>Lets a task run on its own. Its failure is logged; its cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Cancelling is how such a task is asked to end.
        }
        catch (Exception exception)
        {
            Guard.Caught(exception);
        }
    }

    /// <summary>Throws a <see cref="TimeoutException"/> when the time passes first; the work itself goes on.</summary>
    public static async Task Timeout(this Task task, float seconds, Clock clock = Clock.Scaled)
    {
        if (!await task.FinishesWithin(seconds, clock))
            throw new TimeoutException(FormattableString.Invariant($"The task did not finish within {seconds} s."));
    }

    /// <summary>
    /// False when the time passes first, and the work goes on. A failure within the time is passed on.
    /// </summary>
    public static async Task<bool> FinishesWithin(this Task task, float seconds, Clock clock = Clock.Scaled)
    {
        using CancellationTokenSource timer = new();
        if (!task.IsCompleted && await Task.WhenAny(task, Frame.Delay(seconds, clock, timer.Token)) != task)
        {
            task.Forget();
            return false;
        }

        timer.Cancel();
        await task;
        return true;
    }
}
