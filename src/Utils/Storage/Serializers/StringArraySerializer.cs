using System.Collections.Immutable;

namespace Tovoland.Services.Utils;

/// <summary>Stores texts joined by a separator that is not escaped. Empty texts are lost.</summary>
public sealed class StringArraySerializer : ISerializer<ImmutableList<string>, string>
{
    public const char SEPARATOR = '\u30AA';

    public static readonly StringArraySerializer instance = new();

    public Option<ImmutableList<string>> Read(string value) =>
        Option.Some(value.Split(SEPARATOR, StringSplitOptions.RemoveEmptyEntries).ToImmutableList());

    public string Write(ImmutableList<string> value) => string.Join(SEPARATOR, value);
}
