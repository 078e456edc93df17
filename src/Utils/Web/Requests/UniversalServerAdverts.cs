namespace Tovoland.Services.Utils;

/// <summary>
/// The base of the clients of the cross-promotion server. It fetches a description and then the images that a subclass
/// picks from it, and stores them once everything has arrived.
/// </summary>
public abstract class UniversalServerAdverts<T>(string prefsKey) : UniversalServerNegotiator
{
    static readonly char[] Separators = ['/', '\\'];

    /// <summary>The exchange in progress; null when idle.</summary>
    protected JsonRequest<T>? m_JsonRequest;

    /// <summary>Null until <see cref="RequestPngs"/> has made the list.</summary>
    protected List<PngRequest>? m_PngRequests;

    /// <summary>The pictures that came within the description, and why each is refused once it is checked.</summary>
    List<(string Name, byte[] Bytes, Task<string?> Refusal)>? inlinePictures;

    protected readonly string m_PrefsKey = prefsKey;

    /// <summary>Where a subclass makes <see cref="m_JsonRequest"/> and starts it.</summary>
    protected virtual void DownloadMainJson(string version) { }

    /// <summary>Must either make <see cref="m_PngRequests"/>, which may stay empty, or end the exchange.</summary>
    protected virtual void RequestPngs(T objects)
    {
        Log.Info($"Json no requests for pngs{this}");
        m_JsonRequest = null;
    }

    protected virtual void DownloadedSuccessfull() { }

    /// <summary>Names and versions come from the server, so neither may lead out of the image folder.</summary>
    /// <exception cref="InvalidDataException">What is no regular file holds the picture's name.</exception>
    protected virtual void SaveFile(string path, byte[] bytes, string name)
    {
        if (name.IndexOfAny(Separators) >= 0)
            throw new ArgumentException($"'{name}' is no file name.", nameof(name));
        RejectClimbing(path);

        Directory.CreateDirectory(path);
        var file = path + name;
        string? refusal = null;
        if (!FileType.IsWritable(file, reason => refusal = reason))
            throw new InvalidDataException($"{ImageFiles.NotStored(file)}: {refusal}");
        FileType.Replace(file, stream => stream.Write(bytes));
    }

    protected virtual void SaveFileFrom64(string path, string s, string name) =>
        SaveFile(path, Convert.FromBase64String(s), name);

    /// <summary>File names are appended as they are, so an override ends its folder with "/".</summary>
    protected virtual string GetPersistentPath() => UserFolders.Persistent;

    protected void AddPngRequest(string url, string name, PictureBounds? bounds = null)
    {
        var request = new PngRequest(url, name) { Bounds = bounds ?? PictureBounds.Any };
        Request(request);
        m_PngRequests!.Add(request);
    }

    /// <summary>
    /// Takes a picture that came within the description. It is checked off the frame loop, since that decodes it, and
    /// stored with the downloads, so that no picture of an update is written before all of them have come.
    /// </summary>
    /// <param name="refusal">Why the bytes are refused; null when they are a picture that may be kept.</param>
    protected void AddPicture(string name, byte[] bytes, Func<string?> refusal) =>
        (inlinePictures ??= []).Add((name, bytes, Background.Run(refusal)));

    /// <summary>Running downloads and checks go on, but their results are no longer looked at.</summary>
    protected void Stop()
    {
        m_JsonRequest = null;
        m_PngRequests = null;
        inlinePictures = null;
    }

    /// <summary>Null when the image is not available or past its bounds; only a missing file goes unlogged.</summary>
    protected Texture? LoadPersistentImage(string path, PictureBounds? bounds = null) =>
        ReadPersistentImage(path, bounds) is { } bytes ? ImageFiles.Read(bytes, path, bounds) : null;

    /// <summary>Any thread may decode.</summary>
    /// <exception cref="InvalidDataException">For what is no image, or an image past its bounds.</exception>
    protected static Texture DecodePersistentImage(byte[] bytes, string path, PictureBounds bounds) =>
        ImageFiles.Decode(bytes, path, bounds);

    /// <summary>The bytes of a kept image; null, as <see cref="LoadPersistentImage"/> is, when not to be read.</summary>
    protected static byte[]? ReadPersistentImage(string path, PictureBounds? bounds = null)
    {
        try
        {
            RejectClimbing(path);
            using var file = ImageFiles.OpenToRead(path);
            if (file is null)
                return null;
            if (bounds?.SizeRefusal(file.Length, path) is { } refusal)
            {
                // Refused before it is read, since the file may be of any size.
                Log.Warning(refusal);
                return null;
            }
            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            return bytes;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return null;
        }
    }

    protected override void FixedUpdate()
    {
        if (m_JsonRequest is not { } description)
            return;

        try
        {
            Poll(description);
        }
        catch (Exception e)
        {
            Report(e);
            CompletionFailed(description);
            Stop();
        }
    }

    /// <summary>What came from outside is told in one line; only a fault of ours is worth its stack.</summary>
    void Report(Exception e)
    {
        switch (e)
        {
            case IOException or UnauthorizedAccessException:
                Log.Error($"The pictures of {this} could not be stored: {Quoted.Text(e.Message)}");
                break;
            case InvalidDataException:
                Log.Warning(e.Message);
                break;
            default:
                Log.Exception(e);
                break;
        }
    }

    static void RejectClimbing(string path)
    {
        if (path.Split(Separators).Contains(".."))
            throw new ArgumentException($"'{path}' leads out of its folder.", nameof(path));
    }

    void Poll(JsonRequest<T> description)
    {
        switch (description.State)
        {
            case ServerRequestState.Error:
                Log.Error($"Cant download json request so abort update {this}");
                Stop();
                break;
            case ServerRequestState.Completed when m_PngRequests is { } images:
                PollImages(description, images);
                break;
            case ServerRequestState.Completed:
                Log.Debug($"PNGS {this}");
                RequestPngs(description.GetObject()!);
                break;
        }
    }

    /// <exception cref="InvalidDataException">A picture within the description is refused.</exception>
    void PollImages(JsonRequest<T> description, List<PngRequest> images)
    {
        var inline = inlinePictures ?? [];
        if (inline.Find(static picture => picture.Refusal is { IsCompleted: true, Result: not null })
            is { Refusal.Result: { } refusal })
            throw new InvalidDataException(refusal);

        if (images.Exists(static image => image.State == ServerRequestState.Error))
        {
            Log.Error($"Textures download has errors {this}");
            Stop();
        }
        else if (images.TrueForAll(static image => image.State == ServerRequestState.Completed)
            && inline.TrueForAll(static picture => picture.Refusal.IsCompleted))
        {
            Log.Info($"FULL OK {this}");
            Store(description, images);
            Stop();
        }
    }

    void Store(JsonRequest<T> description, List<PngRequest> images)
    {
        foreach (var (name, bytes, _) in inlinePictures ?? [])
            SaveFile(GetPersistentPath(), bytes, $"{name}.png");
        foreach (var image in images)
            SaveFile(GetPersistentPath(), image.Data!, $"{image.GetName()}.png");

        // The subclass reads the pictures back from their files at once. The downloads' decoded copies, which take
        // many times their files, are let go and collected first, so that a run never holds both.
        images.ForEach(static image => image.Reset());
        GC.Collect();
        Preferences.SetString(m_PrefsKey, description.GetJson());
        Preferences.Save();
        Log.Info($"FINISHED {this} {m_PrefsKey}");
        DownloadedSuccessfull();
    }
}
