/*
 * Supplies colour arithmetic to the endpoint tweener; the fraction is not clamped, so an
 * overshooting ease carries the result past an endpoint.
 */
namespace Quarn.Tween.timelines.serialization.tweeners;

/// <summary>Tweens a colour, alpha included.</summary>
public abstract class SerializedTweenerColor<T> : SerializedTweenerV2<T, Color> where T : class
{
    public override Color lerp(float fraction) => _start + (_end - _start) * fraction;
    public override Color add(Color a, Color b) => a + b;
    public override Color subtract(Color a, Color b) => a - b;
}
