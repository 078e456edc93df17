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

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Lenient);
}
