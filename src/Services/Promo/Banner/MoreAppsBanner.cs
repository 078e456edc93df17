/// <summary>
/// The title screen's sign for another of our apps. It shows its third picture, whatever the override.
/// </summary>
public sealed class MoreAppsBanner : Script
{
    public const string BANNER_OVERRIDE_PREF_KEY = "banner_override_b";

    Button button = null!;
    Banner[] banners = [];
    string _trackingUrl = "";

    public Init Initialize(IKidLock kidLock) => new(this, kidLock);

    /// <summary>One of the pictures.</summary>
    public sealed class Banner
    {
        public Transform _bannerTransform = null!;
    }

    /// <summary>The banner once it has been wired.</summary>
    public sealed class Init
    {
        const int OverridableVariants = 2;
        const int ShownPicture = 2;

        readonly MoreAppsBanner _backing;

        public Init(MoreAppsBanner backing, IKidLock kidLock)
        {
            _backing = backing;
            PromoBanners.OfferOverrides(OverridableVariants);
            PromoBanners.OpenStoreOnClick(backing.button, () => kidLock, backing._trackingUrl);
            PromoBanners.ShowOnly(ShownPicture, banners.Select(banner => banner._bannerTransform));
        }

        public Banner[] banners => _backing.banners;
    }
}
