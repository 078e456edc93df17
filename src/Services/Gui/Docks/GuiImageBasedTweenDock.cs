/// <summary>An image that slides in and out, and takes touches once it has arrived.</summary>
public class GuiImageBasedTweenDock : GuiImageBasedDock
{
    public Transform m_Transform = null!;
    public bool m_DisableTransformIfHidden;
    public Transform? m_DisableTransform;
    public Vector3 m_Hidden;
    public Vector3 m_Visible;
    /// <summary>
    /// In units of 0.05 seconds, which DockSlide multiplies out: 10 asks for a slide of 0.5
    /// seconds.
    /// </summary>
    public float m_Time;

    Option<Vector3> visiblePositionOverride;
    Option<Vector3> hiddenPositionOverride;

    public Vector3 currentVisiblePosition => visiblePositionOverride.GetOrElse(m_Visible);

    public Vector3 currentHiddenPosition => hiddenPositionOverride.GetOrElse(m_Hidden);

    /// <summary>
    /// Null if the switching is off or no transform is set, which turns the calls made through it
    /// into nothing.
    /// </summary>
    Node? SwitchedNode => m_DisableTransformIfHidden ? m_DisableTransform?.Node : null;

    /// <summary>Counts from the next slide on.</summary>
    public void SetHiddenPos(Vector3 position) => hiddenPositionOverride = Some.a(position);

    /// <summary>Counts from the next slide on.</summary>
    public void SetVisiblePos(Vector3 position) => visiblePositionOverride = Some.a(position);

    /// <summary>
    /// Runs on start and on each enabling, just before the refresh, so a visible dock slides in
    /// from here.
    /// </summary>
    protected override void HideAtOnce()
    {
        m_Transform.LocalPosition = currentHiddenPosition;
        SwitchedNode?.SetActive(false);
    }

    /// <summary>
    /// Order matters: the node goes on before the slide in, while touches go off before the slide
    /// out. The opposite changes wait for Arrive.
    /// </summary>
    protected override void SetVisible(bool visible)
    {
        if (visible)
            SwitchedNode?.SetActive(true);
        else
            base.SetVisible(false);
        DockSlide.Start(
            m_Transform, visible ? currentVisiblePosition : currentHiddenPosition, m_Time, () => Arrive(visible));
    }

    void Arrive(bool visible)
    {
        base.SetVisible(visible);
        if (!visible)
            SwitchedNode?.SetActive(false);
    }
}
