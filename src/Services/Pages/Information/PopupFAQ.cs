/*
 * Clones the box template once for each entry of _boxGroups, in list order, and adds a spacer
 * after the last clone. Each box reports a toggle to the base page's OnVisibilityChanged, which
 * rebuilds the layout and keeps the scroll offset. The tracker owns those subscriptions, while the
 * boxes' button listeners are removed through _initializedBoxes in DeletePopup.
 */
using System.Collections.Immutable;

namespace Tovoland.Services.PagePopups;

/// <summary>Questions and answers, as a list of expandable boxes.</summary>
public sealed class PopupFAQ : PagePopup
{
    const float BottomOffset = 50;

    public List<PopupPrivacyPolicy.BoxGroupFilling> _boxGroups = [];

    PopupPageBoxGroup _boxGroupTemplate = null!;
    Transform _boxGroupRoot = null!;

    public override PagePopupType GetPopupType() => PagePopupType.FAQ;

    public override PagePopup.Init Initialize(
        IPopupController popupController, float relativeAspectRatio, IKidLock kidLock,
        Option<Action> onCompletePopup, Option<Action> onSkipPopup) =>
        new Init(this, popupController, kidLock, onSkipPopup);

    /// <summary>Makes a box for each question.</summary>
    public new sealed class Init : PagePopup.Init
    {
        ImmutableList<PopupPageBoxGroup.Init> _initializedBoxes = [];

        public Init(PopupFAQ backing, IPopupController popupController, IKidLock kidLock, Option<Action> onSkipPopup)
            : base(backing, popupController, onSkipPopup)
        {
            foreach (var filling in backing._boxGroups)
            {
                var view = backing._boxGroupTemplate.Node.Clone(backing._boxGroupRoot).Require<PopupPageBoxGroup>();
                var box = new PopupPageBoxGroup.Init(view, filling, kidLock);
                tracker.Track(box.visibilityChanged.Subscribe(OnVisibilityChanged));
                _initializedBoxes = _initializedBoxes.Add(box);
            }

            // Created after the boxes so that it follows them under the same root, where its
            // minimum height of 50 keeps space free below the last one.
            var spacer = new Node(nameof(BottomOffset), backing._boxGroupRoot);
            spacer.Add(new RectTransform());
            spacer.Add(new LayoutElement { Min = new(-1, BottomOffset) });
        }

        public override void DeletePopup()
        {
            base.DeletePopup();
            _initializedBoxes.ForEach(box => box.Delete());
            // Emptied so that a second call finds no boxes to delete.
            _initializedBoxes = [];
        }
    }
}
