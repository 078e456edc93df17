/// <summary>Builds the services of the shell from their templates, and keeps one of each type.</summary>
public sealed partial class Services : InstanceComponent<Services>
{
    public Transform uiCameraSpaceParent = null!;

    /// <summary>
    /// Keyed by the exact runtime type, so a service registered as a derived class is not found
    /// under its base class.
    /// </summary>
    readonly Dictionary<Type, Component> m_Objects = [];
    Transform m_GuiParent = null!;
    Transform m_SystemParent = null!;
    RectTransform _mainScreenTopLeftEdge = null!;
    Camera _uiCamera = null!;

    public Camera uiCamera => _uiCamera;

    public Transform guiParent => m_GuiParent;

    /// <summary>Null when there is no such template, or when it lacks the component.</summary>
    public T? GetObject<T>(string name, Transform? parent) where T : Component =>
        Assets.Load<Template>(name)?.Instantiate(parent ?? Transform).Get<T>();

    /// <summary>
    /// For "GrownUps" this tries "GrownUps_Override" first, and builds the plain template only when
    /// that gives no living component.
    /// </summary>
    public T? GetObjectOrOverride<T>(string name, Transform? parent) where T : Component =>
        GetObject<T>(name + "_Override", parent).IfAlive() ?? GetObject<T>(name, parent);

    public void AddObject(Component? component)
    {
        // A null or destroyed component is logged and never enters the registry.
        if (!component.IsAlive())
        {
            Log.Error($"Services object null {component}");
            return;
        }

        if (m_Objects.ContainsKey(component.GetType()))
            Log.Error($"Services object duplicate {component}");
        // A second service of the same type takes the place of the first, after the error is
        // logged.
        m_Objects[component.GetType()] = component;
    }

    public Option<T> GetObjectIfInitialized<T>() where T : Component =>
        m_Objects.GetValueOrDefault(typeof(T)) is T component ? Some.a(component) : None._;

    /// <summary>
    /// Takes the entry out of the registry before destroying the component, or its whole node. When
    /// the type has no entry, the error is logged and nothing is destroyed.
    /// </summary>
    public void DestroyObject(Component component, bool wholeNode)
    {
        if (!m_Objects.Remove(component.GetType()))
            Log.Error($"Services object not found {component}");
        else if (wholeNode)
            component.Node.DestroyNow();
        else
            component.DestroyComponentNow();
    }
}
