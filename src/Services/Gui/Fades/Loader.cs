using Tovoland.Services.Ads;

/// <summary>Covers the screen while something loads, and gives way to a cross-promotion ad.</summary>
public sealed class Loader : InstanceComponent<Loader>
{
    Node m_Root = null!;

    public void Open() => m_Root.SetActive(true);

    public void Close() => m_Root.SetActive(false);

    protected override void OnEnable() => CrossPromoInterstitial.onAdOpened += Close;

    protected override void OnDisable() => CrossPromoInterstitial.onAdOpened -= Close;
}
