/*
 * Toggles a block of text on header clicks and tells the page, so that it can redo its layout.
 * Building a Handle attaches the click listener; each click runs ChangeVisibility, which waits,
 * flips the state, notifies subscribers and scrolls. Whether the box is open is read from the
 * active flag of _showHideRoot and not kept separately. The owner calls Delete to detach the
 * button.
 */
namespace Tovoland.Services.PagePopups;

/// <summary>A header that shows and hides a block of text.</summary>
public abstract class ExpandableBox : Script
{
    RectTransform _showHideRoot = null!;
    Label _expandableText = null!;
    Node _regularSymbol = null!;
    Node _expandedSymbol = null!;
    Button _button = null!;

    /// <summary>
    /// The toggling of one box. The text's links come alive at the first toggle. Once the page has made room for what
    /// opens, it is scrolled into view.
    /// </summary>
    public abstract class Handle
    {
        readonly ExpandableBox _backing;
        readonly Subject<Unit> _visibilityChanged = new();
        readonly bool _needToAddLinkHandler;
        readonly IKidLock kidLock;
        Option<RichTextLinkHandler> _maybeLinkHandler;

        protected Handle(ExpandableBox backing, IKidLock kidLock, bool needLinkHandler)
        {
            (_backing, this.kidLock, _needToAddLinkHandler) = (backing, kidLock, needLinkHandler);
            backing._button.Clicked += () => ChangeVisibility().Forget();
        }

        public IRxObservable<Unit> visibilityChanged => _visibilityChanged;

        public void Delete() => _backing._button.RemoveAllListeners();

        protected void SetNewState(bool isTextExpanded)
        {
            _backing._showHideRoot.Node.SetActive(isTextExpanded);
            _backing._regularSymbol.SetActive(!isTextExpanded);
            _backing._expandedSymbol.SetActive(isTextExpanded);
        }

        async Task ChangeVisibility()
        {
            await Frame.Next(Phase.TimeUpdate);
            // The box may have been destroyed during the wait, so its nodes are not touched before
            // this check.
            if (!_backing.IsAlive())
                return;
            var opens = !_backing._showHideRoot.Node.ActiveSelf;
            SetNewState(opens);
            _visibilityChanged.Push(Unit._);
            if (opens)
                _backing.Node.GetInParents<ScrollView>()?.Reveal(_backing.Node.RectTransform);
            // The option is filled once, so later toggles add no second handler, which would ask
            // the gate twice for one tap.
            if (_needToAddLinkHandler && _maybeLinkHandler.isNone)
                _maybeLinkHandler = Some.a(AddLinkHandler(_backing._expandableText));
        }

        RichTextLinkHandler AddLinkHandler(Label text)
        {
            text.RaycastTarget = true;
            var handler = text.Node.Add<RichTextLinkHandler>();
            handler.OpenLinksBehind(kidLock);
            return handler;
        }
    }
}
