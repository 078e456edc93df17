namespace Tovoland.Services.Functional;

/// <summary>The hash and the difference lines that the library's small records share.</summary>
public static class RecordForms
{
    const int HashSeed = 0x1A5D;
    const int HashFactor = 397;

    /// <summary>The one difference line of a record that is compared with null.</summary>
    public const string NullDiff = "null";

    public static int HashFirst<A>(A field) => HashOf(field) ^ HashSeed;

    public static int HashNext<A>(int hash, A field) => unchecked(hash * HashFactor) ^ HashOf(field);

    /// <summary>The difference lines of a number field. Not-a-number differs even from itself.</summary>
    public static IEnumerable<string> Diff(string fieldName, float mine, float other) =>
        mine != other ? [$"{fieldName}: diff"] : [];

    static int HashOf<A>(A field) => field?.GetHashCode() ?? 0;
}
