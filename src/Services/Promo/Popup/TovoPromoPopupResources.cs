namespace Tovoland.Services.PromoPopup;

/// <summary>The template and the settings of this release's promo popup.</summary>
public static class TovoPromoPopupResources
{
    public const PromoPopup.ButtonType buttonType = PromoPopup.ButtonType.Download;
    public const int timesToShow = 1;
    public const string clickUrl = "https://go.tovohaven.example/lumora-popup";

    /// <summary>Null when the data lacks it.</summary>
    public static Template? popupTemplate => Assets.Load<Template>("PromoPopup");
}
