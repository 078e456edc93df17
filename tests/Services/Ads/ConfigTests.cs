/*
 * Checks what Config.Parse makes of a text: a configuration with defaults filled in, or none
 * together with a single error line that masks the secrets.
 */
using Tovoland.Services.Ads.Data;

namespace Tovoland.Services.Tests;

public sealed class ConfigTests : IDisposable
{
    /// <summary>
    /// The network is a bare number and one member name is in capitals, so this also checks that
    /// both are accepted.
    /// </summary>
    const string Rewarded = """ "pullRewardedAds": [{ "adNetwork": 7, "ADTYPE": "Rewarded", "adUnitId": "u" }] """;

    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void WhatIsLeftOutStaysAbsentOrKeepsItsDefault()
    {
        const string Text =
            $$"""{ {{Rewarded}}, "waterfallSettings": { "penaltyDuration": 30 }, "DebugJsonText": "x" }""";
        Assert.True(Config.Parse(Text).ValueOut(out var config));
        Assert.Equal(new((AdNetworkType)7, AdType.Rewarded, "u"), config.pullRewardedAds.Single());
        // The text gave just the third value, 30; the other four are defaults.
        Assert.Equal(new(1, 60, 30, 8, 3), config.waterfallSettings);
        // DebugJsonText holds the whole input, not the "x" that the text gave for it.
        Assert.Equal((null, null, Text), (config.pushAds, config.kidSafe, config.DebugJsonText));
    }

    /// <summary>
    /// The last three rows are broken JSON, so masking has to work on the raw text; the last one
    /// shows that it also covers a value without quotes.
    /// </summary>
    [Theory]
    [InlineData("""{ "pullRewardedAds": [] }""", "Rewarded ads configuration arrays can not be empty!")]
    [InlineData("null", "Rewarded ads configuration arrays can not be empty!")]
    [InlineData("""{ "pullRewardedAds": [{ "timeout": 1 }] }""", """Json: { "pullRewardedAds": [{ "timeout": 1 }] }""")]
    [InlineData("""{ "mediation": { "appKey": "hush" }, """, """Json: { "mediation": { "appKey": "***" }, """)]
    [InlineData("""{ "kidSafe": nul, "mediation": { "appKey": "hush" } }""", """{ "appKey": "***" } }""")]
    [InlineData("""{ "mediation": { "appKey": thush } }""", """{ "appKey": *** } }""")]
    public void ABadTextIsRefusedWithOneLineThatShowsNoSecret(string text, string ending)
    {
        Assert.True(Config.Parse(text).isNone);
        var line = Assert.Single(host.TakeErrors());
        Assert.EndsWith(ending, line);
        Assert.DoesNotContain("hush", line);
    }
}
