/// <summary>Holds a set of list pictures in a template. No code reads it.</summary>
public sealed class MoreAppsComponents : Script
{
    public Texture? m_Icon;
    public Texture? m_MainBanner;
    public List<Texture> m_Banners = [];
}
