/// <summary>A language file in JSON.</summary>
public sealed record LanguageData_JsonFile(LanguageDataEntity_JsonFile?[]? Languages);
