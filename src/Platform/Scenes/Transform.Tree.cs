namespace Tovoland.Platform;

// The transform's place in the tree: its parent, its children and their order.
public sealed partial class Transform
{
    readonly List<Transform> children = [];
    Transform? parent;

    /// <summary>Setting it keeps the world pose.</summary>
    public Transform? Parent
    {
        get => parent;
        set => SetParent(value);
    }

    public Transform Root => parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => children;

    /// <summary>The names from the root down, joined by "/".</summary>
    public string Path => parent is null ? Node.Name : $"{parent.Path}/{Node.Name}";

    /// <summary>The place among the parent's children. A value past the end means the last place.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent is null || SiblingIndex == Math.Min(value, parent.children.Count - 1))
                return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.AnnounceChildren();
        }
    }

    /// <summary>Walks the direct children.</summary>
    public List<Transform>.Enumerator GetEnumerator() => children.GetEnumerator();

    /// <summary>True also for the transform itself.</summary>
    public bool IsBelow(Transform ancestor) => this == ancestor || (parent?.IsBelow(ancestor) ?? false);

    /// <summary>The transform at a path of names below this one, such as "door/handle", active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (name.SequenceEqual(child.Node.Name)
                && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        return null;
    }

    /// <summary>Makes this the last child of a parent. A parent that is destroyed counts as none.</summary>
    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        if (newParent is { Node.IsDying: true })
            newParent = null;
        if (Node.IsDying || newParent == parent && (parent is not null || Node.Scene is not null))
            return;
        if (newParent is not null && newParent.IsBelow(this))
            throw new InvalidOperationException($"'{Path}' cannot be placed below itself.");

        var (position, angles, scale) = (Position, Angles, WorldScale);
        Node.MoveTo(newParent is null ? Node.Scene ?? Scenes.First : null);
        Unlink();
        Link(newParent);
        if (keepWorldPose)
        {
            (Position, Angles) = (position, angles);
            LocalScale = Unscale(scale, newParent?.WorldScale ?? Vector3.One, whereZero: localScale);
            Node.Get<RectTransform>()?.StayInPlace();
        }

        if (Node.ActiveInHierarchy)
            AnnounceParent();
        Node.RefreshActivity();
        newParent?.AnnounceChildren();
    }

    internal void Link(Transform? newParent)
    {
        parent?.Node.ForgetExtent();
        newParent?.Node.ForgetExtent();
        parent = newParent;
        newParent?.children.Add(this);
        MarkStale();
    }

    internal void Unlink()
    {
        var former = parent;
        former?.children.Remove(this);
        Link(null);
        former?.AnnounceChildren();
    }

    void AnnounceParent()
    {
        Announce(static component => component.OnParentChanged());
        for (var i = 0; i < children.Count; i++)
            children[i].AnnounceParent();
    }

    void AnnounceChildren() => Announce(static component => component.OnChildrenChanged());

    void Announce(Action<Component> callback)
    {
        for (var i = 0; i < Node.Components.Count; i++)
            if (Node.Components[i] is { IsLive: true } component)
                Guard.Run(component, callback);
    }
}
