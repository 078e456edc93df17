/*
 * Shows the exit dialog and quits the app if the player confirms. ShowDialog keeps the panel, the
 * hidden docked buttons and the back entry in step, so both ways of closing lead through it.
 */
using Tovo.Services.Sound;

/// <summary>The exit dialog, which the back key opens when nothing else answers it.</summary>
public sealed class BackWindow : InstanceComponent<BackWindow>
{
    Button m_CloseButton = null!;
    Button m_ConfirmButton = null!;
    Node m_Panel = null!;
    BackEntity? m_BackEntity;

    public void ShowDialog(bool show)
    {
        // A second show would otherwise register another back entry and overwrite the first in the
        // field, leaving it registered with no owner to remove it.
        if (show == m_Panel.ActiveSelf)
            return;
        GuiElementsManager.Present?.SetElementStatus(GuiElementsManager.Dock, "ExitDialog", permit: show);
        m_Panel.SetActive(show);
        m_BackEntity = show
            ? BackManager.Present?.Register(new(OnBack))
            : BackManager.Present?.Unregister(m_BackEntity);
    }

    public void OnBack() => ShowDialog(false);

    public void OnBackButton()
    {
        PlayClick();
        ShowDialog(false);
    }

    public void ExitApp()
    {
        PlayClick();
        Engine.Quit();
    }

    protected override void Start()
    {
        m_CloseButton.Clicked += OnBackButton;
        m_ConfirmButton.Clicked += ExitApp;
    }

    void PlayClick() => SoundManager.Present?.CreateAudioElement("ButtonClick", Transform);
}
