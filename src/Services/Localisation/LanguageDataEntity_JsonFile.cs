/// <summary>One text of a language file, in each language that has it.</summary>
public sealed record LanguageDataEntity_JsonFile(
    string? Key,
    string? English,
    string? Arabic,
    string? French,
    string? German,
    string? Italian,
    string? Portuguese,
    string? Russian,
    string? Spanish,
    string? Lithuanian,
    string? Danish,
    string? Norwegian,
    string? Swedish,
    string? Turkish,
    string? Indonesian)
{
    /// <summary>
    /// Pairs each text with its language, whose name becomes part of the table key: a German text
    /// with the key Yes is stored under the hash of German_Yes. Missing texts stay in as null, and
    /// the loader skips them, so that English can answer instead. A language without a pair here is
    /// not loaded from JSON.
    /// </summary>
    public (SystemLanguage Language, string? Text)[] Texts() =>
    [
        (SystemLanguage.English, English),
        (SystemLanguage.Arabic, Arabic),
        (SystemLanguage.French, French),
        (SystemLanguage.German, German),
        (SystemLanguage.Italian, Italian),
        (SystemLanguage.Portuguese, Portuguese),
        (SystemLanguage.Russian, Russian),
        (SystemLanguage.Spanish, Spanish),
        (SystemLanguage.Lithuanian, Lithuanian),
        (SystemLanguage.Danish, Danish),
        (SystemLanguage.Norwegian, Norwegian),
        (SystemLanguage.Swedish, Swedish),
        (SystemLanguage.Turkish, Turkish),
        (SystemLanguage.Indonesian, Indonesian),
    ];
}
