/*
 * Tests the layers of the remote configuration: packaged defaults, which are loaded when the
 * configuration is first read, and a local file that stands for the remote values and is fetched
 * once the service starts. Tests therefore write their files first, then read the configuration or
 * start the services. They check which layer answers, how broken input is reported in either
 * layer, and that secrets stay out of the log and the screen.
 */
using Tovoland.Services.Bindings;
using Tovoland.Services.DevConsole;

namespace Tovoland.Services.Tests;

using DevConsole = DevConsole.DevConsole;

public sealed class RemoteConfigTests : IDisposable
{
    static readonly RemoteConfigKey Seconds = new("IAds_SecondsBetweenAds");

    readonly TestHost host = new();

    /// <summary>
    /// Looked up at each use, so the defaults are loaded by the first read in a test, after it has
    /// written its data.
    /// </summary>
    static IRemoteConfig Config => RemoteConfig.instance;

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheUnreliableReadingTurnsRemoteWithTheFetch()
    {
        Shell.WriteRemoteConfig("""{ "IAds_SecondsBetweenAds": 7, "Extra": { "a": 1 }, "CanWatchAds": "perhaps" }""");
        var packaged = Config.long_.GetLocal(Seconds);
        var (awaited, followed) = (Config.long_.GetRemote(Seconds), Config.long_.ToReactiveConfig(Seconds));
        // Nothing is fetched yet, so the unreliable reading and the reactive value both give the
        // packaged default, while GetRemote stays pending.
        Assert.Equal((packaged, packaged), (Config.long_.GetUnreliable(Seconds), followed.value));
        // The key exists as a number but not as a bool, so this logs an error and gives false.
        Assert.False(Config.bool_.GetUnreliable(Seconds));
        Assert.Equal(["Fetching GetUnreliable for key=IAds_SecondsBetweenAds, but was not found."], host.TakeErrors());

        host.Start("AnalyticsManager", "RemoteConfig");
        // The tuple is evaluated from left to right: awaiting the remote value first makes sure
        // that the fetch is done before the other two are read.
        Assert.Equal((7, 7, 7), (host.Await(awaited), Config.long_.GetUnreliable(Seconds), followed.value));
        Assert.Equal(packaged, Config.long_.GetLocal(Seconds));
        // The file has no such key, so the packaged default still answers after the fetch.
        Assert.Equal("A", Config.string_.GetUnreliable(new("MoreAppsBanner")));
        // A nested object is given as its text. Below, a text that is no bool and a key that is in
        // neither layer both give none.
        Assert.Equal("""{ "a": 1 }""", Config.string_.GetUnreliable(new("Extra")));
        Assert.True(Config.bool_.GetUnreliableOpt(new("CanWatchAds")).isNone);
        Assert.True(Config.string_.GetUnreliableOpt(new("Unknown")).isNone);
    }

    /// <summary>
    /// The cases are a text that is cut off, a root that is no object and a misspelt literal. The
    /// last also holds a secret, to show that the parse error does not quote it.
    /// </summary>
    [Theory]
    [InlineData("{ \"cut\": ")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "CanWatchAds": ture, "AdsPriority": { "mediation": { "appKey": "hush" } } }""")]
    public void ABrokenFileIsAFailedFetchThatLeavesTheDefaults(string text)
    {
        Shell.WriteRemoteConfig(text);
        host.Start("AnalyticsManager", "RemoteConfig");
        host.Wait(1);
        Assert.Collection(host.TakeErrors(),
            line => Assert.Contains(LocalRemoteSettings.FileName, line),
            line => Assert.Equal("Remote config fetch faulted while FetchAsync", line));
        Assert.DoesNotContain(host.Lines, line => line.Text.Contains("hush"));
        // A failed fetch leaves the configuration uninitialized for those who wait on it, although
        // the defaults can still be read.
        Assert.False(Config.initialized.isCompleted);
        Assert.Equal(Config.long_.GetLocal(Seconds), Config.long_.GetUnreliable(Seconds));
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    public void WhatIsNoFileInPlaceOfTheFileIsPassedOverForTheDefaults(string obstacle)
    {
        var path = Path.Join(UserFolders.Persistent, LocalRemoteSettings.FileName);
        // Opening a pipe that has no writer can block, so the path has to be checked before it is
        // read.
        using var pipe = obstacle == "a pipe" ? new NamedPipe(path) : null;
        if (pipe is null)
            Directory.CreateDirectory(path);
        host.Start("AnalyticsManager", "RemoteConfig");
        host.Wait(1);

        var warning = Assert.Single(host.Lines, line => line.Severity >= Severity.Warning);
        Assert.Equal(Severity.Warning, warning.Severity);
        Assert.Equal($"The remote configuration in {path} is passed over, so the defaults stay: it is no regular file",
            warning.Text);
        // Unlike a broken file, an obstacle counts as having no remote values: it gives a warning
        // instead of errors, and initialization completes.
        Assert.True(Config.initialized.isCompleted);
        Assert.Equal(Config.long_.GetLocal(Seconds), Config.long_.GetUnreliable(Seconds));
    }

    /// <summary>
    /// The cases are a fraction for a whole number, a missing value key, a text that names a file
    /// which does not exist, and an unknown type.
    /// </summary>
    [Theory]
    [InlineData(
        """{ "Key": "k", "Type": 1, "LongValue": 1.5 }""", "Tried parsing k, but LongValue was not of correct type.")]
    [InlineData("""{ "Key": "k", "Type": 0, "Other": 1 }""", "Tried parsing k, but could not find key BoolValue.")]
    [InlineData("""{ "Key": "k", "Type": 2, "StringValue": "gone.json" }""", "Error trying to get file `gone.json`")]
    [InlineData("""{ "Key": "k", "Type": 3 }""", nameof(ArgumentOutOfRangeException))]
    public void BadPackagedDefaultsFailTheLoad(string entry, string complaint)
    {
        host.WriteData("Text/Builder-Generated/RemoteConfigData.json", $$"""{ "m_Data": [{{entry}}] }""");
        Assert.ThrowsAny<Exception>(() => Config);
        Assert.Contains(complaint, host.TakeErrors()[0]);
    }

    /// <summary>
    /// Such a load ends the game, so it is logged once but not reported as a fault that the game goes on from, however
    /// many read the settings before the end.
    /// </summary>
    [Fact]
    public void BadPackagedDefaultsAreNotReportedAsGoingOn()
    {
        host.Start("AnalyticsManager");
        host.WriteData("Text/Builder-Generated/RemoteConfigData.json", "{ \"m_Data\": [");
        Assert.ThrowsAny<Exception>(() => Config);
        Assert.ThrowsAny<Exception>(() => Config);

        Assert.Contains("RemoteConfigData.json:1: ", Assert.Single(host.TakeErrors()));
        Assert.DoesNotContain(Shell.Reported(LocalReportingService.CrashesFile), line => line.Contains("nonFatal"));
    }

    [Fact]
    public void TheConsoleCheckNamesMissingKeysAndShowsNoSecret()
    {
        // Ads is in both layers and Count only in the defaults, so the check must name Count
        // alone. One secret sits in JSON quoted inside a string, the other in a plain object, and
        // neither may reach the log or the labels.
        host.WriteData("Text/Builder-Generated/RemoteConfigData.json", """
            { "m_Data": [
              { "Key": "Ads", "Type": 2, "StringValue": "{\"appKey\": \"hush-1\"}" },
              { "Key": "Count", "Type": 1, "LongValue": 1 } ] }
            """);
        Shell.WriteRemoteConfig("""{ "Ads": { "securityToken": "hush-2" } }""");
        host.Start("AnalyticsManager", "RemoteConfig");
        // The check is found by its place as the last button, so a button registered after it
        // would be pressed instead.
        DevConsole.Instance.Entries.OfType<ButtonEntry>().Last().Press();

        Assert.Contains(
            "Config for Count was not found in the remote, source=Default", Assert.Single(host.TakeErrors()));
        Assert.Contains("Contact developer!", Shell.ShownTexts());
        Assert.DoesNotContain("hush", string.Concat(host.Lines.Select(line => line.Text).Concat(Shell.ShownTexts())));
    }

    /// <summary>
    /// In turn: an escaped quote does not end the value; key case is ignored and an unquoted number
    /// is masked without quotes; escaped JSON keeps its backslashes; and a value that is cut off is
    /// masked to its end and given a closing quote.
    /// </summary>
    [Theory]
    [InlineData("""{"appKey":"a\"b","x":"y"}""", """{"appKey":"***","x":"y"}""")]
    [InlineData("""{ "SECURITYTOKEN" : 12345, "x": 1 }""", """{ "SECURITYTOKEN" : ***, "x": 1 }""")]
    [InlineData("""{\"appKey\": \"abc\"}""", """{\"appKey\": \"***\"}""")]
    [InlineData("""{"appKey" "cut off""", "{\"appKey\" \"***\"")]
    public void SecretsAreMaskedAlsoInQuotedOrBrokenJson(string text, string masked) =>
        Assert.Equal(masked, Secrets.Mask(text));
}
