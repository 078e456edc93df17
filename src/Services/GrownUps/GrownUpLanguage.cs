/// <summary>The grown-ups area's texts in one language.</summary>
public sealed record GrownUpLanguage(
    string? Language,
    string? Title,
    string? Content,
    string? Content2,
    string? HowToPlay1,
    string? HowToPlay2,
    string? HowToPlay3,
    string? HowToPlay4,
    string? Footer,
    string? Instructions);
