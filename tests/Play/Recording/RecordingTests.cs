/// <summary>
/// Checks how finished videos leave the cache folder for the camera folder, and how the on-screen
/// debug window behaves. A GameButton and a CopyToLibrary share one node, so Release, which hands
/// the button an ended touch directly, sets off the export, and an exception from it reaches the
/// test. Record fills the cache with files whose text is their own relative path, so a moved file
/// still tells where it came from. xUnit builds a new instance, and with it a new host, for each
/// test.
/// </summary>
public sealed class RecordingTests : IDisposable
{
    /// <summary>
    /// The name carries the host's time to the second: one second of host.Wait turns 12-00-00 into
    /// 12-00-01.
    /// </summary>
    const string Exported = "TovoHaven_2030-06-01_12-00-00.mp4";

    readonly TestHost host = new();
    readonly GameButton button;

    public RecordingTests()
    {
        button = host.Build("{ GameButton: {}, CopyToLibrary: {} }").Require<GameButton>();
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void EachPressMovesOneVideoAndNeverOverAnother()
    {
        Release();
        Assert.False(Directory.Exists(UserFolders.Camera));
        Record("a.mp4", "takes/b.mp4", "notes.txt");
        Release();
        // This press falls in the same second as the last, so its target name is taken and the
        // move must throw.
        Assert.Throws<IOException>(Release);
        host.Wait(1);
        Release();
        Assert.Equal(
            [Exported, "TovoHaven_2030-06-01_12-00-01.mp4"],
            Directory.GetFiles(UserFolders.Camera).Select(Path.GetFileName).Order());
        // Only notes.txt may remain, which shows that the videos were moved rather than copied.
        Assert.Single(Directory.GetFiles(UserFolders.Cache, "*", SearchOption.AllDirectories));
    }

    [Fact]
    public void AVideoThatIsNoRegularFileIsPassedOverWithOneWarning()
    {
        Directory.CreateDirectory(UserFolders.Cache);
        // The pipe needs its folder before Record would create it.
        using var pipe = new NamedPipe(Path.Join(UserFolders.Cache, "a.mp4"));
        Record("takes/b.mp4");
        Release();

        var exported = Path.Join(UserFolders.Camera, Exported);
        Assert.True(FileType.IsRegular(exported));
        Assert.Equal("takes/b.mp4", File.ReadAllText(exported));
        var warning = Assert.Single(host.Lines, line => line.Severity >= Severity.Warning);
        Assert.EndsWith("a.mp4 is passed over: it is no regular file", warning.Text);
    }

    [Fact]
    public void OnAndroidTheGalleryIsToldAndEveryObjectIsReleasedEvenIfThatFails()
    {
        FakeAndroid android = new() { Answers = { ["toString"] = "/card", ["scanFile"] = new IOException() } };
        Outside.Android = android;
        Record("a.mp4");
        Assert.Throws<IOException>(Release);
        Assert.True(
            android.Calls["scanFile"] is [IAndroidObject, string[] and [$"/card/DCIM/Camera/{Exported}"], null, null]);
        // scanFile has thrown by now, so a count of zero covers the failing path.
        Assert.Equal(0, android.HeldObjects);
    }

    [Fact]
    public void TheDebugWindowShowsTheNewestLineFirstUntilItIsCleared()
    {
        var window = host.Build("GuiTextDebug: { debugIsOn: true }").Require<GuiTextDebug>();
        GuiTextDebug.debug("first");
        GuiTextDebug.debug("second");
        host.Step(2);
        var text = Scenes.Find("box/text")!.Require<Label>();
        Assert.Equal("second\nfirst\n", text.Text);
        var written = host.Snapshot().Pixels;
        host.Tap(new(90, Screen.Height - 20));
        host.Tap(new(170, Screen.Height - 20));
        Assert.Equal((1, ""), (window.positionCheck, text.Text));
        Assert.False(written.SequenceEqual(host.Snapshot().Pixels));
        var top = text.Node.RectTransform.ScreenRect.Max.Y;
        // Dragging 100 pixels upwards must scroll the text by more than 50.
        host.Drag(new(300, Screen.Height - 200), new(300, Screen.Height - 100));
        Assert.True(text.Node.RectTransform.ScreenRect.Max.Y > top + 50);
        window.debugIsOn = false;
        host.Step();
        Assert.Empty(Scenes.FindAll<Label>());
    }

    static void Record(params string[] files)
    {
        Directory.CreateDirectory(Path.Join(UserFolders.Cache, "takes"));
        foreach (var file in files)
            File.WriteAllText(Path.Join(UserFolders.Cache, file), file);
    }

    void Release() => button.OnTouch(new() { phase = TouchPhase.Ended });
}
