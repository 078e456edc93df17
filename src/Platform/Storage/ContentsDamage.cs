namespace Tovoland.Platform;

/// <summary>
/// The first file of a data folder that is not as it was shipped, what is wrong with it, such as "is missing", and how
/// many such files there are.
/// </summary>
/// <param name="IsFolder">The data folder itself is missing.</param>
public sealed record ContentsDamage(string Path, string Problem, int Count, bool IsFolder = false);
