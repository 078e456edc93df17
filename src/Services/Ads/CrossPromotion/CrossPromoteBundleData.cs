/// <summary>Describes a title that comes with a video. No template has one yet.</summary>
public sealed class CrossPromoteBundleData : Component
{
    /// <summary>The name of the video.</summary>
    public string? m_Ad;

    public Sprite? m_Background;
    public Sprite? m_Icon;
    public string m_Link = "";
    public string m_AppName = "";
}
