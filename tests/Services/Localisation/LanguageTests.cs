using System.Text.RegularExpressions;
using Tovoland.Services.PagePopups;

namespace Tovoland.Services.Tests;

public sealed class LanguageTests : IDisposable
{
    readonly TestHost host = new();

    static LanguageManager Manager => LanguageManager.Instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryKeyInUseHasItsTextInEveryLanguageWithTheSameLinks()
    {
        host.Start("LanguageManager");
        var templates = DataFolder.Names("Templates", ".yaml")
            .Where(name => name.Split('/') is ["shell" or "pages", _])
            .Select(name => Assets.Require<Template>(name).Prototype).ToList();
        var used = templates.SelectMany(root => root.GetAllInChildren<LocalizedText>(includeInactive: true))
            .Where(text => !text._excludeFromValidation).Select(text => text.GetKey())
            .Concat(templates.SelectMany(root => root.Get<PopupFAQ>()?._boxGroups ?? [])
                .SelectMany(box => new[] { box.header, box.textBlock }))
            .ToHashSet();
        Assert.Superset(new HashSet<string> { "exit_question", "privacy_sent", "answer_help", "about" }, used);

        var packaged = TextFile.AllIn(LanguageManager.Folder)
            .SelectMany(file => Json.Parse<LanguageData_JsonFile>(file.Text, Json.Strict).Languages!)
            .ToDictionary(row => row!.Key!, row => row!);
        Assert.Empty(used.Except(packaged.Keys));
        Assert.Empty(
            from row in packaged.Values
            from text in row.Texts()
            where string.IsNullOrWhiteSpace(text.Text) || LinksOf(text.Text) != LinksOf(row.English!)
            select $"{row.Key} in {text.Language}");

        static string LinksOf(string text) => string.Concat(Regex.Matches(text, "</?link[^>]*>"));
    }

    [Fact]
    public void NoTextIsCutOffOnTheNarrowestScreen()
    {
        Screen.Fit(960, 720);
        host.StartBehindGate(
            "BackPanel", "CleanDialogDefault", "PopupManager", "IntroPrivacyPopup", "IntroPrivacyPolicyButton",
            "GrownUps", "PagePopupController");
        var root = Scenes.Find("PagePopupController/pages")!.Transform;
        foreach (var name in DataFolder.Names("Templates/pages", ".yaml").Where(name => !name.Contains('/')))
            Assets.Require<Template>($"pages/{name}").Instantiate(root).Get<PagePopup>()
                ?.Initialize(null!, 0, KidLock.Instance, None._, None._);
        Scenes.FindAll<Transform>(includeInactive: true).ForEach(transform => transform.Node.SetActive(true));

        Assert.All(Manager.supportedLanguages, language =>
        {
            Manager.ChangeLanguage(language, load: false);
            host.Step();
            Assert.Empty(Scenes.FindAll<Label>().Where(label => !label.Fits).Select(label => label.Text));
        });
    }

    [Theory]
    [InlineData(SystemLanguage.French, "both", "deux", SystemLanguage.French)]
    [InlineData(SystemLanguage.French, "english", "only", SystemLanguage.English)]
    [InlineData(SystemLanguage.Polish, "both", "two", SystemLanguage.English)]
    [InlineData(SystemLanguage.French, "absent", "???absent", SystemLanguage.English)]
    public void ATextFallsBackToEnglish(SystemLanguage device, string key, string text, SystemLanguage source)
    {
        Device.Language = device;
        host.Start("LanguageManager");
        Assert.True(Manager.Load_JsonFile(
            """{"Languages":[{"Key":"both","English":"one","French":"deux"},{"Key":"english","English":"only"},{}]}""",
            encoded: false));
        Assert.True(Manager.Load_JsonFile(
            Uri.EscapeDataString("""{"Languages":[{"Key":"both","English":"two","French":""}]}"""), encoded: true));
        Assert.Equal((text, source, device), (Manager.GetTextValue(key, out var from), from, Manager.GetLanguage()));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("a,b\r\nc,d\n", "a|b/c|d")]
    [InlineData("a,b\nc,d", "a|b/c|d")]
    [InlineData("a,\"b, \"\"c\"\"\r\nd\"", "a|b, \"c\"\nd")]
    [InlineData("a\"b,c\"d,e", "ab,cd|e")]
    [InlineData("a,", "a")]
    [InlineData("a,\n\n", "a|/")]
    public void CsvIsSplitByItsOwnRules(string text, string rows) =>
        Assert.Equal(rows, string.Join('/', CSVReader.ParseFromString(text).Select(row => string.Join('|', row))));

    [Theory]
    [InlineData("key,French\nhi,salut\nbye,\n", true, 1)]
    [InlineData("key,French\nhi,salut\nbroken\nbye,adieu", false, 1)]
    [InlineData("{}", false, 0)]
    [InlineData("null", false, 0)]
    public void AFaultyFileIsRefusedAndKeepsWhatCameBefore(string text, bool loads, int stored)
    {
        Dictionary<int, string> table = [];
        Assert.False(LanguageManager.Load_JsonFile(text, encoded: false, table));
        Assert.Equal((loads, stored), (LanguageManager.Load_CsvFile(text, table), table.Count));
    }

    [Fact]
    public void LabelsWaitAFrameForTheServiceAndFollowItAwakeOrNot()
    {
        const string yaml = "{ use: ui/text, Label: { Text: cancel } }";
        var (early, hidden) = (host.Build(yaml), host.Build(yaml));
        var asleep = host.Build($"{{ active: false, children: {{ text: {yaml} }} }}");
        host.Start("LanguageManager");
        Assert.Equal("Cancel", early.Require<Label>().Text);

        hidden.SetActive(false);
        Manager.ChangeLanguage(SystemLanguage.German, load: true);
        Assert.Equal("Abbrechen", hidden.Require<Label>().Text);
        asleep.SetActive(true);
        Assert.Equal("Abbrechen", asleep.GetInChildren<Label>()!.Text);
    }

    [Fact]
    public void AStringRetriesOnceAndNotForADestroyedLabel()
    {
        var (label, doomed) = (host.Build("Label:").Require<Label>(), host.Build("Label:").Require<Label>());
        var cancel = new LocalizedString("cancel");
        cancel.Apply(label, "?");
        cancel.Apply(label, "!");
        new LocalizedString("delete").Apply(doomed);
        doomed.Node.DestroyNow();
        host.Step(3);
        Assert.Equal(["Translation for key `cancel` couldn't be set"], host.TakeErrors());
        Assert.Equal("cancel!", label.Text);

        cancel.Apply(label, "!");
        host.Start("LanguageManager");
        Assert.Equal("Cancel!", label.Text);
        Assert.Empty(cancel.Validate());
        Assert.Single(new LocalizedString("absent").Validate());
    }

    [Fact]
    public void APictureFollowsTheLanguageAndFallsBackToTheFirst()
    {
        Device.Language = SystemLanguage.Unknown;
        host.Start("LanguageManager");
        const string pairs = "[[English, pages/seal], [French, pages/shield]]";
        var image = host.Build($"Image:\nLocalizedSprite: {{ m_Sprites: {pairs} }}").Require<Image>();
        host.Step();
        Assert.Same(Assets.Require<Sprite>("pages/seal"), image.Sprite);
        Manager.ChangeLanguage(SystemLanguage.French, load: false);
        Assert.Same(Assets.Require<Sprite>("pages/shield"), image.Sprite);
    }
}
