using System.Text.Json;
using System.Text.Json.Nodes;

namespace Exts;

/// <summary>Reads a node of a parsed JSON document as a type, leniently.</summary>
public static class JsonExts
{
    public static T? ToObjectFaster<T>(this JsonNode? token) => token.Deserialize<T>(Json.Lenient);

    /// <summary>Reads with a serializer of its own, which shares nothing with other reads.</summary>
    public static T? ToObjectFasterComplex<T>(this JsonNode? token) =>
        token.Deserialize<T>(new JsonSerializerOptions(Json.Lenient));
}
