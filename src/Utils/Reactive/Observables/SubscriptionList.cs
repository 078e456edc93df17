namespace Quarn.core.reactive;

/// <summary>
/// The records of an observable, held in the observable itself, with the first record and its handler at hand. A
/// delivery reads them without a step through a list object. Records are only appended while one runs, into a fresh
/// array when they outgrow the old one, so the records it began with stay where they were.
/// </summary>
struct SubscriptionList()
{
    ObservableSubscription[] _items = [];
    int _count;

    public readonly int Count => _count;

    public readonly ReadOnlySpan<ObservableSubscription> records => new(_items, 0, _count);

    /// <summary>The record at index 0, or none while there is none.</summary>
    public ObservableSubscription? first { readonly get; private set; }

    /// <summary>The handler of <see cref="first"/>.</summary>
    public Delegate? firstHandler { readonly get; private set; }

    public void Add(ObservableSubscription record)
    {
        if (_count == _items.Length)
        {
            var grown = new ObservableSubscription[Math.Max(4, 2 * _items.Length)];
            Array.Copy(_items, grown, _count);
            _items = grown;
        }

        _items[_count++] = record;
        if (_count == 1)
            SetFirst(record);
    }

    /// <summary>
    /// Keeps the order of the records that stay. A test that throws keeps the records it had not passed yet.
    /// </summary>
    public void RemoveAll(Func<ObservableSubscription, bool> remove)
    {
        var kept = 0;
        var i = 0;
        try
        {
            for (; i < _count; i++)
                if (!remove(_items[i]))
                    _items[kept++] = _items[i];
        }
        finally
        {
            for (; i < _count; i++)
                _items[kept++] = _items[i];
            Array.Clear(_items, kept, _count - kept);
            _count = kept;
            SetFirst(kept > 0 ? _items[0] : null);
        }
    }

    void SetFirst(ObservableSubscription? record)
    {
        first = record;
        firstHandler = record?.onEvent;
    }
}
