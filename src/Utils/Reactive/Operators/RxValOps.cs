namespace Quarn.core.reactive;

/// <summary>
/// Derives reactive values from others. Each push handler first notes its source's version, so that a read after the
/// last subscriber has left does not compute the same result again.
/// </summary>
public static partial class RxValOps
{
    /// <summary>Passes the mapper on as the data of one shared function.</summary>
    public static IRxVal<TB> Map<TA, TB>(this IRxVal<TA> src, Func<TA, TB> mapper) =>
        src.Map(mapper, static (a, map) => map(a));

    /// <summary>Hands <paramref name="data"/> to the mapper, so that it need capture nothing.</summary>
    public static IRxVal<TB> Map<TA, TData, TB>(this IRxVal<TA> src, TData data, Func<TA, TData, TB> mapper) =>
        new Mapping<TA, TData, TB>(src, data, mapper).result;

    /// <summary>What a mapped value keeps for its whole life; its push handler gives the value straight in.</summary>
    sealed class Mapping<TA, TData, TB>
    {
        readonly IRxVal<TA> _src;
        readonly TData _data;
        readonly Func<TA, TData, TB> _mapper;
        RxVersion _lastSeenVersion;

        public Mapping(IRxVal<TA> src, TData data, Func<TA, TData, TB> mapper)
        {
            _src = src;
            _data = data;
            _mapper = mapper;
            _lastSeenVersion = src.version;
            result = new RxVal<TB>(mapper(src.value, data), RxVal.RecomputeValue.A(Recompute), SubscribeToSource);
        }

        public RxVal<TB> result { get; }

        // The value's own push is called directly; another is called as it is given.
        ISubscription SubscribeToSource(Action<TB> push) => result.IsOwnPush(push)
            ? _src.Follow(OnSourceChanged)
            : _src.Follow(a => push(Take(a)));

        void OnSourceChanged(TA a) => result.Push<StageKind.Map>(Take(a));

        TB Take(TA a)
        {
            _lastSeenVersion = _src.version;
            return _mapper(a, _data);
        }

        Option<TB> Recompute() => RxVal.RecomputeValue.CheckForValueChange(_src.version, ref _lastSeenVersion)
            ? Option.Some(_mapper(_src.value, _data))
            : None._;
    }

    public static Func<TA, TA> FilterMapper<TA>(Func<TA, bool> predicate, Func<TA> onFiltered) =>
        a => predicate(a) ? a : onFiltered();

    public static Func<TA, TA> FilterMapper<TA>(Func<TA, bool> predicate, TA onFiltered) =>
        a => predicate(a) ? a : onFiltered;

    /// <summary>Replaces the values that fail the predicate, since a reactive value always has one.</summary>
    public static IRxVal<TA> Filter<TA>(this IRxVal<TA> rx, Func<TA, bool> predicate, Func<TA> onFiltered) =>
        rx.Map(FilterMapper(predicate, onFiltered));

    public static IRxVal<TA> Filter<TA>(this IRxVal<TA> rx, Func<TA, bool> predicate, TA onFiltered) =>
        rx.Map(FilterMapper(predicate, onFiltered));

    public static IRxVal<Option<TA>> Extract<TA>(this Option<IRxVal<TA>> rxOpt) =>
        rxOpt.ValueOut(out var rx) ? rx.Map(Some.a) : ConstantNone<TA>();

    public static IRxVal<Option<TA>> Extract<TA>(this Option<IRxRef<TA>> rxOpt) => rxOpt.Map(RxRefOps.AsVal).Extract();

    static IRxVal<Option<TA>> ConstantNone<TA>() => RxVal.A<Option<TA>>(None._);
}
