/*
 * Flips a tick mark on each click and pushes the new state to subscribers, with the click listener
 * attached only while the component is enabled.
 */
namespace Tovoland.Services.PagePopups;

/// <summary>A tick box, which is unticked each time it is enabled.</summary>
public sealed class CheckboxButton : Script
{
    readonly Subject<bool> _onStatusChanged = new();
    Node _checkboxObject = null!;
    Button _button = null!;

    public IRxObservable<bool> onStatusChanged => _onStatusChanged;

    protected override void Awake() => _button = Node.Require<Button>();

    protected override void OnEnable()
    {
        _button.Clicked += () => SetTicked(!_checkboxObject.ActiveSelf);
        SetTicked(false);
    }

    protected override void OnDisable() => _button.RemoveAllListeners();

    void SetTicked(bool ticked)
    {
        // The mark changes before subscribers are told. Enabling also pushes false, even if the
        // box was already unticked.
        _checkboxObject.SetActive(ticked);
        _onStatusChanged.Push(ticked);
    }
}
