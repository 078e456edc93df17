/// <summary>A sprite button that slides in after a pause, and whose collider is on once it has arrived.</summary>
public class GuiPhysicsBasedTweenDock : GuiFilterElementBase
{
    const float ShowDelay = 0.6f;

    public Transform m_Transform = null!;
    public Vector3 m_Hidden;
    public Vector3 m_Visible;
    public float m_Time;
    public Collider? m_Collider;

    protected override void HideAtOnce() => m_Transform.LocalPosition = m_Hidden;

    protected override void SetVisible(bool visible)
    {
        if (!visible)
            m_Collider?.Enabled = false;
        DockSlide.Start(
            m_Transform, visible ? m_Visible : m_Hidden, m_Time, () => OnFinish(visible), visible ? ShowDelay : 0)
            .DontUseAdaptivity();
    }

    protected virtual void OnFinish(bool visible)
    {
        if (visible)
            m_Collider?.Enabled = true;
    }
}
