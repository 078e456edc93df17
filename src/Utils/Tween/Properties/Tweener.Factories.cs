/*
 * Builds tweeners by handing a tween, a target and a writer to the factory method a. The Transform
 * methods narrow down step by step: those that read a current value call those with explicit ends,
 * which call tweenTransformVector with the writer for their property. Tweens are absolute except
 * where the caller passes a relative one or sets the flag, as tweenPositionRelative on a Transform
 * does.
 */
using Quarn.core.reactive;

namespace Quarn.Tween.timelines;

/// <summary>Makes tweeners for common properties. A current value is read once, when the tweener is made.</summary>
public static partial class Tweener
{
    public static Tweener<A, T> a<A, T>(Tween<A> tween, T t, TweenMutator<A, T> changeState) =>
        new(tween, t, changeState);

    /// <summary>
    /// The setter is the whole effect, so there is no real target. The tween is absolute, and the
    /// setter gets the value itself, not a change.
    /// </summary>
    public static Tweener<float, Unit> tweenFloat(
        float from, float to, Ease ease, float duration, Action<float> setter) =>
        a(TweenOps.float_.tween(from, to, false, ease, duration), Unit._, (value, _, _) => setter(value));

    /// <summary>
    /// The caller brings the tween and so chooses whether it is relative; add is called only for
    /// relative writes and takes the current value first.
    /// </summary>
    public static Tweener<A, IRef<A>> tweenValue<A>(this IRef<A> reference, Tween<A> tween, Func<A, A, A> add) =>
        a(tween, reference, (value, target, relative) => target.value = relative ? add(target.value, value) : value);

    public static Tweener<Color, SpriteRenderer> tweenColor(
        this SpriteRenderer renderer, Color from, Color to, Ease ease, float duration) =>
        a(TweenOps.color.tween(from, to, false, ease, duration), renderer, TweenMutatorsU.spriteRendererColor);

    /// <summary>Goes on from where another position tweener ends. The tween itself is absolute.</summary>
    public static Tweener<Vector3, Transform> tweenPositionRelative(
        this Tweener<Vector3, Transform> before, Vector3 to, Ease ease, float duration) =>
        before.t.tweenPosition(before.tween.end, before.tween.end + to, ease, duration);

    extension(Transform t)
    {
        // The shared end of the vector methods. With relative set, the writer adds changes to the
        // property instead of overwriting it.
        public Tweener<Vector3, Transform> tweenTransformVector(
            Vector3 start, Vector3 to, Ease ease, float duration, TweenMutator<Vector3, Transform> mutator,
            bool relative = false) => a(TweenOps.vector3.tween(start, to, relative, ease, duration), t, mutator);

        public Tweener<Vector3, Transform> tweenPosition(
            Vector3 start, Vector3 to, Ease ease, float duration, bool relative = false) =>
            t.tweenTransformVector(start, to, ease, duration, TweenMutatorsU.position, relative);

        public Tweener<Vector3, Transform> tweenPosition(Vector3 to, Ease ease, float duration) =>
            t.tweenPosition(t.Position, to, ease, duration);

        // Truly relative, unlike the overload that follows another tweener: it adds changes to
        // wherever the transform is, so other movement is kept. The start is zero so that to is
        // the offset itself, also at zero duration, where a forward eval returns the end
        // unchanged. For a to of (0, 4, 0), moves to a quarter and then to the end of a linear
        // ease yield 1 and 3.
        public Tweener<Vector3, Transform> tweenPositionRelative(Vector3 to, Ease ease, float duration) =>
            t.tweenPosition(Vector3.Zero, to, ease, duration, relative: true);

        public Tweener<Vector3, Transform> tweenLocalPosition(Vector3 start, Vector3 to, Ease ease, float duration) =>
            t.tweenTransformVector(start, to, ease, duration, TweenMutatorsU.localPosition);

        // The end is the local position at the time of this call, so make the tweener while the
        // target stands where it should finish.
        public Tweener<Vector3, Transform> tweenLocalPositionFrom(Vector3 from, Ease ease, float duration) =>
            t.tweenLocalPosition(from, t.LocalPosition, ease, duration);

        public Tweener<Vector3, Transform> tweenScale(Vector3 from, Vector3 to, Ease ease, float duration) =>
            t.tweenTransformVector(from, to, ease, duration, TweenMutatorsU.localScale);

        public Tweener<Vector3, Transform> tweenScaleFrom(Vector3 from, Ease ease, float duration) =>
            t.tweenScale(from, t.LocalScale, ease, duration);

        /// <summary>Starts from the current scale; <paramref name="to"/> is the end value, not an offset.</summary>
        public Tweener<Vector3, Transform> tweenScaleRelative(Vector3 to, Ease ease, float duration) =>
            t.tweenScale(t.LocalScale, to, ease, duration);

        // Multiplies the scale it finds when called: (1, 2, 1) by 1.5 ends at (1.5, 3, 1.5).
        // Several built beforehand don't compound.
        public Tweener<Vector3, Transform> tweenScaleMultiply(float multiplier, Ease ease, float duration) =>
            t.tweenScaleRelative(t.LocalScale * multiplier, ease, duration);

        // Each angle is interpolated as a plain number: 350 to 10 runs down through 180, while 350
        // to 370 moves on by 20.
        public Tweener<Vector3, Transform> tweenLocalRotation(Vector3 from, Vector3 to, Ease ease, float duration) =>
            t.tweenTransformVector(from, to, ease, duration, TweenMutatorsU.localEulerAngles);
    }
}
