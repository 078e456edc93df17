namespace Tovoland.Media;

/// <summary>Where the chunks of a PNG that the rows need lie in its bytes, and its compressed rows gathered.</summary>
/// <param name="BadCrc">Whether a chunk's bytes differ from its checksum, which makes the file a damaged one.</param>
readonly record struct PngChunks(
    (int Start, int Length) Header,
    (int Start, int Length) Palette,
    (int Start, int Length) Transparent,
    byte[] Data,
    bool BadCrc);
