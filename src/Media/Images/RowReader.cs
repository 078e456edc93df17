namespace Tovoland.Media;

/// <summary>
/// Is given each row of an image in turn, in a buffer that the next row reuses: the pixels of row
/// <paramref name="y"/> at <paramref name="first"/>, then every <paramref name="step"/> pixels after it. A PNG stored
/// in passes gives each pass in turn, top row first, and each pass a part of the pixels of some rows.
/// </summary>
delegate void RowReader(ReadOnlySpan<Color32> row, int y, int first, int step);
