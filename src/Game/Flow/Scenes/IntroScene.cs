/// <summary>The switch for the scenery of the title and the floor choice.</summary>
public sealed class IntroScene : InstanceComponent<IntroScene>
{
    Transform m_Root = null!;

    public void SetOn(bool on) => m_Root.Node.SetActive(on);
}
