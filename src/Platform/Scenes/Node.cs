namespace Tovoland.Platform;

/// <summary>A named object in a scene. It has a transform, and does whatever its components do.</summary>
public sealed partial class Node : SceneObject
{
    readonly List<Component> components = [];
    Scene? rootScene;

    /// <summary>Makes an empty, active node below a parent, or at the root of the first scene.</summary>
    public Node(string name = "Node", Transform? parent = null) : this(name, detached: true) => Attach(parent);

    /// <summary>Makes a node outside every scene, where nothing wakes until it is attached.</summary>
    Node(string name, bool detached)
    {
        Name = name;
        Transform = new() { Node = this };
        components.Add(Transform);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. Cameras and queries pick layers with a mask.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            ForgetExtent();
        }
    }

    public Transform Transform { get; }

    /// <summary>The drawing that a template gave this node, if any.</summary>
    public Drawing? Drawing { get; set; }

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Null for the prototype of a template.</summary>
    public Scene? Scene => Transform.Root.Node.rootScene;

    public IReadOnlyList<Component> Components => components;

    public bool IsIn(int layerMask) => (layerMask & 1 << Layer) != 0;

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Adds a component, which on an active node is woken and enabled before this returns.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"{component} already has a node.");
        component.Node = this;
        components.Add(component);
        if (IsDestroyed)
            component.Bury();
        else
            component.Refresh();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>
    /// Copies this node and all below it with their settings and local pose. References within the tree point into the
    /// copy; event handlers and run-time state are left behind.
    /// </summary>
    public Node Clone(Transform? parent = null)
    {
        var copy = Cloner.Clone(this);
        copy.Attach(parent);
        return copy;
    }

    /// <summary>Calls the method of that name on every script that has one. An inactive node hears nothing.</summary>
    public void Send(string method, object? argument = null)
    {
        for (var i = 0; i < components.Count && ActiveInHierarchy; i++)
            if (components[i] is Script script)
                Dispatcher.TryCall(script, method, argument);
    }

    /// <summary>Keeps this node when its scene is unloaded. A node with a parent shares the fate of its root.</summary>
    public void SurviveLoads()
    {
        if (Transform.Parent is null)
            MoveTo(Scenes.Survivors);
    }

    /// <summary>Destroys this node and all below it, at the end of the frame in which the delay runs out.</summary>
    public void Destroy(float afterSeconds = 0) => Destruction.Schedule(this, afterSeconds);

    public void DestroyNow() => Demolish();

    public override string ToString() => Name;

    internal static Node Detached(string name) => new(name, detached: true);

    /// <summary>Brings a detached tree into the world with its local pose, and wakes it.</summary>
    internal void Attach(Transform? parent)
    {
        if (parent is not null)
        {
            Transform.SetParent(parent, keepWorldPose: false);
            return;
        }

        MoveTo(Scenes.First);
        RefreshActivity();
    }

    internal void MoveTo(Scene? scene)
    {
        rootScene?.RootList.Remove(this);
        rootScene = scene;
        scene?.RootList.Add(this);
    }

    internal void Forget(Component component) => components.Remove(component);

    internal void RefreshActivity()
    {
        if (ShouldBeActive != ActiveInHierarchy)
            RefreshActivity([this]);
    }

    /// <summary>
    /// Sets every flag before the first callback, and lets the engine's components go before scripts.
    /// </summary>
    internal static void RefreshActivity(ReadOnlySpan<Node> nodes)
    {
        using var lease = Scratch<Component>.Rent(out var affected);
        foreach (var node in nodes)
            node.SpreadActivity(affected);
        foreach (var component in affected)
            if (component is not Script)
                component.Refresh();
        foreach (var component in affected)
            if (component is Script)
                component.Refresh();
    }

    internal override void Demolish()
    {
        if (IsDying)
            return;
        var nodes = GetAllInChildren<Transform>(includeInactive: true).ConvertAll(transform => transform.Node);
        foreach (var node in nodes)
            node.IsDying = true;
        foreach (var node in nodes)
            foreach (var component in node.components.ToArray())
                component.Retire();
        MoveTo(null);
        Transform.Unlink();
        RefreshActivity();
        foreach (var node in nodes)
        {
            foreach (var component in node.components.ToArray())
                component.Bury();
            node.MarkDestroyed();
        }
    }

    bool ShouldBeActive => ActiveSelf && (Transform.Parent?.Node.ActiveInHierarchy ?? rootScene is not null);

    void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(components);
        foreach (var child in Transform)
            child.Node.SpreadActivity(affected);
    }
}
