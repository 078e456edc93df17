using System.Runtime.CompilerServices;

namespace Quarn.core.reactive;

/// <summary>Constant reactive values, and the ways a derived one brings itself up to date.</summary>
public static class RxVal
{
    public static IRxVal<TA> A<TA>(TA value) => RxValStatic.A(value);

    /// <summary>Answers a read of a value without subscribers: the value to hold now, or none for no change.</summary>
    public sealed class RecomputeValue<TA>(Func<Option<TA>> recompute)
    {
        internal static readonly RecomputeValue<TA> never = new(static () => None._);

        public readonly Func<Option<TA>> recompute = recompute;
    }

    /// <summary>Builds recompute functions, most of them from the source versions that were seen last.</summary>
    public static class RecomputeValue
    {
        public static RecomputeValue<TA> A<TA>(
            Func<Option<TA>> recompute,
            [CallerMemberName] string callerMemberName = "",
            [CallerFilePath] string callerFilePath = "",
            [CallerLineNumber] int callerLineNumber = 0) => new(recompute);

        public static RecomputeValue<TA> Always<TA>(Func<TA> compute) => new(() => Option.Some(compute()));

        public static RecomputeValue<TA> Never<TA>() => RecomputeValue<TA>.never;

        public static RecomputeValue<TA> FromCompute<TV, TA>(
            Val<TV> currentValue, Ref<TV> lastSeenValue, Func<TA> compute, IEqualityComparer<TV>? comparer = null) =>
            new(() => CheckForValueChange(currentValue.value, lastSeenValue, comparer)
                ? Option.Some(compute())
                : None._);

        /// <summary>Keeps the very array it is given, so that the caller's push handlers can write into it.</summary>
        public static RecomputeValue<TA> FromCompute<TA>(
            IReadOnlyList<IRxVersioned> sources, RxVersion[] lastSeenVersions, Func<TA> compute) =>
            new(() => CheckForAnyVersionChange(sources, lastSeenVersions) ? Option.Some(compute()) : None._);

        public static bool CheckForValueChange<TV>(
            TV currentValue, Ref<TV> lastSeenValue, IEqualityComparer<TV>? comparer = null)
        {
            var lastSeen = lastSeenValue.value;
            var changed = CheckForValueChange(currentValue, ref lastSeen, comparer);
            lastSeenValue.value = lastSeen;
            return changed;
        }

        public static bool CheckForValueChange<TV>(
            TV currentValue, ref TV lastSeenValue, IEqualityComparer<TV>? comparer = null)
        {
            var changed = !RxBase.AreEqual(comparer, lastSeenValue, currentValue);
            lastSeenValue = currentValue;
            return changed;
        }

        public static RxVersion[] GetLastSeenVersions(IReadOnlyCollection<IRxVersioned> sources) =>
            [.. sources.Select(static source => source.version)];

        public static bool CheckForAnyVersionChange(IReadOnlyList<IRxVersioned> sources, RxVersion[] lastSeenVersions)
        {
            if (sources.Count != lastSeenVersions.Length)
                throw new ArgumentException($"{sources.Count} != {lastSeenVersions.Length}, they should be identical!");

            var changed = false;
            for (var i = 0; i < lastSeenVersions.Length; i++)
                changed |= CheckForValueChange(sources[i].version, ref lastSeenVersions[i]);
            return changed;
        }
    }
}
