/// <summary>Slides several pieces of the interface into view or out of it.</summary>
public sealed class SlideUIElements : Script
{
    const float SlideSeconds = 0.5f;

    public List<TweenElement> m_Tweens = [];
    public List<UITweenElement> m_UITweens = [];

    /// <summary>
    /// Each slide starts from the padding or offset of the moment, so a call during a slide turns
    /// the pieces back from where they are.
    /// </summary>
    public void ShowElements(bool visible)
    {
        foreach (var element in m_Tweens)
        {
            if (element.m_Component.IsAlive())
                TweenAlignMove.Begin(element.m_Component, SlideSeconds, element.Place(visible));
        }

        foreach (var element in m_UITweens)
        {
            // A live node here must have a MoveBanner, because the tween requires it to read its
            // start.
            if (element.m_Component.IsAlive())
                TweenMoveBanner.Begin(element.m_Component, SlideSeconds, element.Place(visible));
        }
    }
}
