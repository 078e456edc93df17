namespace Tovoland.Testing;

public sealed partial class TestHost
{
    public MemoryPreferences SavedPreferences { get; }

    public FakeWeb Web { get; } = new();

    /// <summary>The addresses that were handed to the browser.</summary>
    public List<string> OpenedLinks { get; } = [];

    void StandInForTheDevice()
    {
        Preferences.Open(SavedPreferences);
        UserFolders.Persistent = Path.Join(folder.FullName, "Persistent");
        UserFolders.Cache = Path.Join(folder.FullName, "Cache");
        UserFolders.Camera = Path.Join(folder.FullName, "Camera");
        Http.Transport = Web;
        Device.Language = SystemLanguage.English;
        Device.Version = "1.0.0";
        Device.PerformanceReporting = true;
        Device.Browser = address => OpenedLinks.Add(address.OriginalString);
    }
}
