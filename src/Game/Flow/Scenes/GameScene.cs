using Tovoland.Services.Ads;

/// <summary>The switch for everything that the house scene shows.</summary>
public sealed class GameScene : InstanceComponent<GameScene>
{
    Transform m_Root = null!;

    public void SetOn(bool on)
    {
        m_Root.Node.SetActive(on);
        if (on)
            AdsManager.Instance.value.GameplayStart();
        else
            AdsManager.Instance.value.GamePlayStop();
    }
}
