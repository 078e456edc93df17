/*
 * Names the template and the node inside it, but gives the whole template as context.
 */
namespace Validation;

/// <summary>A place in a template.</summary>
public sealed record TemplateErrorRef(Template template, Node node, string path) : IErrorRef
{
    public string AsString() => $"[TemplateName={template.Name}, ObjectName={node.Name}, path={path}]";

    public Option<object> GetContext() => Some.a<object>(template);
}
