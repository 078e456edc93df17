/// <summary>Opens a fixed link. A template binds its two calls to the outcomes of a gate.</summary>
public sealed class OpenUrl : Script
{
    public string m_AppUrl = "";

    public void AccessGranted() => Device.OpenLink(m_AppUrl);

    public void AccessDenied() { }
}
