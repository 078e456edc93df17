namespace Quarn.core.reactive;

/// <summary>A dictionary whose additions, removals and single keys can be watched.</summary>
public interface IReactiveDictVal<TK, TV>
{
    IRxObservable2<KeyValuePair<TK, TV>> onAdded { get; }
    IRxObservable2<KeyValuePair<TK, TV>> onRemoved { get; }
    IEnumerable<KeyValuePair<TK, TV>> values { get; }

    /// <summary>What the key holds, now and later. The key need not have been set yet.</summary>
    IRxVal<Option<TV>> Get(TK key);
}
