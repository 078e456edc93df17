namespace Tovoland.Services.Utils;

/// <summary>Keeps a raw image in the shape of its bitmap.</summary>
public sealed class AspectRatioFitterForRawImage : AspectRatioFitter<RawImage>
{
    protected override Vector2? PictureSize(RawImage image) =>
        image.Texture is { } texture ? new(texture.Width, texture.Height) : null;
}
