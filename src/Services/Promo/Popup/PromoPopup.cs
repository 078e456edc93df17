/*
 * Decides whether the promo is due, shows it through PopupManager and leads an accepting tap to
 * the store. Init must come first, since it supplies the picture and the rule that ShouldShow
 * asks. ShowIfNeededNonStatic then counts the showing, wraps the tweens as a popup and waits for
 * its result. Acceptance passes through a gate or a custom action in LeadToStore, unless the
 * button type is OK.
 */
using Functional.Reactive;
using Quarn.core.reactive;
using Quarn.Tween.timelines.serialization.manager;
using Tovoland.Services.Bindings;
using Tovoland.Services.Popups;

namespace Tovoland.Services.PromoPopup;

/// <summary>A large picture of another of our apps, shown a set number of times for each version of this one.</summary>
public sealed class PromoPopup : Script
{
    /// <summary>What the positive button says. With OK it only closes the popup.</summary>
    public enum ButtonType
    {
        Download,
        TryNow,
        OK,
    }

    const string VersionKey = "promoPopupVersion";
    const string TimesShownKey = "promoPopupTimesShown";

    /// <summary>When set, runs in place of the gate and the link.</summary>
    public static Action? customClickAction;

    Image _image = null!;
    UIButton _closeButton = null!;
    UIButton _background = null!;
    UIButton[] _downloadButtons = [];
    DesignerTweenManagerV2 _tweenShow = null!;
    StateToggleEnum<ButtonType> _buttonType = new();
    /// <summary>
    /// None until Init has run, which makes ShouldShow answer false.
    /// </summary>
    Option<Func<bool>> _shouldShowPromo;
    ButtonType buttonType;

    /// <summary>
    /// Clears the static action on a reset, so that it doesn't carry over.
    /// </summary>
    static PromoPopup() => Statics.OnReset(() => customClickAction = null);

    static (string Version, int TimesShown) prefVal
    {
        get => (Preferences.GetString(VersionKey), Preferences.GetInt(TimesShownKey));
        set
        {
            Preferences.SetString(VersionKey, value.Version);
            Preferences.SetInt(TimesShownKey, value.TimesShown);
        }
    }

    public void Init(Sprite? picture, ButtonType buttonType, int timesToShow, Action? onClick = null)
    {
        _image.Sprite = picture;
        this.buttonType = buttonType;
        _buttonType.SetInstant(buttonType);
        // Reads the preferences at each call. With a limit of 1, a stored count of 1 for this
        // version gives 1 < 1, so the popup is not due, while a different stored version makes it
        // due whatever the count.
        _shouldShowPromo =
            Some.a<Func<bool>>(() => prefVal.Version != Device.Version || prefVal.TimesShown < timesToShow);
        if (onClick is null)
            return;
        // These subscriptions last as long as the component, unlike the actions in Show, which end
        // with each visible period. They run on the tap itself, without waiting for the popup to
        // close.
        foreach (var button in _downloadButtons)
            button.onClick.Subscribe(this.AsDisposableTracker(), _ => onClick());
    }

    public bool ShouldShow() => _shouldShowPromo.ValueOut(out var isDue) && isDue();

    public ButtonType GetButtonType() => buttonType;

    /// <param name="gateRunner">Takes the place of the parental gate, and is handed the action to guard.</param>
    /// <returns>Whether the popup was shown.</returns>
    public bool ShowIfNeededNonStatic(Action<Action>? gateRunner = null)
    {
        // Only logs. The return comes from ShouldShow, which is false without a rule.
        if (_shouldShowPromo.isNone)
            Log.Error($"Promo popup `{nameof(PromoPopup)}` is trying to show before being initialized");
        if (!ShouldShow())
            return false;
        // Checked before the count is raised, so a missing picture doesn't use up a showing.
        if (_image.Sprite is null)
        {
            Log.Error($"Sprite was not set for `{nameof(PromoPopup)}`! Skipping showing it.");
            return false;
        }

        // Counts the showing when it is requested. A stored count of 3 becomes 4 for the same
        // version, but restarts at 1 for a new one.
        prefVal = (Device.Version, prefVal.Version == Device.Version ? prefVal.TimesShown + 1 : 1);
        Report("PromoPopup_Show");
        // The closing tween is the same for every result, and the default of false means that a
        // close from outside never opens the store.
        var popup = new PopupManager.PopupWrapper<bool>(
            nameof(PromoPopup), HideInstantly, Show, _ => _tweenShow.manager.PlayToEnd(forwards: false), false);
        PopupManager.Instance.ShowPopupNewSystem(popup);
        popup.finalResultFuture.Subscribe(accepted =>
        {
            if (accepted && buttonType != ButtonType.OK)
                LeadToStore(gateRunner);
        });
        return true;
    }

    protected override void Awake() => HideInstantly();

    void HideInstantly() => _tweenShow.run(DesignerTweenManagerV2.Action.StopAndResetToStart);

    IFuture<Unit> Show(ITracker tracker, Action<bool> close)
    {
        _closeButton.Apply(new(() => close(false)), tracker);
        _background.Apply(new(() => close(false)), tracker);
        foreach (var button in _downloadButtons)
            button.Apply(new(() => close(true)), tracker);
        // The wrapper acts on a close only after this future completes, so a tap during the
        // opening tween takes effect when it ends.
        return _tweenShow.manager.PlayToEnd();
    }

    /// <summary>
    /// A given gateRunner comes first, then customClickAction, then the kid lock. The custom action
    /// isn't handed OpenStore, so on that path neither the click event nor the link follows from
    /// here.
    /// </summary>
    void LeadToStore(Action<Action>? gateRunner)
    {
        if (gateRunner is not null)
            gateRunner(OpenStore);
        else if (customClickAction is not null)
            customClickAction();
        else
            KidLock.Instance.Ask(OpenStore);
    }

    void OpenStore()
    {
        Report("PromoPopup_Click");
        Device.OpenLink(TovoPromoPopupResources.clickUrl);
    }

    void Report(string eventName) =>
        Analytics.instance.LogEvent(eventName, Analytics.Parameter.Create("image", _image.Sprite?.Name ?? "-"));
}
