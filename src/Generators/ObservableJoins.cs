/*
 * Builds the C# source of the stream joins for one number of streams. In the generated code
 * ZipSubscribe does the work: it keeps the latest event of each stream and calls back through
 * Notify. ZipObservable and ZipSubscribeWithSubTracker both go through it, the first to emit a
 * mapped value, the second to dispose a sub-tracker before each callback.
 */
namespace Tovoland.Generators;

/// <summary>The code that joins several event streams by their latest events, once each of them has emitted.</summary>
static class ObservableJoins
{
    /// <summary>
    /// Events are not paired off, since no prevValue is emptied after a call. With two streams, 1
    /// on a1Src calls nothing yet, 5 on a2Src then gives (1, 5), and 2 on a1Src gives (2, 5).
    /// </summary>
    public static string Joins(Arity n) =>
        $$"""
        public static partial class ObservableSubscribeOps
        {
            /// <summary>Emits a function of the latest events of {{n.Count}} streams.</summary>
            public static IRxObservable2<TR> ZipObservable<{{n.Types}}, TR>(
                this {{Sources(n)}}, Func<{{n.Types}}, TR> zipper) =>
                new Observable<TR>(onEvent => ZipSubscribe(
                    {{n.List(k => $"a{k}Src")}},
                    NoOpDisposableTracker.instance,
                    ({{Values(n)}}) => onEvent(zipper({{Values(n)}}))));

            /// <summary>Calls back with the latest events of {{n.Count}} streams.</summary>
            public static ISubscription ZipSubscribe<{{n.Types}}>(
                this {{Sources(n)}}, ITracker tracker, Action<{{n.Types}}> onEvent)
            {
                {{n.Lines(2, k => $"Option<TA{k}> prevValue{k} = None._;")}}
                return SubscriptionExts.JoinSubscriptions(
                [
                    {{n.Lines(3, k => $"a{k}Src.Subscribe(tracker, a => {{ prevValue{k} = Some.a(a); Notify(); }}),")}}
                ]);

                void Notify()
                {
                    if ({{n.Join(" && ", k => $"prevValue{k}.isSome")}})
                        onEvent({{n.List(k => $"prevValue{k}.unsafeGet")}});
                }
            }

            /// <summary>As <c>ZipSubscribe</c>, with a tracker that is disposed before each next call.</summary>
            public static ISubscription ZipSubscribeWithSubTracker<{{n.Types}}>(
                this {{n.List(k => $"IRxObservable2<TA{k}> observable{k}")}},
                ITracker tracker,
                Action<{{n.Types}}, ITracker> onChange)
            {
                var subTracker = NewSubTracker(tracker);
                return ZipSubscribe({{n.List(k => $"observable{k}")}}, tracker, ({{Values(n)}}) =>
                {
                    subTracker.Dispose();
                    onChange({{Values(n)}}, subTracker);
                });
            }
        }
        """;

    /// <summary>
    /// The template puts "this" in front, so the first stream is the one extended; the bodies refer
    /// to these a1Src, a2Src names.
    /// </summary>
    static string Sources(Arity n) => n.List(k => $"IRxObservable2<TA{k}> a{k}Src");

    static string Values(Arity n) => n.List(k => $"a{k}");
}
