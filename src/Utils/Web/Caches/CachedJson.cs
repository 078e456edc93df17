using System.Text;
using System.Text.Json;

namespace Tovoland.Services.Utils;

/// <summary>The setting that all cached documents share.</summary>
public static class CachedJson
{
    static CachedJson() => Statics.OnReset(() => authorizationHeaderValue = null);

    /// <summary>
    /// "Basic " and the encoded login. It must be set before the first download, and is never logged.
    /// </summary>
    public static string? authorizationHeaderValue { get; set; }
}

/// <summary>
/// A JSON document that is downloaded with a login and kept as a file. Failures are logged and give none.
/// </summary>
public sealed class CachedJson<TSerializable>(string fileName)
{
    readonly string cachePath = $"{UserFolders.Persistent}/CachedTexts/{fileName}.json";

    public Task<Option<TSerializable>> TryLoadCurrentLocal() => TryLoadLocally(cachePath);

    /// <summary>Does not fall back on the file, and answers before the new one has been written.</summary>
    public Task<Option<TSerializable>> LoadAndCache(string url) => TryLoadFromRemote(cachePath, url);

    async Task<Option<TSerializable>> TryLoadLocally(string path)
    {
        try
        {
            await using var file = FileType.OpenToRead(path, reason => Log.Warning($"Cant load json {path}: {reason}"));
            if (file is null)
                return None._;
            using var text = new StreamReader(file);
            return TryDeserializeOrLog(await text.ReadToEndAsync());
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return None._;
        }
    }

    async Task<Option<TSerializable>> TryLoadFromRemote(string path, string url)
    {
        if (!(await DownloadTextAsync(url)).ValueOut(out var text))
            return None._;

        var parsed = TryDeserializeOrLog(text);
        if (parsed.isSome)
            SaveToLocalCache(text, path).Forget();
        return parsed;
    }

    Option<TSerializable> TryDeserializeOrLog(string text)
    {
        try
        {
            if (!string.IsNullOrWhiteSpace(text)
                && JsonSerializer.Deserialize<TSerializable>(text, Json.Lenient) is { } document)
                return Option.Some(document);

            Log.Error($"Could not parse json of file {fileName}.");
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }

        return None._;
    }

    static Task SaveToLocalCache(string text, string path) => CacheFiles.Write(path, Encoding.UTF8.GetBytes(text));

    static async Task<Option<string>> DownloadTextAsync(string url)
    {
        var authorization = CachedJson.authorizationHeaderValue
            ?? throw new InvalidOperationException($"{nameof(CachedJson.authorizationHeaderValue)} is not set.");
        using var call = Http.Get(url, ("Authorization", authorization));
        await call.Done();
        if (call.Error is null)
            return Option.Some(call.Text);

        CacheFiles.LogFailedDownload(url, call.Error);
        return None._;
    }
}
