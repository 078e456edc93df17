namespace Validation;

/// <summary>Says where a mistake sits, and gives the node, template or asset to show for it.</summary>
public interface IErrorRef
{
    string AsString();

    Option<object> GetContext();
}

/// <summary>The field that is being checked.</summary>
public sealed class FieldBelowRef : IErrorRef
{
    public static readonly FieldBelowRef instance = new();

    FieldBelowRef() { }

    public string AsString() => "field below";

    public Option<object> GetContext() => None._;
}

/// <summary>A place in a scene, kept by name so that it outlives the scene.</summary>
public sealed record SceneErrorRef(string scenePath, string sceneObjectName, string path) : IErrorRef
{
    public SceneErrorRef(Scene scene, Node node, string path) : this(scene.Name, node.Name, path) { }

    public string AsString() => $"[ScenePath={scenePath}, ObjetName={sceneObjectName}, path={path}]";

    public Option<object> GetContext() => None._;
}

/// <summary>A place in a template.</summary>
public sealed record TemplateErrorRef(Template template, Node node, string path) : IErrorRef
{
    public string AsString() => $"[TemplateName={template.Name}, ObjectName={node.Name}, path={path}]";

    public Option<object> GetContext() => Some.a<object>(template);
}

/// <summary>A place in an asset.</summary>
public sealed record AssetErrorRef(IAsset asset, string path) : IErrorRef
{
    public string AsString() => $"[AssetName={asset}, path={path}]";

    public Option<object> GetContext() => Some.a<object>(asset);
}

/// <summary>A place in a node or component.</summary>
public record ObjectErrorRef(SceneObject obj, string path) : IErrorRef
{
    public string AsString() =>
        $"[ObjectName={(obj.IsAlive() ? (obj as Node ?? ((Component)obj).Node).Name : "null")}, path={path}]";

    public Option<object> GetContext() => Some.a<object>(obj);
}

/// <summary>A place in a tree of nodes.</summary>
public sealed record ObjectTreeErrorRef(Node node, string path) : ObjectErrorRef(node, path);
