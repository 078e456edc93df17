namespace Tovoland.Services.Ads;

/// <summary>How a unit behaves. One that can load out of place may become loaded without being asked.</summary>
public readonly record struct AdSettings(bool canLoadOutOfPlace)
{
    public static AdSettings default_ => default;
}
