/*
 * Shows a drawn title in steps that must come in order: LoadAd fetches the data, SetFinishAction
 * stores the callbacks, and InitAd fills the picture panel and starts the countdown to the close
 * button. Closing, opening the store and a video error all end in Finish, which hides the panels
 * and calls the stored callback. CrossPromoInterstitial drives these steps.
 */
using System.Collections;

/// <summary>
/// The full-screen view of one of our titles. Its store button asks the parental gate; its close button comes after a
/// while.
/// </summary>
public sealed class CrossPromoteBundleVideo : InstanceComponent<CrossPromoteBundleVideo>
{
    const float CloseButtonDelay = 5;

    VideoPlayer m_Player = null!;
    Image m_Background = null!;
    Image m_Icon = null!;
    Label m_AppName = null!;
    Node m_CloseButton = null!;
    Node m_ImagePanel = null!;
    Node m_VideoPanel = null!;
    Routine? cor;
    CrossPromoteAddData? m_Data;
    Action? m_CompleteAction;
    Action? m_FailedAction;

    public bool LoadAd() => (m_Data = CrossPromoteAddDataProvider.Instance.GetAddData()) is not null;

    /// <summary>
    /// Stricter than LoadAd: for a title without an icon name LoadAd returns true, but this stays
    /// false.
    /// </summary>
    public bool IsAllLoaded() =>
        m_Data is { Name: not null, Image: not null, Icon: not null, Title: not null, Url: not null };

    /// <summary>
    /// Needs a LoadAd that returned true, because m_Data is read without a null check.
    /// </summary>
    public void InitAd()
    {
        (m_Background.Sprite, m_Icon.Sprite, m_AppName.Text) = (m_Data!.Image, m_Data.Icon, m_Data.Title ?? "");
        m_ImagePanel.SetActive(true);
        m_CloseButton.SetActive(false);
        // A countdown left from an earlier show would bring the close button out too soon.
        cor?.Stop();
        cor = StartRoutine(ShowCloseButton(CloseButtonDelay));
    }

    public void SetFinishAction(Action? completed, Action? failed) =>
        (m_CompleteAction, m_FailedAction) = (completed, failed);

    public void SetCamera(Camera camera) => m_Player.TargetCamera = camera;

    public void OnButtonCloseAd() => Finish(ref m_CompleteAction);

    /// <summary>Only behind the parental gate. Refused, it leaves the ad as it was.</summary>
    public void OnButtonOpenStore() => KidLock.Instance.Ask(() =>
    {
        Device.OpenLink(m_Data?.Url);
        Finish(ref m_CompleteAction);
    });

    public void CompleteDialogClose()
    {
        Screen.SleepTimeout = Screen.SystemSleepTimeout;
        ResetView();
    }

    public void OnVideoComplete()
    {
        m_VideoPanel.SetActive(false);
        m_ImagePanel.SetActive(true);
    }

    public void OnVideoError() => Finish(ref m_FailedAction);

    protected override void Start() => ResetView();

    protected override void OnDisable() => StopRoutines();

    void Finish(ref Action? pending)
    {
        CompleteDialogClose();
        var action = pending;
        // Cleared before the call, so a second tap calls nothing and an action set by the callback
        // itself is not wiped.
        pending = null;
        action?.Invoke();
    }

    void ResetView()
    {
        cor?.Stop();
        m_VideoPanel.SetActive(false);
        m_ImagePanel.SetActive(false);
        m_CloseButton.SetActive(false);
    }

    IEnumerator ShowCloseButton(float delay)
    {
        Log.Debug(Invariant($"Delay: {delay}"));
        for (var waited = 0f; waited < delay; waited += Time.Delta)
            yield return null;
        m_CloseButton.SetActive(true);
    }
}
