namespace Tovoland.Platform.Tests;

/// <summary>Writes each of its lifecycle steps into a shared diary, and runs what a test hangs on them.</summary>
sealed class Probe : Script
{
    static Probe() => Statics.OnReset(Diary.Clear);

    public event Action<string>? Stepped;

    public static List<string> Diary { get; } = [];

    public static Probe On(string name, Transform? parent = null) => new Node(name, parent).Add<Probe>();

    /// <summary>The entries since the last call, in one line.</summary>
    public static string Take()
    {
        var entries = string.Join(' ', Diary);
        Diary.Clear();
        return entries;
    }

    protected override void Awake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void Update() => Note("update");

    protected override void LateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFocus(bool focused) => Note("focus");

    protected override void OnPause(bool paused) => Note("pause");

    protected override void OnQuit() => Note("quit");

    void Note(string step)
    {
        Diary.Add($"{Node.Name}.{step}");
        Stepped?.Invoke(step);
    }
}
