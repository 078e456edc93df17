/*
 * Slides an image between its hidden and visible places in answer to the visibility that the base
 * classes work out. Touches stop as soon as hiding starts and return only after the image has
 * arrived. An optional node is switched on before the way in and off after the way out, so that
 * the slide can be seen.
 */
namespace Elements;

/// <summary>
/// An image dock that slides between two anchored positions, and so keeps to its corner of the screen.
/// </summary>
public sealed class GuiImageBasedAnchoredPositionDock : GuiImageBasedDock
{
    RectTransform _transform = null!;
    bool _disableTransformIfHidden;
    Transform? _disableTransform;
    Vector3 _hidden;
    Vector3 _visible;
    float _duration;
    FreeTween? slide;

    public Option<Vector2> visiblePositionOverride { get; set; }

    public Option<Vector2> hiddenPositionOverride { get; set; }

    public Vector2 currentVisiblePosition => visiblePositionOverride.GetOrElse(_visible.XY);

    public Vector2 currentHiddenPosition => hiddenPositionOverride.GetOrElse(_hidden.XY);

    Node? SwitchedNode => _disableTransformIfHidden ? _disableTransform?.Node : null;

    protected override void HideAtOnce()
    {
        _transform.AnchoredPosition = currentHiddenPosition;
        SwitchedNode?.SetActive(false);
    }

    protected override void SetVisible(bool visible)
    {
        if (visible)
            SwitchedNode?.SetActive(true);
        else
            base.SetVisible(false);
        Slide(visible).Forget();
    }

    async Task Slide(bool visible)
    {
        // Starting from the present place lets a slide that turns back midway go on without a
        // jump.
        var (from, to) = (_transform.AnchoredPosition, visible ? currentVisiblePosition : currentHiddenPosition);
        var own = slide = FreeTween.Start(_duration, Place, Easing.InOutQuad, owner: this);
        await own;
        // A newer slide has taken over, or the dock is gone. Going on after an outdated hide would
        // switch off a node that is being shown again.
        if (own != slide || !this.IsAlive())
            return;
        base.SetVisible(visible);
        if (!visible)
            SwitchedNode?.SetActive(false);

        void Place(float share) => _transform.AnchoredPosition = Vector2.Lerp(from, to, share);
    }
}
