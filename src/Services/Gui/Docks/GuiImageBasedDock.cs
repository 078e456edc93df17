/// <summary>An image that only takes touches while its key is visible.</summary>
public class GuiImageBasedDock : GuiFilterElementBase
{
    public Image? m_PhysicsImage;

    protected override void SetVisible(bool visible) => m_PhysicsImage?.RaycastTarget = visible;
}
