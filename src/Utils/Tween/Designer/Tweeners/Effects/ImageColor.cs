/*
 * Writes an image's whole Color, alpha included, and so overwrites what ImageAlpha set on the same
 * image.
 */
namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Tints an image.</summary>
public sealed class ImageColor : SerializedTweenerColor<Image>
{
    public override Color editorColor => cColor;

    public override Color get() => target.Color;
    public override void set(Color value) => target.Color = value;
}
