namespace Tovoland.Media;

/// <summary>Where the chunks of a PNG that the rows need lie in its bytes, and its compressed rows gathered.</summary>
/// <param name="Damaged">Whether a chunk's bytes differ from its checksum, or a second header came.</param>
/// <param name="PaletteAgain">Whether a palette came again or after the rows, which damages an image of indices.</param>
readonly record struct PngChunks(
    (int Start, int Length) Header,
    (int Start, int Length) Palette,
    (int Start, int Length) Transparent,
    byte[] Data,
    bool Damaged,
    bool PaletteAgain);
