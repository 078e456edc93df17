/*
 * Adds shorthands for user interface targets, each of which joins a tween from TweenOps, the
 * target and a writer from TweenMutatorsU through the factory method a. The tweens made here are
 * absolute, also those of the methods called relative, which add the offset to a start value
 * beforehand. The anchored-position methods of RectTransform lead through the overload with an
 * explicit start to tweenRectTransformVector.
 */
namespace Quarn.Tween.timelines;

public static partial class Tweener
{
    public static Tweener<Color, Graphic> tweenColor(
        this Graphic graphic, Color from, Color to, Ease ease, float duration) =>
        a(TweenOps.color.tween(from, to, false, ease, duration), graphic, TweenMutatorsU.graphicColor);

    /// <summary>
    /// Writes only the alpha, so it can run beside something that changes the other channels. A
    /// tweenColor on the same graphic writes the whole colour, alpha included, and whichever writes
    /// last wins.
    /// </summary>
    public static Tweener<float, Graphic> tweenColorAlpha(
        this Graphic graphic, float from, float to, Ease ease, float duration) =>
        a(TweenOps.float_.tween(from, to, false, ease, duration), graphic, TweenMutatorsU.graphicColorAlpha);

    public static Tweener<Color, Shadow> tweenColor(
        this Shadow shadow, Color from, Color to, Ease ease, float duration) =>
        a(TweenOps.color.tween(from, to, false, ease, duration), shadow, TweenMutatorsU.shadowEffectColor);

    public static Tweener<float, Image> tweenFillAmount(
        this Image image, float from, float to, Ease ease, float duration) =>
        a(TweenOps.float_.tween(from, to, false, ease, duration), image, TweenMutatorsU.imageFillAmount);

    /// <summary>Goes on from where another anchored-position tweener ends. The tween itself is absolute.</summary>
    public static Tweener<Vector2, RectTransform> tweenAnchoredPositionRelative(
        this Tweener<Vector2, RectTransform> before, Vector2 to, Ease ease, float duration) =>
        before.t.tweenAnchoredPosition(before.tween.end, before.tween.end + to, ease, duration);

    extension(RectTransform t)
    {
        // The writer decides which Vector2 property moves; start and to must be in that property's
        // terms.
        public Tweener<Vector2, RectTransform> tweenRectTransformVector(
            Vector2 start, Vector2 to, Ease ease, float duration, TweenMutator<Vector2, RectTransform> mutator) =>
            a(TweenOps.vector2.tween(start, to, false, ease, duration), t, mutator);

        public Tweener<Vector2, RectTransform> tweenAnchoredPosition(
            Vector2 start, Vector2 to, Ease ease, float duration) =>
            t.tweenRectTransformVector(start, to, ease, duration, TweenMutatorsU.anchoredPosition);

        // The start is the position at the time of this call. Steps of a sequence that are all
        // built beforehand would thus share one start; to chain them, use the overload that takes
        // the tweener before. At (10, 0), a to of (50, 0) runs from 10 to 50, where the relative
        // form runs from 10 to 60.
        public Tweener<Vector2, RectTransform> tweenAnchoredPosition(Vector2 to, Ease ease, float duration) =>
            t.tweenAnchoredPosition(t.AnchoredPosition, to, ease, duration);

        /// <summary>Ends at an offset from the current position. The tween itself is absolute.</summary>
        public Tweener<Vector2, RectTransform> tweenAnchoredPositionRelative(Vector2 to, Ease ease, float duration) =>
            t.tweenAnchoredPosition(t.AnchoredPosition + to, ease, duration);
    }
}
