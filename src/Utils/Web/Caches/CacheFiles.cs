namespace Tovoland.Services.Utils;

/// <summary>What the caches of texts and of images have in common.</summary>
static class CacheFiles
{
    public static void LogFailedDownload(string url, string error) =>
        Log.Error($"Could not download {url}. Error: {error}.");

    /// <summary>
    /// Replaces the file whole: a write that fails, is cancelled or is still running leaves the old one.
    /// </summary>
    /// <returns>False, after logging it, when the path has no folder.</returns>
    public static async Task<bool> Write(string path, byte[] bytes, CancellationToken token = default)
    {
        if (Path.GetDirectoryName(path) is not { } folder)
        {
            Log.Error($"Directory path is null for path {path}.");
            return false;
        }

        Directory.CreateDirectory(folder);
        var draft = Path.Join(folder, Path.GetRandomFileName());
        try
        {
            await File.WriteAllBytesAsync(draft, bytes, token);
            token.ThrowIfCancellationRequested();
            File.Move(draft, path, overwrite: true);
            return true;
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
