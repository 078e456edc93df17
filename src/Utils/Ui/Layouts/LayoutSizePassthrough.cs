namespace Tovoland.Services.Utils;

/// <summary>
/// Stands in a layout with the sizes of its first child that has any, and gives that child the size it prefers. The
/// child is then free to move without the layout putting it back.
/// </summary>
public sealed class LayoutSizePassthrough : LayoutComponent, ILayoutElement, ILayoutGroup
{
    ILayoutElement? _layoutElement;
    RectTransform? _rt;

    public int LayoutPriority => FindChild()?.LayoutPriority ?? 0;

    public LayoutSizes Measure(Axis axis) => FindChild()?.Measure(axis) ?? LayoutSizes.None;

    public void Arrange(Axis axis)
    {
        if (FindChild() is { } element)
            _rt?.SetSize(axis, element.Measure(axis).Preferred);
    }

    protected override void OnChildrenChanged() => Layout.MarkForRebuild(Node);

    ILayoutElement? FindChild()
    {
        if (_layoutElement.IsAlive() && _rt.IsAlive())
            return _layoutElement;
        var child = Transform.Children.FirstOrDefault(static each => each.Node.Get<ILayoutElement>() is not null)?.Node;
        _rt = child?.Get<RectTransform>();
        return _layoutElement = child?.Get<ILayoutElement>();
    }
}
