/*
 * Keeps the running routines in a list and steps those that are due at each phase. Stopped ones
 * keep their place until the end of Resume, so that its indices hold while a step starts or stops
 * others.
 */
using System.Collections;

namespace Tovoland.Platform;

/// <summary>The scheduler of routines, which resumes them in the order in which they were started.</summary>
static class Routines
{
    static readonly List<Routine> running = [];

    public static int Count => running.Count;

    public static Routine Start(Script host, IEnumerator body)
    {
        Routine routine = new(host, body);
        if (host.IsDying || !host.Node.ActiveInHierarchy)
        {
            routine.Stop();
            Terminal.Warning("A routine was not started, because its node is not active.", host);
            return routine;
        }

        // Added before its first step, so that StopAll reaches it even from within that step.
        running.Add(routine);
        routine.Step();
        return routine;
    }

    public static void StopAll(Script host)
    {
        foreach (var routine in running)
            if (routine.Host == host)
                routine.Stop();
    }

    public static void Resume(Phase phase)
    {
        // Routines started by a step have already run to their first wait, and are left for a
        // later Resume.
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].IsDue(phase))
                running[i].Step();
        running.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void Clear() => running.Clear();
}
