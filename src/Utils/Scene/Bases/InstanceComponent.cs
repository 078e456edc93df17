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

    protected override void Awake() => Instance = (this as T)!;

    protected override void OnDestroy() => Instance = null!;
}
