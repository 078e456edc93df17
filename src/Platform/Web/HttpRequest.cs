namespace Tovoland.Platform;

/// <summary>A GET of an address or, with a form, a POST of its fields.</summary>
public sealed record HttpRequest(string Url, IReadOnlyDictionary<string, string>? Form = null)
{
    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    /// <summary>A longer answer is a failure. A transport may hold a lower limit of its own.</summary>
    public int MaxBytes { get; init; } = int.MaxValue;
}
