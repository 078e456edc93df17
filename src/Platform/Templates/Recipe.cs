/*
 * Folds layers of node data into one tree of settings, components and children, where later layers
 * win. ReadNode first overlays the templates named by "use", then the node's own entries in the
 * order written. What a layer takes away stays in the dictionaries as a null, which TreeBuilder
 * skips.
 */
namespace Tovoland.Platform;

/// <summary>
/// One node of a scene or template, with the templates that it uses folded in. A null child, or a null value for a
/// component, takes away what an earlier layer had there.
/// </summary>
sealed class Recipe(DataNode source)
{
    static readonly string[] SettingKeys =
        ["name", "art", "part", "position", "z", "rotation", "scale", "active", "tag", "layer"];
    static readonly HashSet<string> beingRead = [];

    public DataNode Source => source;

    /// <summary>The files whose top node this is, and whose paths from "/" therefore begin here.</summary>
    public HashSet<string> Files { get; } = [];

    public Dictionary<string, DataNode> Settings { get; } = [];

    public OrderedDictionary<string, DataNode> Components { get; } = [];

    public OrderedDictionary<string, Recipe?> Children { get; } = [];

    public static Recipe Read(DataNode file)
    {
        var recipe = ReadNode(file);
        // Only the top node gets the file here. A child gains files through Overlay, when it uses
        // a template.
        recipe.Files.Add(file.File);
        return recipe;
    }

    /// <summary>
    /// A setting written as null reads as absent, so "tag: ~" undoes the tag of a template.
    /// </summary>
    public DataNode? Setting(string key) => Settings.GetValueOrDefault(key) is { IsNull: false } value ? value : null;

    static Recipe ReadNode(DataNode data)
    {
        Recipe recipe = new(data);
        var entries = data.AsMap().Entries;
        // Wherever "use" stands among the entries, it is applied first, so that the node's own
        // entries win. Of several templates, the later wins.
        if (entries.GetValueOrDefault("use") is { } use)
            foreach (var name in use.As<string[]>())
                recipe.Overlay(Used(name, use));

        foreach (var (key, value) in entries)
        {
            if (key == "children")
                foreach (var (path, child) in value.AsMap().Entries)
                    recipe.OverlayDescendant(path, child);
            else if (SettingKeys.Contains(key))
                recipe.Settings[key] = value;
            else if (key is [>= 'A' and <= 'Z', ..])
                recipe.OverlayComponent(key, value);
            else if (key != "use")
                throw value.Error($"A node has no key '{key}'.");
        }

        return recipe;
    }

    static Recipe Used(string name, DataNode at)
    {
        // This check stands outside the try, since its failure must not remove the name that an
        // outer call has added and still relies on.
        if (!beingRead.Add(name))
            throw at.Error($"The template '{name}' uses itself.");
        try
        {
            return Assets.Load<Template>(name)?.Recipe ?? throw at.Error($"There is no template '{name}'.");
        }
        finally
        {
            beingRead.Remove(name);
        }
    }

    void Overlay(Recipe other)
    {
        Files.UnionWith(other.Files);
        foreach (var (key, value) in other.Settings)
            Settings[key] = value;
        foreach (var (key, value) in other.Components)
            OverlayComponent(key, value);
        foreach (var (key, child) in other.Children)
            OverlayChild(key, child);
    }

    /// <summary>
    /// A blank value becomes an empty map, which adds the component or leaves the earlier values
    /// alone. After a null, the next map starts afresh, because Merge finds no map below it.
    /// </summary>
    void OverlayComponent(string key, DataNode value) =>
        Components[key] = Merge(Components.GetValueOrDefault(key), value.IsNull ? value : value.AsMap());

    void OverlayDescendant(string path, DataNode data)
    {
        // "body/arm/hand" goes into "body" with the rest "arm/hand", and so on down. Steps that
        // are missing or were taken away become empty recipes.
        if (path.Split('/', 2) is [var key, var rest])
            Own(key, data).OverlayDescendant(rest, data);
        else
            OverlayChild(path, data.IsNull ? null : ReadNode(data));
    }

    void OverlayChild(string key, Recipe? child)
    {
        // The child is folded into a recipe of this tree's own and not stored itself. It may
        // belong to a used template, which later layers would otherwise change.
        if (child is null)
            Children[key] = null;
        else
            Own(key, child.Source).Overlay(child);
    }

    Recipe Own(string key, DataNode at) => Children[key] = Children.GetValueOrDefault(key) ?? new(at);

    /// <summary>
    /// Keys and values are merged; anything else, or a value that names its kind, replaces what was there.
    /// </summary>
    static DataNode Merge(DataNode? under, DataNode over)
    {
        if (under is not DataMap lower || over is not DataMap { Kind: null } upper)
            return over;
        // The lower entries are copied, because a template or an anchor may share that map.
        OrderedDictionary<string, DataNode> entries = new(lower.Entries);
        foreach (var (key, value) in upper.Entries)
            entries[key] = Merge(entries.GetValueOrDefault(key), value);
        return upper with { Entries = entries, Kind = lower.Kind };
    }
}
