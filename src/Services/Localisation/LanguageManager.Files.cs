using System.Text.Json;

public sealed partial class LanguageManager
{
    public const string Folder = "Language";

    /// <summary>Both readers see every file; where two files hold the same text, the later one wins.</summary>
    public static void LoadLanguageStatic(Dictionary<int, string> table)
    {
        foreach (var file in TextFile.AllIn(Folder))
            if (!(Load_JsonFile(file.Text, encoded: false, table) | Load_CsvFile(file.Text, table)))
                Log.Error($"Could not load a language file: {file.Name} ");
    }

    /// <param name="encoded">Whether the text is in percent escapes.</param>
    public static bool Load_JsonFile(string text, bool encoded, Dictionary<int, string> table)
    {
        if (ParseOrNull(encoded ? Uri.UnescapeDataString(text) : text) is not { Languages: { } rows })
            return false;
        foreach (var row in rows)
            if (row is { Key.Length: > 0 })
                foreach (var (language, value) in row.Texts())
                    Load_JsonFileEntity(language.ToString(), row.Key, value, table);
        return true;
    }

    /// <summary>Reads one language, named in the header's second cell. The rows above a faulty one are kept.</summary>
    public static bool Load_CsvFile(string text, Dictionary<int, string> table)
    {
        if (CSVReader.ParseFromString(text) is not [[_, var languageName, ..], .. var rows])
            return false;
        foreach (var row in rows)
        {
            if (row is not [var key, var value, ..])
                return false;
            Load_JsonFileEntity(languageName, key, value, table);
        }
        return true;
    }

    public static void Load_JsonFileEntity(string languageName, string key, string? text, Dictionary<int, string> table)
    {
        if (!string.IsNullOrEmpty(text))
            table[Hash(languageName, key)] = text;
    }

    static LanguageData_JsonFile? ParseOrNull(string text)
    {
        try
        {
            return Json.Parse<LanguageData_JsonFile>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
