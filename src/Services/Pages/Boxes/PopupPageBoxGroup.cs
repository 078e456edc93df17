namespace Tovoland.Services.PagePopups;

/// <summary>An expandable box that is given the keys of its texts.</summary>
public sealed class PopupPageBoxGroup : ExpandableBox
{
    LocalizedText _headerLocalized = null!;
    LocalizedText _expandableLocalized = null!;

    /// <summary>The handle of a box, which stays as open or closed as its template is.</summary>
    public sealed class Init : Handle
    {
        public Init(PopupPageBoxGroup backing, PopupPrivacyPolicy.BoxGroupFilling filling, IKidLock kidLock)
            : base(backing, kidLock, filling.needTextLinkHandler)
        {
            backing._headerLocalized.ReTranslateWithKey(filling.header);
            backing._expandableLocalized.ReTranslateWithKey(filling.textBlock);
        }
    }
}
