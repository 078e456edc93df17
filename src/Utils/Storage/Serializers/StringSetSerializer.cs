using System.Collections.Immutable;

namespace Tovoland.Services.Utils;

/// <summary>Stores a set of texts in the form of a list of them.</summary>
public sealed class StringSetSerializer : ISerializer<ImmutableHashSet<string>, string>
{
    public static readonly StringSetSerializer instance = new();

    public Option<ImmutableHashSet<string>> Read(string value) =>
        StringArraySerializer.instance.Read(value).Map(items => items.ToImmutableHashSet());

    public string Write(ImmutableHashSet<string> value) => StringArraySerializer.instance.Write([.. value]);
}
