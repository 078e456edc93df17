using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tovoland.Platform;

/// <summary>The preferences as one JSON file, replaced whole so that a crash in mid-save loses nothing.</summary>
public sealed class PreferenceFile(string path) : IPreferenceStore
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>A file that could not be opened may be sound, so it must not be replaced.</summary>
    bool isUnread;

    /// <summary>
    /// What stands under the file's name is no file of ours, such as a pipe or a folder. It is left alone, and this
    /// run keeps its values in memory only, as the warning at the start said.
    /// </summary>
    bool isPassedOver;

    public IReadOnlyDictionary<string, object> Load()
    {
        (isUnread, isPassedOver) = (false, false);
        var values = new Dictionary<string, object>();
        if (Read() is not { } content)
            return values;
        Add(content.Ints);
        Add(content.Floats);
        Add(content.Texts);
        return values;

        void Add<T>(Dictionary<string, T> section)
        {
            foreach (var (key, value) in section)
                if (value is not null)
                    values[key] = value;
        }
    }

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        if (isPassedOver)
            return;
        if (isUnread)
            throw new IOException($"{path} was not read at the start, and is left as it is.");

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var content = new Content(Section<int>(), Section<float>(), Section<string>());
        FileType.Replace(path, file => JsonSerializer.Serialize(file, content, Format));

        Dictionary<string, T> Section<T>() =>
            values.Where(entry => entry.Value is T).ToDictionary(entry => entry.Key, entry => (T)entry.Value);
    }

    Content? Read()
    {
        try
        {
            using var file = FileType.OpenToRead(path, PassOver);
            if (file is null)
                return null;
            return JsonSerializer.Deserialize<Content>(file, Format) ?? throw new JsonException("It holds no values.");
        }
        catch (JsonException error)
        {
            Terminal.Warning(
                $"The preferences in {path} cannot be read and are set aside: {Quoted.Text(error.Message)}");
            SetAside();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Terminal.Warning($"The preferences in {path} cannot be opened, so this run goes without: {error.Message}");
            isUnread = true;
        }
        return null;
    }

    void PassOver(string reason)
    {
        Terminal.Warning(
            $"The preferences in {path} are passed over, so this run goes without and keeps none: {reason}");
        isPassedOver = true;
    }

    void SetAside()
    {
        try
        {
            File.Move(path, path + ".damaged", overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Terminal.Warning($"{path} could not be moved: {error.Message}");
        }
    }

    sealed record Content(
        Dictionary<string, int> Ints,
        Dictionary<string, float> Floats,
        Dictionary<string, string> Texts);
}
