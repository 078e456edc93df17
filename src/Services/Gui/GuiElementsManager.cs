/// <summary>Hides an interface element, known by its key, for as long as any owner asks for that.</summary>
public sealed class GuiElementsManager : InstanceComponent<GuiElementsManager>
{
    /// <summary>The group key of the docked buttons, which every dialog hides.</summary>
    public const string Dock = "Dock";

    readonly Dictionary<string, HashSet<string>> m_Permissions = [];

    /// <summary>The one there is; without one nothing hides, which is said once.</summary>
    public static GuiElementsManager? Present => InstanceOrWarn("Interface", "every element stays shown");

    /// <summary>The permit is the owner's leave to hide: true hides the key, false releases it.</summary>
    public void SetElementStatus(string key, string owner, bool permit)
    {
        if (!permit)
            m_Permissions.GetValueOrDefault(key)?.Remove(owner);
        else if (!m_Permissions.TryAdd(key, [owner]))
            m_Permissions[key].Add(owner);
        Refresh();
    }

    public bool GetVisualState(string key) => m_Permissions.GetValueOrDefault(key) is not { Count: > 0 };

    public void Refresh()
    {
        foreach (var element in Scenes.FindAll<GuiElementBase>())
            element.Refresh();
    }
}
