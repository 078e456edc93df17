/// <summary>A button that slides in and out, and can be pressed once it has arrived.</summary>
public sealed class GuiButtonBasedTweenDock : GuiButtonBaseDock
{
    public Transform m_Transform = null!;
    public Vector3 m_Hidden;
    public Vector3 m_Visible;
    public float m_Time;

    protected override void HideAtOnce() => m_Transform.LocalPosition = m_Hidden;

    protected override void SetVisible(bool visible)
    {
        if (!visible)
            base.SetVisible(false);
        DockSlide.Start(m_Transform, visible ? m_Visible : m_Hidden, m_Time, () => base.SetVisible(visible));
    }
}
