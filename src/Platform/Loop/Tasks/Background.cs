namespace Tovoland.Platform;

/// <summary>
/// Work that would hold up a frame, done on another thread and taken up again on the frame loop. It is taken up no
/// sooner than the next frame, so that a host that waits for it after each frame sees it end in the same frame on
/// every run.
/// </summary>
public static class Background
{
    static readonly List<Task> running = [];

    static Background() => Statics.OnReset(() =>
    {
        lock (running)
            running.Clear();
    });

    /// <summary>The result comes back on the frame loop; so does a failure.</summary>
    public static async Task<T> Run<T>(Func<T> work)
    {
        var task = Task.Run(work);
        lock (running)
            running.Add(task);
        do
            await Frame.Next();
        while (!task.IsCompleted);
        lock (running)
            running.Remove(task);
        return await task;
    }

    /// <summary>For a host that steps frames: waits until all work that has been started is done.</summary>
    public static void Settle()
    {
        Task[] started;
        lock (running)
            started = [.. running];
        Task.WaitAll(started.Where(task => !task.IsCompleted).Select(task => task.ContinueWith(static _ => { })));
    }
}
