namespace Tovoland.Services.Tests;

/// <summary>Starts services on a test host, and works their controls by touch.</summary>
static class Shell
{
    /// <summary>Builds single services from their shipped templates, in order.</summary>
    public static void Start(this TestHost host, params string[] templates)
    {
        var gui = host.Build("Canvas: {}").Transform;
        foreach (var template in templates)
            Assets.Require<Template>(template).Instantiate(gui);
        host.Step(2);
    }

    public static void WriteRemoteConfig(string json)
    {
        Directory.CreateDirectory(UserFolders.Persistent);
        File.WriteAllText(Path.Join(UserFolders.Persistent, LocalRemoteSettings.FileName), json);
    }

    /// <summary>The lines that the local reporting service has written to one of its files.</summary>
    public static string[] Reported(string file = LocalReportingService.EventsFile)
    {
        JsonLinesFile.Flush();
        var path = Path.Join(UserFolders.Persistent, file);
        return File.Exists(path) ? File.ReadAllLines(path) : [];
    }

    /// <summary>Collects the analytics events from now on, each with its parameters.</summary>
    public static List<string> ListenToAnalytics()
    {
        List<string> events = [];
        var analytics = Bindings.Analytics.AnalyticsBinding.instance;
        analytics.onEvent += events.Add;
        analytics.onEventWithParams += (name, parameters) => events.Add($"{name} {string.Join(" ", parameters)}");
        return events;
    }

    /// <summary>Taps the active control at a path of names.</summary>
    public static void TapControl(this TestHost host, string path)
    {
        host.Step();
        var control = Scenes.Find(path) ?? throw new KeyNotFoundException($"'{path}' is not shown.");
        host.Tap(control.RectTransform.ScreenRect.Center);
    }

    /// <summary>Starts the parental gate with what it needs, and then further services.</summary>
    public static void StartBehindGate(this TestHost host, params string[] templates) =>
        host.Start(["GuiElementsManager", "LanguageManager", "BackManager", "SoundManager", "KidLock", .. templates]);

    /// <summary>Waits for the gate, works out its product and types it.</summary>
    public static void PassGate(this TestHost host)
    {
        host.Wait(seconds: 3);
        foreach (var digit in AnswerTo(Scenes.Find("Panel/QuestionText")!.Require<Label>().Text))
            host.TapControl($"Panel/{digit}");
        host.Wait(seconds: 3);
    }

    public static string AnswerTo(string question) =>
        question.TrimEnd('=').Split('×').Aggregate(1, (product, factor) => product * int.Parse(factor)).ToString();

    public static void TapLink(this TestHost host, string id)
    {
        host.Step();
        var label = Scenes.FindAll<Label>().Single(label => label.Links.Any(link => link.Id == id));
        host.Tap(label.LinkCenter(label.Links.Select(link => link.Id).ToList().IndexOf(id)));
    }

    public static IEnumerable<string> ShownTexts() => Scenes.FindAll<Label>().Select(label => label.Text);
}
