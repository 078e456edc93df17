namespace Tovoland.Platform;

/// <summary>
/// A component that sets its own node's rectangle when a layout is rebuilt: widths first, then heights.
/// </summary>
public interface ILayoutController
{
    void Arrange(Axis axis);
}

/// <summary>A controller that sets the rectangles of its node's children, and so is rebuilt when they change.</summary>
public interface ILayoutGroup : ILayoutController;
