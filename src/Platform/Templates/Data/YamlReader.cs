/*
 * Builds data nodes by recursive descent over the parser's events. ReadDocument opens the document
 * and asks ReadValue for its top node; ReadValue hands lists and maps to ReadItems and
 * ReadEntries, which call it back for each value until their end event. They share one parser that
 * only moves forward, so an instance reads its text once.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Tovoland.Platform;

/// <summary>Turns the text of one YAML document into data nodes, with anchors and merge keys resolved.</summary>
sealed class YamlReader(string file, string yaml)
{
    const string MergeKey = "<<";

    readonly Parser parser = new(new StringReader(yaml));
    readonly Dictionary<AnchorName, DataNode> anchors = [];

    public DataNode ReadDocument()
    {
        try
        {
            parser.Consume<StreamStart>();
            // A text without any content has no document start, and counts as an empty map.
            if (!parser.TryConsume<DocumentStart>(out _))
                return new DataMap(file, 1, []);
            var value = ReadValue();
            parser.Consume<DocumentEnd>();
            return value;
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException)
        {
            // An InvalidOperationException carries no position, so the parser's current event
            // supplies the line.
            var line = (exception as YamlException)?.Start.Line ?? parser.Current?.End.Line ?? 1;
            throw new DataException(file, (int)line, exception.Message, exception);
        }
    }

    DataNode ReadValue()
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new DataException(file, (int)alias.Start.Line, $"Unknown anchor '{alias.Value}'.");

        var start = parser.Consume<NodeEvent>();
        var line = (int)start.Start.Line;
        DataNode value = start switch
        {
            Scalar scalar => new DataScalar(file, line, scalar.Value, scalar.Style != ScalarStyle.Plain),
            SequenceStart => new DataList(file, line, ReadItems()),
            _ => new DataMap(file, line, ReadEntries()),
        };
        // The kind is set before the anchor is stored, so that an alias yields it too.
        if (!start.Tag.IsEmpty)
            value = value with { Kind = start.Tag.Value.TrimStart('!') };
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = value;
        return value;
    }

    List<DataNode> ReadItems()
    {
        List<DataNode> items = [];
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadValue());
        return items;
    }

    OrderedDictionary<string, DataNode> ReadEntries()
    {
        OrderedDictionary<string, DataNode> entries = [];
        HashSet<string> written = [];
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = parser.Consume<Scalar>().Value;
            var value = ReadValue();
            // Written keys are tracked apart from the entries, because a merged key may be there
            // already without being a duplicate. A written key beats a merged one in either order:
            // "a: 2" wins before or after a merge that brings "a: 1".
            if (!written.Add(key))
                throw value.Error($"The key '{key}' stands twice.");
            if (key != MergeKey)
                entries[key] = value;
            else
                foreach (var (mergedKey, merged) in value.AsMap().Entries)
                    entries.TryAdd(mergedKey, merged);
        }

        return entries;
    }
}
