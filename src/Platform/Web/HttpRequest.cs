namespace Tovoland.Platform;

/// <summary>A GET of an address or, with a form, a POST of its fields.</summary>
public sealed record HttpRequest(string Url, IReadOnlyDictionary<string, string>? Form = null)
{
    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];
}
