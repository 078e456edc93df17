/*
 * Checks that downloaded JSON documents and images are kept on disk, reused, and passed over when
 * they are damaged or out of date. Tests create a TestHost before any server, ask a cache for its
 * content through host.Await, and then look at the result, the files, the stored version and the
 * logged lines. Writing to disk can finish after the result is handed out, so tests wait for the
 * file or version before they rely on it.
 */
namespace Tovoland.Utils.Tests;

public sealed class CacheTests
{
    const string Login = "Basic dGVzdDpzZWNyZXQ=";
    const string Apple = "kitchen/apple";

    static string ImagePath => $"{UserFolders.Persistent}/CachedTextures/hero.png";
    /// <summary>
    /// The version is kept in the preferences under the image's id, apart from the file itself, and
    /// 0 means that none is stored.
    /// </summary>
    static uint StoredVersion => PrefVal.UInt("hero", 0).Get();

    /// <summary>
    /// Each case spoils the second answer only. The body null is valid JSON but yields no document,
    /// so it is reported like an empty body, whereas &lt;html&gt; fails inside the parser.
    /// </summary>
    [Theory]
    [InlineData(401, "", "Could not download http://127.0.0.1:")]
    [InlineData(200, "", "Could not parse json of file news/today.")]
    [InlineData(200, "null", "Could not parse json of file news/today.")]
    [InlineData(200, "<html>", "JsonException")]
    public void ADocumentIsFetchedWithTheLoginAndOutlivesABadDownload(int status, string badBody, string error)
    {
        using var host = new TestHost();
        using var server = new LoopbackServer();
        var url = server.Answer("/news", """["šuo"]""", (LoopbackServer.Reply)badBody with { Code = status });
        CachedJson.authorizationHeaderValue = Login;
        var news = new CachedJson<string[]>("news/today");
        // With nothing kept yet the local load gives none and logs nothing, since exactly one
        // error is expected at the end.
        Assert.True(host.Await(news.TryLoadCurrentLocal()).isNone);

        Assert.Equal(["šuo"], host.Await(news.LoadAndCache(url)).unsafeGet);
        host.StepUntilReally(() => File.Exists($"{UserFolders.Persistent}/CachedTexts/news/today.json"));
        // A failed download returns none rather than the older document. That one stays on disk,
        // and the next local load finds it unchanged, including its non-ASCII letter.
        Assert.True(host.Await(news.LoadAndCache(url)).isNone);

        Assert.Equal(["šuo"], host.Await(news.TryLoadCurrentLocal()).unsafeGet);
        Assert.Contains(error, Assert.Single(host.TakeErrors()));
        Assert.All(server.Requests, request => Assert.Equal(Login, request.Headers["Authorization"]));
        // The login goes out with each request but must not turn up in the log, not even in the
        // line about the failed download.
        Assert.DoesNotContain(host.Lines, line => line.Text.Contains(Login));
    }

    [Fact]
    public void AKeptDocumentThatIsNoFileIsPassedOverWithOneWarning()
    {
        using var host = new TestHost();
        var path = $"{UserFolders.Persistent}/CachedTexts/news.json";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // Opening a named pipe for reading blocks until a writer appears. The loader must
        // therefore look at the kind of file before it opens it, or this test would hang.
        using var pipe = new NamedPipe(path);

        Assert.True(host.Await(new CachedJson<string[]>("news").TryLoadCurrentLocal()).isNone);
        var warning = Assert.Single(host.Lines);
        Assert.Equal((Severity.Warning, $"Cant load json {path}: it is no regular file"), (warning.Severity, warning.Text));
    }

    [Fact]
    public void AnImageComesFromTheNearestSourceThatHasItsVersion()
    {
        using var host = new TestHost();
        using var server = new LoopbackServer();
        // The server has one good picture, two pixels wide, for the first request and rubbish for
        // the second, so the request count and the width tell which source was used.
        var url = server.Answer("/hero", Pictures.Png(2), "rubbish");
        var packaged = new LocalContent("hero", 1, Apple);
        var cached = CachedTexture.GetOrCreate("hero");

        // The packaged copy has version 1 and satisfies this request without the network.
        Assert.Equal(Assets.Require<Texture>(Apple).Width, Width(version: 1));
        Assert.Empty(server.Requests);

        Assert.Equal(2, Width(version: 2));
        // The same version can be served from disk only after it is stored; asking sooner could
        // cause a second request.
        host.StepUntilReally(() => StoredVersion == 2);
        Assert.Equal(2, Width(version: 2));
        Assert.Single(server.Requests);

        // Version 3 is newer than both local copies, so it is downloaded and fails. The copy with
        // version 2 survives and is still preferred to the packaged version 1.
        Assert.Equal(0, Width(version: 3));
        Assert.StartsWith($"Could not download {url}. Error: ", Assert.Single(host.TakeErrors()));
        Assert.Equal(2, host.Await(cached.TryLoadCurrentLocal(packaged, default)).unsafeGet.Width);

        File.WriteAllText(ImagePath, "damaged");
        // A damaged file leads back to the packaged picture, with a warning instead of an error.
        Assert.NotEqual(2, host.Await(cached.TryLoadCurrentLocal(packaged, default)).unsafeGet.Width);
        var warning = Assert.Single(host.Lines, line => line.Text.Contains(ImagePath));
        Assert.Equal((Severity.Warning, $"Cant load image {ImagePath}"), (warning.Severity, warning.Text));

        File.Delete(ImagePath);
        using (new NamedPipe(ImagePath))
            Assert.NotEqual(2, host.Await(cached.TryLoadCurrentLocal(packaged, default)).unsafeGet.Width);
        Assert.Contains(host.Lines, line => line.Text == $"Cant load image {ImagePath}: it is no regular file");

        // Gives 0 when nothing could be loaded, which no real picture has as its width.
        int Width(uint version) =>
            host.Await(cached.LoadAndCache(new("hero", url, version), Some.a(packaged), default))
                .Fold(0, texture => texture.Width);
    }

    [Theory]
    [InlineData("/stalls")]
    [InlineData("/missing")]
    public void AServerThatStallsOrFailsGivesNothingAndNothingIsKept(string path)
    {
        using var host = new TestHost();
        using var server = new LoopbackServer(timeoutSeconds: path == "/stalls" ? 0.1f : 30);
        server.Stall("/stalls");
        var url = server.Url(path);
        CachedJson.authorizationHeaderValue = Login;

        var document = host.Await(new CachedJson<string[]>("news").LoadAndCache(url));
        var image = host.Await(CachedTexture.GetOrCreate("hero").LoadAndCache(new("hero", url, 1), None._, default));

        Assert.True(document.isNone && image.isNone);
        Assert.Equal(2, host.TakeErrors().Count(line => line.StartsWith($"Could not download {url}. Error: ")));
        // Not even an empty folder may remain after a failure.
        Assert.Empty(Directory.EnumerateFileSystemEntries(UserFolders.Persistent));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADownloadThatReturnsLateIsNeitherShownNorKept(bool viewDestroyed)
    {
        using var host = new TestHost();
        // Hold leaves the request open until SetResult is called, so the test decides when the old
        // answer arrives.
        var late = host.Web.Hold("http://late");
        host.Web.Answer("http://new", Pictures.Png(3));
        var view = host.Build("""
            AsyncImage: { _image: picture, _loadingImage: spinner }
            children:
              picture: { Image: }
              spinner: { active: false, Image: }
            """);
        var (picture, spinner) = (view.Find("picture")!, view.Find("spinner")!);
        var image = new AsyncImage.Init(view.Require<AsyncImage>());

        // The packaged content carries another id, so it is reported and not shown while loading;
        // the spinner stays up instead.
        image.LoadRemoteImage(new("hero", "http://late", 1), Some.a(new LocalContent("villain", 1, Apple)));
        Assert.Equal(["Local default id does not match remote id! villain != hero"], host.TakeErrors());
        Assert.Equal((false, true), (picture.ActiveSelf, spinner.ActiveSelf));
        if (viewDestroyed)
        {
            view.DestroyNow();
        }
        else
        {
            image.LoadRemoteImage(new("hero", "http://new", 2), None._);
            // Waiting for version 2 makes sure the newer picture is stored before the older one
            // arrives, which would otherwise be free to overwrite it.
            host.StepUntilReally(() => StoredVersion == 2);
            Assert.Equal((true, false), (picture.ActiveSelf, spinner.ActiveSelf));
            Assert.Same(picture.Require<Image>().Sprite, image.currentSprite.Value.unsafeGet);
        }

        late.SetResult(new(Pictures.Png(1)));
        host.Step(5);

        // The widths tell the answers apart: 3 is the newer picture and 1 the late one. A
        // destroyed view ends with no sprite at all.
        Assert.Equal(viewDestroyed ? 0 : 3, image.currentSprite.Value.Fold(0, sprite => sprite.Texture!.Width));
        // GetFiles throws when the folder is missing, so this also requires the folder to exist
        // when no file was kept.
        Assert.Equal(viewDestroyed ? 0 : 1, Directory.GetFiles(Path.GetDirectoryName(ImagePath)!).Length);
        Assert.Equal(viewDestroyed ? 0u : 2, StoredVersion);
    }
}
