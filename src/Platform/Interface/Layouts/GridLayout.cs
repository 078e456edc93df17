namespace Tovoland.Platform;

/// <summary>Sets children in cells of one size, line after line.</summary>
public class GridLayout : LayoutGroup
{
    /// <summary>Keeps a cell that fits exactly from being lost to rounding.</summary>
    const float Slack = 0.001f;

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Change(ref field, value); }
    public GridCorner StartCorner { get; set => Change(ref field, value); }

    /// <summary>The direction in which a line runs.</summary>
    public Axis StartAxis { get; set => Change(ref field, value); }

    public GridConstraint Constraint { get; set => Change(ref field, value); }
    public int ConstraintCount { get; set => Change(ref field, Math.Max(1, value)); } = 2;

    protected override LayoutSizes MeasureChildren(Axis axis)
    {
        var isFree = Constraint == GridConstraint.Flexible;
        var cells = !isFree ? Capacity(axis)
            : axis == Axis.Horizontal ? (int)Math.Ceiling(Math.Sqrt(Children.Count))
            : LinesOf(Capacity(Axis.Horizontal));
        var preferred = Padding.Along(axis) + Span(axis, cells);
        return new(isFree && axis == Axis.Horizontal ? Padding.Horizontal + CellSize.X : preferred, preferred);
    }

    /// <summary>The first pass only sizes the cells; the second, when both sides are known, places them.</summary>
    protected override void ArrangeChildren(Axis axis)
    {
        if (axis == Axis.Horizontal)
        {
            for (var i = 0; i < Children.Count; i++)
            {
                Children[i].AnchorMin = Children[i].AnchorMax = Vector2.UnitY;
                Children[i].SizeDelta = CellSize;
            }
            return;
        }

        var across = StartAxis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;
        var perLine = Capacity(StartAxis);
        var lines = Math.Min(Capacity(across), LinesOf(perLine));
        for (var i = 0; i < Children.Count; i++)
        {
            Place(Children[i], StartAxis, i % perLine, CellsAlongLine(i / perLine, perLine));
            Place(Children[i], across, i / perLine, lines);
        }
    }

    /// <summary>How many cells long the block is within which a line is aligned and mirrored.</summary>
    protected virtual int CellsAlongLine(int line, int cellsPerLine) => Math.Min(cellsPerLine, Children.Count);

    void Place(RectTransform child, Axis axis, int cell, int cells)
    {
        var isMirrored = axis == Axis.Horizontal
            ? StartCorner is GridCorner.UpperRight or GridCorner.LowerRight
            : StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight;
        var offset = (CellSize + Spacing)[(int)axis] * (isMirrored ? cells - 1 - cell : cell);
        child.PlaceFromTopLeft(axis, StartOffset(axis, Span(axis, cells)) + offset, CellSize[(int)axis]);
    }

    /// <summary>How many cells there is room for along an axis.</summary>
    int Capacity(Axis axis)
    {
        if (Constraint != GridConstraint.Flexible)
        {
            var fixedAxis = Constraint == GridConstraint.FixedColumnCount ? Axis.Horizontal : Axis.Vertical;
            return axis == fixedAxis ? ConstraintCount : LinesOf(ConstraintCount);
        }
        var pitch = (CellSize + Spacing)[(int)axis];
        return pitch <= 0 ? int.MaxValue : Math.Max(1, (int)((Room(axis) + Spacing[(int)axis] + Slack) / pitch));
    }

    int LinesOf(int cellsPerLine) => Math.Max(0, Children.Count - 1) / cellsPerLine + 1;

    float Span(Axis axis, int cells) => cells * CellSize[(int)axis] + Math.Max(0, cells - 1) * Spacing[(int)axis];
}
