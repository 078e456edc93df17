/// <summary>One app in the more-apps list. Only the featured one has the large picture.</summary>
public sealed class MoreAppsButton : Script
{
    public Label m_AppName = null!;
    public Label m_Description = null!;
    public Image m_Icon = null!;
    public Image? m_FeaturedImage;
    public Button m_Open = null!;
    public Button m_WatchVideo = null!;

    public void Show(string? name, string? descriptionKey, Sprite icon)
    {
        m_Icon.Sprite = icon;
        m_AppName.Text = name ?? "";
        m_Description.Node.Require<LocalizedText>().ReTranslateWithKey(descriptionKey ?? "");
    }
}
