using Tovoland.Services.Utils.MinMaxValues;
using Tovoland.Services.Privacy;

namespace Tovoland.Services.PagePopups;

/// <summary>The privacy policy, with the certification section in it.</summary>
public sealed class PopupPrivacyPolicy : PagePopup
{
    /// <summary>The keys of one expandable box's texts, and whether the links in its block can be tapped.</summary>
    public sealed record BoxGroupFilling(string header, string textBlock, bool needTextLinkHandler);

    List<Label> _allTitles = [];
    List<Label> _allRegularText = [];
    List<Label> _allAdditionalText = [];
    Transform _certificationContainer = null!;
    MinMaxInt _titleSizes = new(42, 52);
    MinMaxInt _textSizes = new(37, 47);
    MinMaxInt _additionalTextSizes = new(35, 45);
    List<RichTextLinkHandler> _allLinkHandles = [];

    public override PagePopupType GetPopupType() => PagePopupType.PrivacyPolicy;

    public override PagePopup.Init Initialize(
        IPopupController popupController, float relativeAspectRatio, IKidLock kidLock,
        Option<Action> onCompletePopup, Option<Action> onSkipPopup) =>
        new Init(this, popupController, relativeAspectRatio, kidLock, onSkipPopup);

    public void FillRichTextLinks() =>
        _allLinkHandles = Node.GetAllInChildren<RichTextLinkHandler>(includeInactive: true);

    /// <summary>Sizes the texts to the screen's shape and places the certification section.</summary>
    public new sealed class Init : PagePopup.Init
    {
        public Init(
            PopupPrivacyPolicy backing, IPopupController popupController, float aspect, IKidLock kidLock,
            Option<Action> onSkipPopup)
            : base(backing, popupController, onSkipPopup)
        {
            SetFontSize(backing._allTitles, backing._titleSizes.Lerp(aspect));
            SetFontSize(backing._allRegularText, backing._textSizes.Lerp(aspect));
            SetFontSize(backing._allAdditionalText, backing._additionalTextSizes.Lerp(aspect));
            tracker.Track(
                CertificationSection.Instantiate(backing._certificationContainer, kidLock, OnVisibilityChanged));
            OpenLinksBehindGate(backing._allLinkHandles, kidLock);
        }
    }
}
