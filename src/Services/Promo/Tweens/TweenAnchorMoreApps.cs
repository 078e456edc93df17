/// <summary>Moves its rectangle between two anchored positions.</summary>
public sealed class TweenAnchorMoreApps : TweenerMoreApps
{
    public Vector3 from;
    public Vector3 to;

    /// <summary>
    /// Looked up at the first update and kept for later ones.
    /// </summary>
    RectTransform? mTrans;

    public static TweenAnchorMoreApps Begin(Node node, float duration, Vector3 start, Vector3 end, float delay)
    {
        var tween = Begin<TweenAnchorMoreApps>(node, duration);
        (tween.from, tween.to, tween.delay) = (start, end, delay);
        return tween;
    }

    protected override void OnUpdate(float factor, bool isFinished)
    {
        // Blends linearly: from 0 to 10, a factor of 0.25 gives 2.5.
        var place = from * (1 - factor) + to * factor;
        (mTrans ??= Node.RectTransform).AnchoredPosition = place.XY;
        // The anchored position takes only X and Y, so Z is written separately, keeping the X and
        // Y just set.
        Transform.LocalPosition = Transform.LocalPosition with { Z = place.Z };
    }
}
