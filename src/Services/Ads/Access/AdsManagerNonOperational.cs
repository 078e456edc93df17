namespace Tovoland.Services.Ads;

/// <summary>Stands in where ads are switched off or cannot be configured.</summary>
public sealed class AdsManagerNonOperational : AdsManagerPlaceholder
{
    public static readonly AdsManagerNonOperational instance = new();

    AdsManagerNonOperational() { }
}
