/// <summary>What the back key does while one screen or dialog is on top.</summary>
public sealed class BackEntity(Action? action)
{
    readonly Action? m_Action = action;

    public void DoBack() => m_Action?.Invoke();
}
