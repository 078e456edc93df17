namespace Tovoland.Platform;

/// <summary>A tree of nodes described in a file below "Templates", of which any number can be made.</summary>
public sealed class Template : IAsset<Template>
{
    static readonly Dictionary<Template, Node> prototypes = [];

    static Template() => Statics.OnReset(prototypes.Clear);

    Template(string name, DataNode data) => (Name, Recipe) = (name, Recipe.Read(data));

    public string Name { get; }

    /// <summary>A tree that never wakes, for reading the template's values or for cloning.</summary>
    public Node Prototype => prototypes.GetValueOrDefault(this) ?? BuildPrototype();

    internal Recipe Recipe { get; }

    /// <summary>The templates that code asks for by a bare name lie in the folder "shell".</summary>
    public static Template? Load(string name)
    {
        var path = DataFolder.Find($"Templates/{name}.yaml") ?? DataFolder.Find($"Templates/shell/{name}.yaml");
        return path is null ? null : new(name, DataNode.Load(path));
    }

    public static Template Parse(string name, string yaml) => new(name, DataNode.Parse(name, yaml));

    /// <summary>Below an active parent, or none, the new tree has woken by the time this returns.</summary>
    public Node Instantiate(Transform? parent = null)
    {
        var node = Build();
        node.Attach(parent);
        return node;
    }

    public T Instantiate<T>(Transform? parent = null) where T : class => Instantiate(parent).Require<T>();

    public override string ToString() => Name;

    /// <summary>It is remembered before it is filled, since its values may lead back to it.</summary>
    Node BuildPrototype()
    {
        try
        {
            return Build(root => prototypes[this] = root);
        }
        catch
        {
            prototypes.Remove(this);
            throw;
        }
    }

    Node Build(Action<Node>? beforeFilling = null) =>
        TreeBuilder.Build(Recipe, Name[(Name.LastIndexOf('/') + 1)..], beforeFilling);
}
