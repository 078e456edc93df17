namespace Validation;

/// <summary>A place in a tree of nodes.</summary>
public sealed record ObjectTreeErrorRef(Node node, string path) : ObjectErrorRef(node, path);
