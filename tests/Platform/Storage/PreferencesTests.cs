/*
 * Checks how preferences are loaded and saved, and what becomes of them when their file is damaged
 * or the disk refuses. Preferences is static, so a test plays a new run by calling Open again,
 * which drops the values in memory and loads the store anew. The store is a real file through
 * OpenTheFile, a FullDisk that refuses every save, or the one that the host brings.
 */
namespace Tovoland.Platform.Tests;

public sealed class PreferencesTests : IDisposable
{
    readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    static void OpenTheFile() => Preferences.Open(new PreferenceFile(UserFolders.PreferencesPath));

    [Fact]
    public void SavedValuesComeBackInTheNextRunWithTheirKinds()
    {
        OpenTheFile();
        Preferences.SetInt("count", -3);
        Preferences.SetFloat("whole", 2);
        Preferences.SetFloat("odd", float.NaN);
        Preferences.SetString("names", "aオ\"b\"\n");
        Preferences.Save();
        Preferences.SetInt("unsaved", 1);

        OpenTheFile();

        Assert.Equal(-3, Preferences.GetInt("count"));
        // The tuples are compared with Equals, under which NaN equals NaN; with == this check
        // would fail.
        Assert.Equal((2, float.NaN), (Preferences.GetFloat("whole"), Preferences.GetFloat("odd")));
        Assert.Equal("aオ\"b\"\n", Preferences.GetString("names"));
        // The float 2 has to stay a float although it is whole, so asking for an int gives the
        // fallback 7.
        Assert.Equal(7, Preferences.GetInt("whole", 7));
        Assert.False(Preferences.HasKey("unsaved"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{ \"ints\": { \"count\": 3")]
    [InlineData("{ \"ints\": null, \"floats\": {}, \"texts\": {} }")]
    public void ADamagedFileIsSetAside(string text)
    {
        Directory.CreateDirectory(UserFolders.Persistent);
        File.WriteAllText(UserFolders.PreferencesPath, text);

        OpenTheFile();

        // The third text does hold a count, but a value from a file that breaks off is not taken
        // over.
        Assert.False(Preferences.HasKey("count"));
        Assert.Equal(text, File.ReadAllText(UserFolders.PreferencesPath + ".damaged"));
    }

    [Fact]
    public void ARefusedSaveIsReportedAndMadeUpForLater()
    {
        OpenTheFile();
        // A folder under the file's name makes the save fail. It is made after Open, so that
        // loading does not meet it.
        var obstacle = Directory.CreateDirectory(UserFolders.PreferencesPath);
        Preferences.SetInt("count", 3);
        Preferences.Save();
        Assert.Single(host.TakeErrors());

        obstacle.Delete();
        // No value is set in between, so the failed save must have left the count as still to be
        // written.
        Preferences.Save();
        OpenTheFile();
        Assert.Equal(3, Preferences.GetInt("count"));
    }

    [Fact]
    public void ADiskThatRefusesEverySaveIsSaidOnceARun()
    {
        var full = new FullDisk();
        for (var run = 0; run < 2; run++)
        {
            Preferences.Open(full);
            foreach (var count in new[] { 1, 2, 3 })
            {
                Preferences.SetInt("count", count);
                Preferences.Save();
            }
            // Taking the errors clears them for the next run. Each run has to report once,
            // although all three of its saves are tried, which makes the 6 below.
            Assert.Equal("The preferences could not be saved: No space left on device", Assert.Single(host.TakeErrors()));
        }
        Assert.Equal(6, full.Tries);
    }

    [Theory]
    [InlineData("a draft left by a run that ended in mid-save")]
    [InlineData("a pipe under the draft's name")]
    public void ASaveNeitherOpensNorKeepsWhatStandsUnderTheDraftsName(string left)
    {
        var draft = UserFolders.PreferencesPath + ".new";
        Directory.CreateDirectory(UserFolders.Persistent);
        using var pipe = left.Contains("pipe", StringComparison.Ordinal) ? new NamedPipe(draft) : null;
        if (pipe is null)
            File.WriteAllText(draft, "{ \"ints\": { \"count\": 1");
        OpenTheFile();

        Preferences.SetInt("count", 3);
        Preferences.Save();
        OpenTheFile();

        Assert.Equal(3, Preferences.GetInt("count"));
        Assert.Empty(host.Lines);
        // Only the preferences file is left, so the old draft or pipe is gone as well.
        Assert.Equal([UserFolders.PreferencesPath], Directory.GetFileSystemEntries(UserFolders.Persistent));
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a folder")]
    public void WhatIsNoFileInPlaceOfTheFileIsPassedOverAndLeftAlone(string obstacle)
    {
        var path = UserFolders.PreferencesPath;
        Directory.CreateDirectory(UserFolders.Persistent);
        using var pipe = obstacle == "a pipe" ? new NamedPipe(path) : null;
        // Creating "kept" also creates the folder under the preferences path, and gives it
        // something that a replacement would destroy.
        if (pipe is null)
            Directory.CreateDirectory(Path.Join(path, "kept"));

        OpenTheFile();
        Preferences.SetInt("count", 3);
        Preferences.Save();

        // One line stands for both Open and Save: the save passes over the obstacle without a
        // second warning.
        var warning = Assert.Single(host.Lines);
        Assert.Equal(Severity.Warning, warning.Severity);
        Assert.Contains(path, warning.Text);
        Assert.EndsWith("it is no regular file", warning.Text);
        Assert.Equal(3, Preferences.GetInt("count"));
        Assert.True(Path.Exists(path) && !FileType.IsRegular(path));
        Assert.Equal(pipe is null, Directory.Exists(Path.Join(path, "kept")));
        Assert.Equal([path], Directory.GetFileSystemEntries(UserFolders.Persistent));
    }

    [Fact]
    public void PausingAndQuittingSave()
    {
        // Without a call of OpenTheFile the values go to the host's own store, whose Saved shows
        // what was last written.
        Preferences.SetInt("count", 1);
        Engine.SetPaused(true);
        Assert.Equal(1, host.SavedPreferences.Saved["count"]);

        Preferences.SetInt("count", 2);
        Engine.ShutDown();
        Assert.Equal(2, host.SavedPreferences.Saved["count"]);
    }

    /// <summary>Refuses every save as a full disk does.</summary>
    sealed class FullDisk : IPreferenceStore
    {
        public int Tries { get; private set; }

        public IReadOnlyDictionary<string, object> Load() => new Dictionary<string, object>();

        public void Save(IReadOnlyDictionary<string, object> values)
        {
            // Counted before the throw, so that a refused save still counts as a try.
            Tries++;
            throw new IOException("No space left on device");
        }
    }
}
