/*
 * Flattens a reactive value of reactive values into one that follows the inner value currently
 * chosen. FlatMap does the work, and the OptFlatMap overloads reduce to it by supplying a constant
 * None where there is no inner value. Its local functions share the chosen inner value and the
 * last seen versions of both levels: reads go through Recompute, while pushes go through Switch
 * and OnBPushed.
 */
namespace Quarn.core.reactive;

public static partial class RxValOps
{
    /// <summary>Follows whichever inner value the mapper chose for the source's latest value.</summary>
    public static IRxVal<TB> FlatMap<TA, TB>(this IRxVal<TA> src, Func<TA, IRxVal<TB>> mapper)
    {
        var bRx = mapper(src.value);
        var lastSeenAVersion = src.version;
        var lastSeenBVersion = bRx.version;
        return new RxVal<TB>(bRx.value, RxVal.RecomputeValue.A(Recompute), SubscribeToSources);

        void Choose(TA a)
        {
            bRx = mapper(a);
            lastSeenBVersion = bRx.version;
        }

        Option<TB> Recompute()
        {
            // The source is checked first, because a change there replaces the inner value and
            // makes the old one's version meaningless. Choose notes the new inner version, so the
            // next read does not report the same choice again.
            if (RxVal.RecomputeValue.CheckForValueChange(src.version, ref lastSeenAVersion))
            {
                Choose(src.value);
                return Option.Some(bRx.value);
            }

            var changed = RxVal.RecomputeValue.CheckForValueChange(bRx.version, ref lastSeenBVersion);
            return changed ? Option.Some(bRx.value) : None._;
        }

        ISubscription SubscribeToSources(Action<TB> push)
        {
            var subToBRx = bRx.Follow(OnBPushed);
            // The lambda reads the variable when it runs, so it ends the latest inner subscription
            // and not the one made above.
            return src.Follow(Switch).AndThen(() => subToBRx.Unsubscribe());

            void OnBPushed(TB b)
            {
                lastSeenBVersion = bRx.version;
                push(b);
            }

            void Switch(TA a)
            {
                lastSeenAVersion = src.version;
                // The old inner value is let go before Choose replaces bRx, since OnBPushed notes
                // the version of whatever bRx then holds. If 1 chose A and 2 chooses B, later
                // changes of A no longer arrive.
                subToBRx.Unsubscribe();
                Choose(a);

                // The handle is in place before the new value goes out: a listener may leave on it, or change it.
                bRx.Subscribe_UseExtensionMethodInstead(NoOpDisposableTracker.instance, OnBPushed, out subToBRx);
            }
        }
    }

    public static IRxVal<Option<TB>> OptFlatMap<TA, TB>(
        this IRxVal<Option<TA>> source, Func<TA, IRxVal<Option<TB>>> extractor) =>
        source.FlatMap(outer => outer.ValueOut(out var a) ? extractor(a) : ConstantNone<TB>());

    public static IRxVal<Option<TB>> OptFlatMap<TA, TB>(
        this IRxVal<Option<TA>> source, Func<TA, IRxVal<TB>> extractor) =>
        source.OptFlatMap<TA, TB>(a => extractor(a).Map(Some.a));

    /// <summary>
    /// None from the source and None from the extractor both end in the constant None.
    /// </summary>
    public static IRxVal<Option<TB>> OptFlatMap<TA, TB>(
        this IRxVal<Option<TA>> source, Func<TA, Option<IRxVal<Option<TB>>>> extractor) =>
        source.FlatMap(outer => outer.FlatMap(extractor).GetOrElse(ConstantNone<TB>()));

    public static IRxVal<Option<TB>> OptFlatMap<TA, TB>(
        this IRxVal<Option<TA>> source, Func<TA, Option<IRxVal<TB>>> extractor) =>
        source.FlatMap(outer => outer.FlatMap(extractor).Extract());
}
