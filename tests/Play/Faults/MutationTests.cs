/*
 * Damages one kind of input at random and plays the game on it: the remote configuration file, the
 * language files or the answers of the web. The seed is the only source of chance, so a failing
 * case can be played again by its number. A test writes or serves what a Mutator made, then asks
 * the returned visit what escaped or was logged. Plays of one test share a Machine, whose stored
 * data carries over from one play to the next.
 */
using System.Text;
using System.Text.Json.Nodes;

/// <summary>Plays with spoilt inputs. TOVO_MUTATIONS sets how many seeds each test tries.</summary>
public sealed class MutationTests : IDisposable
{
    readonly Machine machine = new();

    /// <summary>
    /// Unset or not a number gives seeds 1 to 4, and a number n gives 1 to n; a negative one makes
    /// Range throw.
    /// </summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(1, int.TryParse(Environment.GetEnvironmentVariable("TOVO_MUTATIONS"), out var n) ? n : 4)];

    public void Dispose() => machine.Dispose();

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RemoteConfiguration(int seed)
    {
        const string name = LocalRemoteSettings.FileName;
        var example = File.ReadAllText(Path.Join(DataFolder.Shipped, "..", "docs", name));
        machine.Write(name, new Mutator(seed).Spoil(example));

        machine.Play(rides: 3).AssertNothingEscaped();
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void LanguageFiles(int seed)
    {
        Mutator mutator = new(seed);

        machine.Play(host =>
        {
            Device.Language = seed % 2 == 0 ? SystemLanguage.English : SystemLanguage.Arabic;
            // One mutator serves the files in turn, so the damage to a file depends on those
            // listed before it.
            foreach (var (name, text) in TextFile.AllIn(LanguageManager.Folder).ToList())
                host.WriteData($"{LanguageManager.Folder}/{name}.json", Encoding.UTF8.GetString(mutator.Spoil(text)));
        }).AssertNothingEscaped();
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void ServerAnswers(int seed)
    {
        Mutator mutator = new(seed);
        // An undamaged play first, so that the spoilt answers meet a list that is already stored.
        machine.Play();

        var spoilt = machine.Play(host =>
        {
            var list = JsonNode.Parse(Packaged("list"))!;
            // The texts are UTF-16 inside Base64. They are unpacked, spoilt as UTF-8 and packed
            // again, so this damage sits beneath an encoding that still decodes.
            var texts = mutator.Spoil(Encoding.Unicode.GetString(Convert.FromBase64String((string)list["Languages"]!)));
            list["Languages"] = Convert.ToBase64String(Encoding.Convert(Encoding.UTF8, Encoding.Unicode, texts));
            host.Web.Answer($"{Machine.Site}/version", mutator.Spoil("2.0"));
            host.Web.Answer($"{Machine.Site}/list", mutator.Spoil(list.ToJsonString()));
            host.Web.Answer($"{Machine.Site}/icon", mutator.Spoil(Packaged("icon")));
        });
        var offline = machine.Play(host => host.Web.Answer($"{Machine.Site}/version", _ => HttpAnswer.Failure("off")));

        AssertOnlyRefusals(spoilt);
        AssertOnlyRefusals(offline);
        Assert.NotEmpty(spoilt.Listed);
        // With the version out of reach, the last play must list what the spoilt one did. The
        // check above keeps two empty lists from passing as equal.
        Assert.Equal(spoilt.Listed, offline.Listed);
    }

    static string Packaged(string name) =>
        Encoding.UTF8.GetString(PackagedSites.Answer($"{Machine.Site}/{name}")!.Bytes);

    /// <summary>An answer whose pictures or texts do not decode is refused with a logged exception.</summary>
    static void AssertOnlyRefusals(Machine.Visit visit) => Assert.All(
        visit.Complaints.Where(line => line.Severity == Severity.Exception),
        line => Assert.Matches(@"(?s)^System\.(Format|IO\.InvalidData)Exception.*RequestPngs", line.Text));
}
