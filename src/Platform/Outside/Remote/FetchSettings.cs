namespace Tovoland.Platform;

/// <summary>How long a fetch may take, and how soon another may follow it.</summary>
public readonly record struct FetchSettings(long TimeoutMilliseconds, long MinimumIntervalMilliseconds);
