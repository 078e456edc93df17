/*
 * Scales the header, titles and body text of the terms page by the screen's shape, leaving links
 * and closing to the base classes.
 */
using Tovoland.Services.Utils.MinMaxValues;

namespace Tovoland.Services.PagePopups;

/// <summary>The terms of use.</summary>
public sealed class PopupToS : InformationPage
{
    MinMaxFloat _headerTextSize = new(55, 75);
    MinMaxFloat _titleTextSize = new(40, 55);
    MinMaxFloat _regularTextSize = new(35, 50);
    Label _header = null!;
    List<Label> _titles = [];
    List<Label> _regularText = [];

    public override PagePopupType GetPopupType() => PagePopupType.ToS;

    protected override void Fit(Init page, float aspect, IKidLock kidLock)
    {
        // With the range set above, an aspect of 0 gives 55, 0.5 gives 65 and 1 gives 75.
        _header.FontSize = _headerTextSize.Lerp(aspect);
        SetFontSize(_titles, _titleTextSize.Lerp(aspect));
        SetFontSize(_regularText, _regularTextSize.Lerp(aspect));
    }
}
