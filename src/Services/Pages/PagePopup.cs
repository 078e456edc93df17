using Functional.Reactive;
using Quarn.core.reactive;

namespace Tovoland.Services.PagePopups;

/// <summary>
/// The base of every page. The component holds references; the logic is in the handle that it builds.
/// </summary>
public class PagePopup : Script
{
    Button _closeButton = null!;
    SerializedOption<ScrollView> _scroll = new();
    BackEntity? _back;

    public PagePopupType type => GetPopupType();

    public virtual PagePopupType GetPopupType() => PagePopupType.None;

    /// <param name="relativeAspectRatio">From 0 on the squarest screen to 1 on the widest.</param>
    public virtual Init Initialize(
        IPopupController popupController, float relativeAspectRatio, IKidLock kidLock,
        Option<Action> onCompletePopup, Option<Action> onSkipPopup) =>
        new(this, popupController, onSkipPopup);

    protected override void OnEnable() => _back = BackManager.Instance?.Register(new(_closeButton.Click));

    protected override void OnDisable() => _back = BackManager.Instance?.Unregister(_back);

    protected static void SetFontSize(List<Label> labels, float size) => labels.ForEach(label => label.FontSize = size);

    /// <summary>The handle of one page: its close button, its layout and its scroll position.</summary>
    public class Init
    {
        protected readonly IPopupController _popupController;

        /// <summary>Owns the page's subscriptions until it is deleted.</summary>
        protected readonly DisposableTracker tracker = new();

        readonly PagePopup _backing;
        readonly Option<RectTransform> _scrollRectTransform;
        readonly Subject<Unit> _onCloseEvent = new();

        public Init(PagePopup backing, IPopupController popupController, Option<Action> onSkipPopup)
        {
            (_backing, _popupController) = (backing, popupController);
            _scrollRectTransform = backing._scroll.value.Map(scroll => scroll.Node.RectTransform);
            backing._closeButton.Clicked += () => CloseAfter(onSkipPopup);
            backing.AsDisposableTracker().Track(tracker);
        }

        /// <summary>The page asks to be closed.</summary>
        public IRxObservable<Unit> onCloseEvent => _onCloseEvent;

        public virtual void Reset()
        {
            UpdateContent();
            if (_backing._scroll.value.ValueOut(out var scroll))
                scroll.ScrollTo(Axis.Vertical, 1);
        }

        public virtual void Hide() => _backing.Node.SetActive(false);

        public virtual void Show() => _backing.Node.SetActive(true);

        public virtual void DeletePopup()
        {
            _backing._closeButton.RemoveAllListeners();
            tracker.Dispose();
        }

        /// <summary>
        /// Lays the page out twice over, since an outer group depends on what its inner ones come to.
        /// </summary>
        public void UpdateContent()
        {
            if (!_scrollRectTransform.ValueOut(out var view))
                return;
            var groups = _backing.Node.GetAllInChildren<LayoutGroup>();
            foreach (var group in groups.Concat(groups))
                Layout.RebuildNow(group.Node.RectTransform);
            Layout.RebuildNow(view);
        }

        /// <summary>After a box has opened or closed, keeps the view as far from the content's top as it was.</summary>
        public void OnVisibilityChanged(Unit _)
        {
            if (!_backing._scroll.value.ValueOut(out var scroll) || !_scrollRectTransform.ValueOut(out var view))
                return;
            var scrolled = (scroll.Content.Size.Y - view.Size.Y) * (1 - Maths.Clamp01(scroll.NormalizedPosition.Y));
            UpdateContent();
            var hidden = scroll.Content.Size.Y - view.Size.Y;
            scroll.ScrollTo(Axis.Vertical, hidden > 0 ? 1 - Maths.Clamp01(scrolled / hidden) : 1);
        }

        protected void CloseAfter(Option<Action> action)
        {
            if (action.ValueOut(out var run))
                run();
            _onCloseEvent.Push(Unit._);
        }

        protected void OpenLinksBehindGate(IEnumerable<RichTextLinkHandler> handlers, IKidLock kidLock)
        {
            foreach (var handler in handlers)
                tracker.Track(handler.OpenLinksBehind(kidLock));
        }
    }
}
