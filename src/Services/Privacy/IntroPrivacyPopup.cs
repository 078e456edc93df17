using Quarn.core.reactive;
using Quarn.Tween.timelines.serialization.manager;
using Tovoland.Services.PagePopups;
using Tovoland.Services.Popups;

namespace Tovoland.Services.Privacy;

/// <summary>The word on privacy that the first run opens with.</summary>
public sealed class IntroPrivacyPopup : Script
{
    public const string WAS_SHOWN_KEY = "introPrivacyPopupShown";

    UIButton _closeButton = null!;
    UIButton _background = null!;
    DesignerTweenManagerV2 _tweenShow = null!;
    UIButton _showPrivacyButton = null!;

    /// <summary>Is set when the popup closes, so a run that ends before that shows it again.</summary>
    public static bool wasShown
    {
        get => PrefsUtils.GetBool(WAS_SHOWN_KEY);
        set => PrefsUtils.SetBool(WAS_SHOWN_KEY, value);
    }

    public Init Initialize(PagePopupController.Init popupController) => new(this, popupController);

    protected override void Awake() => HideInstantly();

    void HideInstantly() => _tweenShow.manager.stopAndResetToStart();

    /// <summary>Shows the popup, whose result says whether the privacy policy is wanted.</summary>
    public sealed class Init(IntroPrivacyPopup _backing, PagePopupController.Init _popupController)
    {
        /// <param name="actionOnClose">If the policy is opened, it waits for that page's close button.</param>
        public void Show(Action actionOnClose)
        {
            var popup = ToPopup();
            PopupManager.Instance.ShowPopupNewSystem(popup);
            popup.finalResultFuture.Subscribe(wantsPolicy =>
            {
                if (wantsPolicy)
                    _popupController.ShowPopup(PagePopupType.PrivacyPolicy, onSkipped: Some.a(actionOnClose));
                else
                    actionOnClose();
                _backing.Node.Destroy();
            });
        }

        PopupManager.PopupWrapper<bool> ToPopup() =>
            new(nameof(IntroPrivacyPopup), _backing.HideInstantly, Open, Close, defaultResult: false);

        IFuture<Unit> Open(ITracker tracker, Action<bool> close)
        {
            _backing._closeButton.Apply(new UIButton.Data(() => close(false)), tracker);
            _backing._background.Apply(new UIButton.Data(() => close(false)), tracker);
            _backing._showPrivacyButton.Apply(new UIButton.Data(() => close(true)), tracker);
            _backing._background.Node.SetActive(true);
            return _backing._tweenShow.manager.PlayToEnd();
        }

        IFuture<Unit> Close(Option<bool> request)
        {
            wasShown = true;
            _backing._background.Node.SetActive(false);
            return _backing._tweenShow.manager.PlayToEnd(forwards: false);
        }
    }
}
