namespace Quarn.core.reactive;

/// <summary>
/// Turns outside events into observables, which are registered with them only while somebody listens.
/// </summary>
public static class Observable
{
    public delegate void OnError(string errorMessage);

    /// <summary>Hears of subscriptions whose handle was lost without being ended.</summary>
    public static OnError? onError { get; set; }

    static Observable() => Statics.OnReset(() => onError = null);

    public static IRxObservable2<TA> Empty<TA>() => Observable<TA>.empty;

    public static IRxObservable2<TA> FromEvent<TA>(
        Action<Action<TA>> registerCallback, Action<Action<TA>> unregisterCallback) =>
        FromEvent2<TA, Action<TA>>(
            push =>
            {
                registerCallback(push);
                return push;
            },
            unregisterCallback);

    /// <summary>For events whose registration returns a token that is needed to unregister.</summary>
    public static IRxObservable2<TA> FromEvent2<TA, TCallback>(
        Func<Action<TA>, TCallback> registerCallback, Action<TCallback> unregisterCallback) =>
        new Observable<TA>(push =>
        {
            var token = registerCallback(push);
            return new Subscription(() => unregisterCallback(token));
        });

    public static IRxObservable2<Unit> FromEventUnit(
        Action<Action> registerCallback, Action<Action> unregisterCallback) =>
        FromEvent2<Unit, Action>(
            push =>
            {
                Action listener = () => push(Unit._);
                registerCallback(listener);
                return listener;
            },
            unregisterCallback);
}
