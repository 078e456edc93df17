/*
 * Checks requests that are retried, cached and bounded, and an exchange that fetches a JSON
 * description followed by the images it names. Single requests go through Negotiator, which
 * records how each one ended; whole exchanges go through Client, usually by way of Fetch. Answers
 * come from a loopback server in real time, so the tests step the host until a state changes
 * instead of counting frames. Results are then read from the request, the preferences, the image
 * folder and the log.
 */
using System.Net;

namespace Tovoland.Utils.Tests;

public sealed class ServerRequestTests
{
    /// <summary>
    /// The key is made of the full type name and the version, so renaming or moving Offer changes
    /// it.
    /// </summary>
    const string CacheKey = "Json_Tovoland.Utils.Tests.ServerRequestTests+Offer_7";

    [Fact]
    public void AnAnswerIsRetriedUntilItParsesAndThenServedFromTheCache()
    {
        using var host = new TestHost();
        using var server = new LoopbackServer();
        // Four answers fail in different ways, by status, empty body, broken JSON and a JSON null;
        // the fifth succeeds. That makes five requests with four waits between them.
        var url = server.Answer(
            "/offer", LoopbackServer.Reply.Status(503), "", "<html>", "null", """{"Name":"é","Extra":1}""");
        var negotiator = new Node().Add<Negotiator>();
        var request = new JsonRequest<Offer>(url, """{"OS":"a&b"}""", "7");

        negotiator.Request(request);
        host.StepUntilReally(() => request.State != ServerRequestState.Initial);

        // The é takes two bytes in UTF-8 and comes back as two question marks, one per byte. The
        // unknown field Extra does not stop the parsing.
        Assert.Equal("??", request.GetObject()!.Name);
        Assert.Equal(request.GetJson(), host.SavedPreferences.Saved[CacheKey]);
        Assert.True(Time.Now >= 4 * ServerRequestConstant.defaultRetryWait);
        Assert.All(
            server.Requests,
            sent => Assert.Equal(("POST", """text={"OS":"a&b"}"""), (sent.Method, WebUtility.UrlDecode(sent.Body))));

        // The body differs from the first request, yet the cached answer is used, since the key
        // does not depend on the body.
        var again = new JsonRequest<Offer>(url, "", "7");
        negotiator.Request(again);
        // The state is complete without a step. The cached answer also adds no outcome, so the
        // list below still holds a single entry.
        Assert.Equal((ServerRequestState.Completed, "??"), (again.State, again.GetObject()!.Name));
        Assert.Equal(5, server.Requests.Count);
        Assert.Equal(["succeeded"], negotiator.Outcomes);
    }

    [Fact]
    public void ARequestFailsAfterFiveAttemptsAndHasOnlyOneLeftAfterThat()
    {
        using var host = new TestHost();
        using var server = new LoopbackServer();
        var negotiator = new Node().Add<Negotiator>();
        var request = new JsonRequest<Offer>(server.Answer("/offer", "rubbish"), "", "7");

        // The numbers are running totals: five attempts for the first call, then one more when the
        // same request is sent again.
        foreach (var attemptsSoFar in new[] { 5, 6 })
        {
            negotiator.Request(request);
            host.StepUntilReally(() => request.State == ServerRequestState.Error);
            Assert.Equal(attemptsSoFar, server.Requests.Count);
        }

        Assert.Equal(["failed", "failed"], negotiator.Outcomes);
        Assert.False(Preferences.HasKey(CacheKey));
    }

    [Theory]
    [InlineData("stalls")]
    [InlineData("error page")]
    [InlineData("local file")]
    [InlineData("past its bytes")]
    [InlineData("past its pixels")]
    public void AnImageMustArriveInTimeFromTheWebAndDecodeWithinItsBounds(string fault)
    {
        using var host = new TestHost();
        using var server = new LoopbackServer(timeoutSeconds: fault == "stalls" ? 0.1f : 30);
        server.Stall("/slow");
        // The file is a valid picture in a place the program can read, so only the kind of address
        // can be the reason for refusing it.
        var file = Path.Join(UserFolders.Cache, "secret.png");
        File.WriteAllBytes(file, Pictures.Png(1));
        var url = fault switch
        {
            "stalls" => server.Url("/slow"),
            "error page" => server.Answer("/page", "<html>Sorry</html>"),
            "local file" => new Uri(file).AbsoluteUri,
            _ => server.Answer("/icon.png", Pictures.Png(5)),
        };
        // Each bound is set one below what the picture needs, 4 pixels for a picture of 5 × 1 or
        // one byte less than its length, while the other bound fits exactly.
        var bounds = fault switch
        {
            "past its bytes" => new PictureBounds(Pictures.Png(5).Length - 1, 5),
            "past its pixels" => new PictureBounds(Pictures.Png(5).Length, 4),
            _ => PictureBounds.Any,
        };
        // With a single try the first failure is final, and the counter ends at 0.
        var request = new PngRequest(url, "icon") { Tries = 1, Bounds = bounds };

        new Node().Add<Negotiator>().Request(request);
        host.StepUntilReally(() => request.State != ServerRequestState.Initial);

        Assert.Equal((ServerRequestState.Error, 0, null), (request.State, request.Tries, request.GetTexture()));
        // Comparing with true turns a missing refusal into false, so the other faults are also
        // checked not to blame the pixels.
        Assert.Equal(fault == "past its pixels", request.Refusal?.EndsWith("of 5 × 1 has more than 4 pixels") == true);
        // Bytes past the bound are refused by the transport while they arrive, not once they are all in.
        if (fault == "past its bytes")
            Assert.Equal((null, true), (request.Refusal, request.Www?.Error is not null));
    }

    [Fact]
    public void ADownloadChecksItsPictureWithoutMakingItsPixels()
    {
        using var host = new TestHost();
        // The picture is built and encoded before the measurement starts. Its 4 million pixels
        // would need at least 4 MB even at one byte each, well above the limit of 1,000,000 bytes.
        var picture = new Texture(2000, 2000, new Color32[2000 * 2000]).EncodePng();
        var request = new PngRequest("https://example.com/poster.png", "poster");
        request.SetData(picture);

        // This counter covers managed memory allocated by the current thread, so work on other
        // threads does not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        request.Completed();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    [Fact]
    public void AnExchangeStoresItsImagesAndDescriptionOnlyWhenAllHaveArrived()
    {
        using var host = new TestHost();
        using var server = new LoopbackServer();
        // The picture is held back until SetResult, which leaves time to look at the exchange
        // while it is half done.
        var image = server.Stall("/banner");
        var client = Fetch(server, new() { Name = "Main", Url = server.Url("/banner"), Inline = Pictures.Png(2) });

        // The two requests are the description and the banner. The inline picture needs none: it
        // is written while the downloads are being set up and can be read at once, whereas the
        // downloaded one waits for the end.
        host.StepUntilReally(() => server.Requests.Count == 2);
        Assert.Equal(2, client.Image("Inline")!.Width);
        Assert.Null(client.Image("Main"));
        Assert.False(Preferences.HasKey("Offer"));

        image.SetResult(Pictures.Png(3));
        host.StepUntilReally(() => client.IsIdle);

        Assert.Equal((3, 1, 0), (client.Image("Main")!.Width, client.Successes, client.Holding));
        // The description is stored under the client's own key only when the exchange succeeds.
        // Until then only the request's cache entry could hold it.
        Assert.Equal(host.SavedPreferences.Saved[CacheKey], host.SavedPreferences.Saved["Offer"]);
        Assert.Equal(
            ["PNGS ads (Client)", "FULL OK ads (Client)", "FINISHED ads (Client) Offer"],
            host.Lines.Select(line => line.Text));
    }

    /// <summary>
    /// A null name makes Fetch send a JSON null, which never counts as a description. The backslash
    /// is refused too, even though it is an ordinary character in file names on Unix.
    /// </summary>
    [Theory]
    [InlineData(null, "7", "/banner", "Cant download json request so abort update ads (Client)")]
    [InlineData("Main", "7", "/missing", "Textures download has errors ads (Client)")]
    [InlineData("../../escaped", "7", "/banner", "is no file name")]
    [InlineData("..\\escaped", "7", "/banner", "is no file name")]
    [InlineData("Main", "../escaped", "/banner", "leads out of its folder")]
    public void AFailedExchangeIsLoggedAndStoresNothing(string? name, string version, string imagePath, string error)
    {
        using var host = new TestHost();
        using var server = new LoopbackServer();
        server.Answer("/banner", Pictures.Png(1));
        var client = Fetch(server, name is null ? null : new() { Name = name, Url = server.Url(imagePath) }, version);

        host.StepUntilReally(() => client.IsIdle);

        Assert.Contains(error, Assert.Single(host.TakeErrors()));
        // Files may appear neither in the client's folder nor beside it, so the whole persistent
        // folder has to stay empty.
        Assert.Empty(Directory.EnumerateFileSystemEntries(UserFolders.Persistent));
        Assert.Equal((0, false), (client.Successes, Preferences.HasKey("Offer")));
    }

    [Fact]
    public void AStoredImageThatIsDamagedOrOutsideItsFolderIsNotAvailable()
    {
        using var host = new TestHost();
        var client = new Node().Add<Client>();
        Directory.CreateDirectory(client.Folder);
        File.WriteAllText(client.Folder + "Damaged.png", "rubbish");
        // This is a good picture that really exists one level above the folder, so only its place
        // can make the load fail.
        File.WriteAllBytes(client.Folder + "../Outside.png", Pictures.Png(1));

        Assert.Null(client.Image("Damaged"));
        Assert.Null(client.Image("../Outside"));

        // Leaving the folder is logged as an error, while damaged content is only a warning.
        Assert.Contains("leads out of its folder", Assert.Single(host.TakeErrors()));
        var warning = Assert.Single(host.Lines, line => line.Severity == Severity.Warning);
        Assert.Equal($"Cant load image {client.Folder}Damaged.png", warning.Text);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("folder")]
    public void AStoredImageThatIsNoRegularFileIsPassedOverWithOneWarning(string kind)
    {
        using var host = new TestHost();
        var client = new Node().Add<Client>();
        var path = Directory.CreateDirectory(client.Folder).FullName + "/Main.png";
        using var pipe = kind == "pipe" ? new NamedPipe(path) : null;
        // The link itself lies in the right folder and ends in .png, so the check has to consider
        // the device it points to.
        if (kind == "device")
            File.CreateSymbolicLink(path, "/dev/null");
        else if (kind == "folder")
            Directory.CreateDirectory(path);

        Assert.Null(client.Image("Main"));

        var warning = Assert.Single(host.Lines);
        Assert.Equal((Severity.Warning, $"Cant load image {client.Folder}Main.png: it is no regular file"),
            (warning.Severity, warning.Text));
    }

    /// <summary>
    /// The node's name appears in the log lines as "ads (Client)", which the tests compare
    /// literally. A null offer is written as the JSON text null.
    /// </summary>
    static Client Fetch(LoopbackServer server, Offer? offer, string version = "7")
    {
        var client = new Node("ads").Add(new Client { Version = version });
        client.Fetch(server.Answer("/offer", Json.Write(offer)));
        return client;
    }

    sealed class Offer
    {
        public string Name = "";
        public string Url = "";
        public byte[]? Inline;
    }

    /// <summary>
    /// Keeps the outcomes in the order of the callbacks, so tests can check both how a request
    /// ended and how often that was reported.
    /// </summary>
    sealed class Negotiator : UniversalServerNegotiator
    {
        public List<string> Outcomes { get; } = [];

        protected override void CompletionSuccessfull(ServerRequest request) => Outcomes.Add("succeeded");

        protected override void CompletionFailed(ServerRequest request) => Outcomes.Add("failed");
    }

    sealed class Client() : UniversalServerAdverts<Offer>("Offer")
    {
        public string Version { get; init; } = "7";
        public int Successes { get; private set; }
        /// <summary>
        /// The request field is set when a fetch begins, and the tests rely on the base class
        /// clearing it at the end of success and failure alike.
        /// </summary>
        public bool IsIdle => m_JsonRequest is null;
        /// <summary>
        /// The call must go to the base version. The override below returns Folder, so calling it
        /// from here would recurse without end.
        /// </summary>
        public string Folder => $"{base.GetPersistentPath()}/Offers/{Version}/";

        /// <summary>
        /// The field is assigned while the argument is evaluated, before Request runs, so IsIdle is
        /// already false when the exchange starts.
        /// </summary>
        public void Fetch(string url) => Request(m_JsonRequest = new(url, "{}", Version));

        public Texture? Image(string name) => LoadPersistentImage($"{Folder}{name}.png");

        protected override string GetPersistentPath() => Folder;

        /// <summary>The downloads that still held their bytes or web call when the images were taken up.</summary>
        public int Holding { get; private set; }

        protected override void DownloadedSuccessfull()
        {
            Successes++;
            // Counted at the moment of success, while the list is still there. A result of 0 means
            // that each download had let go of both its bytes and its web call; a missing list
            // also counts as 0.
            Holding = m_PngRequests?.Count(image => image.Data is not null || image.Www is not null) ?? 0;
        }

        protected override void RequestPngs(Offer offer)
        {
            // A fresh list is needed for each offer, so that pictures of an earlier exchange are
            // not counted or stored again.
            m_PngRequests = [];
            if (offer.Inline is { } inline)
                SaveFileFrom64(Folder, Convert.ToBase64String(inline), "Inline.png");
            AddPngRequest(offer.Url, offer.Name);
        }
    }
}
