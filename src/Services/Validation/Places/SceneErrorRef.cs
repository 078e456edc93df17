namespace Validation;

/// <summary>A place in a scene, kept by name so that it outlives the scene.</summary>
public sealed record SceneErrorRef(string scenePath, string sceneObjectName, string path) : IErrorRef
{
    public SceneErrorRef(Scene scene, Node node, string path) : this(scene.Name, node.Name, path) { }

    public string AsString() => $"[ScenePath={scenePath}, ObjetName={sceneObjectName}, path={path}]";

    public Option<object> GetContext() => None._;
}
