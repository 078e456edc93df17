/// <summary>Holds the current screen state. A new state becomes current only after it has started.</summary>
public sealed class StateContainer
{
    public AsyncProperty<Option<GameStateBase>> currentState { get; } = new(None._);

    public Option<GameStateBase> GetState() => currentState.Value;

    public void SetState(GameStateBase state)
    {
        if (GetState().ValueOut(out var previous))
            previous.Destroy();
        state.SetParent(this);
        state.Start();
        currentState.Value = Some.a(state);
    }

    public void Update()
    {
        if (GetState().ValueOut(out var state))
            state.Update();
    }
}
