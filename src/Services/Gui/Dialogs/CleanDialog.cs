/// <summary>The tidy-up question. The back key closes it without running either action.</summary>
public sealed class CleanDialog : InstanceComponent<CleanDialog>
{
    Node m_ParentPanel = null!;
    Node m_ConfirmPanel = null!;
    Action? m_Accept;
    Action? m_Cancel;
    BackEntity? m_Back;

    public void SetActions(Action? accept, Action? cancel) => (m_Accept, m_Cancel) = (accept, cancel);

    /// <summary>Shows or hides the question; asked again while it shows, it keeps its one back entry.</summary>
    public void Enable(bool shown)
    {
        GuiElementsManager.Present?.SetElementStatus(GuiElementsManager.Dock, "CleanDialog", permit: shown);
        m_ParentPanel.SetActive(shown);
        m_ConfirmPanel.SetActive(shown);
        m_Back = shown ? m_Back ?? BackManager.Present?.Register(new(OnBack)) : BackManager.Present?.Unregister(m_Back);
    }

    public void OnAccept() => CloseWith(m_Accept);

    public void OnCancel() => CloseWith(m_Cancel);

    public void OnBack() => Enable(false);

    void CloseWith(Action? action)
    {
        Enable(false);
        action?.Invoke();
    }
}
