namespace Tovoland.Generators;

/// <summary>The number of sources of one overload, and the lists of code that repeat once for each of them.</summary>
sealed class Arity(int count)
{
    public int Count => count;

    /// <summary>The sources' value types: <c>TA1, TA2, …</c></summary>
    public string Types => List(k => $"TA{k}");

    public static IEnumerable<Arity> UpTo(int most) => Enumerable.Range(2, most - 1).Select(n => new Arity(n));

    public string List(Func<int, string> item) => Join(", ", item);

    /// <summary>One statement or member for each source, each but the first indented by the given levels.</summary>
    public string Lines(int indent, Func<int, string> line) => Join("\n" + new string(' ', 4 * indent), line);

    public string Join(string separator, Func<int, string> item) =>
        string.Join(separator, Enumerable.Range(1, count).Select(item));
}
