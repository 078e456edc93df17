namespace Tovoland.Platform;

/// <summary>A node that is being built, with the keys by which its recipe's references reach other nodes.</summary>
sealed class BuiltNode(Recipe recipe, Node node, BuiltNode? parent)
{
    public Recipe Recipe => recipe;

    public Node Node => node;

    public BuiltNode? Parent => parent;

    /// <summary>The pivot of the part that this node or the nearest above it shows, within the drawing.</summary>
    public Vector2 Pivot { get; set; }

    public Dictionary<string, BuiltNode> Children { get; } = [];

    public OrderedDictionary<string, Component> Components { get; } = [];

    /// <summary>
    /// A path runs from this node, or after a leading "/" from the top of the file that it is written in.
    /// </summary>
    public BuiltNode Follow(string path, DataNode at)
    {
        var here = path.StartsWith('/') ? TopOf(at.File) : this;
        foreach (var step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            here = here.Step(step)
                ?? throw at.Error($"'{path}' leads nowhere: '{here.Node.Transform.Path}' has no '{step}'.");
        return here;
    }

    public Component? Component(string typeOrLabel) =>
        Components.GetValueOrDefault(typeOrLabel)
        ?? Components.FirstOrDefault(entry => entry.Key.Split('#')[^1] == typeOrLabel).Value
        ?? node.Components.FirstOrDefault(component => component.GetType().Name == typeOrLabel);

    BuiltNode TopOf(string file) => parent is null || recipe.Files.Contains(file) ? this : parent.TopOf(file);

    BuiltNode? Step(string step) => step switch
    {
        "." => this,
        ".." => parent,
        _ => Children.GetValueOrDefault(step) ?? Children.Values.FirstOrDefault(child => child.Node.Name == step),
    };
}
