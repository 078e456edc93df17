/// <summary>The store pages of Tovo Lumora.</summary>
public sealed class BannerLumora : IBannerType
{
    /// <summary>
    /// MoreAppsBannerVariants opens this link on a click.
    /// </summary>
    public string gPlayLink => "https://store.tovohaven.example/android/tovo-lumora";

    public string amazonLink => "https://store.tovohaven.example/tablet/tovo-lumora";

    /// <summary>
    /// A page of its own, where BannerBrindle reuses gPlayLink.
    /// </summary>
    public string iosLink => "https://store.tovohaven.example/ios/tovo-lumora";
}
