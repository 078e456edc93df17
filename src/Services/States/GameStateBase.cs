/// <summary>One screen of the app. A state object is started once and destroyed once, by its container.</summary>
public abstract class GameStateBase
{
    protected StateContainer? m_Parent;

    public void SetParent(StateContainer parent) => m_Parent = parent;

    public virtual void Start() { }

    public virtual void Destroy() { }

    public virtual void Update() { }

    public virtual void OnBack() { }

    /// <summary>Called when the app loses focus, is paused or quits.</summary>
    public virtual void AutoSave() { }
}
