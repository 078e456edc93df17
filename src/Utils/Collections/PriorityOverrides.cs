namespace Tovoland.Services.Utils;

/// <summary>
/// Keeps the values that several requesters want for one setting, and applies the one of the highest priority (or
/// none, when no request is left) whenever it changes.
/// </summary>
public sealed class PriorityOverrides<P, V>(Action<Option<V>> apply) : IComparer<P> where P : struct, Enum
{
    readonly Action<Option<V>> _apply = apply;
    Option<P> _currentPriority;
    SortedDictionary<P, V>? _overrides;

    /// <summary>Higher priorities sort first.</summary>
    public int Compare(P x, P y) => Comparer<P>.Default.Compare(y, x);

    public void AddOrRemove(P priority, Option<V> value)
    {
        if (value.ValueOut(out var held))
            Add(priority, held);
        else
            Remove(priority);
    }

    public void Add(P priority, V value)
    {
        _overrides ??= new(this);
        var replaces = _overrides.TryGetValue(priority, out var old);
        _overrides[priority] = value;

        if (!replaces)
            ReapplyHighestPriority(_overrides);
        else if (_currentPriority == Option.Some(priority) && !EqualityComparer<V>.Default.Equals(old, value))
            _apply(Option.Some(value));
    }

    void Remove(P priority)
    {
        if (_overrides is not { } overrides || !overrides.Remove(priority))
            return;

        ReapplyHighestPriority(overrides);
        if (overrides.Count == 0)
            _overrides = null;
    }

    void ReapplyHighestPriority(SortedDictionary<P, V> overrides)
    {
        var highest = overrides.HeadOption();
        var priority = highest.Map(entry => entry.Key);
        if (priority == _currentPriority)
            return;

        _apply(highest.Map(entry => entry.Value));
        _currentPriority = priority;
    }
}
