using System.Collections;

namespace Tovoland.Platform;

/// <summary>A component that takes part in the frame loop, and that can host routines and delayed calls.</summary>
public abstract class Script : Component
{
    internal bool HasStarted { get; set; }

    internal bool AwaitsStart { get; set; }

    /// <summary>Among scripts that start together, lower numbers go first; equal ones go in scene order.</summary>
    protected internal virtual int StartOrder => 0;

    /// <summary>Runs the first step at once. The routine ends when the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator body) => Routines.Start(this, body);

    public void StopRoutines() => Routines.StopAll(this);

    /// <summary>Calls a method by name on the scaled clock, whether or not this script is live by then.</summary>
    public void CallLater(string method, float seconds) => DelayedCalls.Add(this, method, seconds, period: null);

    public void CallRepeating(string method, float firstAfter, float period) =>
        DelayedCalls.Add(this, method, firstAfter, period);

    /// <summary>Cancels the delayed and repeating calls of one method, or all of them.</summary>
    public void CancelCalls(string? method = null) => DelayedCalls.Cancel(this, method);

    /// <summary>
    /// Called once, before the first per-frame step, after everything made with this script has woken.
    /// </summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    internal override void Refresh()
    {
        base.Refresh();
        if (IsLive && !HasStarted && !AwaitsStart)
            Scripts.QueueStart(this);
        if (IsDying || !Node.ActiveInHierarchy)
            StopRoutines();
    }

    internal void RunStart() => Start();

    internal void RunFixedUpdate() => FixedUpdate();

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    internal void RunPause(bool paused) => OnPause(paused);

    internal void RunFocus(bool focused) => OnFocus(focused);

    internal void RunQuit() => OnQuit();
}
