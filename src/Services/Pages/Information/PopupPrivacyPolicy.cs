using Tovoland.Services.Utils.MinMaxValues;
using Tovoland.Services.Privacy;

namespace Tovoland.Services.PagePopups;

/// <summary>The privacy policy, with the certification section in it.</summary>
public sealed class PopupPrivacyPolicy : InformationPage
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

    public override PagePopupType GetPopupType() => PagePopupType.PrivacyPolicy;

    /// <summary>Sizes the texts to the screen's shape and places the certification section.</summary>
    protected override void Fit(Init page, float aspect, IKidLock kidLock)
    {
        SetFontSize(_allTitles, _titleSizes.Lerp(aspect));
        SetFontSize(_allRegularText, _textSizes.Lerp(aspect));
        SetFontSize(_allAdditionalText, _additionalTextSizes.Lerp(aspect));
        page.Keep(CertificationSection.Instantiate(_certificationContainer, kidLock, page.OnVisibilityChanged));
    }
}
