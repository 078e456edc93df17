/*
 * Holds calls by name until the precise clock reaches their time, then makes them through
 * Dispatcher. Engine runs it once a frame. A called method may itself add or cancel calls, so
 * entries are flagged as over and removed after the loop.
 */
using System.Runtime.InteropServices;

namespace Tovoland.Platform;

/// <summary>The calls by name that scripts have asked for at a later time.</summary>
static class DelayedCalls
{
    static readonly List<Call> calls = [];

    public static void Add(Script target, string method, float seconds, float? period)
    {
        if (!Dispatcher.CanCall(target, method))
            throw new MissingMethodException(target.GetType().Name, method);
        calls.Add(new(target, method, period) { Due = Time.PreciseNow + seconds });
    }

    public static void Cancel(Script target, string? method)
    {
        foreach (ref var call in CollectionsMarshal.AsSpan(calls))
            if (call.Target == target && (method is null || call.Method == method))
                call.IsOver = true;
    }

    public static void Run()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            // Taken anew each round, since a called method may add a call and make the list move
            // its storage.
            ref var call = ref CollectionsMarshal.AsSpan(calls)[i];
            if (call.IsOver || call.Target.IsDying || !Time.HasReached(call.Due))
                continue;
            // A late call is made once and not in a burst: due at 1 with a period of 0.5, at time
            // 3 it is next due at 3, not 1.5.
            if (call.Period is { } period)
                call.Due = Math.Max(call.Due + period, Time.PreciseNow);
            else
                call.IsOver = true;
            Dispatcher.TryCall(call.Target, call.Method);
        }

        calls.RemoveAll(static call => call.IsOver || call.Target.IsDying);
    }

    public static int Count => calls.Count;

    public static void Clear() => calls.Clear();

    record struct Call(Script Target, string Method, float? Period)
    {
        public double Due { get; set; }

        public bool IsOver { get; set; }
    }
}
