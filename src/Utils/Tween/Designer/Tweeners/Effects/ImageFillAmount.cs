/*
 * Tweens an image's FillAmount, passing the eased value on without clamping it here.
 */
namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Fills or empties an image.</summary>
public sealed class ImageFillAmount : SerializedTweenerFloat<Image>
{
    public override float get() => target.FillAmount;
    public override void set(float value) => target.FillAmount = value;
}
