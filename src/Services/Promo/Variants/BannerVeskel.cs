/// <summary>The store pages of Tovo Veskel.</summary>
public sealed class BannerVeskel : IBannerType
{
    public string gPlayLink => "https://store.tovohaven.example/android/tovo-veskel";

    public string amazonLink => "https://store.tovohaven.example/tablet/tovo-veskel";

    public string iosLink => "https://store.tovohaven.example/ios/tovo-veskel";
}
