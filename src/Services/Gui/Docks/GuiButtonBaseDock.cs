/// <summary>A button that can only be pressed while its key is visible.</summary>
public class GuiButtonBaseDock : GuiFilterElementBase
{
    public Button? m_Button;

    protected override void SetVisible(bool visible) => m_Button?.Interactable = visible;
}
