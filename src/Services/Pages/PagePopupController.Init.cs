/*
 * Shows pages cloned from templates, one at a time, and stacks those that open others. ShowPopup
 * waits for the slot, builds the page and plays its show animation; only then are close events
 * heard. Closing plays the hide animation, deletes the page, and either brings back the last
 * covered page or frees the slot. Chaining saves and hides the open page, then sends the new one
 * through ShowPopup.
 */
using System.Collections.Immutable;
using Functional.Reactive;
using Quarn.core.reactive;

namespace Tovoland.Services.PagePopups;

public sealed partial class PagePopupController
{
    /// <summary>
    /// The controller's logic. Its one slot is held from a request until the last page of a chain closes.
    /// </summary>
    public sealed class Init : IPopupController
    {
        /// <summary>
        /// Holds the open page's two close subscriptions, so its count also tells whether a page
        /// can be closed or chained from.
        /// </summary>
        readonly DisposableTracker popupOpenTracker = new();
        readonly float _currentRelativeAspectRatio;
        readonly PagePopupController _backing;
        readonly IKidLock kidLock;
        readonly OneSlotSemaphore semaphore = new();
        PopupData? _currentPopup;
        ImmutableList<PopupData> _savedPopups = [];

        public Init(PagePopupController backing, IKidLock kidLock)
        {
            (_backing, this.kidLock) = (backing, kidLock);
            backing.AsDisposableTracker().Track(popupOpenTracker);

            var (width, height) = (Screen.Size.X, Screen.Size.Y);
            // The longer side is divided by the shorter, so orientation does not matter: 1920 by
            // 1080 and 1080 by 1920 both give about 1.78. A square screen takes the vertical set.
            _currentRelativeAspectRatio =
                backing._minMaxAspectRatio.InverseLerp(MathF.Max(width, height) / MathF.Min(width, height));
            backing._possiblePopups =
                width > height ? backing._possiblePopupsHorizontal : backing._possiblePopupsVertical;
        }

        /// <summary>Between the end of a page's show animation and the start of its hide animation.</summary>
        bool IsOpen => popupOpenTracker.trackedCount > 0;

        /// <param name="onComplete">Is run by a page that finishes an action, such as signing in.</param>
        /// <param name="onSkipped">Is run by the page's close button, and not by a tap on the background.</param>
        public void ShowPopup(
            PagePopupType type, Option<Action> onComplete = default, Option<Action> onSkipped = default) =>
            ShowInTurn(type, onComplete, onSkipped.Map(OnlyWhileOpen)).Forget();

        public void ChainShowNewPopup(PagePopupType type)
        {
            // The template is looked up before anything closes, so a missing one leaves the open
            // page as it is.
            if (IsOpen && FindTemplate(type) is not null)
                Chain(_currentPopup!, type).Forget();
        }

        /// <summary>
        /// Keeps a tap on the close button during an animation from running the skip action.
        /// CloseAfter runs the action before it pushes the close event, so IsOpen still holds for a
        /// tap that counts.
        /// </summary>
        Action OnlyWhileOpen(Action action) => () =>
        {
            if (IsOpen)
                action();
        };

        PagePopup? FindTemplate(PagePopupType type)
        {
            var template = _backing._possiblePopups.Find(page => page.type == type);
            if (template is null)
                Log.Error($"Popup for type {type} not found");
            return template;
        }

        async Task ShowInTurn(PagePopupType type, Option<Action> onComplete, Option<Action> onSkipped)
        {
            await semaphore.WaitAsync();
            if (FindTemplate(type) is not { } template)
            {
                // Without this release, later requests would wait forever for the slot.
                semaphore.Release();
                return;
            }

            var page = template.Node.Clone(_backing._popupRoot).Require<PagePopup>();
            var handle = page.Initialize(this, _currentRelativeAspectRatio, kidLock, onComplete, onSkipped);
            await PlayShowAnimations(new(page, handle));
        }

        async Task PlayShowAnimations(PopupData data)
        {
            _currentPopup = data;
            // A page coming back was switched off by Hide, so it is made active before Reset
            // rebuilds its layout and scrolls to the top.
            data.init.Show();
            data.init.Reset();
            var seconds = Animate(POPUP_SHOW);
            var fade = _backing._background.Show(seconds);
            await Frame.Delay(seconds);
            await fade;
            popupOpenTracker.Track(_backing._background.onCloseEvent.Subscribe(Close));
            popupOpenTracker.Track(data.init.onCloseEvent.Subscribe(Close));

            void Close(Unit _) => OnCloseButtonPressed(data).Forget();
        }

        async Task OnCloseButtonPressed(PopupData data)
        {
            await CloseCurrentPopup(needHideFade: true);
            data.init.DeletePopup();
            data.popup.Node.Destroy();
            _currentPopup = null;
            // The last saved page returns first: if A opened B and B opened C, the list is [A, B],
            // and closing C brings back B, then A. The slot is freed only once the list is empty.
            if (_savedPopups is not [.., var covered])
            {
                semaphore.Release();
                return;
            }

            _savedPopups = _savedPopups.RemoveAt(_savedPopups.Count - 1);
            await PlayShowAnimations(covered);
        }

        async Task Chain(PopupData covered, PagePopupType type)
        {
            _savedPopups = _savedPopups.Add(covered);
            await CloseCurrentPopup(needHideFade: false);
            covered.init.Hide();
            semaphore.Release();
            ShowPopup(type);
        }

        Task CloseCurrentPopup(bool needHideFade)
        {
            // Dropping the subscriptions first makes IsOpen false at once, so a second tap during
            // the hide animation cannot start another close.
            popupOpenTracker.Dispose();
            var seconds = Animate(POPUP_HIDE);
            if (needHideFade)
                _backing._background.Hide(seconds).Forget();
            return Frame.Delay(seconds);
        }

        float Animate(int trigger)
        {
            _backing._showHideAnimator.SetTrigger(trigger);
            return _backing._showHideAnimator.StateLength;
        }
    }
}
