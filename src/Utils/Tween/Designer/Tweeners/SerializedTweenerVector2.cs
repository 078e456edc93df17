/*
 * Supplies two-component arithmetic to the endpoint tweener; one unclamped fraction drives both
 * components, so the value stays on a straight line.
 */
namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Tweens a vector of two numbers.</summary>
public abstract class SerializedTweenerVector2<T> : SerializedTweenerV2<T, Vector2> where T : class
{
    public override Vector2 lerp(float fraction) => _start + (_end - _start) * fraction;
    public override Vector2 add(Vector2 a, Vector2 b) => a + b;
    public override Vector2 subtract(Vector2 a, Vector2 b) => a - b;
}
