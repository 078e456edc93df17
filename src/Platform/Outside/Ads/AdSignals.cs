namespace Tovoland.Platform;

/// <summary>What a network says about its ads of one format, to everyone who listens, on the main thread.</summary>
public sealed class AdSignals<TInfo, TFailure>
{
    public Signal<TInfo> Ready { get; } = new();

    public Signal<TFailure> LoadFailed { get; } = new();

    /// <summary>Ends a load in place of <see cref="LoadFailed"/>, on a network that tells the two apart.</summary>
    public Signal<TFailure> NoOffers { get; } = new();

    public Signal<TInfo> Opened { get; } = new();

    /// <summary>May come shortly after <see cref="Closed"/>.</summary>
    public Signal<TInfo> Rewarded { get; } = new();

    public Signal<TInfo> Closed { get; } = new();
}
