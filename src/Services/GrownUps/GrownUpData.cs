/// <summary>
/// A version of the grown-ups area's texts, by language. The shipped area shows its template instead.
/// </summary>
public sealed record GrownUpData(string? CacheVersion, GrownUpLanguage[]? GrownUpStuff);
