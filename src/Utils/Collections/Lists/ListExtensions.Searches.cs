/*
 * Searches sequences by condition and filters them by key. Searches run from the front and stop at
 * the first match. Any and the plain TryFindObject both rest on the form that takes extra data,
 * which lets callers pass static lambdas instead of closures.
 */
using System.Diagnostics.CodeAnalysis;

namespace Exts;

public static partial class ListExtensions
{
    /// <summary>
    /// An empty list, or one without a match, gives none and not -1.
    /// </summary>
    public static Option<int> IndexOf<T>(this IReadOnlyList<T> array, Func<T, bool> condition)
    {
        for (var i = 0; i < array.Count; i++)
            if (condition(array[i]))
                return Some.a(i);
        return None._;
    }

    public static bool Any<A, Data>(this IEnumerable<A> list, Data data, Func<A, Data, bool> f) =>
        list.TryFindObject(data, f, out _);

    public static bool TryFindObject<T>(
        this IEnumerable<T> array, Func<T, bool> condition, [MaybeNullWhen(false)] out T foundObject) =>
        array.TryFindObject(condition, static (element, condition) => condition(element), out foundObject);

    public static bool TryFindObject<T, Data>(
        this IEnumerable<T> array, Data data, Func<T, Data, bool> condition, [MaybeNullWhen(false)] out T foundObject)
    {
        // A list is indexed because its enumerator would be boxed.
        if (array is IReadOnlyList<T> list)
        {
            // The out parameter is assigned before the test, so on a match it already holds the
            // answer.
            for (var i = 0; i < list.Count; i++)
                if (condition(foundObject = list[i], data))
                    return true;
        }
        else
        {
            foreach (var element in array)
                if (condition(foundObject = element, data))
                    return true;
        }

        // Clears the last element tested, which would otherwise leak out of a failed search.
        foundObject = default;
        return false;
    }

    /// <summary>Finds the first element that meets the condition and is a <typeparamref name="T"/>.</summary>
    public static bool TryFindObjectWithCast<A, T>(
        this IEnumerable<A> array, Func<A, bool> condition, [MaybeNullWhen(false)] out T foundObject)
    {
        foreach (var element in array)
        {
            // The condition sees elements of any type, and one that passes but is not a T does not
            // end the search: with an always true condition, "x", 1, 2 searched for an int gives
            // 1. A null element never matches.
            if (condition(element) && element is T found)
            {
                foundObject = found;
                return true;
            }
        }

        foundObject = default;
        return false;
    }

    /// <summary>The elements whose key is not in <paramref name="array2"/>, lazily and with repeats kept.</summary>
    public static IEnumerable<T> Except<T, T2>(this IEnumerable<T> array, ICollection<T2> array2, Func<T, T2> selector)
    {
        // Nothing runs until the result is enumerated, and array2 is asked anew for each element,
        // so later changes to it count. A hash set keeps these lookups cheap.
        foreach (var element in array)
            if (!array2.Contains(selector(element)))
                yield return element;
    }
}
