using System.Runtime.ExceptionServices;

namespace Tovoland.Platform;

/// <summary>The frame loop. A host (the window, a tool or a test) resets it, launches a scene and steps it.</summary>
public static class Engine
{
    const int DefaultFrameRate = 60;

    static ExceptionDispatchInfo? failure;

    /// <summary>How many frames a second the host should step.</summary>
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    public static bool HasFocus { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    /// <summary>For a host that shows a scene to its author: components then follow edits of their settings.</summary>
    public static bool IsEditing { get; set; }

    /// <summary>Set by <see cref="Quit"/>; the host answers it with <see cref="ShutDown"/>.</summary>
    public static bool IsQuitting { get; private set; }

    /// <summary>How many routines, delayed calls and tasks are waiting.</summary>
    public static int PendingWork => Routines.Count + DelayedCalls.Count + Frame.Count;

    public static int RunningTweens => Tweens.Count + FreeTween.Count;

    /// <summary>Empties the world, puts all static state back, and makes the calling thread the main thread.</summary>
    public static void Reset()
    {
        Scenes.DestroyEverything();
        MainThread.Claim();
        Statics.Reset();
        Scenes.Clear();
        Scripts.Clear();
        Routines.Clear();
        DelayedCalls.Clear();
        Destruction.Clear();
        Frame.Clear();
        Time.Reset();
        (TargetFrameRate, HasFocus, IsPaused, IsQuitting) = (DefaultFrameRate, true, false, false);
        IsEditing = false;
        failure = null;
    }

    /// <summary>Lists the types that data files can name, ahead of their first use. Any thread may do this.</summary>
    public static void FindTypes() => _ = TypeCatalog.Implementing(typeof(IStartUpHook)).Count();

    /// <summary>Runs the start-up hooks, then loads the first scene.</summary>
    public static void Launch(string firstScene)
    {
        foreach (var hook in TypeCatalog.Implementing(typeof(IStartUpHook)))
            Guard.Run(hook, static hook => ((IStartUpHook)Activator.CreateInstance(hook)!).BeforeFirstScene());
        Scenes.Load(firstScene);
        failure?.Throw();
    }

    /// <summary>Runs one frame, given the seconds since the last one.</summary>
    public static void Step(float elapsed)
    {
        failure?.Throw();
        Time.Advance(elapsed);
        AudioSystem.Advance();
        Input.BeginFrame();
        Scenes.PerformOperations();
        Resume(Phase.TimeUpdate);

        Scripts.StartWaiting();
        while (Time.NextFixedStep())
        {
            Scripts.Fixed.Run();
            Resume(Phase.FixedUpdate);
        }

        Pointers.Step();
        Scripts.PerFrame.Run();
        Tweens.Advance();
        FreeTween.AdvanceAll();
        DelayedCalls.Run();
        Resume(Phase.Update);
        Animated.Advance();

        Scripts.Late.Run();
        Resume(Phase.LateUpdate);
        Controls.Settle();

        Scripts.StartWaiting();
        Resume(Phase.EndOfFrame);
        Destruction.Run();
        AudioSystem.Publish();
    }

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;
        HasFocus = focused;
        if (!focused)
            Input.CancelAll();
        Scripts.Broadcast(script => script.RunFocus(focused));
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Scripts.Broadcast(script => script.RunPause(paused));
        if (paused)
            Preferences.Save();
        AudioSystem.Publish();
    }

    /// <summary>
    /// Ends the game with a fault that it cannot go on from, met where a guard would only log it: the host meets it
    /// at the end of its launch or at its next step, as it would meet one that no guard caught. The first one counts.
    /// </summary>
    public static void Fail(Exception fault) => failure ??= ExceptionDispatchInfo.Capture(fault);

    /// <summary>Whether this fault has the cause that the game ends with.</summary>
    internal static bool EndsWith(Exception fault) =>
        failure?.SourceException.GetBaseException() == fault.GetBaseException();

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Tells every script that the program ends, and destroys the world.</summary>
    public static void ShutDown()
    {
        IsQuitting = true;
        Scripts.Broadcast(static script => script.RunQuit());
        Scenes.DestroyEverything();
        Preferences.Save();
    }

    static void Resume(Phase phase)
    {
        Routines.Resume(phase);
        Frame.Resume(phase);
        MainThread.RunPosted();
    }
}
