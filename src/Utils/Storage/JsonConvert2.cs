using System.Text.Json;

namespace Exts;

/// <summary>Reads JSON text as a type, leniently. The literal null gives the type's default.</summary>
public static class JsonConvert2
{
    public static T? DeserializeObjectFaster<T>(string json) => JsonSerializer.Deserialize<T>(json, Json.Lenient);
}
