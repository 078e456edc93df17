namespace Tovoland.Services.Utils;

/// <summary>Keeps an image in the shape of its sprite.</summary>
public sealed class AspectRatioFitterForImage : AspectRatioFitter<Image>
{
    protected override Vector2? PictureSize(Image image) => image.Sprite?.NativeSize;
}
