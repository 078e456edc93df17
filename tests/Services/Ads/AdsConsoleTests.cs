/*
 * Presses the ads buttons of the developer console and reads what then appears on the screen and
 * in the log. Tests arrange the surroundings, such as an Android fake or a remote configuration
 * from Fetch, and call Initialize from the fixture; Press then finds a button by its title. The
 * checks cover the verdicts shown, the hiding of secrets, the shortening of long remote values and
 * which units get buttons.
 */
using Tovoland.Services.DevConsole;

namespace Tovoland.Services.Tests;

using DevConsole = DevConsole.DevConsole;

public sealed class AdsConsoleTests : AdsFixture
{
    const string BlockedId = "00000000-0000-0000-0000-000000000000";

    /// <summary>
    /// The verdict needs both answers: the blocked id passes only with limited tracking off, and
    /// with it on the tester is told to switch it off.
    /// </summary>
    [Theory]
    [InlineData(BlockedId, true, "Disable limit tracking in Android settings!")]
    [InlineData("1234", false, "AD ID is not blocked, contact developers to fix it!")]
    [InlineData(BlockedId, false, "AD ID is blocked correctly.")]
    public void TheAdvertisingIdMustBeBlocked(string id, bool isLimited, string verdict)
    {
        Outside.Android = new FakeAndroid { Answers = { ["getId"] = id, ["isLimitAdTrackingEnabled"] = isLimited } };
        Initialize();
        Assert.Contains(verdict, Press("AD_ID implementation"));
    }

    [Fact]
    public void TheChecksSayWhatIsMissingAndShowNoSecret()
    {
        Initialize();
        Assert.Contains($"Exception: {typeof(PlatformNotSupportedException)}", Press("AD_ID implementation"));
        Assert.Single(host.TakeErrors());
        Assert.Contains("Remote config not yet fetched.", Press("Validate ads RemoteConfig"));

        // Credentials names no rewarded unit, so parsing refuses it, and the message quotes the
        // text without its secrets.
        Fetch(Credentials);
        var message = Press("Validate ads RemoteConfig");
        Assert.Contains("Fix remote configuration! Config: {  \"kidSafe\"", message);
        Assert.DoesNotContain("hush", message);
        Assert.Contains("Rewarded ads configuration arrays can not be empty!", host.TakeErrors());
    }

    [Fact]
    public void TheRemoteCheckQuotesEachRemoteValueShort()
    {
        // The doubled backslash leaves a JSON escape in the text, which becomes a real escape
        // character once parsed. The flood has no space, since Units splits its entries at spaces.
        var flood = "\\u001b[2J" + new string('x', 5000);
        Fetch($""" "pullRewardedAds": {Units($"CrossPromo Rewarded {flood}")} """,
            $""" "IAds_SecondsBetweenAds": "{flood}", "IAds_LevelsChangedBeforeShow": "{flood}", """);
        Initialize();
        Press("Validate RemoteConfig has all values.");

        Assert.Contains(host.TakeErrors(), line => line.StartsWith("Errors while parsing remote config"));
        Assert.Contains(host.Lines, line => line.Text.StartsWith("Remote [") && line.Text.Contains("string({"));
        Assert.All(host.Lines, line => Assert.DoesNotContain('\u001b', line.Text));
        Assert.All(host.Lines, line => Assert.DoesNotContain(new string('x', Quoted.MaxLength + 1), line.Text));
    }

    [Fact]
    public void UnitsThatExistAtTheFirstOpeningGetTheirButtons()
    {
        host.Start("GuiElementsManager", "SoundManager", "KidLock");
        Outside.KidSafeAds = new ScriptedKidSafe();
        Fetch($"""{Credentials}, "pullRewardedAds": {Units("KidSafe Rewarded late", "CrossPromo Interstitial own")}""");
        Initialize();
        // The unit "own" must exist before the console opens. The scripted KidSafe is left without
        // an answer to its start, so "late" gets no buttons.
        host.Wait(1.1f);
        DevConsole.Instance.ShowPinLock();
        foreach (var digit in "6083")
            host.TapControl($"key-{digit}");

        Assert.Equal(
            ["[CrossPromo Rewarded:own]"],
            DevConsole.Instance.Entries.Where(entry => entry.Title == "Load").Select(entry => entry.Category));
        Press("Show");
        host.TapControl("Store");
        host.PassGate();
        Assert.Contains("own state is Loaded.", Press("Get current state."));
        Assert.Contains("own is Ready", Press("Is ready?"));
        Assert.Contains("Remote ads config could be parsed.", Press("Validate ads RemoteConfig"));
        Assert.Contains(
            host.Lines, line => line.Text == "Rewarded ad [own] was shown with a result [Shown:userRewarded=True].");
    }

    /// <summary>Returns all the text that is then on the screen.</summary>
    string Press(string title)
    {
        host.Step();
        // Single throws when no entry or more than one has the title, so a test that presses Show
        // needs exactly one unit with buttons.
        DevConsole.Instance.Entries.OfType<ButtonEntry>().Single(entry => entry.Title == title).Press();
        host.Step();
        return string.Join('\n', Shell.ShownTexts());
    }
}
