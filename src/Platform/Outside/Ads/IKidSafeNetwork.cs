namespace Tovoland.Platform;

/// <summary>The kid-safe ad network. Each of its events carries a message.</summary>
public interface IKidSafeNetwork
{
    Signal<string> InitSucceeded { get; }

    Signal<string> InitFailed { get; }

    bool IsInitialized { get; }

    void Initialize(string? developerId, string? securityToken);

    AdSignals<string, string> Signals(AdFormat format);

    void Load(AdFormat format, bool autoShow);

    bool IsLoaded(AdFormat format);

    void Show(AdFormat format);
}
