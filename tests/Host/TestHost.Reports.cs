using System.Text.Json.Nodes;

namespace Tovoland.Testing;

// What the local outside services have written.
public sealed partial class TestHost
{
    public JsonNode[] Written(string file = LocalReportingService.EventsFile)
    {
        JsonLinesFile.Flush();
        var path = Path.Join(UserFolders.Persistent, file);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)] : [];
    }

    /// <summary>The names of the analytics events that begin with any of some prefixes, in order.</summary>
    public string[] Events(params string[] prefixes) =>
        [.. Written().Select(line => (string)line["event"]!).Where(name => prefixes.Any(name.StartsWith))];
}
