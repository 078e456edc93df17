using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tovoland.Services.Utils;

/// <summary>
/// Maps JSON onto public fields and properties by their exact names. Members that the text lacks keep their defaults.
/// </summary>
public static class Json
{
    /// <summary>Ignores members that the type lacks, and writes compact text that is plain ASCII.</summary>
    public static JsonSerializerOptions Lenient { get; } = new() { IncludeFields = true };

    /// <summary>Rejects members that the type lacks.</summary>
    public static JsonSerializerOptions Strict { get; } =
        new(Lenient) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    /// <summary>Throws for text that holds no such value, the literal null included.</summary>
    public static T Parse<T>(string text, JsonSerializerOptions? options = null) =>
        JsonSerializer.Deserialize<T>(text, options ?? Lenient)
        ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    /// <summary>A packaged text as a value; a fault names the file and its line.</summary>
    public static T Parse<T>(TextFile file, JsonSerializerOptions? options = null) =>
        Read(file, text => Parse<T>(text, options));

    /// <summary>Reads a packaged text by a reader of JSON; a fault names the file and the line that it gives.</summary>
    public static T Read<T>(TextFile file, Func<string, T> read)
    {
        try
        {
            return read(file.Text);
        }
        catch (JsonException fault)
        {
            throw new DataException(file.Path ?? file.Name, (int)(fault.LineNumber ?? 0) + 1, fault.Message, fault);
        }
    }

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Lenient);
}
