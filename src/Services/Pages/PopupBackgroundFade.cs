/*
 * Fades an image between clear and its greatest alpha, and turns its raycast target on or off at
 * the start of each fade. Awake leaves it letting taps through until the first Show, and passes
 * button clicks on through onCloseEvent.
 */
namespace Tovoland.Services.PagePopups;

/// <summary>The dimming layer behind the pages. While it is shown it blocks taps and reports them.</summary>
public sealed class PopupBackgroundFade : Script
{
    readonly Subject<Unit> _onCloseEvent = new();
    Button _button = null!;
    Image _background = null!;
    float _maxBackgroundAlpha = 0.6f;

    public IRxObservable<Unit> onCloseEvent => _onCloseEvent;

    public Task Show(float duration)
    {
        _background.RaycastTarget = true;
        return ChangeBackgroundAlpha(_maxBackgroundAlpha, duration);
    }

    public Task Hide(float duration)
    {
        // Taps pass through from the start of the fade, while the layer is still partly visible.
        _background.RaycastTarget = false;
        return ChangeBackgroundAlpha(0, duration);
    }

    protected override void Awake()
    {
        _button.Clicked += () => _onCloseEvent.Push(Unit._);
        _background.RaycastTarget = false;
    }

    Task ChangeBackgroundAlpha(float finishAlpha, float duration)
    {
        // Begins at the present alpha, so a fade from 0 to 0.6 stands at 0.3 when the share is
        // 0.5.
        var start = _background.Color.A;
        return FreeTween.Start(duration, ShowShare, unscaled: true, owner: this).Ended;

        void ShowShare(float share) =>
            _background.Color = _background.Color with { A = Maths.Lerp(start, finishAlpha, share) };
    }
}
