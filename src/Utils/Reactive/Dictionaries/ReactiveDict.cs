/*
 * Holds one entry per key, empty while the key has no value. Get, Set and Remove share these
 * entries and never delete them, so a reference handed out by Get keeps following its key through
 * removal and a later Set.
 */
namespace Quarn.core.reactive;

/// <summary>
/// Keeps a reactive reference for each key it has ever been asked about. Replacing a value is announced as a removal
/// followed by an addition.
/// </summary>
public sealed class ReactiveDict<TK, TV> : IReactiveDictRef<TK, TV> where TK : notnull
{
    readonly Dictionary<TK, IRxRef<Option<TV>>> dict = [];
    readonly Subject2<KeyValuePair<TK, TV>> onAddSubject = new();
    readonly Subject2<KeyValuePair<TK, TV>> onRemoveSubject = new();

    public IRxObservable2<KeyValuePair<TK, TV>> onAdded => onAddSubject;
    public IRxObservable2<KeyValuePair<TK, TV>> onRemoved => onRemoveSubject;

    /// <summary>
    /// Evaluated lazily: asking for an unknown key during the enumeration adds an entry and makes
    /// the enumeration throw.
    /// </summary>
    public IEnumerable<KeyValuePair<TK, TV>> values =>
        from entry in dict
        where entry.Value.value.isSome
        select KeyValuePair.Create(entry.Key, entry.Value.value.unsafeGet);

    public IRxVal<Option<TV>> Get(TK key) => Entry(key);

    public void Set(TK key, TV value)
    {
        var entry = Entry(key);
        // Setting an equal value announces nothing.
        if (entry.value == Option.Some(value))
            return;

        // Removal listeners run while the entry still holds the old value; in Remove it is already
        // empty by then.
        if (entry.value.ValueOut(out var old))
            onRemoveSubject.Push(new(key, old));
        entry.value = Option.Some(value);
        onAddSubject.Push(new(key, value));
    }

    public void Remove(TK key)
    {
        if (!dict.TryGetValue(key, out var entry) || !entry.value.ValueOut(out var old))
            return;

        entry.value = None._;
        onRemoveSubject.Push(new(key, old));
    }

    IRxRef<Option<TV>> Entry(TK key) =>
        dict.TryGetValue(key, out var entry) ? entry : dict[key] = RxRef.A<Option<TV>>(None._);
}
