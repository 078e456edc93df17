using System.Text.Json;

/// <summary>
/// What the list and its icon share: each keeps one version of the server's answer in the preferences, and its pictures
/// in a folder of that version, beside which no folder of another version is kept.
/// </summary>
/// <param name="maxAnswerBytes">A longer answer is refused, as the preferences would hold it.</param>
public abstract class MoreAppsClient<T>(string prefsKey, string versionKey, string folder, int maxAnswerBytes)
    : UniversalServerAdverts<T>(prefsKey)
{
    /// <summary>Whose texts a message blames: those of an answer as it comes in.</summary>
    protected const string Server = "The server's";

    /// <summary>The version that is being fetched or shown.</summary>
    protected string m_RemoteVersion = "";

    /// <summary>The version that the server named in this run; null until it answers, and when it did not.</summary>
    protected string? m_ServerVersion;

    /// <summary>A stored version that was not whole is fetched again once a run, so that a disk at fault is no loop.</summary>
    bool isFetchedAgain;

    /// <summary>Whose texts a message blames: those of the stored answer, which may have been changed since.</summary>
    protected string Stored => $"The stored {m_PrefsKey}'s";

    public string GetCachedVersion() => Preferences.GetString(versionKey);

    public void SetCachedVersion(string version)
    {
        Preferences.SetString(versionKey, version);
        Preferences.Save();
        DeleteOtherVersions(version);
    }

    public void LoadFromPersistentIfPossible()
    {
        if (!Preferences.HasKey(m_PrefsKey))
            return;
        try
        {
            Adopt(Json.Parse<T>(Preferences.GetString(m_PrefsKey)));
        }
        catch (JsonException e)
        {
            // The reader's message quotes the stored text, which need not be ours.
            Log.Error($"More Apps: the stored {m_PrefsKey} cannot be read: {Quoted.Text(e.Message)}");
        }
        catch (InvalidDataException e)
        {
            Log.Error($"More Apps: {e.Message}");
        }
        catch (Exception e)
        {
            Log.Exception(e);
        }
    }

    /// <summary>
    /// Takes up the stored answer. Only its version's folder was stored whole: any other is what an update that was cut
    /// short left behind, and goes first.
    /// </summary>
    protected void LoadStored()
    {
        DeleteOtherVersions(GetCachedVersion());
        LoadFromPersistentIfPossible();
    }

    /// <summary>Takes up a stored answer, whose pictures have all been saved.</summary>
    protected abstract void Adopt(T answer);

    protected void Post(Func<MaServicesDataJson, string> address, string version)
    {
        var server = MAServicesData.GetData()!;
        m_JsonRequest = new(address(server), Json.Write(new AppRequestInfo(server.MoreAppsName)), version)
        {
            MaxBytes = maxAnswerBytes,
        };
        Request(m_JsonRequest);
    }

    /// <summary>Throws for what is no base64, which abandons the update or the stored answer.</summary>
    protected static byte[] FromBase64(string whose, string? name, string? base64)
    {
        try
        {
            return Convert.FromBase64String(base64 ?? "");
        }
        catch (FormatException)
        {
            throw new InvalidDataException($"{whose} '{Quoted.Text(name)}' is no base64.");
        }
    }

    /// <summary>
    /// Throws for a picture past its bounds, which abandons the update; what is no picture abandons it once checked.
    /// </summary>
    protected void SavePicture(string? name, string base64, PictureBounds bounds)
    {
        var bytes = FromBase64(Server, name, base64);
        if (bounds.Refusal(bytes, $"{name}") is { } refusal)
            throw new InvalidDataException(refusal);
        AddPicture(PathSegment.Escape(name), bytes, () =>
            Texture.IsWhole(bytes) ? null : $"{Server} '{Quoted.Text(name)}' is no picture.");
    }

    /// <summary>
    /// The stored pictures, decoded off the frame loop; none once one of them cannot be had, so that the rest are not
    /// decoded for nothing. Their files are read at once, for the version may change meanwhile.
    /// </summary>
    /// <remarks>A picture that is missing or not whole discards the stored version; see <see cref="FetchAgain"/>.</remarks>
    protected async Task<Sprite[]?> LoadPictures(params (string? Name, PictureBounds Bounds)[] pictures)
    {
        var version = m_RemoteVersion;
        var files = new List<(string Path, byte[] Bytes, PictureBounds Bounds)>(pictures.Length);
        foreach (var (name, bounds) in pictures)
        {
            var path = GetPersistentPath() + FileName(name);
            if (!Path.Exists(path))
            {
                FetchAgain(version, $"{Quoted.Text(path)} is missing");
                return null;
            }
            if (ReadPersistentImage(path, bounds) is not { } bytes)
                return null;
            files.Add((path, bytes, bounds));
        }

        var (textures, refusal, isCut) = await Background.Run(() => Decode(files));
        if (isCut)
            FetchAgain(version, refusal!);
        else if (refusal is not null)
            Log.Warning(refusal);
        return textures?.Select(Sprite.From).ToArray();
    }

    /// <summary>
    /// After a failed update the stored answer stays in use, with the pictures of its own version, and the update
    /// leaves neither its answer nor its pictures behind.
    /// </summary>
    protected override void CompletionFailed(ServerRequest request)
    {
        if (!IsFirstFailure(request))
            return;
        if (request.State == ServerRequestState.Error)
        {
            var why = request.Www?.Error ?? request.Refusal ?? "The answer is unusable";
            Log.Warning($"More Apps: {request} failed: {why}");
        }
        Discard();

        var wanted = m_RemoteVersion;
        m_RemoteVersion = GetCachedVersion();
        LoadStored();
        m_RemoteVersion = wanted;
    }

    /// <summary>An answer that lacks what it must hold fails the update, as one that could not be had does.</summary>
    protected void FailAsIncomplete()
    {
        if (m_JsonRequest is { } request)
            CompletionFailed(request);
        Stop();
    }

    protected override void DownloadedSuccessfull()
    {
        SetCachedVersion(m_RemoteVersion);
        LoadFromPersistentIfPossible();
    }

    protected override string GetPersistentPath() => $"{VersionsFolder}/{PathSegment.Escape(m_RemoteVersion)}/";

    string VersionsFolder => $"{UserFolders.Persistent}/{folder}";

    static string FileName(string? name) => $"{PathSegment.Escape(name)}.png";

    /// <summary>
    /// Each picture at most at the size of its use; none, and why, once one is refused, and whether that is because it
    /// is not whole, as a file cut short is, rather than past its bounds.
    /// </summary>
    static (Texture[]? Textures, string? Refusal, bool IsCut) Decode(
        List<(string Path, byte[] Bytes, PictureBounds Bounds)> files)
    {
        var textures = new Texture[files.Count];
        foreach (var (i, (path, bytes, bounds)) in files.Index())
        {
            try
            {
                textures[i] = DecodePersistentImage(bytes, path, bounds);
            }
            catch (InvalidDataException e)
            {
                return (null, e.Message, bounds.Refusal(bytes, path) is null && !Texture.IsWhole(bytes));
            }
        }
        return (textures, null, false);
    }

    /// <summary>What cannot be listed or deleted stays, with a warning.</summary>
    static void TidyUp(string pictures, Action tidy)
    {
        try
        {
            tidy();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"More Apps: {pictures} stay: {Quoted.Text(e.Message)}");
        }
    }

    static void DeleteFolder(string path, string pictures) => TidyUp(pictures, () =>
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive: true);
    });

    /// <summary>
    /// Names are matched loosely, since some systems take names that differ in case or in how an accent is written for
    /// one folder: a folder kept too many does no harm. A link among the folders is deleted, not what it leads to.
    /// </summary>
    void DeleteOtherVersions(string version) => TidyUp("the pictures of older versions", () =>
    {
        if (!Directory.Exists(VersionsFolder))
            return;
        var kept = PathSegment.Escape(version);
        foreach (var other in Directory.GetDirectories(VersionsFolder))
            if (!string.Equals(Path.GetFileName(other), kept, StringComparison.InvariantCultureIgnoreCase))
                DeleteFolder(other, "the pictures of an older version");
    });

    /// <summary>
    /// A stored version whose pictures are not all there and whole is forgotten, with its folder, since it would
    /// otherwise be kept for as long as the server names it. When the server named it in this run, it is fetched again
    /// as at a first run.
    /// </summary>
    void FetchAgain(string version, string why)
    {
        var again = !isFetchedAgain && version == m_ServerVersion && version == GetCachedVersion();
        Log.Warning(
            $"More Apps: the stored {m_PrefsKey} of version '{Quoted.Text(version)}' is discarded"
            + $"{(again ? " and fetched again" : "")}: {why}");
        Preferences.DeleteKey(versionKey);
        Preferences.DeleteKey(m_PrefsKey);
        JsonRequest<T>.DropCache(version);
        Preferences.Save();
        if (PathSegment.Escape(version).Length > 0)
            DeleteFolder($"{VersionsFolder}/{PathSegment.Escape(version)}", "the pictures of a version that is not whole");
        if (!again)
            return;
        isFetchedAgain = true;
        m_RemoteVersion = version;
        DownloadMainJson(version);
    }

    /// <summary>
    /// Only the first failure of the update in progress counts: the downloads that it leaves running are no longer
    /// looked at, nor are those of an update that was given up.
    /// </summary>
    bool IsFirstFailure(ServerRequest request) =>
        (request == m_JsonRequest || m_PngRequests?.Contains(request) == true)
        && m_PngRequests?.Exists(other => other != request && other.State == ServerRequestState.Error) != true;

    void Discard()
    {
        if (m_RemoteVersion == GetCachedVersion())
            return;
        m_JsonRequest?.DropCache();

        // An empty version would name the folder that holds those of every version.
        if (PathSegment.Escape(m_RemoteVersion).Length == 0)
            return;
        DeleteFolder(GetPersistentPath(), "the pictures of an update that was given up");
    }
}
