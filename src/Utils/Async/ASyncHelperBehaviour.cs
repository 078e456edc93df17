/*
 * Turns engine callbacks into the observables that ASync hands out as the app's events. Updates,
 * pause and quit are pushed as they happen, while focus is kept as a value that can be read later.
 * If this host is destroyed, ASync makes another with new subjects, so earlier subscriptions do
 * not carry over.
 */
using Quarn.core.reactive;

namespace Quarn.core.async;

/// <summary>The hidden host of <see cref="ASync"/>. It publishes the engine's callbacks as observables.</summary>
public sealed class ASyncHelperBehaviour : Script
{
    readonly Subject2<bool> _onPause = new();
    readonly Subject2<Unit> _onQuit = new();
    readonly Subject2<Unit> _onLateUpdate = new();
    readonly Subject2<Unit> _onUpdate = new();
    /// <summary>
    /// Reads true until the engine first reports a focus change.
    /// </summary>
    readonly IRxRef<bool> _hasFocus = RxRef.A(true);

    public IRxObservable2<bool> onPause => _onPause;
    public IRxObservable2<Unit> onQuit => _onQuit;
    public IRxObservable2<Unit> onLateUpdate => _onLateUpdate;
    public IRxObservable2<Unit> onUpdate => _onUpdate;
    public IRxVal<bool> hasFocus => _hasFocus;

    protected override void Update() => _onUpdate.Push(Unit._);

    protected override void LateUpdate() => _onLateUpdate.Push(Unit._);

    protected override void OnPause(bool paused) => _onPause.Push(paused);

    protected override void OnFocus(bool focused) => _hasFocus.value = focused;

    protected override void OnQuit() => _onQuit.Push(Unit._);
}
