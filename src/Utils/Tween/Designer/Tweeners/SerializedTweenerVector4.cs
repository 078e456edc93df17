/*
 * Supplies four-component arithmetic to the endpoint tweener; one unclamped fraction drives all
 * four, so an overshoot affects them alike.
 */
namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Tweens a vector of four numbers.</summary>
public abstract class SerializedTweenerVector4<T> : SerializedTweenerV2<T, Vector4> where T : class
{
    public override Vector4 lerp(float fraction) => _start + (_end - _start) * fraction;
    public override Vector4 add(Vector4 a, Vector4 b) => a + b;
    public override Vector4 subtract(Vector4 a, Vector4 b) => a - b;
}
