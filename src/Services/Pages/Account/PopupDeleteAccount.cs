/*
 * Wires two buttons to the base page's closing path. The delete button goes through the kid lock,
 * whose callback runs the completion action and then pushes the close event; the cancel button
 * only pushes the close event. The handle adds both listeners when it is built and removes them in
 * DeletePopup.
 */
namespace Tovoland.Services.PagePopups;

/// <summary>Has a grown-up confirm before the caller's completion action deletes an account.</summary>
public sealed class PopupDeleteAccount : PagePopup
{
    Button _deleteAccountButton = null!;
    Button _cancelDeletionButton = null!;

    public override PagePopupType GetPopupType() => PagePopupType.DeleteAccount;

    public override PagePopup.Init Initialize(
        IPopupController popupController, float relativeAspectRatio, IKidLock kidLock,
        Option<Action> onCompletePopup, Option<Action> onSkipPopup) =>
        new Init(this, popupController, kidLock, onCompletePopup, onSkipPopup);

    /// <summary>Deleting asks the gate; cancelling runs neither of the caller's actions.</summary>
    public new sealed class Init : PagePopup.Init
    {
        readonly PopupDeleteAccount _backing;

        public Init(
            PopupDeleteAccount backing, IPopupController popupController, IKidLock kidLock,
            Option<Action> onCompletePopup, Option<Action> onSkipPopup)
            : base(backing, popupController, onSkipPopup)
        {
            _backing = backing;
            backing._deleteAccountButton.Clicked += () => kidLock.Ask(() => CloseAfter(onCompletePopup));
            // None leaves CloseAfter nothing to run, so onSkipPopup, which the base ties to the
            // close button, is left out here too.
            backing._cancelDeletionButton.Clicked += () => CloseAfter(None._);
        }

        public override void DeletePopup()
        {
            base.DeletePopup();
            _backing._deleteAccountButton.RemoveAllListeners();
            _backing._cancelDeletionButton.RemoveAllListeners();
        }
    }
}
