namespace Tovoland.Platform;

/// <summary>The ad mediation service, which auctions each ad among several networks.</summary>
public interface IMediationService
{
    string Name { get; }

    /// <summary>May be raised on any thread.</summary>
    Signal<MediatedImpression> ImpressionDataReady { get; }

    event Action? InitializationCompleted;

    void InitializeAdQuality(string? appKey);

    void ValidateIntegration();

    void SetManualLoadRewarded(bool manual);

    void SetMetadata(string key, string value);

    void SetConsent(bool consent);

    void LaunchTestSuite();

    /// <summary>Completes only after the call has returned.</summary>
    void Initialize(string? appKey, params AdFormat[] formats);

    void OnApplicationPause(bool paused);

    AdSignals<MediatedAdInfo, MediatedLoadFailure> Signals(AdFormat format);

    void Load(AdFormat format);

    bool IsLoaded(AdFormat format);

    void Show(AdFormat format);
}
