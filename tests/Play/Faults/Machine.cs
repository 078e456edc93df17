/// <summary>A family's computer, whose files outlast each run of the game.</summary>
sealed class Machine : IDisposable
{
    public const string Site = "https://apps.tovohaven.example";

    /// <summary>The featured game and the two below it.</summary>
    public static readonly string[] ShippedList = ["Tovo Brindle", "Tovo Lumora", "Tovo Veskel"];

    readonly DirectoryInfo disk = Directory.CreateTempSubdirectory("tovo-machine-");

    public string Data => Path.Join(disk.FullName, "home", "data");

    public string Cache => Path.Join(disk.FullName, "home", "cache");

    public string PreferencesPath => Path.Join(Data, "preferences.json");

    public IReadOnlyDictionary<string, object> Stored => new PreferenceFile(PreferencesPath).Load();

    public IEnumerable<string> Files => Directory.EnumerateFiles(disk.FullName, "*", SearchOption.AllDirectories);

    public void Write(string name, byte[] bytes)
    {
        Directory.CreateDirectory(Data);
        File.WriteAllBytes(Path.Join(Data, name), bytes);
    }

    /// <summary>
    /// Starts the game, looks at the list of our other games and at a page, and plays in the house. Whatever was
    /// prepared, that must all work.
    /// </summary>
    /// <param name="onTitle">Runs once the title is shown.</param>
    public Visit Play(Action<TestHost>? prepare = null, Action<Playthrough>? onTitle = null, int rides = 0)
    {
        using TestHost host = new();
        (UserFolders.Persistent, UserFolders.Cache) = (Data, Cache);
        Preferences.Open(new PreferenceFile(UserFolders.PreferencesPath));
        prepare?.Invoke(host);
        var game = Playthrough.Start(host);
        onTitle?.Invoke(game);
        var listed = BrowseTitle(game);
        PlayInTheHouse(game, rides);
        Engine.ShutDown();
        Preferences.Open(host.SavedPreferences); // Or the host would try a refused save again as it ends.
        JsonLinesFile.Flush();
        host.TakeErrors();
        return new(listed, [.. host.Lines.Where(line => line.Severity >= Severity.Warning)]);
    }

    public void Dispose() => disk.Delete(recursive: true);

    static string[] BrowseTitle(Playthrough game)
    {
        const float allRetries = 15;
        const int thumbnail = 45;
        game.Wait(allRetries);
        MoreApps.Instance.OpenStore();
        game.Wait(seconds: 2);
        game.Host.Snapshot(thumbnail);
        string[] listed = Scenes.Find("MoreApps/preloader") is null
            ? [.. Scenes.FindAll<MoreAppsButton>().Select(entry => entry.m_AppName.Text)]
            : [];
        game.Host.PressBack();
        game.Wait(seconds: 4);

        game.TapButton("IntroPrivacyPolicyButton/slider/button");
        game.Wait(seconds: 1);
        game.Host.Snapshot(thumbnail);
        game.TapButton("sheet/close");
        game.Wait(seconds: 1);
        return listed;
    }

    static void PlayInTheHouse(Playthrough game, int rides)
    {
        game.TapButton("play/button");
        game.WaitFor<LevelSelectState>();
        game.Host.Tap(new(640, 240));
        game.WaitFor<GameState>();
        game.Grab("apple");
        game.Release();
        for (var ride = 0; ride < rides; ride++)
        {
            game.GoToFloor(3 - game.View.currentFloor);
            game.Wait(seconds: 3);
            if (Array.Find(["test-card/card/close", "CrossPromoteAdBundle/Close"], IsShown) is { } close)
                game.TapButton(close);
            game.Wait(seconds: 1);
        }

        static bool IsShown(string path) => Scenes.Find(path) is not null;
    }

    /// <summary>What a run listed of our other games, and the warnings and errors that it wrote.</summary>
    public sealed record Visit(string[] Listed, TerminalLine[] Complaints)
    {
        public void AssertSaid(string text) => Assert.Contains(Complaints, line => line.Text.Contains(text));

        /// <summary>Faults from outside are to be told in words: an escaped exception is a fault of ours.</summary>
        public void AssertNothingEscaped() =>
            Assert.Empty(Complaints.Where(line => line.Severity == Severity.Exception).Select(line => line.Text));
    }
}
