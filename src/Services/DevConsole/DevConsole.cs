using System.Globalization;

namespace Tovoland.Services.DevConsole;

/// <summary>
/// The testers' hidden console: a gesture through the quarters of the screen, then a PIN, opens a panel of entries that
/// the services add.
/// </summary>
public sealed class DevConsole
{
    public const string QUALITY_CONTROL = "QUALITY CONTROL";
    const float GestureSeconds = 2;

    static Lazy<DevConsole> _instance = new(() => new());
    static Subject<Unit> _onSwipeSequenceComplete = new();
    static Subject<Unit> _onPinComplete = new();

    readonly Settings settings = ReadSettings();
    readonly List<PanelEntry> entries = [];
    readonly IPromise<Unit> onFirstOpenPromise;
    PinScreen? pinScreen;
    DebugPanel? panel;
    PopupMessage? popupMessage;

    static DevConsole() =>
        Statics.OnReset(() => (_instance, _onSwipeSequenceComplete, _onPinComplete) = (new(() => new()), new(), new()));

    DevConsole()
    {
        onFirstOpen = Future.Create(out onFirstOpenPromise);
        var quarters = WithoutRepeats(Digits(settings.unlockSequence));
        new SwipeSequence(columns: 2, rows: 2, quarters, GestureSeconds).swipeSequenceComplete += () =>
        {
            _onSwipeSequenceComplete.Push(Unit._);
            ShowPinLock();
        };
        CreateButton("Show FPS", QUALITY_CONTROL, () => FpsCounter.Instantiate());
    }

    /// <summary>
    /// The first use arms the gesture. Where the settings cannot be read, every use throws the one fault that ends the
    /// game.
    /// </summary>
    public static DevConsole Instance => _instance.Value;

    public static IRxObservable<Unit> onSwipeSequenceComplete => _onSwipeSequenceComplete;

    public static IRxObservable<Unit> onPinComplete => _onPinComplete;

    public IFuture<Unit> onFirstOpen { get; }

    public IReadOnlyList<PanelEntry> Entries => entries;

    public static void Reset() => _instance = new(() => new());

    public void CreateButton(string title, string category, Action action) =>
        entries.Add(new ButtonEntry(title, category, action));

    /// <summary>A range attribute bounds a number.</summary>
    public void CreateOption<T>(
        string title, string category, Func<T> getter, Action<T> setter, params Attribute[] attributes)
        where T : notnull =>
        entries.Add(new ValueEntry(title, category, () => getter(), value => setter((T)value), attributes));

    public void ShowMessage(string title, string description, PopupMessage.MessageStyle style) =>
        Make(ref popupMessage, "PopupMessage").Show(title, description, style);

    public void ShowPinLock() =>
        Make(ref pinScreen, "console/pin-screen").Show(Digits(settings.pin), "Message to user here", OnPinResult);

    static T Make<T>(ref T? view, string template) where T : Component =>
        view = view.IfAlive() ?? Assets.Require<Template>(template).Instantiate<T>();

    /// <summary>Every service adds its entries as it starts, so the start cannot go on without these.</summary>
    static Settings ReadSettings()
    {
        try
        {
            return Json.Parse<Settings>(Assets.Require<TextFile>("DevConsole"));
        }
        catch (DataException fault)
        {
            // Said here and then as the end: the guards of its users do not report it as a fault that the game goes
            // on from.
            Terminal.Exception(fault);
            Engine.Fail(fault);
            throw;
        }
    }

    static int[] Digits(string list) =>
        Array.ConvertAll(list.Split(','), digit => int.Parse(digit, CultureInfo.InvariantCulture));

    /// <summary>The recogniser never sees one quarter twice running.</summary>
    static int[] WithoutRepeats(int[] quarters) =>
        [.. quarters.Where((quarter, i) => i == 0 || quarter != quarters[i - 1])];

    void OnPinResult(bool isRight)
    {
        pinScreen!.Close();
        if (!isRight)
            return;
        Make(ref panel, "console/panel").Open(entries);
        onFirstOpenPromise.TryComplete(Unit._);
        _onPinComplete.Push(Unit._);
    }

    sealed record Settings(string unlockSequence, string pin);
}
