namespace Tovoland.Services.Utils;

/// <summary>
/// A script that is reached from anywhere through <see cref="Instance"/>. Overriders call the base first.
/// </summary>
public class InstanceComponent<T> : AdvancedComponent where T : Script
{
    static readonly HashSet<string> toldAbsent = [];

    static InstanceComponent() => Statics.OnReset(() =>
    {
        Instance = null!;
        toldAbsent.Clear();
    });

    /// <summary>
    /// The one that woke last. Null before that and once any is destroyed: test it where that can be.
    /// </summary>
    public static T Instance { get; private set; } = null!;

    /// <summary>
    /// The instance for one that can go without it: when there is none, null, after the warning
    /// "<paramref name="user"/>: there is no T, so <paramref name="without"/>.", which a run gives only once.
    /// </summary>
    public static T? InstanceOrWarn(string user, string without)
    {
        if (Instance.IsAlive())
            return Instance;
        var line = $"{user}: there is no {typeof(T).Name}, so {without}.";
        if (toldAbsent.Add(line))
            Log.Warning(line);
        return null;
    }

    protected override void Awake() => Instance = (this as T)!;

    protected override void OnDestroy() => Instance = null!;
}
