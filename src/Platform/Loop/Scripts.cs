/*
 * Turns queued scripts into started ones and calls their steps. QueueStart fills the waiting list,
 * StartWaiting empties it by start order, and Start offers each live script to the three rosters
 * before its own start method runs. Engine runs the rosters in each frame: fixed, per frame, then
 * late.
 */
using System.Reflection;

namespace Tovoland.Platform;

/// <summary>Starts scripts and calls their per-frame steps, in the order in which they started.</summary>
static class Scripts
{
    static readonly List<Script> starting = [];

    public static Roster Fixed { get; } = new("FixedUpdate", static script => script.RunFixedUpdate());

    public static Roster PerFrame { get; } = new("Update", static script => script.RunUpdate());

    public static Roster Late { get; } = new("LateUpdate", static script => script.RunLateUpdate());

    public static void QueueStart(Script script)
    {
        script.AwaitsStart = true;
        starting.Add(script);
    }

    public static void StartWaiting()
    {
        // Repeats, since a start method may queue further scripts, which then start in this same
        // call. The batch is a copy for that reason, and OrderBy leaves scripts of equal order as
        // they were queued.
        while (starting.Count > 0)
        {
            var batch = starting.OrderBy(script => script.StartOrder).ToArray();
            starting.Clear();
            foreach (var script in batch)
                Start(script);
        }
    }

    /// <summary>Reaches every script that has woken, live or not.</summary>
    public static void Broadcast(Action<Script> callback)
    {
        foreach (var script in Scenes.FindAll<Script>(includeInactive: true))
            if (script is { HasWoken: true, IsDying: false })
                Guard.Run(script, callback);
    }

    public static void Clear()
    {
        starting.Clear();
        Fixed.Clear();
        PerFrame.Clear();
        Late.Clear();
    }

    static void Start(Script script)
    {
        script.AwaitsStart = false;
        if (!script.IsLive)
            return;
        script.HasStarted = true;
        Fixed.Offer(script);
        PerFrame.Offer(script);
        Late.Offer(script);
        Guard.Run(script, static script => script.RunStart());
    }

    /// <summary>The started scripts that override one step.</summary>
    public sealed class Roster(string stepName, Action<Script> step)
    {
        readonly List<Script> scripts = [];
        readonly Dictionary<Type, bool> overriders = [];

        public void Offer(Script script)
        {
            var type = script.GetType();
            if (!overriders.TryGetValue(type, out var overrides))
            {
                var method = type.GetMethod(stepName, BindingFlags.Instance | BindingFlags.NonPublic, []);
                // The declaring type is Script itself when no subclass overrides the step, and
                // such a script stays out of the roster.
                overriders[type] = overrides = method?.DeclaringType != typeof(Script);
            }

            if (overrides)
                scripts.Add(script);
        }

        public void Run()
        {
            // Starts come before the loop, because Offer adds to the list that the loop walks. A
            // script queued by a step waits for the next StartWaiting.
            StartWaiting();
            foreach (var script in scripts)
                if (script.IsLive)
                    Guard.Run(script, step);
            // Scripts that are merely not live keep their place, and are called again once they
            // are live.
            scripts.RemoveAll(static script => script.IsDying);
        }

        public void Clear() => scripts.Clear();
    }
}
