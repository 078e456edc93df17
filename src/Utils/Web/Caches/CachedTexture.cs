/*
 * Finds a texture by trying the stored file, the packaged image and the download, in that order.
 * GetOrCreate hands out an instance by id, which then serves either whatever is at hand or an
 * exact version. The version in the preferences says what the file holds, so it is written only
 * after the file.
 */
namespace Tovoland.Services.Utils;

/// <summary>
/// Keeps one image as a file, with its version in the preferences, and loads it from the nearest source.
/// </summary>
public sealed class CachedTexture
{
    static readonly Dictionary<string, CachedTexture> cache = [];

    readonly string cachePath;
    readonly IStoredValue<uint> versionPref;

    static CachedTexture() => Statics.OnReset(cache.Clear);

    CachedTexture(string imageId)
    {
        cachePath = $"{UserFolders.Persistent}/CachedTextures/{imageId}.png";
        versionPref = PrefVal.UInt(imageId, 0);
    }

    public static CachedTexture GetOrCreate(string id) =>
        cache.TryGetValue(id, out var known) ? known : cache[id] = new(id);

    /// <summary>The file, whatever its version, or else the packaged image.</summary>
    public async Task<Option<Texture>> TryLoadCurrentLocal(LocalContent localContent, CancellationToken token) =>
        await LoadFromCache(cachePath, token) || await TryLoadFromResources(localContent.resourcePath, token);

    /// <summary>The file or the packaged image if it has the wanted version, or else a download that is kept.</summary>
    public async Task<Option<Texture>> LoadAndCache(
        RemoteContent image, Option<LocalContent> maybeLocalDefault, CancellationToken token)
    {
        // With version 2 stored and 3 wanted, the file is passed over; a packaged 3 is then used
        // without a download, while a packaged 2 leads to one.
        var cached = await TryLoadFromCache(cachePath, image, token);
        if (cached.isSome)
            return cached;

        return maybeLocalDefault.ValueOut(out var packaged) && packaged.version == image.version
            ? await TryLoadFromResources(packaged.resourcePath, token)
            : await TryLoadFromRemote(cachePath, image, token);
    }

    /// <summary>
    /// The stored version defaults to 0, so a wanted version 0 matches before anything was saved;
    /// the missing file then gives none.
    /// </summary>
    async Task<Option<Texture>> TryLoadFromCache(string path, RemoteContent image, CancellationToken token) =>
        versionPref.Get() == image.version ? await LoadFromCache(path, token) : None._;

    async Task<Option<Texture>> TryLoadFromRemote(string path, RemoteContent image, CancellationToken token)
    {
        // No token goes in, so a load cancelled meanwhile still downloads to the end; the save
        // takes the token and is not awaited, so the texture does not wait for the disk.
        var downloaded = await DownloadImageAsync(image.url);
        if (downloaded.ValueOut(out var texture))
            SaveToLocalCache(texture, path, image.version, token).Forget();
        return downloaded;
    }

    async Task SaveToLocalCache(Texture texture2D, string path, uint version, CancellationToken token)
    {
        if (await CacheFiles.Write(path, texture2D.EncodePng(), token))
            versionPref.Set(version);
    }

    static async Task<Option<Texture>> LoadFromCache(string path, CancellationToken token)
    {
        try
        {
            await using var file = ImageFiles.OpenToRead(path);
            if (file is null)
                return None._;
            var bytes = new byte[file.Length];
            await file.ReadExactlyAsync(bytes, token);
            return ImageFiles.Read(bytes, path) is { } image ? Option.Some(image) : None._;
        }
        catch (Exception e)
        {
            // A cancelled read ends here too: it is logged and gives none, and the caller goes on
            // to its next source.
            Log.Exception(e);
            return None._;
        }
    }

    static async Task<Option<Texture>> TryLoadFromResources(string path, CancellationToken token)
    {
        await Frame.Next(cancel: token);
        return Assets.Load<Texture>(path) is { } texture ? Option.Some(texture) : None._;
    }

    static async Task<Option<Texture>> DownloadImageAsync(string url)
    {
        using var call = Http.Get(url);
        await call.Done();
        // An answer without an error that does not decode counts as failed too, with its own
        // message.
        if (call.Error is null && Texture.Decode(call.Bytes) is { } texture)
            return Option.Some(texture);

        CacheFiles.LogFailedDownload(url, call.Error ?? "The answer is no image");
        return None._;
    }
}
