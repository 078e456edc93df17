/*
 * Tweens only the alpha of an image, copying the current colour on each write so that its tint is
 * kept.
 */
namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Fades an image.</summary>
public sealed class ImageAlpha : SerializedTweenerFloat<Image>
{
    public override Color editorColor => cAlpha;

    public override float get() => target.Color.A;
    public override void set(float value) => target.Color = target.Color with { A = value };
}
