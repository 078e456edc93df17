namespace Tovoland.Services.Utils;

/// <summary>What the caches of texts and of images have in common.</summary>
static class CacheFiles
{
    public static void LogFailedDownload(string url, string error) =>
        Log.Error($"Could not download {url}. Error: {error}.");

    /// <summary>
    /// Replaces the file whole: a write that fails, is cancelled or is still running leaves the old one.
    /// </summary>
    /// <returns>
    /// False, after logging it, when the path has no folder or its name is held by what is no regular file.
    /// </returns>
    public static async Task<bool> Write(string path, byte[] bytes, CancellationToken token = default)
    {
        if (Path.GetDirectoryName(path) is not { } folder)
        {
            Log.Error($"Directory path is null for path {path}.");
            return false;
        }
        if (!FileType.IsWritable(path, reason => Log.Warning($"Cant store {Quoted.Text(path)}: {reason}")))
            return false;

        Directory.CreateDirectory(folder);
        var draft = Path.Join(folder, Path.GetRandomFileName());
        try
        {
            // Made new, so that nothing else under the draft's name is ever opened.
            await using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write, FileShare.None))
                await file.WriteAsync(bytes, token);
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
