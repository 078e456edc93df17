namespace Exts;

/// <summary>A grid that aligns an incomplete last line by itself, so that it can stand in the middle.</summary>
public sealed class GridLayoutCentered : GridLayout
{
    protected override int CellsAlongLine(int line, int cellsPerLine) =>
        Math.Min(cellsPerLine, Children.Count - line * cellsPerLine);
}
