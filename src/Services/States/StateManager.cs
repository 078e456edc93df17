/// <summary>Runs the screen states on the frame loop.</summary>
public sealed class StateManager : InstanceComponent<StateManager>
{
    readonly StateContainer m_Container = new();

    public IReadOnlyAsyncProperty<Option<GameStateBase>> currentStateRx => m_Container.currentState;

    public Option<GameStateBase> GetState() => m_Container.GetState();

    public void SetState(GameStateBase state, string debugName)
    {
        // Logged before the switch, so the line is written even if Destroy or Start throws.
        Log.Info($"{nameof(StateManager)} state changed to {state.GetType().Name}, debugName={debugName}.");
        // The old state is destroyed before the new one starts, and GetState still returns the old
        // one during Start.
        m_Container.SetState(state);
    }

    /// <summary>What a close button does.</summary>
    public void GoBack()
    {
        if (GetState().ValueOut(out var state))
            state.OnBack();
    }

    protected override void Update() => m_Container.Update();

    protected override void OnFocus(bool focused) => AutoSaveIf(!focused);

    protected override void OnPause(bool paused) => AutoSaveIf(paused);

    protected override void OnQuit() => AutoSaveIf(leaving: true);

    /// <summary>
    /// Focus loss, pause and quit all lead here, so leaving the app once can call AutoSave several
    /// times.
    /// </summary>
    void AutoSaveIf(bool leaving)
    {
        if (leaving && GetState().ValueOut(out var state))
            state.AutoSave();
    }
}
