using System.Diagnostics.CodeAnalysis;

namespace Tovoland.Platform;

// Look-ups by type or interface. Searches begin with this node; inactive nodes beyond it count only on request.
public sealed partial class Node
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    /// <summary>For a component that the node cannot work without.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Transform.Path}' has no {typeof(T).Name}.");

    public List<T> GetAll<T>() => [.. components.OfType<T>()];

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform)
            if ((includeInactive || child.Node.ActiveSelf) && child.Node.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Depth first, in sibling order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    public void CollectInChildren<T>(List<T> into, bool includeInactive = false)
    {
        foreach (var component in components)
            if (component is T found)
                into.Add(found);
        foreach (var child in Transform)
            if (includeInactive || child.Node.ActiveSelf)
                child.Node.CollectInChildren(into, includeInactive);
    }

    public T? GetInParents<T>(bool includeInactive = false) where T : class
    {
        for (var node = this; node is not null; node = node.Transform.Parent?.Node)
            if ((includeInactive || node == this || node.ActiveInHierarchy) && node.Get<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>Nearest first.</summary>
    public List<T> GetAllInParents<T>(bool includeInactive = false)
    {
        List<T> found = [];
        for (var node = this; node is not null; node = node.Transform.Parent?.Node)
            if (includeInactive || node == this || node.ActiveInHierarchy)
                found.AddRange(node.components.OfType<T>());
        return found;
    }

    /// <summary>The node at a path of names below this one, such as "door/handle", active or not.</summary>
    public Node? Find(string path) => Transform.Find(path)?.Node;
}
