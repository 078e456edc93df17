namespace Tovoland.Platform;

/// <summary>The loaded scenes, and look-ups across all of them. Every load adds to what is there.</summary>
public static class Scenes
{
    static readonly List<Scene> loaded = [];
    static readonly Queue<SceneOperation> operations = new();

    static Scenes() => Clear();

    /// <summary>In the order of loading, after <see cref="Survivors"/>.</summary>
    public static IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The scene that is never unloaded.</summary>
    public static Scene Survivors => loaded[0];

    /// <summary>Where a node without a parent is made.</summary>
    public static Scene First => loaded[Math.Min(1, loaded.Count - 1)];

    public static Scene? Named(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Builds the whole scene with all its references, and then wakes it.</summary>
    public static Scene Load(string name)
    {
        var path = DataFolder.Find($"Scenes/{name}.yaml")
            ?? throw new FileNotFoundException($"There is no scene '{name}'.");
        var top = TreeBuilder.Build(Recipe.Read(DataNode.Load(path)), name);
        Node[] roots = [.. top.Transform.Children.Select(child => child.Node)];
        Scene scene = new(name);
        loaded.Add(scene);
        foreach (var root in roots)
        {
            root.Transform.Unlink();
            root.MoveTo(scene);
        }

        Node.RefreshActivity(roots);
        return scene;
    }

    public static SceneOperation LoadLater(string name) => Later(() => Load(name));

    public static SceneOperation UnloadLater(string name) => Later(() => Unload(name));

    /// <summary>Does nothing when no such scene is loaded.</summary>
    public static void Unload(string name)
    {
        if (Named(name) is not { } scene || scene == Survivors)
            return;
        loaded.Remove(scene);
        foreach (var root in scene.RootList.ToArray())
            root.DestroyNow();
    }

    /// <summary>
    /// The first node with a name, or at a path of names such as "Root/Main Camera" that begins anywhere.
    /// </summary>
    public static Node? Find(string path, bool includeInactive = false)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        return Search(includeInactive, node =>
            node.Name == name
            && (slash < 0 ? node : node.Find(path[(slash + 1)..])) is { } found
            && (includeInactive || found.ActiveInHierarchy) ? found : null);
    }

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        Search(includeInactive, static node => node.Get<T>());

    public static List<T> FindAll<T>(bool includeInactive = false)
    {
        List<T> found = [];
        foreach (var root in loaded.SelectMany(scene => scene.Roots))
            if (includeInactive || root.ActiveSelf)
                root.CollectInChildren(found, includeInactive);
        return found;
    }

    internal static void PerformOperations()
    {
        for (var due = operations.Count; due > 0; due--)
            operations.Dequeue().Perform();
    }

    internal static void DestroyEverything()
    {
        foreach (var root in loaded.SelectMany(scene => scene.Roots).Reverse())
            root.DestroyNow();
    }

    internal static void Clear()
    {
        operations.Clear();
        loaded.Clear();
        loaded.Add(new("Survivors"));
    }

    static SceneOperation Later(Action work)
    {
        SceneOperation operation = new(work);
        operations.Enqueue(operation);
        return operation;
    }

    static T? Search<T>(bool includeInactive, Func<Node, T?> pick) where T : class
    {
        foreach (var scene in loaded)
            foreach (var root in scene.RootList)
                if (Search(root, includeInactive, pick) is { } found)
                    return found;
        return null;
    }

    static T? Search<T>(Node node, bool includeInactive, Func<Node, T?> pick) where T : class
    {
        if (!includeInactive && !node.ActiveSelf)
            return null;
        if (pick(node) is { } own)
            return own;
        foreach (var child in node.Transform)
            if (Search(child.Node, includeInactive, pick) is { } found)
                return found;
        return null;
    }
}
