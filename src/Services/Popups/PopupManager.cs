/*
 * Keeps one popup current and lets a new one cover it. The current popup is first closed without a
 * result, and only when that has finished does Show open the new one. Each Show remembers what it
 * covered: if B covers A and C covers B, the result of C brings back B, and the result of B brings
 * back A.
 */
using Quarn.core.reactive;

namespace Tovoland.Services.Popups;

/// <summary>
/// Shows modal popups one over another: a covered popup closes for a while, and is then shown afresh.
/// </summary>
public sealed partial class PopupManager : InstanceComponent<PopupManager>
{
    public Transform? maybeCameraScreenSpaceParent;

    readonly IRxRef<Option<IPopupHandler>> _maybeCurrentPopupRx = RxRef.A(Option<IPopupHandler>.None());

    public Option<IPopupHandler> maybeCurrentPopup => _maybeCurrentPopupRx.value;

    public IRxVal<Option<IPopupHandler>> maybeCurrentPopupRx => _maybeCurrentPopupRx;

    public void ShowPopupNewSystem<Result>(PopupWrapper<Result> newPopup)
    {
        var covered = maybeCurrentPopup;
        if (covered.ValueOut(out var previous))
        {
            Log.Debug($"PopupManager: Schedule showing popup: {newPopup.debugName}. Now closing: {previous.debugName}");
            // The covered popup gets an empty request, so its final result stays open and its own
            // subscription in Show does not run yet.
            previous.DisableTemporarily().Subscribe(_ => Show(newPopup, covered));
        }
        else
        {
            Log.Debug($"PopupManager: Showing popup: {newPopup.debugName}");
            Show(newPopup, covered);
        }
    }

    /// <summary>Shows a copy of a template's prototype, and destroys the copy when it has given its result.</summary>
    public IFuture<Result> ShowPopupNewSystemInstantiate<Result, T>(
        T template, Func<T, PopupWrapper<Result>> toPopup, bool useCameraScreenSpace) where T : Component
    {
        // Falls back to the manager's own transform when the camera parent is not wanted, not set
        // or no longer alive.
        var parent = (useCameraScreenSpace ? maybeCameraScreenSpaceParent.IfAlive() : null) ?? Transform;
        var copy = template.Node.Clone(parent);
        var popup = toPopup(copy.Require<T>());
        ShowPopupNewSystem(popup);
        // Waits for the final result, not for a mere covering, because a covered popup needs its
        // copy again when it returns.
        popup.finalResultFuture.Subscribe(_ => copy.Destroy());
        return popup.finalResultFuture;
    }

    /// <summary>Without a template of that name, the result is its type's default at once.</summary>
    public IFuture<Result> ShowPopupNewSystemInstantiate<Result, T>(
        string templateName, Func<T, PopupWrapper<Result>> toPopup, bool useCameraScreenSpace) where T : Component
    {
        if (Assets.Load<Template>(templateName) is { } template)
            return ShowPopupNewSystemInstantiate(template.Prototype.Require<T>(), toPopup, useCameraScreenSpace);
        Log.Error($"Template not found in resources: {templateName}");
        // The default is null for a reference type and false for bool, so callers can't tell a
        // missing template from such a result.
        return Future.CreateCompleted(default(Result)!);
    }

    /// <summary>
    /// Gives None when no popup is current.
    /// </summary>
    public Option<IFuture<Unit>> CloseCurrentPopup() => maybeCurrentPopup.Map(popup => popup.CloseWithoutResult());

    protected override void Awake()
    {
        base.Awake();
        DisableAll();
    }

    void Show<Result>(PopupWrapper<Result> popup, Option<IPopupHandler> covered)
    {
        popup.ShowPopup();
        _maybeCurrentPopupRx.value = Some.a<IPopupHandler>(popup);
        popup.finalResultFuture.Subscribe(_ =>
        {
            // Restores the covered popup as current before showing it again, or None when nothing
            // was covered.
            _maybeCurrentPopupRx.value = covered;
            if (covered.ValueOut(out var previous))
                previous.ShowPopup();
        });
    }
}
