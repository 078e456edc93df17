namespace Tovoland.Services.Utils;

/// <summary>
/// A script that is reached from anywhere through <see cref="Instance"/>. Overriders call the base first.
/// </summary>
public class InstanceComponent<T> : AdvancedComponent where T : Script
{
    static InstanceComponent() => Statics.OnReset(() => Instance = null!);

    /// <summary>
    /// The one that woke last. Null before that and once any is destroyed: test it where that can be.
    /// </summary>
    public static T Instance { get; private set; } = null!;

    /// <summary>
    /// The instance for one that can go without it: when there is none, null, after the one warning of
    /// <see cref="Absence"/>.
    /// </summary>
    public static T? InstanceOrWarn(string user, string without) => Absence.OrWarn(Instance, user, without);

    protected override void Awake() => Instance = (this as T)!;

    protected override void OnDestroy() => Instance = null!;
}
