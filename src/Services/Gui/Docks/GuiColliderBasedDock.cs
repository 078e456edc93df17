/// <summary>A collider that is only on while its key is visible.</summary>
public class GuiColliderBasedDock : GuiFilterElementBase
{
    public Collider? m_Collider;

    protected override void SetVisible(bool visible) => m_Collider?.Enabled = visible;
}
