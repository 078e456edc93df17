/*
 * Builds the C# source that joins reactive values, for one number of sources. Zip generates a
 * derived value whose ZipState serves two paths: compute reads all the sources afresh, while a
 * push from one source goes through its Join method. Both paths share one lastSeenVersions array,
 * so a pushed change is also noted for the recomputing side. ZipSubscribe generates a plain
 * callback instead, with a state object that keeps the last delivered values and no versions.
 */
namespace Tovoland.Generators;

/// <summary>The code that joins several reactive values, into a derived value or into one callback.</summary>
static class ValueZips
{
    /// <summary>
    /// The order of the sources array fixes which slot of lastSeenVersions belongs to which source,
    /// and the Join methods rely on it. The state has to exist before the value, which takes its
    /// methods, so result is filled in afterwards; compute may run before that because it does not
    /// touch result, but subscribeToSources may not.
    /// </summary>
    public static string Zip(Arity n) =>
        $$"""
        public static partial class RxValOps
        {
            /// <summary>Derives one value from the current values of {{n.Count}} sources.</summary>
            public static IRxVal<TR> Zip<{{n.Types}}, TR>(this {{Sources(n)}}, Func<{{n.Types}}, TR> zipper)
            {
                IRxVersioned[] sources = [{{n.List(k => $"a{k}Src")}}];
                var lastSeenVersions = RxVal.RecomputeValue.GetLastSeenVersions(sources);
                var state = new ZipState<{{n.Types}}, TR>(zipper, {{n.List(k => $"a{k}Src")}}, lastSeenVersions);
                return state.result = new RxVal<TR>(
                    state.compute(),
                    RxVal.RecomputeValue.FromCompute(sources, lastSeenVersions, state.compute),
                    state.subscribeToSources);
            }
        }

        /// <summary>What a zipped value keeps for its whole life, and the push handlers of its sources.</summary>
        sealed class ZipState<{{n.Types}}, TR>(
            Func<{{n.Types}}, TR> zipper, {{Sources(n)}}, RxVersion[] lastSeenVersions)
        {
            public readonly Func<{{n.Types}}, TR> zipper = zipper;
            {{n.Lines(1, k => $"public readonly IRxVal<TA{k}> a{k}Src = a{k}Src;")}}
            public readonly RxVersion[] lastSeenVersions = lastSeenVersions;

            /// <summary>Set as the value is made, before anything can subscribe to it.</summary>
            public RxVal<TR> result = null!;

            public TR compute() => zipper({{n.List(k => $"a{k}Src.value")}});

            // The value's own push is called directly; another is called as it is given.
            public ISubscription subscribeToSources(Action<TR> setValue)
            {
                if (result.IsOwnPush(setValue))
                    return SubscriptionExts.JoinSubscriptions([{{n.List(k => $"a{k}Src.Follow(onA{k}Changed)")}}]);

                var handlers = new ZipSourceHandlers<{{n.Types}}, TR>(setValue, this);
                return SubscriptionExts.JoinSubscriptions([{{n.List(k => $"a{k}Src.Follow(handlers.onA{k}Changed)")}}]);
            }

        {{n.Join("\n\n", k => ZipHandler(n, k))}}
        }

        /// <summary>Pushes the changes of the sources through a push that is not the zipped value's own.</summary>
        sealed class ZipSourceHandlers<{{n.Types}}, TR>(Action<TR> setValue, ZipState<{{n.Types}}, TR> zipState)
        {
            {{n.Lines(1, k => $"public void onA{k}Changed(TA{k} a{k}) => setValue(zipState.Join{k}(a{k}));")}}
        }
        """;

    /// <summary>
    /// The state starts with the current values, so the Notify after the subscriptions can already
    /// pass a full set. Later calls take the other values from the state and do not read their
    /// sources again: from 1 and 2, a change of the second source to 5 gives (1, 5).
    /// </summary>
    public static string ZipSubscribe(Arity n) =>
        $$"""
        public static partial class RxValOps
        {
            /// <summary>Calls back with the values of {{n.Count}} sources: now, and whenever one changes.</summary>
            public static ISubscription ZipSubscribe<{{n.Types}}>(
                this {{Sources(n)}},
                ITracker tracker,
                Action<{{n.Types}}> onEvent,
                [CallerMemberName] string callerMemberName = "",
                [CallerFilePath] string callerFilePath = "",
                [CallerLineNumber] int callerLineNumber = 0)
            {
                var state = new ZipSubscribeState<{{n.Types}}>(onEvent, {{n.List(k => $"a{k}Src.value")}});
                ISubscription[] subscriptions =
                [
                    {{n.Lines(3, k => $"a{k}Src.SubscribeWithoutEmit(tracker, state.onA{k}Changed, {CallSite}),")}}
                ];
                state.Notify();
                return subscriptions.JoinSubscriptions();
            }
        }

        /// <summary>The value that each source of a joint subscription delivered last.</summary>
        sealed class ZipSubscribeState<{{n.Types}}>(Action<{{n.Types}}> onEvent, {{n.List(k => $"TA{k} val{k}")}})
        {
            {{n.Lines(1, k => $"public void onA{k}Changed(TA{k} a{k}) {{ val{k} = a{k}; Notify(); }}")}}

            public void Notify() => onEvent({{n.List(k => $"val{k}")}});
        }
        """;

    /// <summary>
    /// Pasted into the generated ZipSubscribe as arguments, so the names must match its caller
    /// parameters; they hand on the place of the user's call, not a line of generated code.
    /// </summary>
    const string CallSite = "callerMemberName, callerFilePath, callerLineNumber";

    static string Sources(Arity n) => n.List(k => $"IRxVal<TA{k}> a{k}Src");

    /// <summary>
    /// Sources count from 1 and version slots from 0. For the second of three sources, Join2 sets
    /// lastSeenVersions[1] and returns zipper(a1Src.value, a2, a3Src.value), using the delivered
    /// value for the changed source and reading the others. The version is noted before zipper
    /// runs. Join is public because ZipSourceHandlers calls it too. The text carries its own
    /// four-space indent, which is why its hole in Zip stands at the template's margin.
    /// </summary>
    static string ZipHandler(Arity n, int changed) =>
        $$"""
            public void onA{{changed}}Changed(TA{{changed}} a{{changed}}) =>
                result.Push<StageKind.Zip>(Join{{changed}}(a{{changed}}));

            /// <summary>Notes the version of source {{changed}} and joins its new value with the others.</summary>
            public TR Join{{changed}}(TA{{changed}} a{{changed}})
            {
                lastSeenVersions[{{changed - 1}}] = a{{changed}}Src.version;
                return zipper({{n.List(k => k == changed ? $"a{k}" : $"a{k}Src.value")}});
            }
        """;
}
