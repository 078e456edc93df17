/*
 * Gives simple message pages a handle that ties their one link handler to the kid lock and leaves
 * closing to the base page.
 */
namespace Tovoland.Services.PagePopups;

/// <summary>A page of one message, whose links open behind the parental gate.</summary>
public abstract class MessagePage : PagePopup
{
    RichTextLinkHandler _textLinkHandler = null!;

    /// <summary>
    /// The handle does not receive onCompletePopup, so a page of this kind runs no completion
    /// action.
    /// </summary>
    public override PagePopup.Init Initialize(
        IPopupController popupController, float relativeAspectRatio, IKidLock kidLock,
        Option<Action> onCompletePopup, Option<Action> onSkipPopup) =>
        new Init(this, popupController, kidLock, onSkipPopup);

    new sealed class Init : PagePopup.Init
    {
        public Init(MessagePage backing, IPopupController popupController, IKidLock kidLock, Option<Action> onSkipPopup)
            : base(backing, popupController, onSkipPopup) => OpenLinksBehindGate([backing._textLinkHandler], kidLock);
    }
}
