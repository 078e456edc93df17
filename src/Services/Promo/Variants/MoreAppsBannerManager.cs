/// <summary>
/// Builds the banner with five variants. A scene that holds one needs a "MoreAppsBanner" template with that component.
/// </summary>
public sealed class MoreAppsBannerManager : Script
{
    Transform m_GuiParent = null!;

    protected override void Start() =>
        Services.Instance.AddObject(Services.Instance.GetObject<MoreAppsBannerVariants>("MoreAppsBanner", m_GuiParent));
}
