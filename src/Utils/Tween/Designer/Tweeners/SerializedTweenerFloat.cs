/*
 * Supplies float arithmetic to the endpoint tweener; from 10 to 20, an overshooting fraction of
 * 1.2 gives 22.
 */
namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Tweens a number.</summary>
public abstract class SerializedTweenerFloat<T> : SerializedTweenerV2<T, float> where T : class
{
    public override float lerp(float fraction) => _start + (_end - _start) * fraction;
    public override float add(float a, float b) => a + b;
    public override float subtract(float a, float b) => a - b;
}
