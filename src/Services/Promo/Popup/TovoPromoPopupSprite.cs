namespace Tovoland.Services.PromoPopup;

/// <summary>The picture of this release's promo popup.</summary>
public static class TovoPromoPopupSprite
{
    public static Sprite? resource =>
        Assets.Load<Template>("Builder-Generated/TovoPromoPopup")?.Prototype.Get<SpriteRenderer>()?.Sprite;
}
