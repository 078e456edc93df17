using System.Collections.Concurrent;
using System.Net;
using System.Text;

namespace Tovoland.Services.Tests;

public sealed class MoreAppsTests : IDisposable
{
    const string Site = "https://apps.tovohaven.example";
    const string Icon = "MoreAppsIcon/slider/button";

    TestHost host = new();
    List<string> events = [];

    public void Dispose() => host.Dispose();

    static byte[] Png => new Texture(1, 1, [new(255, 0, 0, 255)]).EncodePng();

    static byte[] Solid(int width, int height) => new Texture(width, height, new Color32[width * height]).EncodePng();

    static MoreAppsInfo List(params MoreAppsOtherApps[]? apps) => Json.Parse<MoreAppsInfo>("{}") with
    {
        MainBannerAppName = "Star",
        MainBannerAppDescriptionKey = "about",
        MainBannerImageBinary = Convert.ToBase64String(Png),
        MainBannerIconBinary = Convert.ToBase64String(Png),
        AppList = apps,
        Languages = Convert.ToBase64String(
            Encoding.Unicode.GetBytes("""{"Languages": [{"Key": "about", "English": "Café 100%25"}]}""")),
    };

    static MoreAppsOtherApps App(string name) => new(name, "about", "", Convert.ToBase64String(Png), "", "");

    static IEnumerable<string> Entries() => Scenes.FindAll<MoreAppsButton>().Select(entry => entry.m_AppName.Text);

    static IEnumerable<string> Pictures() => Directory
        .GetFiles(Path.GetDirectoryName(UserFolders.Persistent)!, "*.png", SearchOption.AllDirectories)
        .Select(file => Path.GetRelativePath(UserFolders.Persistent, file).Replace('\\', '/'))
        .Order(StringComparer.Ordinal);

    [Fact]
    public void AsShippedTheIconOpensAListWhoseLinksLieBehindTheGate()
    {
        Device.Language = SystemLanguage.Lithuanian;
        Start();
        host.TapControl(Icon);
        host.Wait(seconds: 3);
        Assert.Equal(["Tovo Brindle", "Tovo Lumora", "Tovo Veskel"], Entries());
        Assert.Contains("Padėk jonvabaliukui uždegti žibintus ir užmigdyti mišką.", Shell.ShownTexts());
        Assert.All([Icon, "preloader", "Tovo Veskel/buttons/video"], path => Assert.Null(Scenes.Find(path)));

        host.TapControl("featured/buttons/open");
        host.Wait(seconds: 1);
        host.PressBack();
        host.Wait(seconds: 3);
        Follow("featured/icon", "Tovo Lumora/buttons/open", "featured/buttons/video");
        Scenes.Find<ScrollView>()!.ScrollTo(Axis.Vertical, 0);
        Follow("footer/rate", "footer/website");

        Assert.Equal(["MA_Open", "MA_Click_Tovo Brindle", "MA_Click_Tovo Lumora", "MA_Watch_Tovo Brindle"], events);
        Assert.Equal(
            [
                "https://store.tovohaven.example/android/tovo-brindle",
                "https://store.tovohaven.example/android/tovo-lumora",
                "https://videos.example/watch?v=brindle",
                "https://store.tovohaven.example/android/tovo-haven",
                "https://www.tovohaven.example/",
            ],
            host.OpenedLinks);
    }

    [Fact]
    public void AnotherAddressIsARealServer()
    {
        using var server = new LoopbackServer();
        var fetched = App("Fetched") with { IconBinary = null, IconUrl = server.Answer("/icon.png", Png) };
        host.WriteData("Text/MoreAppsData.json", Json.Write(new MaServicesDataJson(
            server.Answer("/icon", Json.Write(new MoreAppsIconInfo(Convert.ToBase64String(Png)))),
            server.Answer("/version", "1.4"),
            server.Answer("/list", LoopbackServer.Reply.Status(503), Json.Write(List(App("My App"), fetched))),
            "Haven")));
        Start();
        host.StepUntilReally(() => Preferences.HasKey("MoreAppsVersion") && Scenes.Find(Icon) is not null);
        Open();

        Assert.Equal(["Star", "My App", "Fetched"], Entries());
        Assert.Contains("Café 100%25", Shell.ShownTexts());
        Assert.Equal(["/icon", "/icon.png", "/list", "/list", "/version"], server.Requests.Select(r => r.Path).Order());
        Assert.All(
            server.Requests.Where(request => request.Method == "POST"),
            post => Assert.Equal("""text={"AppName":"Haven","OS":"Android"}""", WebUtility.UrlDecode(post.Body)));
        Assert.Equal(
            [
                "MoreApps/1.4/Fetched.png", "MoreApps/1.4/Main.png", "MoreApps/1.4/MainIcon.png",
                "MoreApps/1.4/My App.png", "MoreAppsIconInfo/1.4/Icon.png",
            ],
            Pictures());
    }

    [Theory]
    [InlineData("1", new string[0])]
    [InlineData("2", new[] { "/icon", "/list" })]
    [InlineData(null, new string[0])]
    public void ALaterRunPostsOnlyForAVersionThatItLacks(string? version, string[] posts)
    {
        Start();
        Restart();
        host.Web.Answer(
            $"{Site}/version", _ => version is null ? HttpAnswer.Failure("off") : HttpAnswer.FromText(version));
        Start();
        Assert.NotNull(Scenes.Find(Icon));
        Open();

        Assert.Equal(3, Entries().Count());
        Assert.Equal(posts, host.Web.Requests.Where(r => r.Form is not null).Select(r => r.Url[Site.Length..]).Order());
        Assert.Equal(version ?? "1", MoreApps.Instance.GetCachedVersion());
        Assert.Equal(version ?? "1", MoreAppsIcon.Instance.GetCachedVersion());
        Assert.Equal(
            [$"Json_MoreAppsIconInfo_{version ?? "1"}", $"Json_MoreAppsInfo_{version ?? "1"}"],
            Preferences.Keys.Where(key => key.StartsWith("Json_", StringComparison.Ordinal)).Order());
    }

    [Fact]
    public void StoringAVersionDeletesTheFoldersOfTheOthersAndNothingBesideThem()
    {
        Start();
        Restart();
        var beside = Path.Join(UserFolders.Persistent, "Beside");
        Directory.CreateDirectory(beside);
        File.WriteAllBytes(Path.Join(beside, "Main.png"), Png);
        Directory.CreateSymbolicLink(Path.Join(UserFolders.Persistent, "MoreApps", "0"), beside);
        var note = Path.Join(UserFolders.Persistent, "MoreApps", "note.png");
        File.WriteAllBytes(note, Png);
        host.Web.Answer($"{Site}/version", "2");
        Start();

        Assert.Equal(
            [
                "Beside/Main.png", "MoreApps/2/Main.png", "MoreApps/2/MainIcon.png", "MoreApps/2/Tovo Lumora.png",
                "MoreApps/2/Tovo Veskel.png", "MoreApps/note.png", "MoreAppsIconInfo/2/Icon.png",
            ],
            Pictures());
        Assert.Equal(["2"], Directory.GetDirectories(Path.GetDirectoryName(note)!).Select(Path.GetFileName));
    }

    [Fact]
    public void AFolderOfVersionsThatCannotBeListedKeepsThemWithOneWarning()
    {
        Start();
        Restart();
        var versions = Path.Join(UserFolders.Persistent, "MoreApps");
        host.Web.Answer($"{Site}/version", "2");
        using (new UnlistedFolder(versions))
            Start();

        var warning = Assert.Single(host.Lines, line => line.Severity >= Severity.Warning);
        Assert.StartsWith("More Apps: the pictures of older versions stay: ", warning.Text);
        Assert.Equal(["1", "2"], Directory.GetDirectories(versions).Select(Path.GetFileName).Order());
        Assert.Equal("2", MoreApps.Instance.GetCachedVersion());
        Assert.NotNull(Scenes.Find("Tovo Lumora", includeInactive: true));
    }

    [Theory]
    [InlineData("/list", new[] { "Json_MoreAppsIconInfo_1", "MoreAppsIconInfo", "MoreAppsIconInfoVersion" })]
    [InlineData("/icon", new[] { "Json_MoreAppsInfo_1", "MoreAppsInfo", "MoreAppsVersion" })]
    public void AnAnswerFarLargerThanARealOneIsRefusedAndNotStored(string path, string[] stored)
    {
        const int padding = 200_000;
        using var server = new LoopbackServer();
        string[] answers = [Json.Write(new MoreAppsIconInfo(Convert.ToBase64String(Png))), Json.Write(List(App("A")))];
        var (icon, list) = (answers[0], answers[1]);
        if (path == "/list")
            list = list.Insert(1, new string(' ', padding));
        else
            icon = icon.Insert(1, new string(' ', padding));
        host.WriteData("Text/MoreAppsData.json", Json.Write(new MaServicesDataJson(
            server.Answer("/icon", icon), server.Answer("/version", "1"), server.Answer("/list", list), "Haven")));
        Start();
        host.StepUntilReally(() => host.Lines.Any(line => line.Text.StartsWith("More Apps: Json file")), 60);

        Assert.Contains("buffer", host.Lines.Single(line => line.Text.StartsWith("More Apps: Json file")).Text);
        Assert.Equal(5, server.Requests.Count(request => request.Path == path));
        Assert.Equal(stored, Preferences.Keys.Where(key => key.Contains("MoreApps")).Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("pictures", "the list's 41 pictures are more than 40")]
    [InlineData("bytes", "Png file " + Site + "/big.png B failed: The answer is over its limit of 300000 bytes")]
    [InlineData("pixels", "The picture " + Site + "/big.png of 1961 × 196 has more than 384160 pixels")]
    [InlineData("poster pixels", "The picture " + Site + "/big.png of 3841 × 2400 has more than 9216000 pixels")]
    [InlineData("inline pixels", "The picture B of 1961 × 196 has more than 384160 pixels")]
    [InlineData("poster side", "The picture " + Site + "/big.png of 4097 × 9 is too large: no side may be longer")]
    public void AListOrPicturePastItsBoundIsAFailedUpdateInOneWarningAndNothingOfItIsStored(string past, string said)
    {
        Start();
        Restart();
        var big = $"{Site}/big.png";
        var app = App("B") with { IconBinary = "", IconUrl = big };
        var list = past switch
        {
            "pictures" => List([.. Enumerable.Range(0, 39).Select(index => App($"A{index}"))]),
            "poster pixels" or "poster side" =>
                List(App("B")) with { MainBannerImageBinary = "", MainBannerImageUrl = big },
            "inline pixels" => List(App("B") with { IconBinary = Convert.ToBase64String(Solid(1961, 196)) }),
            _ => List(app, app with { Name = "C" }),
        };
        host.Web.Answer(big, past switch
        {
            "bytes" => [.. Solid(196, 196), .. new byte[300_000]],
            "poster pixels" => Solid(3841, 2400),
            "poster side" => Solid(4097, 9),
            _ => Solid(1961, 196),
        });
        host.Web.Answer($"{Site}/version", "2");
        host.Web.Answer($"{Site}/list", Json.Write(list));
        Start();
        host.Wait(seconds: 15);
        Open();

        var warning = Assert.Single(host.Lines, line => line.Severity == Severity.Warning);
        Assert.Contains(said, warning.Text);
        var downloaded = past is not ("pictures" or "inline pixels");
        Assert.Equal(downloaded ? ["Textures download has errors MoreApps (MoreApps)"] : [], host.TakeErrors());
        Assert.Equal((3, "1"), (Entries().Count(), MoreApps.Instance.GetCachedVersion()));
        Assert.Equal("2", MoreAppsIcon.Instance.GetCachedVersion());
        Assert.DoesNotContain(Pictures(), picture => picture.StartsWith("MoreApps/2/", StringComparison.Ordinal));
        Assert.DoesNotContain(Preferences.Keys, key => key.StartsWith("Json_MoreAppsInfo_2", StringComparison.Ordinal));
    }

    [Fact]
    public void AListAtEveryBoundIsStoredAndShown()
    {
        var (poster, icon) = ($"{Site}/poster.png", $"{Site}/icon.png");
        host.Web.Answer(poster, Solid(3840, 2400));
        host.Web.Answer(icon, [.. Solid(1960, 196), .. new byte[300_000 - Solid(1960, 196).Length]]);
        var apps = Enumerable.Range(0, 38).Select(index => App($"A{index}") with { IconBinary = "", IconUrl = icon });
        host.Web.Answer($"{Site}/list", Json.Write(List([.. apps]) with
        {
            MainBannerImageBinary = "",
            MainBannerImageUrl = poster,
            MainBannerIconBinary = "",
            MainBannerIconUrl = icon,
        }));
        Start();
        Open();

        Assert.Equal(39, Entries().Count());
        Assert.Equal(40, Pictures().Count(picture => picture.StartsWith("MoreApps/1/", StringComparison.Ordinal)));
    }

    [Fact]
    public void AStoredPictureLargerThanItsUseIsHeldAtThatSizeAndAShippedOneAsItIs()
    {
        Start();
        Restart();
        var folder = Path.Join(UserFolders.Persistent, "MoreApps/1");
        File.WriteAllBytes(Path.Join(folder, "Main.png"), Solid(2560, 1440));
        File.WriteAllBytes(Path.Join(folder, "Tovo Lumora.png"), Solid(600, 600));
        var shipped = Texture.Decode(File.ReadAllBytes(Path.Join(folder, "Tovo Veskel.png")))!;
        Start();
        Open();

        var entries = Scenes.FindAll<MoreAppsButton>().ToDictionary(entry => entry.m_AppName.Text);
        var poster = entries.Values.Single(entry => entry.m_FeaturedImage is not null).m_FeaturedImage!.Sprite!.Texture;
        Assert.Equal((1280, 720), (poster.Width, poster.Height));
        var lumora = entries["Tovo Lumora"].m_Icon.Sprite!.Texture;
        Assert.Equal((196, 196, 196, 196), (lumora.Width, lumora.Height, shipped.Width, shipped.Height));
        Assert.Equal(shipped.Pixels, entries["Tovo Veskel"].m_Icon.Sprite!.Texture.Pixels);
    }

    [Theory]
    [InlineData("pixels", "Tovo Lumora.png of 1961 × 196 has more than 384160 pixels")]
    [InlineData("bytes", "Tovo Lumora.png of 3221225472 bytes is larger than 300000 bytes")]
    [InlineData("count", "More Apps: The stored MoreAppsInfo's 41 pictures are more than 40")]
    public void AStoredListPastItsBoundsIsOneLineAndIsNotBuilt(string past, string said)
    {
        Start();
        Restart();
        if (past == "count")
        {
            var stored = Json.Parse<MoreAppsInfo>(Preferences.GetString("MoreAppsInfo"));
            Preferences.SetString(
                "MoreAppsInfo", Json.Write(stored with { AppList = [.. Enumerable.Repeat(stored.AppList![0], 39)] }));
        }
        foreach (var app in past == "count" ? [] : new[] { "Tovo Lumora", "Tovo Veskel" })
        {
            using var file = File.Create(Path.Join(UserFolders.Persistent, $"MoreApps/1/{app}.png"));
            if (past == "pixels")
                file.Write(Solid(1961, 196));
            else
                file.SetLength(3L << 30);
        }
        Start();

        var line = Assert.Single(host.Lines, line => line.Severity >= Severity.Warning);
        Assert.EndsWith(said, line.Text);
        Open();
        Assert.All(Entries(), Assert.Empty);
        Assert.All(host.TakeErrors(), error => Assert.Equal(line.Text, error));
    }

    [Theory]
    [InlineData("off", "abort update MoreApps (")]
    [InlineData("a long name", "could not be stored")]
    [InlineData("a download that fails", "Textures download has errors")]
    [InlineData("no picture", "is no picture")]
    [InlineData("a picture in no base64", "'B' is no base64")]
    [InlineData("texts in no base64", "'Languages' is no base64")]
    public void AFailedUpdateLeavesTheStoredListInUseAndNothingOfItsOwn(string fault, string said)
    {
        Start();
        Restart();
        var app = fault switch
        {
            "a long name" => App(new string('n', 5000)),
            "a download that fails" => App("B") with { IconBinary = "", IconUrl = $"{Site}/missing.png" },
            "a picture in no base64" => App("B") with { IconBinary = "no picture" },
            _ => App("B") with { IconBinary = Convert.ToBase64String("no picture"u8.ToArray()) },
        };
        var list = fault == "texts in no base64" ? List(App("B")) with { Languages = "no texts" } : List(app);
        host.Web.Answer($"{Site}/version", "2");
        host.Web.Answer($"{Site}/list", _ =>
            fault == "off" ? HttpAnswer.Failure("off") : HttpAnswer.FromText(Json.Write(list)));
        host.Web.Answer($"{Site}/icon", _ => HttpAnswer.Failure("off"));
        Start();
        host.Wait(seconds: 15);
        Assert.NotNull(Scenes.Find(Icon));
        Open();

        var refused = said.Contains("is no ", StringComparison.Ordinal);
        Assert.Equal(refused ? 1 : 2, host.TakeErrors().Length);
        var told = Assert.Single(host.Lines, line => line.Text.Contains(said));
        Assert.InRange(told.Text.Length, 0, 400);
        Assert.NotEqual(Severity.Exception, told.Severity);
        Assert.Equal((3, "1"), (Entries().Count(), MoreApps.Instance.GetCachedVersion()));
        Assert.Null(Scenes.Find("preloader"));
        Assert.All(Pictures(), picture => Assert.Contains("/1/", picture));
        Assert.DoesNotContain(Preferences.Keys, key => key.EndsWith("_2", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheIconsPictureIsHeldAtItsShownSizeAndNoPictureIsDecodedOnTheFrameLoop(bool laterStart)
    {
        var tall = Convert.ToBase64String(Solid(1024, 4096));
        host.Web.Answer($"{Site}/icon", Json.Write(new MoreAppsIconInfo(tall)));
        host.Web.Answer($"{Site}/fetched.png", Png);
        host.Web.Answer($"{Site}/list", Json.Write(List(App("Inline"), App("Fetched") with
        {
            IconBinary = "",
            IconUrl = $"{Site}/fetched.png",
        })));
        if (laterStart)
        {
            Start();
            Restart();
        }
        var codec = new WatchedCodec(Texture.Codec!);
        Texture.Codec = codec;
        Texture? icon;
        try
        {
            Start();
            icon = Scenes.Find($"{Icon}/face")!.Require<Image>().Sprite!.Texture;
            Open();
        }
        finally
        {
            Texture.Codec = codec.Inner;
        }

        Assert.Equal(["Star", "Inline", "Fetched"], Entries());
        Assert.Equal((64, 256), (icon.Width, icon.Height));
        Assert.Equal(laterStart ? 0 : 5, codec.Calls.Count(call => call.Name == nameof(IImageCodec.IsWhole)));
        Assert.Equal(5, codec.Calls.Count(call => call.Name == nameof(IImageCodec.Decode)));
        Assert.DoesNotContain(codec.Calls, call => call.OnFrameLoop);
    }

    [Fact]
    public void AnUpdateWritesNoPictureUntilAllHaveCome()
    {
        Start();
        Restart();
        host.Web.Answer($"{Site}/version", "2");
        var late = host.Web.Hold($"{Site}/late.png");
        var app = App("Late") with { IconBinary = "", IconUrl = $"{Site}/late.png" };
        host.Web.Answer($"{Site}/list", Json.Write(List(app)));
        Start();

        Assert.Equal(["MoreApps/1/", "MoreAppsIconInfo/2/"], Pictures().Select(Folder).Distinct());
        late.SetResult(new(Png));
        host.Wait(seconds: 1);
        Assert.Equal(["MoreApps/2/", "MoreAppsIconInfo/2/"], Pictures().Select(Folder).Distinct());

        static string Folder(string picture) => picture[..(picture.LastIndexOf('/') + 1)];
    }

    [Theory]
    [InlineData("1", "whole")]
    [InlineData("3", "none")]
    [InlineData("", "none")]
    [InlineData("3", "incomplete")]
    public void AFolderOfAVersionThatWasNotStoredWholeGoesAtTheNextStartOrUpdateAndNothingStoredWithIt(
        string version, string answers)
    {
        Start();
        Restart();
        foreach (var left in new[] { "MoreApps/2/Main.png", "MoreAppsIconInfo/2/Icon.png" })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Join(UserFolders.Persistent, left))!);
            File.WriteAllBytes(Path.Join(UserFolders.Persistent, left), Png);
        }
        host.Web.Answer($"{Site}/version", version);
        if (answers == "none")
            foreach (var answer in new[] { "list", "icon" })
                host.Web.Answer($"{Site}/{answer}", _ => HttpAnswer.Failure("off"));
        if (answers == "incomplete")
        {
            host.Web.Answer($"{Site}/list", Json.Write(List(null)));
            host.Web.Answer($"{Site}/icon", """{"IconBinary": ""}""");
        }
        Start();
        host.Wait(seconds: 15);
        Assert.NotNull(Scenes.Find(Icon));
        Open();

        Assert.Equal(3, Entries().Count());
        Assert.Equal(
            [
                "MoreApps/1/Main.png", "MoreApps/1/MainIcon.png", "MoreApps/1/Tovo Lumora.png",
                "MoreApps/1/Tovo Veskel.png", "MoreAppsIconInfo/1/Icon.png",
            ],
            Pictures());
        host.TakeErrors();
    }

    [Fact]
    public void AStoredPictureThatIsNoRegularFileIsOneWarning()
    {
        Start();
        Restart();
        var picture = Path.Join(UserFolders.Persistent, "MoreAppsIconInfo/1/Icon.png");
        File.Delete(picture);
        using var fifo = new NamedPipe(picture);
        Start();

        Assert.Null(Scenes.Find(Icon));
        var warning = Assert.Single(host.Lines, line => line.Severity >= Severity.Warning);
        Assert.Equal(Severity.Warning, warning.Severity);
        Assert.StartsWith("Cant load image", warning.Text);
        Assert.EndsWith("Icon.png: it is no regular file", warning.Text);
    }

    [Theory]
    [InlineData("MoreAppsIconInfo/1/Icon.png", "no picture", "/icon")]
    [InlineData("MoreApps/1/Tovo Lumora.png", "cut short", "/list")]
    [InlineData("MoreApps/1/Main.png", "alone", "/list")]
    public void AStoredVersionWhosePicturesAreNotAllWholeIsDiscardedInOneLineAndFetchedAgain(
        string picture, string damage, string post)
    {
        Start();
        Restart();
        var whole = Pictures().ToDictionary(name => name, name => File.ReadAllBytes(Kept(name)));
        var (damaged, first) = (Kept(picture), picture);
        if (damage == "no picture")
            File.WriteAllText(damaged, "\u001b[2J no picture");
        else if (damage == "cut short")
            File.WriteAllBytes(damaged, whole[picture][..5000]);
        else
        {
            foreach (var other in Directory.GetFiles(Path.GetDirectoryName(damaged)!).Where(other => other != damaged))
                File.Delete(other);
            first = "MoreApps/1/MainIcon.png";
        }
        Start();

        var line = Assert.Single(host.Lines, line => line.Severity >= Severity.Warning);
        var answer = post == "/icon" ? "MoreAppsIconInfo" : "MoreAppsInfo";
        Assert.StartsWith($"More Apps: the stored {answer} of version '1' is discarded and fetched again: ", line.Text);
        Assert.Contains(Kept(first), line.Text);
        Assert.Equal([post], host.Web.Requests.Where(r => r.Form is not null).Select(r => r.Url[Site.Length..]));
        Assert.NotNull(Scenes.Find(Icon));
        Open();
        Assert.Equal(3, Entries().Count());
        Assert.Equal(whole, Pictures().ToDictionary(name => name, name => File.ReadAllBytes(Kept(name))));

        Restart();
        Start();
        Assert.DoesNotContain(host.Lines, line => line.Severity >= Severity.Warning);
        Assert.DoesNotContain(host.Web.Requests, request => request.Form is not null);
    }

    [Theory]
    [InlineData("MoreAppsIconInfo/1/Icon.png")]
    [InlineData("MoreApps/1/Main.png")]
    public void APipeWhereAnUpdateStoresAPictureFailsItInOneWarningAndNeverWaits(string picture)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Kept(picture))!);
        using (new NamedPipe(Kept(picture)))
            Start();

        var warning = Assert.Single(host.Lines, line => line.Severity >= Severity.Warning);
        Assert.Equal(
            (Severity.Warning, $"Cant store image {Kept(picture)}: it is no regular file"),
            (warning.Severity, warning.Text));
        var version = picture[..(picture.LastIndexOf('/') + 1)];
        Assert.DoesNotContain(Pictures(), stored => stored.StartsWith(version, StringComparison.Ordinal));
        Assert.False(Path.Exists(Kept(picture)));
        host.Wait(seconds: 4);
        Assert.Single(host.Lines, line => line.Severity >= Severity.Warning);
    }

    [Fact]
    public void AStoredListWhoseTextsAreNoBase64IsOneErrorLineThatNamesIt()
    {
        Start();
        Restart();
        var stored = Json.Parse<MoreAppsInfo>(Preferences.GetString("MoreAppsInfo"));
        Preferences.SetString("MoreAppsInfo", Json.Write(stored with { Languages = "no texts" }));
        Start();

        var error = Assert.Single(host.Lines, line => line.Severity >= Severity.Warning);
        Assert.Equal(
            (Severity.Error, "More Apps: The stored MoreAppsInfo's 'Languages' is no base64."), (error.Severity, error.Text));
        Assert.Equal([error.Text], host.TakeErrors());
        Assert.Null(Scenes.Find("Tovo Lumora", includeInactive: true));
        Assert.NotNull(Scenes.Find(Icon));
    }

    [Fact]
    public void TheListSlidesInFromOutsideAWindowThatHasGrown()
    {
        Start();
        Screen.Fit(1680, 720);
        host.Step();
        MoreApps.Instance.OpenStore();
        Assert.Equal(1680, Scenes.Find("MoreApps/Panel")!.RectTransform.ScreenRect.Min.X, tolerance: 1f);
    }

    [Fact]
    public void AListThatArrivesWhileItIsOpenIsBuiltOnceAndLaidOut()
    {
        Start();
        Restart();
        var version = host.Web.Hold($"{Site}/version");
        Start();
        Assert.Null(Scenes.Find(Icon));
        Open();
        Open();
        Assert.NotNull(Scenes.Find("preloader"));

        version.SetResult(HttpAnswer.FromText("1"));
        host.Wait(seconds: 1);
        Assert.Equal(3, Entries().Count());
        Assert.Null(Scenes.Find("preloader"));
        const float listEnd = 380 + 173 + 165 + 40;
        Assert.Equal(-listEnd, Scenes.Find("footer")!.RectTransform.AnchoredPosition.Y);
        Assert.Equal(listEnd + 540, Scenes.Find<ScrollView>()!.Content.Size.Y);

        host.PressBack();
        Open();
        host.TapControl("MoreApps/Panel/Back");
        host.Wait(seconds: 5);
        Assert.Equal((false, 0), (MoreApps.Instance.IsOpened(), BackManager.Instance.Depth));
        Assert.Null(Scenes.Find("MoreApps/Panel"));
        Assert.NotNull(Scenes.Find(Icon));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnIncompleteAnswerStoresNothing(bool hasList)
    {
        var local = App("Local") with { IconBinary = "", IconUrl = "file:///etc/hostname" };
        host.Web.Answer($"{Site}/list", Json.Write(List(hasList ? [local] : null)));
        host.Web.Answer($"{Site}/icon", """{"IconBinary": ""}""");
        Start();
        host.Wait(seconds: 15);

        Assert.Equal(hasList ? 1 : 0, host.TakeErrors().Length);
        Assert.DoesNotContain(
            ["MoreAppsInfo", "MoreAppsVersion", "MoreAppsIconInfo", "MoreAppsIconInfoVersion"], Preferences.HasKey);
        Assert.Null(Scenes.Find(Icon));
    }

    [Fact]
    public void AHostileServerReachesNeitherOtherFoldersNorOtherPrograms()
    {
        host.Web.Answer($"{Site}/version", "..");
        host.Web.Answer($"{Site}/list", Json.Write(List(App("../..\\x\n")) with
        {
            MainBannerClickUrl = "file:///bin/sh",
            MainBannerVideoUrl = "a&b=c d",
        }));
        Start();
        Open();
        Follow("featured/buttons/open", "featured/buttons/video");

        Assert.Equal(
            [
                "MoreApps/%2E%2E/..%2F..%5Cx%0A.png", "MoreApps/%2E%2E/Main.png", "MoreApps/%2E%2E/MainIcon.png",
                "MoreAppsIconInfo/%2E%2E/Icon.png",
            ],
            Pictures());
        Assert.Equal("..", MoreApps.Instance.GetCachedVersion());
        Assert.Contains("file:///bin/sh", Assert.Single(host.TakeErrors()));
        Assert.Equal(["https://videos.example/watch?v=a%26b%3Dc%20d"], host.OpenedLinks);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatAHostileServerOrStoreSaysIsQuotedShortInEveryLine(bool stored)
    {
        const string Rubbish = "\u001b[2J";
        var flood = Rubbish + new string('x', 30_000);
        if (stored)
        {
            var preferences = new MemoryPreferences();
            preferences.Save(new Dictionary<string, object>
            {
                ["MoreAppsVersion"] = flood,
                ["MoreAppsInfo"] = "tru" + flood,
                ["MoreAppsIconInfoVersion"] = flood,
                ["MoreAppsIconInfo"] = "{" + flood,
            });
            host.Dispose();
            host = new(preferences: preferences);
            var unreachable = App("B") with { IconBinary = "", IconUrl = Site + flood };
            host.Web.Answer($"{Site}/list", Json.Write(List(unreachable)));
            host.Web.Answer($"{Site}/icon", _ => HttpAnswer.Failure("off"));
        }
        else
        {
            host.Web.Answer($"{Site}/list", Json.Write(List() with
            {
                MainBannerAppName = "Star" + Rubbish,
                MainBannerClickUrl = "javascript:" + flood,
            }));
        }
        host.Web.Answer($"{Site}/version", Rubbish + "7");
        Start();
        host.Wait(seconds: 15);
        Open();
        if (!stored)
            Follow("featured/buttons/open");

        Assert.Contains(host.Lines, line => line.Text.Contains(@"remote version - \u001B[2J7"));
        Assert.All(host.Lines, line => Assert.DoesNotContain('\u001b', line.Text));
        Assert.All(host.Lines, line => Assert.DoesNotContain(new string('x', Quoted.MaxLength + 1), line.Text));
        host.TakeErrors();
    }

    [Fact]
    public void UnreadableSettingsAreReportedAndNothingIsAsked()
    {
        host.WriteData("Text/MoreAppsData.json", """{"Unknown": 1}""");
        Start();

        // Both read them, and the log says so once.
        Assert.Contains("Exception while parsing MoreAppsData config", Assert.Single(host.TakeErrors()));
        Assert.Empty(host.Web.Requests);
    }

    void Start()
    {
        events = Shell.ListenToAnalytics();
        host.StartBehindGate("MoreAppsIcon", "MoreApps");
        host.Wait(seconds: 2);
    }

    /// <summary>Ends the run, and carries its preferences and files over to a new one.</summary>
    void Restart()
    {
        var files = Pictures().ToDictionary(name => name, name => File.ReadAllBytes(Kept(name)));
        host.Dispose();
        host = new(preferences: host.SavedPreferences);
        foreach (var (name, bytes) in files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Kept(name))!);
            File.WriteAllBytes(Kept(name), bytes);
        }

    }

    static string Kept(string name) => Path.Join(UserFolders.Persistent, name);

    void Open()
    {
        MoreApps.Instance.OpenStore();
        host.Wait(seconds: 3);
    }

    /// <summary>Notes each picture that is decoded, and whether that holds up the frame loop.</summary>
    sealed class WatchedCodec(IImageCodec inner) : IImageCodec
    {
        public IImageCodec Inner => inner;

        public ConcurrentQueue<(string Name, bool OnFrameLoop)> Calls { get; } = new();

        public Texture? Decode(byte[] bytes, (int Width, int Height)? fit = null)
        {
            Calls.Enqueue((nameof(Decode), MainThread.IsCurrent));
            return inner.Decode(bytes, fit);
        }

        public bool IsWhole(byte[] bytes)
        {
            Calls.Enqueue((nameof(IsWhole), MainThread.IsCurrent));
            return inner.IsWhole(bytes);
        }

        public string? TooLarge(byte[] bytes) => inner.TooLarge(bytes);

        public (int Width, int Height)? Measure(byte[] bytes) => inner.Measure(bytes);

        public byte[] EncodePng(Texture texture) => inner.EncodePng(texture);
    }

    void Follow(params string[] buttons)
    {
        foreach (var button in buttons)
        {
            host.TapControl(button);
            host.PassGate();
        }
    }
}
