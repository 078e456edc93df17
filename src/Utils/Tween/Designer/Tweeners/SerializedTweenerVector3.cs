/*
 * Supplies three-component arithmetic to the endpoint tweener; one unclamped fraction drives x, y
 * and z, so they keep in step.
 */
namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Tweens a vector of three numbers.</summary>
public abstract class SerializedTweenerVector3<T> : SerializedTweenerV2<T, Vector3> where T : class
{
    public override Vector3 lerp(float fraction) => _start + (_end - _start) * fraction;
    public override Vector3 add(Vector3 a, Vector3 b) => a + b;
    public override Vector3 subtract(Vector3 a, Vector3 b) => a - b;
}
