/*
 * Checks what becomes of the list of more apps when its update fails, misleads or brings something
 * outsized. Faults of transport come from a LoopbackServer, which Serve starts and names in the
 * game's settings; faults of content are given through the host's Web. The tests of a refused
 * update first play once to store version 1, then offer version 2 and compare what is listed and
 * stored. The server exists only after Serve has run, so a fault can be set only then.
 */
using System.Text.Json.Nodes;
using Reply = Tovoland.Testing.LoopbackServer.Reply;

/// <summary>A real server that has a new version of the list, and misbehaves.</summary>
public sealed class ServerFaultTests : IDisposable
{
    /// <summary>
    /// Short, since the stalling and dripping cases have to sit out the whole time-out.
    /// </summary>
    const float PatienceSeconds = 0.3f;

    /// <summary>
    /// Keyed by the words in the test data. An entry gives one path a bad answer, in place of any
    /// good one that Serve set.
    /// </summary>
    static readonly Dictionary<string, Action<LoopbackServer, string>> Faults = new()
    {
        ["stalls"] = (server, path) => server.Stall(path),
        ["drips"] = (server, path) =>
            server.Answer(path, new Reply([0]) { RepeatsEvery = TimeSpan.FromMilliseconds(20) }),
        ["floods"] = (server, path) =>
            server.Answer(path, new Reply(new byte[1 << 20]) { RepeatsEvery = TimeSpan.Zero }),
        ["circles"] = (server, path) => server.Answer(path, Reply.Redirect(path)),
        ["points at a file"] = (server, path) => server.Answer(path, Reply.Redirect("file:///etc/passwd")),
        ["sends a page"] = (server, path) => server.Answer(path, $"<html>{new string('x', 100_000)}</html>"),
    };

    readonly Machine machine = new();
    LoopbackServer? server;

    /// <summary>
    /// The server is null unless a test called Serve.
    /// </summary>
    public void Dispose()
    {
        server?.Dispose();
        machine.Dispose();
    }

    [Theory]
    [InlineData("/version", "stalls", "timed out")]
    [InlineData("/version", "floods", "buffer")]
    [InlineData("/version", "points at a file", "/version")]
    [InlineData("/version", "sends a page", "/version")]
    [InlineData("/list", "drips", "timed out")]
    [InlineData("/list", "circles", "302")]
    [InlineData("/picture", "points at a file", "/picture")]
    [InlineData("/picture", "sends a page", "/picture")]
    public void TheStoredListStaysInUse(string path, string fault, string reason)
    {
        machine.Play();
        // Kept to show afterwards that the stored text did not change by a single character.
        var stored = machine.Stored["MoreAppsInfo"];

        // The server answers in real time, so the second callback steps until more than two
        // buttons are there, hidden ones included, before the visit ends.
        var visit = machine.Play(
            host =>
            {
                // The other faults get 30 seconds, so that they are stopped for their own reason
                // and not by the time-out.
                Serve(host, fault is "stalls" or "drips" ? PatienceSeconds : 30);
                Faults[fault](server!, path);
            },
            game => game.Host.StepUntilReally(
                () => Scenes.FindAll<MoreAppsButton>(includeInactive: true).Count() > 2));

        visit.AssertNothingEscaped();
        visit.AssertSaid(reason);
        Assert.Equal(Machine.ShippedList, visit.Listed);
        // Version and list must stay together. In the picture cases both new ones arrive intact,
        // and still neither may be stored.
        Assert.Equal(("1", stored), (machine.Stored["MoreAppsVersion"], machine.Stored["MoreAppsInfo"]));
    }

    /// <summary>
    /// The first value gets through the Base64 decoding and is refused only as a picture; the other
    /// two fail at the decoding.
    /// </summary>
    [Theory]
    [InlineData("MainBannerIconBinary", "bm8gcGljdHVyZQ==", "is no picture")]
    [InlineData("MainBannerIconBinary", "no base64!", "is no base64")]
    [InlineData("Languages", "no base64!", "is no base64")]
    public void AListThatCannotBeShownDoesNotReplaceTheStoredOne(string member, string value, string reason)
    {
        machine.Play();

        var visit = machine.Play(host =>
        {
            var list = PackagedList();
            list[member] = value;
            // A version other than the stored 1 is what makes the game ask for the list.
            host.Web.Answer($"{Machine.Site}/version", "2");
            host.Web.Answer($"{Machine.Site}/list", list.ToJsonString());
        });

        visit.AssertNothingEscaped();
        visit.AssertSaid(reason);
        Assert.Equal(Machine.ShippedList, visit.Listed);
        Assert.Equal("1", machine.Stored["MoreAppsVersion"]);
    }

    [Fact]
    public void NamesThatPointOutsideStayInTheDataFolder()
    {
        // One name climbs out by relative steps, the other is the path of the cache folder.
        string[] names = ["../../../../escaped", machine.Cache];

        var visit = machine.Play(host =>
        {
            var list = PackagedList();
            // Zip stops at the shorter side, so only the first two apps are renamed.
            foreach (var (app, name) in list["AppList"]!.AsArray().Zip(names))
                app!["Name"] = name;
            // The version names a folder as well, as in MoreApps/2, so it too tries to climb out.
            host.Web.Answer($"{Machine.Site}/version", "../..");
            host.Web.Answer($"{Machine.Site}/list", list.ToJsonString());
        });

        // The names are listed unchanged, after a first entry that is skipped here; only the
        // places of the files are held in.
        Assert.Equal(names, visit.Listed[1..]);
        // The separator at the end keeps a neighbouring folder whose name merely starts the same
        // from passing.
        Assert.All(machine.Files, file => Assert.StartsWith(machine.Data + Path.DirectorySeparatorChar, file));
    }

    [Fact]
    public void AHugeIconDoesNotCoverTheTitle()
    {
        const int side = 4096;
        machine.Play(
            host =>
            {
                // A picture of 4096 by 1024 pixels, far wider than the 200 that the button may
                // take up on the screen.
                var png = new Texture(side, side / 4, new Color32[side * side / 4]).EncodePng();
                host.Web.Answer($"{Machine.Site}/icon", Json.Write(new MoreAppsIconInfo(Convert.ToBase64String(png))));
            },
            game =>
            {
                game.Wait(seconds: 3);
                Assert.InRange(Scenes.Find("MoreAppsIcon/slider/button/face")!.RectTransform.ScreenRect.Width, 1, 200);
            });
    }

    static JsonNode PackagedList() => JsonNode.Parse(PackagedSites.Answer($"{Machine.Site}/list")!.Bytes)!;

    /// <summary>
    /// Only the version and the list get good answers here. The list's banner address points at
    /// this server too, so a fault can be set for the picture.
    /// </summary>
    void Serve(TestHost host, float timeoutSeconds)
    {
        server = new(timeoutSeconds);
        var list = PackagedList();
        list["MainBannerImageUrl"] = server.Url("/picture");
        // Answer registers the reply and returns its address, which goes straight into the
        // settings. The icon keeps its usual site.
        host.WriteData("Text/MoreAppsData.json", Json.Write(new MaServicesDataJson(
            $"{Machine.Site}/icon", server.Answer("/version", "2"), server.Answer("/list", list.ToJsonString()))));
    }
}
