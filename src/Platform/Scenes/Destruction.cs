namespace Tovoland.Platform;

/// <summary>The nodes and components that wait for the end of a frame to be destroyed.</summary>
static class Destruction
{
    static readonly List<(SceneObject Target, double Due)> waiting = [];

    public static void Schedule(SceneObject target, float afterSeconds) =>
        waiting.Add((target, Time.PreciseNow + afterSeconds));

    public static void Run()
    {
        for (var i = 0; i < waiting.Count; i++)
            if (Time.HasReached(waiting[i].Due))
                Guard.Run(waiting[i].Target, static target => target.Demolish());
        waiting.RemoveAll(static entry => entry.Target.IsDying || Time.HasReached(entry.Due));
    }

    public static void Clear() => waiting.Clear();
}
