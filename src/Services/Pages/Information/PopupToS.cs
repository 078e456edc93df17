using Tovoland.Services.Utils.MinMaxValues;

namespace Tovoland.Services.PagePopups;

/// <summary>The terms of use.</summary>
public sealed class PopupToS : PagePopup
{
    MinMaxFloat _headerTextSize = new(55, 75);
    MinMaxFloat _titleTextSize = new(40, 55);
    MinMaxFloat _regularTextSize = new(35, 50);
    Label _header = null!;
    List<Label> _titles = [];
    List<Label> _regularText = [];
    List<RichTextLinkHandler> _allLinkHandles = [];

    public override PagePopupType GetPopupType() => PagePopupType.ToS;

    public override PagePopup.Init Initialize(
        IPopupController popupController, float relativeAspectRatio, IKidLock kidLock,
        Option<Action> onCompletePopup, Option<Action> onSkipPopup) =>
        new Init(this, popupController, relativeAspectRatio, kidLock, onSkipPopup);

    public void FillRichTextLinks() =>
        _allLinkHandles = Node.GetAllInChildren<RichTextLinkHandler>(includeInactive: true);

    /// <summary>Sizes the texts to the screen's shape.</summary>
    public new sealed class Init : PagePopup.Init
    {
        public Init(
            PopupToS backing, IPopupController popupController, float aspect, IKidLock kidLock,
            Option<Action> onSkipPopup)
            : base(backing, popupController, onSkipPopup)
        {
            backing._header.FontSize = backing._headerTextSize.Lerp(aspect);
            SetFontSize(backing._titles, backing._titleTextSize.Lerp(aspect));
            SetFontSize(backing._regularText, backing._regularTextSize.Lerp(aspect));
            OpenLinksBehindGate(backing._allLinkHandles, kidLock);
        }
    }
}
