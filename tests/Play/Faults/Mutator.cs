/*
 * Turns a text into damaged UTF-8 bytes, with the same result for the same seed and the same order
 * of calls. Spoil picks between two ways: SpoilValues parses the text and swaps or removes nodes,
 * so the result is still JSON, while SpoilBytes cuts, overwrites or repeats raw bytes. Both draw
 * from one Random, so an added or dropped draw changes all that follows it.
 */
using System.Text;
using System.Text.Json.Nodes;

/// <summary>Spoils a text at random: mostly by odd values in well-formed JSON, and sometimes byte by byte.</summary>
sealed class Mutator(int seed)
{
    /// <summary>
    /// Each entry must itself parse as JSON, because OddValueFor parses the whole table for a node.
    /// </summary>
    static readonly string[] OddValues =
    [
        "null", "true", "0", "-1", "1.5", "2147483647", "-2147483648", "9223372036854775807", "1e400", "[]", "[null]",
        "{}", "\"\"", "\"QUJD\"", "\"../../x\"", "\"file:///etc/passwd\"", "\"\\u0000\\n\\u202e{0}{\"",
        "\"</b><link=><color=#1>x\"", "\"<size=65535><size=65535%><size=65535%>big\"", $"\"{new string('W', 5000)}\"",
    ];

    readonly Random random = new(seed);

    /// <summary>
    /// A text that opens with a brace goes by values three times in four, and must then be valid
    /// JSON. Another text, such as 2.0, goes by bytes.
    /// </summary>
    public byte[] Spoil(string text) => random.Next(4) > 0 && text.StartsWith('{')
        ? Encoding.UTF8.GetBytes(SpoilValues(JsonNode.Parse(text)!))
        : SpoilBytes([.. Encoding.UTF8.GetBytes(text)]);

    /// <summary>
    /// Lists a parent before its children and leaves out the root. A JSON null is a null reference
    /// here, and OfType drops it.
    /// </summary>
    static IEnumerable<JsonNode> Below(JsonNode node) => (node switch
    {
        JsonObject members => members.Select(member => member.Value),
        JsonArray elements => elements,
        _ => [],
    }).OfType<JsonNode>().SelectMany(child => Below(child).Prepend(child));

    string SpoilValues(JsonNode root)
    {
        var nodes = Below(root).ToArray();
        // Picks 1 to 1 + n/8 nodes, so 1 to 6 of 40, fewer where a draw repeats. GetItems throws
        // on an empty array, so the root needs at least one value that is not null. A node under
        // one already replaced is changed without a trace in the result.
        foreach (var node in random.GetItems(nodes, 1 + random.Next(1 + nodes.Length / 8)).Distinct())
        {
            if (node.Parent is JsonObject members && random.Next(6) == 0)
                members.Remove(node.GetPropertyName());
            else
                node.ReplaceWith(JsonNode.Parse(OddValueFor(node)));
        }
        return root.ToJsonString();
    }

    /// <summary>Mostly one of the same kind, which gets past the parser.</summary>
    string OddValueFor(JsonNode node)
    {
        // The entry null parses to a null reference and matches no node, so it comes only from the
        // draw over the whole table. A false finds no match either and draws from the whole table.
        var alike = Array.FindAll(OddValues, value => JsonNode.Parse(value)?.GetValueKind() == node.GetValueKind());
        return random.GetItems(alike.Length > 0 && random.Next(10) > 0 ? alike : OddValues, 1)[0];
    }

    byte[] SpoilBytes(List<byte> bytes)
    {
        var at = random.Next(bytes.Count);
        switch (random.Next(3))
        {
            case 0:
                bytes.RemoveRange(at, bytes.Count - at);
                break;
            case 1:
                bytes[at] = (byte)random.Next(256);
                break;
            default:
                // Repeats the run that ends at the chosen place: 2.0 with place 2 and start 0
                // becomes 2.2.0. Place 0 gives an empty run and no change.
                bytes.InsertRange(at, bytes[random.Next(at)..at]);
                break;
        }
        return [.. bytes];
    }
}
