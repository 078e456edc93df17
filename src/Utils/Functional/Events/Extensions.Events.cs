/*
 * Maps lazily: the source gets no subscription until the result does.
 */
namespace Tovoland.Services.Functional;

public static partial class Extensions
{
    public static IRxObservable<B> Map<A, B>(this IRxObservable<A> obs, Func<A, B> mapper) =>
        new RxObservableMapped<A, B>(obs, mapper);
}
