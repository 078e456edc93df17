/// <summary>The pages of a promoted title in the three stores.</summary>
public interface IBannerType
{
    string gPlayLink { get; }

    string amazonLink { get; }

    string iosLink { get; }
}
