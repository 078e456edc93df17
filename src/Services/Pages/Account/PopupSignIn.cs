/*
 * Lets the sign-in button reach the kid lock only while the consent box is ticked. The checkbox
 * pushes its state into _isCheckboxEnabled, which the button's handler reads; an unticked tap
 * turns the text red and shows the exclamation mark until a tick or Reset clears both. Links in
 * the text chain the policy or terms page over this one. The base tracker owns the subscriptions,
 * while DeletePopup removes the button's listener.
 */
namespace Tovoland.Services.PagePopups;

/// <summary>Collects a grown-up's consent before the caller's completion action signs in.</summary>
public sealed class PopupSignIn : PagePopup
{
    RichTextLinkHandler _textLinkHandler = null!;
    CheckboxButton _checkbox = null!;
    Button _signInWithAppleButton = null!;
    Label _checkboxText = null!;
    Image _exclamationPoint = null!;

    public override PagePopupType GetPopupType() => PagePopupType.SignIn;

    public override PagePopup.Init Initialize(
        IPopupController popupController, float relativeAspectRatio, IKidLock kidLock,
        Option<Action> onCompletePopup, Option<Action> onSkipPopup) =>
        new Init(this, popupController, kidLock, onCompletePopup, onSkipPopup);

    /// <summary>Asks the gate only when the box is ticked, and warns otherwise.</summary>
    public new class Init : PagePopup.Init
    {
        static readonly Color _redTextColor = new(0.9f, 0, 0, 1);

        readonly PopupSignIn _backing;
        readonly IKidLock _kidLock;
        readonly Color _defaultColor;
        readonly Option<Action> _onCompletePopup;
        /// <summary>
        /// Mirrors the last state the checkbox pushed. It is false until the first push, so an
        /// early tap only warns.
        /// </summary>
        bool _isCheckboxEnabled;

        public Init(
            PopupSignIn backing, IPopupController popupController, IKidLock kidLock, Option<Action> onCompletePopup,
            Option<Action> onSkipPopup)
            : base(backing, popupController, onSkipPopup)
        {
            (_backing, _kidLock, _onCompletePopup) = (backing, kidLock, onCompletePopup);
            // Read before the text can turn red, since this is the colour that switching the
            // warning off restores.
            _defaultColor = backing._checkboxText.Color;
            SwitchCheckboxTextColor(isRed: false);
            tracker.Track(backing._textLinkHandler.onLinkClicked.Subscribe(OpenLinkedPage));
            tracker.Track(backing._checkbox.onStatusChanged.Subscribe(OnTicked));
            backing._signInWithAppleButton.Clicked += OnClickAction;
        }

        public override void Reset()
        {
            base.Reset();
            SwitchCheckboxTextColor(isRed: false);
        }

        public override void DeletePopup()
        {
            base.DeletePopup();
            _backing._signInWithAppleButton.RemoveAllListeners();
        }

        protected virtual void OnClickAction()
        {
            if (_isCheckboxEnabled)
                _kidLock.Ask(() => CloseAfter(_onCompletePopup));
            else
                SwitchCheckboxTextColor(isRed: true);
        }

        void OpenLinkedPage(string linkId)
        {
            // These ids open pages of the app without asking the gate and are not looked up in
            // LinksLibrary. An unknown id is only logged.
            if (linkId == "privacy_policy")
                _popupController.ChainShowNewPopup(PagePopupType.PrivacyPolicy);
            else if (linkId == "terms_of_use")
                _popupController.ChainShowNewPopup(PagePopupType.ToS);
            else
                Log.Error($"Unknown link id - {linkId}");
        }

        void OnTicked(bool ticked)
        {
            _isCheckboxEnabled = ticked;
            // Unticking leaves the colour alone; the warning comes back at the next tap on the
            // sign-in button.
            if (ticked)
                SwitchCheckboxTextColor(isRed: false);
        }

        void SwitchCheckboxTextColor(bool isRed)
        {
            _backing._exclamationPoint.Enabled = isRed;
            _backing._checkboxText.Color = isRed ? _redTextColor : _defaultColor;
        }
    }
}
