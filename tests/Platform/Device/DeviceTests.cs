/*
 * Checks which links may leave the game, which program opens them, and which language the system's
 * settings give. Folders, search paths and environment variables are passed in as arguments, so
 * the rules for one system can be tested on another. Links are only recorded by the test host.
 */
namespace Tovoland.Platform.Tests;

public sealed class DeviceTests
{
    [Theory]
    [InlineData("https://tovo.example/privacy?a=1&b=2", true)]
    [InlineData("HTTP://tovo.example", true)]
    [InlineData("mailto:hello@tovo.example", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/true", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(null, false)]
    public void OnlyWebAndMailAddressesReachTheBrowser(string? link, bool opens)
    {
        using var host = new TestHost();
        Assert.Equal(opens, Device.OpenLink(link));
        // An accepted link must arrive exactly as written, capitals in its scheme included.
        Assert.Equal(opens ? [link!] : [], host.OpenedLinks);
    }

    [Fact]
    public void OnWindowsTheOpenerIsTheOneInTheSystemFolder()
    {
        var systemFolder = Path.Join(Path.GetTempPath(), "windows", "system32");
        var address = new Uri("https://tovo.example/?a=1&b=2");

        var start = SystemBrowser.Command(address, systemFolder);

        Assert.Equal(Path.Join(systemFolder, "rundll32.exe"), start.FileName);
        // The address is an argument of its own, so its & needs no quoting.
        Assert.Equal(["url.dll,FileProtocolHandler", address.AbsoluteUri], start.ArgumentList);
        Assert.Throws<InvalidOperationException>(() => SystemBrowser.Command(address, windowsSystemFolder: ""));
    }

    [Fact]
    public void ElsewhereTheOpenerIsLookedForOnlyInFoldersGivenWhole()
    {
        using var folder = new TempFolder("tovo-opener-");
        var (current, installed) = (Path.Join(folder.Path, "current"), Path.Join(folder.Path, "bin"));
        // Both folders get an xdg-open, so a search that accepted the current folder would find
        // the wrong one. The files are empty, as only their presence counts.
        foreach (var place in (string[])[current, installed])
        {
            Directory.CreateDirectory(place);
            File.WriteAllText(Path.Join(place, "xdg-open"), "");
        }
        var previous = Environment.CurrentDirectory;
        Environment.CurrentDirectory = current;
        try
        {
            // The empty entry and the dot both mean the current folder, which holds the decoy.
            // They stand before the right folder and must be passed over, as must the relative and
            // the missing one.
            string[] searchPath = ["", ".", "current", Path.Join(folder.Path, "none"), installed];

            var found = SystemBrowser.Installed("xdg-open", string.Join(Path.PathSeparator, searchPath));

            Assert.Equal(Path.Join(installed, "xdg-open"), found);
            Assert.Null(SystemBrowser.Installed("xdg-open", "."));
        }
        finally
        {
            // The current folder belongs to the whole process, and it must be left before the
            // temporary folder is disposed.
            Environment.CurrentDirectory = previous;
        }
    }

    /// <summary>
    /// A regional form such as nb counts as its language, an empty culture as English, and a
    /// language outside the list as Unknown.
    /// </summary>
    [Theory]
    [InlineData("pt-BR", SystemLanguage.Portuguese)]
    [InlineData("nb-NO", SystemLanguage.Norwegian)]
    [InlineData("", SystemLanguage.English)]
    [InlineData("sw-KE", SystemLanguage.Unknown)]
    public void ACultureGivesItsLanguage(string culture, SystemLanguage language) =>
        Assert.Equal(language, Device.LanguageOf(culture));

    /// <summary>
    /// LC_ALL goes before LC_MESSAGES and that before LANG, with an empty value counting as unset.
    /// C, POSIX or nothing at all mean English, so a C in LC_MESSAGES hides a German LANG.
    /// </summary>
    [Theory]
    [InlineData(null, null, "de_DE.UTF-8", SystemLanguage.German)]
    [InlineData(null, "fr_FR.UTF-8", "de_DE.UTF-8", SystemLanguage.French)]
    [InlineData("it_IT.UTF-8", "fr_FR.UTF-8", "de_DE.UTF-8", SystemLanguage.Italian)]
    [InlineData("", "", "pt_BR", SystemLanguage.Portuguese)]
    [InlineData(null, null, "nb_NO.UTF-8@euro", SystemLanguage.Norwegian)]
    [InlineData(null, "C", "de_DE.UTF-8", SystemLanguage.English)]
    [InlineData(null, null, "POSIX", SystemLanguage.English)]
    [InlineData(null, null, null, SystemLanguage.English)]
    [InlineData(null, null, "sw_KE.UTF-8", SystemLanguage.Unknown)]
    public void TheLocaleGivesTheLanguageOfMessages(string? all, string? messages, string? lang, SystemLanguage language)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        Assert.Equal(language, Device.LanguageOf(Device.LocaleCulture(name => variables.GetValueOrDefault(name))));
    }
}
