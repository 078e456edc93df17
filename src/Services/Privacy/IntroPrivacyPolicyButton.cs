using Tovoland.Services.PagePopups;

namespace Tovoland.Services.Privacy;

/// <summary>The title screen's way to the privacy policy.</summary>
public sealed class IntroPrivacyPolicyButton : Script
{
    Button _button = null!;

    public Init Initialize(PagePopupController.Init popupController) => new(this, popupController);

    /// <summary>Wires the button to the pages.</summary>
    public sealed class Init
    {
        public Init(IntroPrivacyPolicyButton backing, PagePopupController.Init popupController) =>
            backing._button.Clicked += () => popupController.ShowPopup(PagePopupType.PrivacyPolicy);
    }
}
