namespace Tovoland.Platform;

/// <summary>What settles the number of a grid's columns and rows.</summary>
public enum GridConstraint
{
    Flexible,
    FixedColumnCount,
    FixedRowCount,
}
