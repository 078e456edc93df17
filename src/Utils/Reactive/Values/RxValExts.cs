using System.Runtime.CompilerServices;

namespace Quarn.core.reactive;

/// <summary>Ways to listen to the changes of a reactive value without hearing its current one.</summary>
public static class RxValExts
{
    public static ISubscription SubscribeWithoutEmit<TA>(
        this IRxVal<TA> rxVal,
        ITracker tracker,
        Action<TA> onEvent,
        [CallerMemberName] string callerMemberName = "",
        [CallerFilePath] string callerFilePath = "",
        [CallerLineNumber] int callerLineNumber = 0) => rxVal.SubscribeWithoutEmit(tracker, onEvent);

    public static ISubscription SubscribeWithoutEmitForOneEvent<TA>(
        this IRxVal<TA> rxVal, ITracker tracker, Action<TA> onEvent)
    {
        ISubscription? subscription = null;
        return subscription = rxVal.SubscribeWithoutEmit(tracker, a =>
        {
            onEvent(a);
            subscription?.Dispose();
        });
    }

    /// <summary>How derived values listen to their sources: the returned handle is the only owner.</summary>
    internal static ISubscription Follow<TA>(this IRxVal<TA> source, Action<TA> onChange) =>
        source.SubscribeWithoutEmit(NoOpDisposableTracker.instance, onChange);
}
