namespace Tovoland.Platform;

/// <summary>A mistake in a data file, with the file and the line.</summary>
public sealed class DataException(string file, int line, string fault, Exception? cause = null)
    : Exception($"{file}:{line}: {fault}", cause);
