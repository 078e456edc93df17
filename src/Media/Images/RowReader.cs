namespace Tovoland.Media;

/// <summary>Is given each row of an image in turn, top row first, in a buffer that the next row reuses.</summary>
delegate void RowReader(ReadOnlySpan<Color32> row, int y);
