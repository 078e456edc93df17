/*
 * Interpolates the raw numbers inside two percentages and wraps the result again, without clamping
 * the fraction, while sums and differences use the type's own operators.
 */
namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Tweens a percentage.</summary>
public abstract class SerializedTweenerPercentage<T> : SerializedTweenerV2<T, Percentage> where T : class
{
    public override Percentage lerp(float fraction) => new(Maths.LerpUnclamped(_start.value, _end.value, fraction));
    public override Percentage add(Percentage a, Percentage b) => a + b;
    public override Percentage subtract(Percentage a, Percentage b) => a - b;
}
