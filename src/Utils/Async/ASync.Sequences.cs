using System.Collections;
using Quarn.core.reactive;

namespace Quarn.core.async;

public static partial class ASync
{
    public static IRoutine StartRoutine(IEnumerator body) => new FrameRoutine(behaviour, body);

    /// <summary>Starts a body that is to complete the promise it is given.</summary>
    public static IFuture<TA> StartRoutine<TA>(Func<IPromise<TA>, IEnumerator> body) =>
        Future.Async<TA>(promise => behaviour.StartRoutine(body(promise)));

    /// <summary>Runs the actions strictly one after another. The value holds the latest result.</summary>
    public static IRxVal<Option<TB>> InAsyncSeq<TA, TB>(
        this IEnumerable<TA> sequence, Func<TA, IFuture<TB>> asyncAction)
    {
        var latest = RxRef.A<Option<TB>>(None._);
        InAsyncSeq(sequence.GetEnumerator(), latest, asyncAction);
        return latest;
    }

    public static void InAsyncSeq<TA, TB>(
        IEnumerator<TA> enumerator, IRxRef<Option<TB>> latest, Func<TA, IFuture<TB>> asyncAction)
    {
        while (enumerator.MoveNext())
        {
            var future = asyncAction(enumerator.Current);
            if (!future.isCompleted)
            {
                future.Subscribe(b =>
                {
                    latest.value = Option.Some(b);
                    InAsyncSeq(enumerator, latest, asyncAction);
                });
                return;
            }

            latest.value = future.CurrentValue();
        }
    }

    /// <summary>
    /// Spreads work over about n waits: one after the first element, and one after each further chunk.
    /// </summary>
    public static IEnumerator OverNYieldInstructions<TA>(
        this IReadOnlyCollection<TA> collection, int n, Action<TA, int> onA, object? instruction = null)
    {
        var chunkSize = n == 0 ? 0 : collection.Count / n;
        foreach (var (index, a) in collection.Index())
        {
            onA(a, index);
            if (chunkSize == 0 ? index == 0 : index % chunkSize == 0)
                yield return instruction;
        }
    }
}
