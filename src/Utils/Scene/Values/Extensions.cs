using System.Diagnostics.CodeAnalysis;

namespace Tovoland.Services.Utils;

/// <summary>Random picks from lists, and two small conversions.</summary>
public static class Extensions
{
    public static T RandomItem<T>(this IReadOnlyList<T> list) => list[Rng.Range(0, list.Count)];

    public static Option<T> RandomItemSafe<T>(this IReadOnlyList<T> list) =>
        list.Count == 0 ? None._ : Option.Some(list.RandomItem());

    public static T RandomWeighted<T>(this IReadOnlyList<T> list, Func<T, float> getWeight)
    {
        var draw = Rng.Range(0f, ListExtensions.Sum(list, getWeight));
        var sum = 0f;
        foreach (var item in list)
        {
            sum += getWeight(item);
            if (draw <= sum)
                return item;
        }

        return list.RandomItem();
    }

    [return: NotNullIfNotNull(nameof(value))]
    public static string? Truncate(this string? value, int maxLength) =>
        string.IsNullOrEmpty(value) || value.Length <= maxLength ? value : value[..maxLength];

    public static TimeSpan ToTimeSpanSeconds(this float seconds) => Duration.SpanOf(seconds);
}
