namespace Quarn.core.reactive;

/// <summary>Derives one reactive dictionary from another.</summary>
public static class ReactiveDictExts
{
    /// <summary>The result follows the source until the tracker is disposed, and then keeps what it holds.</summary>
    public static IReactiveDictVal<TK2, TV2> Map<TK1, TV1, TK2, TV2>(
        this IReactiveDictVal<TK1, TV1> source,
        ITracker tracker,
        Func<KeyValuePair<TK1, TV1>, IEnumerable<KeyValuePair<TK2, TV2>>> onAdd,
        Func<KeyValuePair<TK1, TV1>, IEnumerable<TK2>> onRemove) where TK2 : notnull
    {
        var result = new ReactiveDict<TK2, TV2>();
        source.onAdded.Subscribe(tracker, Add);
        source.onRemoved.Subscribe(tracker, Remove);
        foreach (var pair in source.values)
            Add(pair);
        return result;

        void Add(KeyValuePair<TK1, TV1> pair)
        {
            foreach (var (key, value) in onAdd(pair))
                result.Set(key, value);
        }

        void Remove(KeyValuePair<TK1, TV1> pair)
        {
            foreach (var key in onRemove(pair))
                result.Remove(key);
        }
    }
}
