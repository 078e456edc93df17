using Tovoland.Services.Bindings;
using Validation;

/// <summary>
/// A promo banner with five pictures, A to E. The remote configuration picks one, unless a developer has.
/// </summary>
public sealed class MoreAppsBannerVariants : Script, ICustomValidation
{
    static readonly RemoteConfigKey MOREAPPS_BANNER_KEY = new("MoreAppsBanner");

    Button button = null!;
    Banner[] banners = [];

    static int Required => PromoBanners.Letters.Length;

    public IEnumerable<ICustomError> Validate()
    {
        if (banners.Length != Required)
            yield return new CustomError(
                $"Wrong size of {nameof(banners)} array.\nCurrent size: {banners.Length},\nrequired size: {Required}");
    }

    protected override void Start()
    {
        var forced = PromoBanners.OfferOverrides(Required);
        var index = forced >= 1 && forced <= Required ? forced - 1 : RemoteChoice();
        if (index >= 0)
            PromoBanners.OpenStoreOnClick(button, () => KidLock.Instance, banners[index]._bannerType.gPlayLink);
        PromoBanners.ShowOnly(index, banners.Select(banner => banner._bannerTransform));
    }

    /// <summary>-1 for a text that names no variant. The first choice that a device sees is reported.</summary>
    static int RemoteChoice()
    {
        var letter = RemoteConfig.instance.string_.GetUnreliable(MOREAPPS_BANNER_KEY) ?? "";
        if (!Preferences.HasKey(MOREAPPS_BANNER_KEY.key))
        {
            Analytics.instance.LogEvent($"C_RC_MOREAPPS_BANNER_{letter}");
            Preferences.SetString(MOREAPPS_BANNER_KEY.key, letter);
        }
        return Array.IndexOf(PromoBanners.Letters, letter);
    }

    /// <summary>A variant's picture, and the title that it promotes.</summary>
    public record struct Banner(Transform _bannerTransform, IBannerType _bannerType);
}
