namespace Tovoland.Services.PagePopups;

/// <summary>
/// A page of text whose links open only past the gate, such as the privacy policy and the terms of use. Each kind
/// sizes its own texts; the links and the handle are the same for all.
/// </summary>
public abstract class InformationPage : PagePopup
{
    List<RichTextLinkHandler> _allLinkHandles = [];

    public sealed override PagePopup.Init Initialize(
        IPopupController popupController, float relativeAspectRatio, IKidLock kidLock,
        Option<Action> onCompletePopup, Option<Action> onSkipPopup) =>
        new Init(this, popupController, relativeAspectRatio, kidLock, onSkipPopup);

    public void FillRichTextLinks() =>
        _allLinkHandles = Node.GetAllInChildren<RichTextLinkHandler>(includeInactive: true);

    /// <summary>Sizes the texts to the screen's shape and builds what else the page holds.</summary>
    /// <param name="aspect">From 0 on the squarest screen to 1 on the widest.</param>
    protected abstract void Fit(Init page, float aspect, IKidLock kidLock);

    /// <summary>The handle of a page of text: its sizes, its parts and its links behind the gate.</summary>
    public new sealed class Init : PagePopup.Init
    {
        public Init(
            InformationPage backing, IPopupController popupController, float aspect, IKidLock kidLock,
            Option<Action> onSkipPopup)
            : base(backing, popupController, onSkipPopup)
        {
            backing.Fit(this, aspect, kidLock);
            OpenLinksBehindGate(backing._allLinkHandles, kidLock);
        }

        /// <summary>Keeps a part of the page until the page is deleted.</summary>
        public void Keep(IDisposable part) => tracker.Track(part);
    }
}
