/// <summary>An interface element that is visible while nobody hides its key or its group's.</summary>
public class GuiFilterElementBase : GuiElementBase
{
    public string m_Key = "";
    public string m_GroupKey = "";

    public override void Refresh()
    {
        var registry = GuiElementsManager.Present;
        SetVisible(registry is null
            || (registry.GetVisualState(m_Key) && (m_GroupKey == "" || registry.GetVisualState(m_GroupKey))));
    }

    protected override void Start() => Appear();

    protected override void OnEnable() => Appear();

    protected virtual void SetVisible(bool visible) { }

    /// <summary>Where an element that slides goes to its hidden place, so that it slides in from there.</summary>
    protected virtual void HideAtOnce() { }

    void Appear()
    {
        HideAtOnce();
        Refresh();
    }
}
