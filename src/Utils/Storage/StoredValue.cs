/*
 * Presents one key of a local store as a reactive value with a default. Get goes through the store
 * and the serializer, while an RxRef serves the subscribers, their count and the version. Set
 * writes the store first and then hands the value to that ref, if there is one.
 */
using Quarn.core.reactive;

namespace Tovoland.Services.Utils;

/// <summary>
/// Reads the store every time and writes only real changes. Its subscribers hear of the writes made through this
/// object, and of no others.
/// </summary>
public sealed class StoredValue<SourceT, StoreT>(
    string key, SourceT defaultValue, ISerializer<SourceT, StoreT> rw, ILocalStorage<StoreT> localStorage)
    : IStoredValue<SourceT>
{
    Option<IRxRef<SourceT>> _maybeRxRef;

    public SourceT value
    {
        get => Get();
        set => Set(value);
    }

    public int subscriberCount => rxRef.subscriberCount;
    public Option<Delegate> maybeSubscribeToSource => rxRef.maybeSubscribeToSource;
    public RxVersion version => rxRef.version;

    IRxRef<SourceT> rxRef
    {
        get
        {
            // The ref is made on first use from what the store then holds, so a Set before that
            // has nobody to notify.
            if (_maybeRxRef.isNone)
                _maybeRxRef = Option.Some(RxRef.A(Get()));
            return _maybeRxRef.unsafeGet;
        }
    }

    public SourceT Get()
    {
        if (!localStorage.Get(key).ValueOut(out var stored))
            return defaultValue;
        if (rw.Read(stored).ValueOut(out var read))
            return read;

        Log.Error(Invariant($"Error parsing: key={key}, result={stored}. Falling back to default value."));
        return defaultValue;
    }

    public void Set(SourceT value)
    {
        // Get gives the default for a missing or unreadable entry, so setting the default in that
        // state writes nothing and leaves the entry as it was.
        if (EqualityComparer<SourceT>.Default.Equals(Get(), value))
            return;

        localStorage.Set(key, rw.Write(value));
        if (_maybeRxRef.ValueOut(out var watched))
            watched.value = value;
    }

    public ISubscription SubscribeWithoutEmit(ITracker tracker, Action<SourceT> onEvent) =>
        rxRef.SubscribeWithoutEmit(tracker, onEvent);

    public void Subscribe_UseExtensionMethodInstead(
        ITracker tracker, Action<SourceT> onEvent, out ISubscription subscription) =>
        rxRef.Subscribe_UseExtensionMethodInstead(tracker, onEvent, out subscription);
}
