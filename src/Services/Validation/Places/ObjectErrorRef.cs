/*
 * Looks up the node's name only when the text is asked for, so an object destroyed by then reads
 * as "null".
 */
namespace Validation;

/// <summary>A place in a node or component.</summary>
public record ObjectErrorRef(SceneObject obj, string path) : IErrorRef
{
    string ObjectName => obj.IfAlive() switch
    {
        Node node => node.Name,
        Component component => component.Node.Name,
        _ => "null",
    };

    public string AsString() => $"[ObjectName={ObjectName}, path={path}]";

    public Option<object> GetContext() => Some.a<object>(obj);
}
