/*
 * Checks that the game plays on when its files are damaged, locked or impossible to write, and
 * that stored data survives where it can. The faults are made with real files, handles and links
 * in the Machine's folders, placed before or around a play. The count of started sessions serves
 * as the witness: it goes on where the preferences were kept and is 1 where they began anew.
 */
using System.Text;

public sealed class StorageFaultTests : IDisposable
{
    const string Sessions = "rate_sessions_started";

    readonly Machine machine = new();

    public void Dispose() => machine.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{ "ints": { "MusicEnabled": 0""")]
    [InlineData("t\u001b", 15_000)]
    public void DamagedPreferencesAreSetAsideAndBegunAnew(string text, int repeats = 1)
    {
        text = string.Concat(Enumerable.Repeat(text, repeats));
        machine.Write("preferences.json", Encoding.UTF8.GetBytes(text));

        var visit = machine.Play();

        var warning = Assert.Single(visit.Complaints, line => line.Severity == Severity.Warning);
        Assert.Contains(machine.PreferencesPath, warning.Text);
        // At most 300 characters beyond the path, so a long damaged text cannot fill the log, and
        // the next check keeps its control characters out.
        Assert.InRange(warning.Text.Length, 0, machine.PreferencesPath.Length + 300);
        Assert.DoesNotContain('\u001b', warning.Text);
        Assert.Equal(text, File.ReadAllText(machine.PreferencesPath + ".damaged"));
        Assert.Equal(1, machine.Stored[Sessions]);
    }

    [Fact]
    public void PreferencesThatCannotBeOpenedAreLeftForTheNextRun()
    {
        machine.Play();
        // The handle stays open during the second play, which therefore cannot open the file and
        // must not count: the total ends at 2 after three plays.
        using (File.Open(machine.PreferencesPath, FileMode.Open, FileAccess.Read, FileShare.None))
            machine.Play().AssertSaid(machine.PreferencesPath);

        machine.Play();
        Assert.Equal(2, machine.Stored[Sessions]);
    }

    [Fact]
    public void WithNoFoldersToWriteInTheGameStillPlays()
    {
        // A plain file at the path of each folder makes its creation fail whatever rights the user
        // has. The parent has to exist first.
        Directory.CreateDirectory(Path.GetDirectoryName(machine.Data)!);
        File.WriteAllText(machine.Data, "in the way");
        File.WriteAllText(machine.Cache, "in the way");

        var visit = machine.Play(rides: 1);

        visit.AssertNothingEscaped();
        visit.AssertSaid("The preferences could not be saved");
        visit.AssertSaid(machine.Data);
    }

    [Fact]
    public void ADeviceThatIsAlwaysFullIsNeverWrittenAndCostsNothingThatWasStored()
    {
        // A Linux device on which writes fail as if the disk were full.
        const string fullDevice = "/dev/full";
        Assert.SkipUnless(File.Exists(fullDevice), "This system has no device that is always full.");
        machine.Play();
        var before = machine.Stored;
        foreach (var name in new[] { "preferences.json.new", "crash-reports.jsonl", "MoreApps/2/Main.png" })
        {
            var path = Path.Join(machine.Data, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // A link cannot be made over an existing file. Delete does nothing where there is
            // none.
            File.Delete(path);
            File.CreateSymbolicLink(path, fullDevice);
        }

        // Version 2 makes the game save pictures under MoreApps/2, where one of the links waits.
        var visit = machine.Play(host => host.Web.Answer($"{Machine.Site}/version", "2"));

        // A draft's name is the game's own, so a link left there goes; the others are passed over.
        visit.AssertNothingEscaped();
        Assert.Equal(2, visit.Complaints.Count(line => line.Text.EndsWith(": it is no regular file")));
        Assert.Equal(Machine.ShippedList, visit.Listed);
        // One more session than before shows that the preferences were both read and saved.
        Assert.Equal((int)before[Sessions] + 1, machine.Stored[Sessions]);
        Assert.False(Path.Exists(machine.PreferencesPath + ".new"));
    }
}
