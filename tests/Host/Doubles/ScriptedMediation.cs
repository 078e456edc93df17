/*
 * Writes each setting and call of the mediation service into the same Calls list as the loads and
 * shows, so a test can check their order too. Initialize only notes its arguments; listeners hear
 * of success when the test calls CompleteInitialization. Impression data likewise comes only when
 * the test raises ImpressionDataReady.
 */
namespace Tovoland.Testing;

/// <summary>The mediation service, in the hands of a test.</summary>
public sealed class ScriptedMediation()
    : ScriptedAdNetwork<MediatedAdInfo, MediatedLoadFailure>(new("a1", Country: "NL", Revenue: 0.5)), IMediationService
{
    public event Action? InitializationCompleted;

    public string Name => "Scripted";

    public Signal<MediatedImpression> ImpressionDataReady { get; } = new();

    public void CompleteInitialization() => InitializationCompleted?.Invoke();

    public void InitializeAdQuality(string? appKey) => Calls.Add($"quality {appKey}");

    public void ValidateIntegration() => Calls.Add("validate");

    public void SetManualLoadRewarded(bool manual) => Calls.Add($"manual {manual}");

    public void SetMetadata(string key, string value) => Calls.Add($"{key}={value}");

    public void SetConsent(bool consent) => Calls.Add($"consent {consent}");

    public void LaunchTestSuite() => Calls.Add("test suite");

    /// <summary>
    /// A null key leaves its place empty, so the line then has two spaces before the formats.
    /// </summary>
    public void Initialize(string? appKey, params AdFormat[] formats) =>
        Calls.Add($"initialise {appKey} {string.Join(' ', formats)}");

    public void OnApplicationPause(bool paused) => Calls.Add($"paused {paused}");
}
