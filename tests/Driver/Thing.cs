/// <summary>Something in the house, given by its path, its node or one of its components.</summary>
public readonly record struct Thing(string? Path, Node? Node)
{
    public static implicit operator Thing(string path) => new(path, null);

    public static implicit operator Thing(Node node) => new(null, node);

    public static implicit operator Thing(Component component) => new(null, component.Node);

    public Node In(Playthrough house) => Node ?? house.Find(Path!);
}
