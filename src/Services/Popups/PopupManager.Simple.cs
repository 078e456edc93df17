/*
 * Wraps the manager's two ready-made panels as popups, so that they go through the same queueing
 * as the others. ShowPopup picks a panel, hands its wrapper to ShowPopupNewSystem and waits for
 * that wrapper's final result. Both panels share one background, which is switched together with
 * whichever panel is shown or hidden.
 */
namespace Tovoland.Services.Popups;

public sealed partial class PopupManager
{
    /// <summary>The messages that the manager's own template holds.</summary>
    public enum PopupType
    {
        NoInternet,
        NoAdAvailable,
    }

    Node _noInternetError = null!;
    Node _noAdAvailableError = null!;
    Button _background = null!;

    public Button background => _background;

    /// <summary>
    /// Each read builds a new wrapper with a final result of its own, so a caller must keep the one
    /// it shows in order to wait for it.
    /// </summary>
    public PopupWrapper<Unit> NoInternetPopup => SimpleSceneObjectPopup(_noInternetError, this);

    public PopupWrapper<Unit> NoAdAvailablePopup => SimpleSceneObjectPopup(_noAdAvailableError, this);

    /// <summary>A panel without animation, which a tap on the manager's background closes.</summary>
    public static PopupWrapper<Unit> SimpleSceneObjectPopup(Node panel, PopupManager manager)
    {
        return new(
            panel.Name,
            hideInstantly: () => SetActive(false),
            show: (tracker, close) =>
            {
                SetActive(true);
                // The first background tap completes the future and so requests the close. The
                // tracker ends the wait when the visible period ends by another way.
                manager.background.ToRxObservable(tracker).ToFuture().Subscribe(close);
                // There is no animation to wait for, so a close request can be acted on at once.
                return Future.CreateCompleted(Unit._);
            },
            closeWithResult: static _ => Future.CreateCompleted(Unit._),
            defaultResult: Unit._);

        void SetActive(bool active)
        {
            panel.SetActive(active);
            manager.SetBgActive(active);
        }
    }

    /// <summary>Lasts until the message has been closed.</summary>
    public async Task ShowPopup(PopupType type)
    {
        var popup = type switch
        {
            PopupType.NoInternet => NoInternetPopup,
            PopupType.NoAdAvailable => NoAdAvailablePopup,
            _ => throw new ExhaustiveMatchException(type),
        };
        ShowPopupNewSystem(popup);
        await popup.finalResultFuture.ToAsyncTask();
    }

    public void SetBgActive(bool active) => _background.Node.SetActive(active);

    public void DisableAll()
    {
        _noInternetError.SetActive(false);
        _noAdAvailableError.SetActive(false);
        SetBgActive(false);
    }
}
