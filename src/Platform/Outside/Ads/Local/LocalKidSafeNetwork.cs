/*
 * Supplies plain strings as the ads and failures of the local network, and answers Initialize
 * after the same delay as Load.
 */
namespace Tovoland.Platform;

/// <summary>A kid-safe network of test cards. It accepts any credentials that are not empty.</summary>
public sealed class LocalKidSafeNetwork : LocalAdNetwork<string, string>, IKidSafeNetwork
{
    public override string Name => "LocalKidSafe";

    public Signal<string> InitSucceeded { get; } = new();

    public Signal<string> InitFailed { get; } = new();

    protected override string NotInitialized => "The network is not initialised.";

    public void Initialize(string? developerId, string? securityToken) => Answer(() =>
    {
        // Set before either signal, so a listener to InitSucceeded already finds it true; a later
        // call with an empty credential sets it back to false.
        IsInitialized = !string.IsNullOrEmpty(developerId) && !string.IsNullOrEmpty(securityToken);
        if (IsInitialized)
            InitSucceeded.Raise("The local network is ready.");
        else
            InitFailed.Raise("The developer id or the security token is empty.");
    });

    protected override string MakeAd(AdFormat format) => $"{format} test card";
}
