/// <summary>The store pages of Tovo Brindle.</summary>
public sealed class BannerBrindle : IBannerType
{
    public string gPlayLink => "https://store.tovohaven.example/android/tovo-brindle";

    public string amazonLink => "https://store.tovohaven.example/tablet/tovo-brindle";

    public string iosLink => gPlayLink;
}
