namespace Tovoland.Platform;

/// <summary>Gives its own rectangle the height, the width or both that the node's elements prefer.</summary>
public sealed class SizeFitter : LayoutComponent, ILayoutController
{
    public bool Width { get; set => Change(ref field, value); }
    public bool Height { get; set => Change(ref field, value); } = true;

    public void Arrange(Axis axis)
    {
        if (axis == Axis.Horizontal ? Width : Height)
            RectTransform.SetSize(axis, Layout.Measure(Node, axis).Preferred);
    }
}
