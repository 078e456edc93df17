/*
 * Plays out the life of an ad without a network: Load stores an ad after a delay and raises Ready,
 * then Show takes it out, opens a test card and raises Opened. The card's callbacks raise Closed
 * and Rewarded.
 */
namespace Tovoland.Platform;

/// <summary>
/// What the two local networks share: they answer after a moment, hold one test card to a format, and send nothing.
/// </summary>
public abstract class LocalAdNetwork<TInfo, TFailure>
{
    const float AnswerSeconds = 0.3f;

    readonly AdSignals<TInfo, TFailure> interstitial = new(), rewarded = new();
    readonly Dictionary<AdFormat, TInfo> loaded = [];

    public abstract string Name { get; }

    public bool IsInitialized { get; protected set; }

    protected abstract TFailure NotInitialized { get; }

    public AdSignals<TInfo, TFailure> Signals(AdFormat format) =>
        format == AdFormat.Rewarded ? rewarded : interstitial;

    public bool IsLoaded(AdFormat format) => loaded.ContainsKey(format);

    public void Load(AdFormat format, bool autoShow) => Answer(() =>
    {
        // Tested when the answer is due, not at the call, so an initialisation that ends in
        // between still counts.
        if (!IsInitialized)
        {
            Signals(format).LoadFailed.Raise(NotInitialized);
            return;
        }

        // Stored before Ready is raised, so a listener may call Show at once; the automatic Show
        // then finds nothing and returns.
        Signals(format).Ready.Raise(loaded[format] = MakeAd(format));
        if (autoShow)
            Show(format);
    });

    public void Show(AdFormat format)
    {
        // Removal makes each load good for one showing.
        if (!loaded.Remove(format, out var ad))
            return;
        var signals = Signals(format);
        TestCard.Show("Test ad", $"{Name}\n{format}", closed: () => signals.Closed.Raise(ad),
            rewarded: format == AdFormat.Rewarded ? () => signals.Rewarded.Raise(ad) : null);
        signals.Opened.Raise(ad);
        OnShown(ad);
    }

    protected static void Answer(Action answer)
    {
        Later().Forget();

        async Task Later()
        {
            // The real clock keeps running when the time scale is 0.
            await Frame.Delay(AnswerSeconds, Clock.Real);
            answer();
        }
    }

    protected abstract TInfo MakeAd(AdFormat format);

    protected virtual void OnShown(TInfo ad) { }
}
